/*
 * Keeps unlocked achievements and best scores in one JSON file and shows them in dialogs. The
 * trophies field is both the state in memory and the sign of being signed in: SignIn fills it from
 * the file or, once the player agrees, with empty collections. The report methods then change it
 * and write the whole file again. Before sign-in, reports are dropped and the dialogs show nothing
 * unlocked and a best score of 0.
 */
namespace Glinta.Services;

/// <summary>Achievements and the best score, kept in the data folder.</summary>
public sealed class LocalGameServices(DataFolder data, Faults faults) : IGameServices
{
    const string WhatThisIs = "A stand-in for game services: all of this stays on this computer.";

    sealed record Trophies(HashSet<string> Unlocked, Dictionary<string, int> BestScores);

    readonly JsonFile<Trophies> file = new(data, "achievements.json");

    /// <summary>Null until the player has signed in.</summary>
    Trophies? trophies;

    public bool IsSignedIn => trophies is not null;

    /// <summary>Only the first sign-in asks.</summary>
    public void SignIn(Action<bool> answer)
    {
        // The assignment inside the second condition is what signs a returning player in. Without
        // a readable file the dialog opens, and dismissing it answers false and leaves trophies
        // null.
        if (faults.Has(Fault.GameServicesSignIn)) answer(false);
        else if ((trophies = file.Read()) is not null) answer(true);
        else Dialogs.Open("SignInDialog", "Game services", WhatThisIs, () => answer(false),
            Trophy(),
            Kit.Text("Sign in to collect achievements and keep your best score.", lines: 3),
            Dialogs.Confirm("Sign in", () =>
            {
                // The player counts as signed in even if this write fails. The trophies then live
                // in memory until a later report writes them.
                file.TryWrite(trophies = new Trophies([], []));
                answer(true);
            }));
    }

    public void ReportProgress(string achievementId, double percent)
    {
        // Add is true only for an id that is new, so reporting 100 again does not rewrite the
        // file. Progress below 100 is not kept.
        if (percent >= 100 && trophies?.Unlocked.Add(achievementId) == true) file.TryWrite(trophies);
    }

    public void ReportScore(string leaderboardId, int score)
    {
        // A board without an entry counts as 0, so a first score of 0 is not stored. With a best
        // of 500, another 500 returns here and 501 is saved.
        if (trophies is null || score <= trophies.BestScores.GetValueOrDefault(leaderboardId)) return;
        trophies.BestScores[leaderboardId] = score;
        file.TryWrite(trophies);
    }

    /// <summary>
    /// Sorting by a bool in descending order puts the unlocked ones first, and the sort is stable,
    /// so each group keeps the order of Achievement.All.
    /// </summary>
    public void ShowAchievements() => Dialogs.Open("AchievementsDialog", "Achievements", WhatThisIs, onDismiss: null,
        Kit.Value(Localization.Text("{0} of {1} unlocked", Achievement.All.Count(IsUnlocked), Achievement.All.Count)),
        Dialogs.List(maxHeight: 545, Achievement.All.OrderByDescending(IsUnlocked).Select(Entry)),
        Kit.Button("Best score", ShowLeaderboard, width: 360).Clicking());

    public void ShowLeaderboard() => Dialogs.Open("BestScoreDialog", "Best score", WhatThisIs, onDismiss: null,
        Trophy(),
        Kit.Well(Kit.ContentWidth, 170, Kit.Column(6,
            Kit.Value($"{BestScore}", size: 72, width: 470).Golden(),
            Kit.Text("Your best in one level", size: 28, width: 470))),
        Kit.Button("Achievements", ShowAchievements, width: 360).Clicking());

    int BestScore => trophies?.BestScores.GetValueOrDefault(Settings.Current.GameServices.LeaderboardId) ?? 0;

    bool IsUnlocked(Achievement achievement) => trophies?.Unlocked.Contains(achievement.Id) == true;

    static SceneObject Trophy() => Kit.Group("Trophy", 200, 200, Kit.Rays(290), Kit.Icon("online/crown-1", 170));

    SceneObject Entry(Achievement achievement)
    {
        // Any feat other than Level and Score is shown as coins spent, so a new kind of feat needs
        // its own case here.
        var (picture, term) = achievement.Feat switch
        {
            Feat.Level => ("online/crown-1", "Win level {0}"),
            Feat.Score => ("icons/star", "Score {0} in a level"),
            _ => ("icons/coin", "Spend {0} coins"),
        };
        var unlocked = IsUnlocked(achievement);
        return Kit.Well(Kit.ContentWidth, 88,
            Kit.Icon(picture, 62).At(Anchors.Left, 52, 0).Faded(unlocked ? 1 : 0.45f),
            Kit.Value(Localization.Text(term, achievement.Goal), size: 28, width: 340).Aligned(Align.Left)
                .At(10, 0).Faded(unlocked ? 1 : 0.7f),
            Kit.Icon(unlocked ? "icons/tick" : "icons/lock", unlocked ? 56 : 42).At(Anchors.Right, -44, 0));
    }
}
