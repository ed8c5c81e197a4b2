/*
 * Signs the player in to the game services and passes on what play has earned. OnCreate signs in
 * unasked only if an earlier sign-in left its preference at 1 and the network is reachable;
 * otherwise a button gets there through WhenSignedIn. Each successful sign-in then replays earlier
 * progress, because level feats, coins and high scores met while signed out are not sent.
 */
namespace Glinta;

/// <summary>Signs in to the platform's game services, and reports achievements and scores to them.</summary>
public sealed class GoogleLoginManager : Component
{
    /// <summary>The preference that is 1 once the player has signed in.</summary>
    public const string SignedInKey = "GoogleLogin";

    public static GoogleLoginManager Instance = null!;

    static IGameServices Service => Online.Services.GameServices;

    protected override void OnCreate()
    {
        if (this.KeepFirst(ref Instance) && Preferences.GetInt(SignedInKey) != 0 && Online.IsReachable) SignIn();
    }

    public void Login() => WhenSignedIn(() => { });

    public void ShowAchivements() => WhenSignedIn(Service.ShowAchievements);

    public void ShowLeaderBoard() => WhenSignedIn(Service.ShowLeaderboard);

    /// <summary>Reports all that a win can earn.</summary>
    public void LevelWon(int score)
    {
        UnlockAchivementOnWin();
        LevelScoreAchive(score);
        SubmitHighScore(score);
    }

    public void SubmitHighScore(int count)
    {
        if (Service.IsSignedIn) Service.ReportScore(Settings.Current.GameServices.LeaderboardId, count);
    }

    public void UnlockAchivementOnWin()
    {
        // Only the goal equal to the level just won counts: winning level 200 reports "level200",
        // winning 201 reports nothing.
        if (Service.IsSignedIn) Unlock(Feat.Level, goal => goal == LevelLoader.instance.level);
    }

    public void UnlockOnStart()
    {
        // The comparison is strict because the opened level is still to be won: at 200 only
        // "level100" is reported, at 201 "level200" too.
        if (Service.IsSignedIn) Unlock(Feat.Level, goal => goal < GameData.instance.openedLevel);
    }

    public void LevelScoreAchive(int value) => Unlock(Feat.Score, goal => goal <= value);

    /// <param name="value">All the coins spent so far.</param>
    public void SpendCoins(int value)
    {
        if (Service.IsSignedIn) Unlock(Feat.Coins, goal => goal <= value);
    }

    void WhenSignedIn(Action show)
    {
        if (!Links.RequireNetwork()) return;
        if (Service.IsSignedIn) show();
        else SignIn();
    }

    void SignIn() => Service.SignIn(success => MainThread.Post(() =>
    {
        // A failure leaves the preference as it was, so an earlier success still leads to an
        // automatic try at the next launch.
        if (!success)
        {
            Log.Info("Failed to Login");
            return;
        }
        Preferences.SetInt(SignedInKey, 1);
        StartRoutine(ReportEarlierPlay());
    }));

    Routine ReportEarlierPlay()
    {
        // At a launch the sign-in can be quicker than the save file.
        yield return Wait.Until(() => GameData.instance.IsLoaded);
        UnlockOnStart();
        // Max throws on an empty sequence of numbers, so DefaultIfEmpty supplies 0, which reaches
        // no score goal.
        var best = GameData.instance.levelStatistics.Select(result => result.Score).DefaultIfEmpty().Max();
        LevelScoreAchive(best);
        SubmitHighScore(best);
        SpendCoins(Preferences.GetInt(Configure.spendCoins));
    }

    static void Unlock(Feat feat, Func<int, bool> isReached)
    {
        // All lists the easiest first, so the reversal sends the hardest first: a score of 5200
        // reports 5000, then 3000.
        foreach (var achievement in Achievement.All.Reverse())
            if (achievement.Feat == feat && isReached(achievement.Goal)) Service.ReportProgress(achievement.Id, percent: 100);
    }
}
