/*
 * Builds commands that each make one long run through the game instead of handing level jobs to a
 * worker pool. Each factory declares its options and sets an action, which reads their values only
 * once the command line has been parsed. Monkey, Marathon and Kill act inside Report.Guard, which
 * turns a PlaytestFailure or a file error into a line and an exit code; the victims call their
 * KillTrial method directly.
 */
using System.CommandLine;

namespace Glinta.Playtesting;

/// <summary>The commands that go through the whole game rather than single levels.</summary>
static class RoamCommands
{
    const int MinutesPerProfile = 10;

    public static Command[] Create() =>
    [
        Monkey(), Marathon(), Kill(), Victim(KillTrial.VictimCommand, KillTrial.SaveForEver),
        Victim(KillTrial.EarnerCommand, KillTrial.EarnForEver), Victim(KillTrial.BuyerCommand, KillTrial.BuyForEver),
        Victim(KillTrial.PusherCommand, KillTrial.PushForEver),
    ];

    static Option<int> Seed(string description = "The same seed gives the same run.") =>
        new("--seed") { Description = description, DefaultValueFactory = _ => 1 };

    static Command Monkey()
    {
        var (minutes, seed) = (Options.Count("--minutes", "Minutes of game time.", 60), Seed());
        var command =
            new Command("monkey", "Random presses, drags, back keys, pauses and restarts over all scenes.") { minutes, seed };
        command.SetAction(parsed => Report.Guard(() =>
        {
            var all = parsed.GetValue(minutes);
            for (var done = 0; done < all;)
            {
                var share = Math.Min(MinutesPerProfile, all - done);
                // Each share gets its own seed, one above the last: --minutes 25 --seed 1 roams
                // 10, 10 and 5 minutes with seeds 1, 2 and 3. The seed is taken from done before
                // the next line raises it.
                Playtesting.Monkey.Roam(parsed.GetValue(seed) + done / MinutesPerProfile, 60 * share);
                // This also advances the loop. As done grows by tens until the last share, it
                // meets each full hour: 150 minutes report at 60, 120 and 150.
                if ((done += share) % 60 == 0 || done == all) Console.Error.WriteLine($"{done} of {all} minutes");
            }
        }));
        return command;
    }

    static Command Marathon()
    {
        var seed = Seed();
        var command = new Command("marathon", "The bot plays from a new profile to the last level, through the map.") { seed };
        command.SetAction(parsed => Report.Guard(() =>
        {
            using var game = new Playtest(new Setup { Seed = parsed.GetValue(seed) });
            var marathon = new Marathon(game);
            marathon.Run(level =>
            {
                if (level % 50 == 0) Console.Error.WriteLine($"Level {level}, with {GameData.instance.GetPlayerCoin()} coins");
            });
            // Reached only if Run returns: a PlaytestFailure goes straight to Guard, and nothing
            // is written to standard output here.
            Console.WriteLine($"All levels won in {marathon.Plays} plays and {game.SecondsPlayed / 3600:F1} hours of game time.");
        }));
        return command;
    }

    static Command Kill()
    {
        var (times, seed) = (Options.Count("--times", "How often.", 200),
            Seed("Chooses when each kill comes and what the games draw; a failure prints the seed that tries it again."));
        var command = new Command(
            "kill", "Kills a game while it saves, takes a reward, buys or pushes a purchase, and checks what the next start finds.")
        { times, seed };
        command.SetAction(parsed => Report.Guard(() => KillTrial.Run(parsed.GetValue(times), parsed.GetValue(seed))));
        return command;
    }

    static Command Victim(string name, Action<string, int> victim)
    {
        var (folder, seed) = (new Argument<string>("DIR"), new Argument<int>("SEED"));
        var command = new Command(name) { folder, seed };
        // Leaves the command out of the help, though it still runs when named.
        command.Hidden = true;
        command.SetAction(parsed => victim(parsed.GetValue(folder)!, parsed.GetValue(seed)));
        return command;
    }
}
