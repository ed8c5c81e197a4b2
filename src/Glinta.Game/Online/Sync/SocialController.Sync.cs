namespace Glinta;

// The sync: read the server's copy, merge it, and only then push.
public sealed partial class SocialController
{
    public static int LoginCoins => Configure.instance.FBLoginCoin;

    /// <summary>True from the start of a login chain, or of a launch's catching up, to its end.</summary>
    public bool IsSyncing { get; private set; }

    /// <summary>The logged-in account's first sync on this device has finished.</summary>
    static bool IsSynced => Preferences.GetInt(Configure.OnfirstLogin) != 0;

    /// <summary>
    /// The preference that keeps the progress of another account that logged out before the server had all of it.
    /// </summary>
    static string KeptProgressKey => $"UnsentProgress_{Online.UserId}";

    /// <summary>
    /// The preference that keeps the device's own account's values as its logout left them, or as a new game began them in the
    /// place of a lost save. The device's progress is that account's, so whatever differs from them at its next sync was played
    /// here meanwhile.
    /// </summary>
    const string LoggedOutValuesKey = "LoggedOutValues";

    /// <summary>The preference that says that the device's own save was lost and a new game took its place.</summary>
    const string SaveLostKey = "SaveLost";

    /// <summary>
    /// The preference that says whether the logged-in account has had its login coins on this device: 1 once paid, 0 while
    /// they are due to a login that has not finished yet.
    /// </summary>
    static string LoginCoinsKey => LoginCoinsKeyOf(Online.UserId);

    /// <summary>The login that has just ended paid the login coins: the greeting says so.</summary>
    public bool PaidLoginCoins { get; private set; }

    /// <summary>
    /// Whether a login from here is still to pay the login coins: to the account that is logged in, whose first sync has not
    /// finished, or with nobody logged in to the device's own account, the first that logged in here, which plays here. Before
    /// any login they are due. The device's own account without a word of them logged in under an older game, which paid them.
    /// </summary>
    public static bool LoginCoinsAreDue
    {
        get
        {
            var own = Preferences.HasKey(Configure.FBUserID) ? Preferences.GetString(Configure.FBUserID) : null;
            if ((Online.UserId ?? own) is not { } account) return true;
            var key = LoginCoinsKeyOf(account);
            return Preferences.HasKey(key) ? Preferences.GetInt(key) == 0 : account != own;
        }
    }

    static string LoginCoinsKeyOf(string? account) => $"LoginCoinsPaid_{account}";

    /// <summary>Makes up for a first sync that the server did not answer.</summary>
    public void RetrieveDataFromServerIfNot()
    {
        if (Online.IsReachable && !IsSynced && !IsSyncing && FacebookLogin.IsLoggedIn) StartRoutine(ParseLogin());
    }

    public void InitUserData()
    {
        if (!CheckifLocalFbUser()) LoadGuestProgress();
        FacebookManager.THIS.GetFriendsPicture();
        StartRoutine(ParseVLInit());
    }

    Routine ParseVLInit()
    {
        yield return Wait.For(Outbox!.SendUnanswered(CountFromAnsweredPush));
        if (Outbox.HasUnansweredPush)
        {
            GiveUpSync(told: null);
            yield break;
        }
        var server = new UserData();
        yield return Wait.For(server.Read());
        if (!server.IsComplete)
        {
            GiveUpSync(told: null);
            yield break;
        }

        var own = CheckifLocalFbUser();
        // What this device played since the values that it last agreed on with the server adds to the server's: for the
        // device's own account, those that it left at its logout, or that a new game in the place of a lost save began with.
        // Without them, a new game is nobody's play and has nothing to hold against the account's values.
        var agreed = own ? LeftAtLogout : Preferences.HasKey(KeptProgressKey) ? Outbox!.Agreed : null;
        var standing = (own ? Preferences.HasKey(SaveLostKey) : !Preferences.HasKey(KeptProgressKey)) ? LocalStanding.Blank
            : Outbox!.HasUnsentValues ? LocalStanding.Unsent
            : LocalStanding.Played;
        Merge(server, standing, agreed);
        yield return Wait.For(GetMapData());
    }

    /// <summary>Finds the friends, then ends the first sync.</summary>
    Routine GetMapData()
    {
        yield return Wait.For(FindFriendsOnMap());
        Preferences.SetInt(Configure.OnfirstLogin, 1);
        Preferences.DeleteKey(KeptProgressKey);
        if (CheckifLocalFbUser())
        {
            Preferences.DeleteKey(LoggedOutValuesKey);
            Preferences.DeleteKey(SaveLostKey);
        }
        PayLoginCoinsOnce();
        UserUpdatedData.Instance.UpdateDataOnFbLogin(withValues: true);
        EndSync();
        ShowMergedProgress();
        Log.Info("Load Leader Boardon Level Pop Up");
    }

    /// <summary>
    /// Each account gets them at its first login on this device; a logout and a login must not be a coin mill. The coins and
    /// the word that they are paid are one write, so that a kill neither pays them twice nor loses them.
    /// </summary>
    void PayLoginCoinsOnce()
    {
        PaidLoginCoins = Preferences.GetInt(LoginCoinsKey) == 0;
        if (!PaidLoginCoins) return;
        GameData.instance.BatchWithPreferences(() =>
        {
            Preferences.SetInt(LoginCoinsKey, 1);
            GameData.instance.AddCoins(LoginCoins);
        });
    }

    /// <summary>
    /// Older games paid the login coins at every login and kept no word of it. An account that shows that it has completed a
    /// login here (it starts synced, or it is the device's own account coming back after a logout) has had them, unless this
    /// game has said that they are still due.
    /// </summary>
    static void CountEarlierLoginCoins()
    {
        if (!Preferences.HasKey(LoginCoinsKey)) Preferences.SetInt(LoginCoinsKey, 1);
    }

    /// <summary>
    /// An account whose login reaches the server has the coins due until a sync of it finishes here, also where that first
    /// sync never does and the account, the device's own, comes back after a logout.
    /// </summary>
    static void MarkLoginCoinsDue()
    {
        if (!Preferences.HasKey(LoginCoinsKey)) Preferences.SetInt(LoginCoinsKey, 0);
    }

    /// <summary>At a launch: takes over the levels won on another device, and sends what the last run could not.</summary>
    Routine CatchUp()
    {
        IsSyncing = true;
        yield return Wait.For(Outbox!.SendUnanswered());
        var server = new UserData();
        // Until the server has answered it, the row cannot tell whether it holds that push.
        if (!Outbox.HasUnansweredPush) yield return Wait.For(server.Read());
        // The map and the level have built themselves on the opened level; under them it must not move.
        if (server.IsComplete && Scene.Name == Scenes.Splash) Merge(server, LocalStanding.Synced, Outbox!.Agreed);
        var hasNoRow = server is { IsComplete: true, boosters.Count: 0 };
        // A change that a killed game saved before it could say that it was unsent still differs from the values agreed on.
        var hasChanged = Outbox!.Agreed is not { } agreed
            || ProgressColumns.Text(agreed) != ProgressColumns.Text(GameData.instance.Progress);
        UserUpdatedData.Instance.UpdateDataOnFbLogin(withValues: hasNoRow || Outbox.HasUnsentValues || hasChanged);
        IsSyncing = false;
        if (server.IsComplete) StartSending();
    }

    void Merge(UserData server, LocalStanding standing, Progress? agreed = null)
    {
        // The merged values and those that the changes here count from next are one write, or else a kill between the two
        // would count this device's changes twice. A sync cut short after this merge counts from them too.
        GameData.instance.BatchWithPreferences(() =>
        {
            var now = UserUpdatedData.Instance.GetBoosterdataFromServer(server.boosters, standing, agreed);
            Outbox!.Agreed = now;
            if (CheckifLocalFbUser() && Preferences.HasKey(LoggedOutValuesKey))
                Preferences.SetString(LoggedOutValuesKey, ProgressColumns.Text(now ?? GameData.instance.Progress));
            if (Preferences.HasKey(KeptProgressKey)) Preferences.SetString(KeptProgressKey, GameData.instance.PrepareGameData());
        });
        UserUpdatedData.Instance.GetLeveldataFromServer(server.levelsData);
    }

    /// <summary>
    /// Ends a login or first sync that failed, the same way whatever started it. The device's own account stays logged in and
    /// plays on from its save file: the login button or the next launch tries again. Another account, which has nothing here
    /// to play from, is logged out.
    /// </summary>
    /// <param name="told">What the player is told; nothing where only a step of the sync failed.</param>
    void GiveUpSync(string? told)
    {
        FacebookLogin.openFbLoggedIn = false;
        if (!CheckifLocalFbUser())
        {
            FailLogin(told ?? ServerFailure);
            return;
        }
        EndSync();
        if (told is not null) _ = new NativeMessage("Failed!", told);
    }

    void EndSync()
    {
        IsSyncing = false;
        LoadingIndicator.Show(false);
        StartSending();
    }

    static void ShowMergedProgress()
    {
        if (Scene.Name == Scenes.Map && GameData.instance.openedLevel == 0)
        {
            LevelLoader.instance.level = 0;
            if (LevelLoader.instance.LoadLevel()) Scene.Load(Scenes.Play);
        }
        else if (Scene.Name != Scenes.Play) Scene.Load(Scene.Name);
    }

    static void LoadGuestProgress()
    {
        GameData.instance.LoadParseLocalData();
        if (!Preferences.HasKey(KeptProgressKey)) return;
        GameData.instance.SaveGameData(Preferences.GetString(KeptProgressKey));
        GameData.instance.LoadGameData(localUser: false);
    }

    /// <summary>
    /// A push whose answer was lost before a logout has now been answered: the values left at the logout count from what the
    /// server holds with it, or the next login would count the push again.
    /// </summary>
    void CountFromAnsweredPush(Progress from, Progress sums)
    {
        if (!CheckifLocalFbUser() || !Preferences.HasKey(LoggedOutValuesKey)
            || ProgressColumns.Parse(Preferences.GetString(LoggedOutValuesKey)) is not { } left) return;
        foreach (var column in ProgressColumns.All.Where(column => !ProgressColumns.IsReached(column)))
            column.Set(left, Math.Clamp(column.Get(left) + column.Get(sums) - column.Get(from), 0, Progress.MostOfACount));
        Preferences.SetString(LoggedOutValuesKey, ProgressColumns.Text(left));
    }

    /// <summary>
    /// The values that the device's own account left at its logout, if it has logged out since its last finished sync. Values
    /// left that cannot be read count nothing of this device's since: it takes the server's, which what was spent or won here
    /// meanwhile can neither lower nor have twice, and the player is told.
    /// </summary>
    static Progress? LeftAtLogout
    {
        get
        {
            if (!Preferences.HasKey(LoggedOutValuesKey)) return null;
            if (ProgressColumns.Parse(Preferences.GetString(LoggedOutValuesKey)) is { } left) return left;
            _ = new NativeMessage(Localization.Text("Nat_Saved game"), Localization.Text("Nat_Logged out play lost"));
            return ProgressColumns.Copy(GameData.instance.Progress);
        }
    }

    /// <summary>
    /// A save that could not be read has left a new game in its place. The account takes its values back at a sync that runs as
    /// a first one, before anything of this game is pushed, and what is played until then adds to them.
    /// </summary>
    /// <param name="ownSave">The save was the device's own account's; another account's starts afresh at its sync anyway.</param>
    internal static void BeginAnew(bool ownSave, Progress anew)
    {
        Preferences.SetInt(Configure.OnfirstLogin, 0);
        if (ownSave)
        {
            Preferences.SetString(LoggedOutValuesKey, ProgressColumns.Text(anew));
            Preferences.SetInt(SaveLostKey, 1);
        }
        // Before the new game is saved: a save that reads well would hide the loss from the next start.
        Preferences.Flush();
    }

    /// <summary>A logout resets another account's save file, which may be the only copy of its latest play.</summary>
    void KeepUnsentGuestProgress()
    {
        if (!IsSynced || CheckifLocalFbUser() || HasSentEverything && !IsSyncing) return;
        Preferences.SetString(KeptProgressKey, GameData.instance.PrepareGameData());
    }
}
