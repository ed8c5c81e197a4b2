namespace Glinta;

/// <summary>The platform's achievements and leaderboard.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    /// <param name="answer">Told, from any thread, whether the player is now signed in.</param>
    void SignIn(Action<bool> answer);

    void ReportProgress(string achievementId, double percent);

    void ReportScore(string leaderboardId, int score);

    void ShowAchievements();

    void ShowLeaderboard();
}
