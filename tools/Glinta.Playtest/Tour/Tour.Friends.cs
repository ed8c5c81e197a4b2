/*
 * VisitFriends gives several players a game each over one shared database and the same profile
 * files, so that the last to log in has others to be shown beside. The local LogIn builds such a
 * game, fills in its progress and logs in by picking the profile. The profiles must therefore be
 * in the book before the first call, which copies their files.
 */
using Glinta.Services;

namespace Glinta.Playtesting;

sealed partial class Tour
{
    /// <summary>
    /// The last entry is the one whose game is pictured, and the others are one and two levels
    /// ahead.
    /// </summary>
    static readonly (string Name, int Level)[] Friends =
        [("Zoë", SeasonedLevel + 2), ("Bob", SeasonedLevel + 1), ("Ann", SeasonedLevel)];

    /// <summary>Each friend plays on a device of their own, and the last one looks around.</summary>
    void VisitFriends()
    {
        var (database, profiles) = (new LocalDatabase(new MemoryFolder()), new MemoryFolder());
        var book = new ProfileBook(profiles);
        foreach (var (face, friend) in Friends.Index()) book.Create(friend.Name, face);
        // Only what these games leave in the database is wanted, so each is disposed before the
        // next starts.
        foreach (var friend in Friends[..^1]) LogIn(friend.Name, friend.Level).Dispose();

        using var game = LogIn(Friends[^1].Name, Friends[^1].Level);
        Save(game, "friends-welcome", after: 1);
        game.OpenMap();
        new Wayfinder(game, new Random(1)).Escape();
        Save(game, "friends-map", after: 2);
        foreach (var (button, name) in new[] { ("Map/Play", "leaderboard"), ("Map/Settings", "settings") })
        {
            game.Click(button);
            Save(game, $"friends-{name}", after: 1.5f);
            game.Back();
            game.Run(1);
        }
        Outside.Current.Online.GameServices.ShowAchievements();
        Save(game, "dialog-achievements", after: 1);
        game.Back();
        Outside.Current.Online.GameServices.ShowLeaderboard();
        Save(game, "dialog-best-score", after: 1);

        Playtest LogIn(string name, int openedLevel)
        {
            var setup = Setup with { Database = database };
            foreach (var (file, content) in profiles.Files) setup.Data.Files[file] = content;
            var device = new Playtest(setup);
            device.Click("Ok");
            // Scores grow with the friend's opened level, and the last value runs 2, 3, 1 over
            // levels 1, 2, 3.
            for (var level = 1; level < openedLevel; level++)
                GameData.instance.SaveLevelStatistics(level, 150 * openedLevel, 1 + level % 3);
            device.Advance(openedLevel);
            FacebookLogin.Instance.LoginToFB();
            device.PickProfile(name);
            // An early friend's game is disposed on return, so what the login starts has these
            // three seconds to finish.
            device.Run(3);
            return device;
        }
    }
}
