/*
 * Presents a won level and settles what it earned. OnEnable takes hold of the board and blocks the
 * back key through mapBtnClicked. OnStart then works out the star bonus and the best score, and
 * passes them to Show, Pay and Report in turn. ShowStars runs on beside these, and at its end
 * frees the back key and brings up the continue button. Leaving stores the next level for the map
 * to open.
 */
namespace Glinta;

/// <summary>Shows a won level's result, pays its rewards and reports it. The result itself is saved before it opens.</summary>
public sealed class UIWinPopup : Component
{
    const float CountSeconds = 1.3f;

    public float timeforParticles = 0.15f;

    public Label levelText = null!, scoreText = null!, bestscoreText = null!, bonusText = null!, buttonText = null!;
    public Image cake = null!;
    public SceneObject shareButton = null!, removeAds = null!;
    public PopupOpener shopPopup = null!;

    /// <summary>The three stars, and the particles of each.</summary>
    public readonly SceneObject[] stars = new SceneObject[3], sparkles = new SceneObject[3];

    readonly Debounce clicking = new();

    Board board = null!;

    public static UIWinPopup? Instance { get => field.Alive(); private set; }

    static int Level => LevelEntry.Level;
    static GameData Data => GameData.instance;
    static AudioManager Audio => AudioManager.instance;

    SceneObject ContinueButton => buttonText.Object.Parent!;

    /// <summary>Asks the map to open the next level's popup.</summary>
    public void MapAutoPopup()
    {
        if (!clicking.Accept()) return;
        Configure.instance.autoPopup = Level + 1;
        board.mapBtnClicked = true;
    }

    public void LeaveByBackKey()
    {
        // The flag has two uses: it is true while the stars are still being shown, and again once
        // leaving has begun. The back key therefore works only in between, and only once.
        if (board.mapBtnClicked) return;
        MapAutoPopup();
        Object.Require<SceneTransition>().PerformTransition();
        Object.Require<Popup>().Close();
    }

    public void ShareOnFacebook() => FacebookLogin.Instance.Share($"{board.score}", Level);

    public void OpenGoogleLeaderBoard() => GoogleLoginManager.Instance.ShowLeaderBoard();

    public void OpenShop() => shopPopup.OpenPopup();

    public void ButtonClickAudio() => Audio.SpecialButtonClickAudio();

    public static int GetPreviousStars(int currentLevelScore) => LevelLoader.instance.Definition.StarsFor(currentLevelScore);

    protected override void OnEnable()
    {
        Instance ??= this;
        board = Board.Instance!;
        board.mapBtnClicked = true;
    }

    protected override void OnStart()
    {
        // Only stars beyond the earlier result earn a bonus. Going from 1 star to 3 pays
        // StarBonus(2); going from 3 to 2 gives -1 and pays nothing.
        var gained = board.star - GetPreviousStars(board.previousScore);
        var bonus = gained > 0 ? Configure.instance.StarBonus(gained) : 0;
        var best = Data.GetLevelScore(Level);
        // Must be set before Show, which reads it to choose the button's text.
        Configure.instance.isFinalLevelCompleted = Level >= Configure.instance.maxLevel;
        Show(bonus, best);
        Pay(bonus, best);
        Report(best);
    }

    void Show(int bonus, int best)
    {
        levelText.Text = Level == 0 ? Localization.Text("You Win") : LevelEntry.Title;
        bonusText.SetNumber(bonus);
        bestscoreText.Text = Localization.Text("Best : {0}", best);
        cake.Picture = LevelEntry.FinishedCake;
        if (Configure.instance.isFinalLevelCompleted) buttonText.Text = Localization.Text("Congrats!");
        removeAds.SetActive(board.OffersAdRemoval);
        shareButton.SetActive(Online.IsReachable && FacebookLogin.IsLoggedIn);
        // Counts up from zero: at half way a score of 1000 shows 500. The cast drops fractions,
        // and the double keeps large scores from being rounded as a float would.
        Object.Animate(CountSeconds, done => scoreText.SetNumber((long)(board.score * (double)done)))
            .Eased(Ease.OutSine).Delayed(0.2f);
        StartRoutine(ShowStars());
    }

    void Pay(int bonus, int best)
    {
        Life.instance.AddLife(1);
        Data.Batch(() =>
        {
            if (bonus > 0) Data.AddCoins(bonus);
            // The saved best already includes this run, so the test holds only when this run
            // reached it. The total then swaps currentLevelScore for the best: 50000 with 1000
            // replaced by 1200 becomes 50200.
            if (board.score >= best) Data.SaveTotalScores(Data.GetTotalScores() + best - Board.currentLevelScore);
        });
    }

    /// <summary>
    /// Analytics gets the best score, whereas the social and leaderboard calls get the score of
    /// this run.
    /// </summary>
    void Report(int best)
    {
        Preferences.SetInt(Configure.ParseLevelStatus(Level), 0);
        SocialController.Instance.SendUserLevelDataInGame(Level, board.score, board.star);
        UserUpdatedData.Instance.SetBoosterdatatoServer();
        GoogleLoginManager.Instance.LevelWon(board.score);
        GameAnalytics.LevelEnd($"{Level}", best);
    }

    Routine ShowStars()
    {
        Action[] sounds = [Audio.Star1Audio, Audio.Star2Audio, Audio.Star3Audio];
        yield return Wait.Seconds(1);
        // Stars, sparkles and sounds have three entries each, so board.star may not exceed 3. With
        // none, the loop is skipped and the continue button still appears.
        for (var i = 0; i < board.star; i++)
        {
            if (i > 0) yield return Wait.Seconds(0.3f);
            stars[i].SetActive(true);
            sounds[i]();
            yield return Wait.Seconds(timeforParticles);
            sparkles[i].SetActive(true);
        }
        yield return Wait.Seconds(0.1f);
        // With three stars and the default particle delay this comes after 1 + 3 × 0.15 + 2 × 0.3
        // + 0.1 = 2.15 seconds, and the continue button half a second later.
        board.mapBtnClicked = false;
        yield return Wait.Seconds(0.5f);
        ContinueButton.SetActive(true);
    }
}
