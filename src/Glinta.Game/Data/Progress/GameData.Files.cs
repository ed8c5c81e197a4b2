namespace Glinta;

// Loading, saving and resetting the two save files.
public sealed partial class GameData
{
    /// <summary>A progress that the preferences already count on, and the save file that has yet to hold it.</summary>
    const string UnsavedKey = "UnsavedProgress", UnsavedFileKey = "UnsavedProgressFile";

    /// <summary>The device's own progress: offline play, and the first account that logged in here.</summary>
    readonly SaveFile localFile = new(Configure.local_data);

    /// <summary>The synced copy of any other account.</summary>
    readonly SaveFile guestFile = new(Configure.game_data);

    int openBatches;
    bool saveIsDue;

    /// <summary>Until the first load the values in memory are nobody's progress, and nothing is saved.</summary>
    public bool IsLoaded { get; private set; }

    SaveFile ActiveFile =>
        Configure.playingOffline || SocialController.Instance.Alive()?.CheckifLocalFbUser() == true ? localFile : guestFile;

    /// <summary>Makes several changes with one write, so that the file holds all of them or none.</summary>
    public void Batch(Action changes)
    {
        openBatches++;
        try
        {
            changes();
        }
        finally
        {
            openBatches--;
            if (saveIsDue) Save();
        }
    }

    /// <summary>
    /// Makes changes to the progress and to the preferences as one write: what is earned with what it costs. The preferences
    /// are written first, with the new progress in them and nothing of them before; a game killed before the save file has
    /// caught up writes that progress at its next load.
    /// </summary>
    public void BatchWithPreferences(Action changes)
    {
        Batch(() =>
        {
            using (Preferences.Hold()) changes();
            if (!saveIsDue || !IsLoaded) return;
            saveIsDue = false;
            var (json, file) = (PrepareGameData(), ActiveFile);
            Preferences.SetString(UnsavedKey, json);
            Preferences.SetString(UnsavedFileKey, file.Name);
            Preferences.Flush();
            file.Write(json);
            Preferences.DeleteKey(UnsavedKey);
        });
        Preferences.Flush();
    }

    /// <summary>Saves values that were changed in place, as a merge changes them, with the batch that is open.</summary>
    public void SaveChanges() => Save();

    public string PrepareGameData() => ProgressJson.Write(progress);

    public void SaveGameData(string json)
    {
        if (IsLoaded) ActiveFile.Write(json);
    }

    /// <summary>Replaces the progress with a file's and returns its text; null, with nothing changed, if there is none.</summary>
    public string? LoadGameData(bool localUser)
    {
        var file = localUser ? localFile : guestFile;
        IsLoaded = true;
        CatchUp(file);
        var isOwed = file.Exists || IsOwed(file);
        if (file.Read(progress) is not var (text, loaded))
        {
            if (isOwed) SocialController.BeginAnew(ownSave: localUser, progress);
            return null;
        }
        progress = loaded;
        if (progress.RaiseTotalScore()) file.Write(PrepareGameData());
        return text;
    }

    /// <summary>
    /// Whether play here has left this file, so that it is lost if it is missing: the device's own once an account has logged
    /// in here, as the first start writes it before any login, and another account's copy once its first sync has finished.
    /// </summary>
    bool IsOwed(SaveFile file) => file == localFile
        ? Preferences.HasKey(Configure.FBUserID)
        : Preferences.GetInt(Configure.OnfirstLogin) != 0;

    /// <summary>Switches to an account that is not the device's own. Before its first sync it starts as a new game.</summary>
    public void LoadParseLocalData()
    {
        if (Preferences.GetInt(Configure.OnfirstLogin) == 0) ResetParseLocal();
        LoadGameData(localUser: false);
    }

    /// <summary>Returns to the device's own progress after a logout.</summary>
    public void LoadLocalData()
    {
        ForgetSync();
        if (guestFile.Exists) ResetParseLocal();
        if (LoadGameData(localUser: true) is not null) return;
        Batch(() =>
        {
            for (var level = 1; level <= Math.Min(openedLevel, Configure.instance.maxLevel); level++)
                SaveLevelStatisticsRemove(level, 0, 0);
        });
    }

    /// <summary>The lives belong to the device, whoever plays on it: a change of account leaves them as they are.</summary>
    public void ResetParseLocal()
    {
        Reset(guestFile, ResetGameDataValues());
        ForgetSync();
    }

    /// <summary>For the makers: a new game with a million coins, which the next change saves.</summary>
    public void ClearAllProgress()
    {
        ResetLocalDataCheat();
        ResetParseLocal();
        progress = new Progress { playerCoin = 1_000_000 };
        FillLives();
        Preferences.SetInt(Configure.ChapterUnlocked, Configure.instance.chapter2UnlockLevel);
    }

    void ResetLocalDataCheat() => Reset(localFile, ResetGameDataValuesforApi());

    string ResetGameDataValues()
    {
        levelStatistics.Clear();
        return ResetGameDataValuesforApi();
    }

    string ResetGameDataValuesforApi() => ProgressJson.WriteReset(levelStatistics);

    void Save()
    {
        saveIsDue = openBatches > 0;
        if (!saveIsDue) SaveGameData(PrepareGameData());
    }

    /// <summary>
    /// A progress that a killed game left for the file goes first, and for good: the next account to use the file is not owed
    /// it, and a kill before the file is written keeps the old file, not a mix.
    /// </summary>
    static void Reset(SaveFile file, string json)
    {
        if (Preferences.HasKey(UnsavedKey) && Preferences.GetString(UnsavedFileKey) == file.Name)
        {
            Preferences.DeleteKey(UnsavedKey);
            Preferences.Flush();
        }
        file.Write(json);
    }

    static void FillLives()
    {
        Configure.instance.life = Configure.instance.maxLife;
        Configure.instance.SaveLifeInGame();
    }

    /// <summary>Writes the progress that a killed game had counted on but not yet saved.</summary>
    static void CatchUp(SaveFile file)
    {
        if (!Preferences.HasKey(UnsavedKey) || Preferences.GetString(UnsavedFileKey) != file.Name) return;
        file.Write(Preferences.GetString(UnsavedKey));
        Preferences.DeleteKey(UnsavedKey);
        Preferences.Flush();
    }

    static void ForgetSync()
    {
        Preferences.SetInt(Configure.OnfirstLogin, 0);
        for (var level = 1; level <= Configure.instance.maxLevel; level++)
            Preferences.SetInt(Configure.ParseLevelStatus(level), 0);
    }
}
