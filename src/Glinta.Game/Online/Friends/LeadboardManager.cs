namespace Glinta;

/// <summary>The best scores of the player and the friends on the chosen level. It is built anew each time it is shown.</summary>
public sealed class LeadboardManager : Component
{
    public static LeadboardManager? Instance { get => field.Alive(); private set; }

    public readonly List<LeadboardObject> playerIconsList = [];

    public Func<SceneObject> playerIconPrefab = null!;
    public SceneObject fb_Button = null!;
    public SceneObject container = null!;
    public SceneObject infoText = null!;

    /// <summary>Shown while the rows are on their way.</summary>
    public SceneObject spinner = null!;

    // For places 1 to 3.
    public Picture[] crownsSprites = [];
    public Color[] crownsbgs = [];

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable() => ShowLeaderBoard();

    protected override void OnDisable()
    {
        foreach (var row in playerIconsList) row.Object.Destroy();
        playerIconsList.Clear();
    }

    void ShowLeaderBoard()
    {
        infoText.SetActive(!Online.IsReachable);
        fb_Button.SetActive(Online.IsReachable && !FacebookLogin.IsLoggedIn);
        spinner.SetActive(Online.IsReachable && FacebookLogin.IsLoggedIn);
        if (spinner.ActiveSelf) StartRoutine(GetFriendsLeaderBoard(LevelLoader.instance.level));
    }

    // The routine ends with its popup, so a late answer adds nothing.
    Routine GetFriendsLeaderBoard(int level)
    {
        var social = SocialController.Instance;
        if (social.Friends.Count == 0) Log.Info("Not logined and friends <0");
        else
        {
            var find = Request.Find(PlayerRows.Leaderboard(level, social.Circle));
            yield return find.Send();
            Log.Info("task completd");
            foreach (var (place, score) in find.Rows.Select(Score.Read).Index()) BoardData(place, score);
        }
        spinner.SetActive(false);
        if (!playerIconsList.Exists(row => row.Object.ActiveSelf)) CreateUserOnBoard(level);
    }

    void BoardData(int pValue, Score score)
    {
        var row = AddRow(pValue, score);
        row.crownInfo.Picture = crownsSprites.ElementAtOrDefault(pValue);
        if (pValue < crownsbgs.Length) row.bgColor.Color = crownsbgs[pValue];
        row.Object.SetActive(score.score != 0 || score.fbID == Online.UserId);
    }

    void CreateUserOnBoard(int level) =>
        AddRow(0, new Score(Online.UserId ?? "", Localization.Text("You"), GameData.instance.GetLevelScore(level)));

    LeadboardObject AddRow(int pValue, Score score)
    {
        var row = Resources.Copy(playerIconPrefab).Require<LeadboardObject>();
        row.place.SetNumber(pValue + 1);
        row.playerName.Text = score.playername;
        row.score.SetNumber(score.score);
        row.icon.fbUserId = score.fbID;
        row.Object.SetParent(container);
        playerIconsList.Add(row);
        return row;
    }
}

/// <summary>One row of the level's leaderboard.</summary>
public sealed class LeadboardObject : Component
{
    public Portrait icon = null!;
    public Image bgColor = null!, crownInfo = null!;
    public Label place = null!, playerName = null!, score = null!;
}

/// <summary>One player's best score on a level.</summary>
sealed record Score(string fbID, string playername, int score)
{
    /// <summary>In characters: as many as the row has room for.</summary>
    const int LongestShownName = 24;

    public static Score Read(Row row) => new(
        row.Text(PlayerRows.ScoreSocialId) ?? "",
        TextField.Clean(row.Owner?.Text("displayname") ?? "", LongestShownName),
        row.Int("score") ?? 0);
}
