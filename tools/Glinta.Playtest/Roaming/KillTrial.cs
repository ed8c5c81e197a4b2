using System.Diagnostics;

namespace Glinta.Playtesting;

/// <summary>Kills a real process while it saves to a real disk, and looks at what the next start finds.</summary>
static partial class KillTrial
{
    public const string VictimCommand = "save-for-ever";

    const string CounterKey = "saves";

    /// <summary>
    /// The other end. Each round stores its number twice in the save and once in the preferences, and then prints it.
    /// </summary>
    public static void SaveForEver(string folder, int seed)
    {
        using var data = new DiskFolder(folder);
        using var game = Start(data, seed);
        for (var round = Preferences.GetInt(CounterKey) + 1; ; round++)
        {
            GameData.instance.Batch(() =>
            {
                GameData.instance.SavePlayerCoin(round);
                GameData.instance.SaveSingleBreaker(round);
            });
            Preferences.SetInt(CounterKey, round);
            game.Step();
            Console.WriteLine(round);
        }
    }

    /// <summary>
    /// The kills go in turn to a game that saves, one that earns rewards, one that buys and one that buys logged in to a back end
    /// in its folder, each in a folder of its own. The
    /// seed chooses how long after its start each victim is killed, what the victims' games draw and where the buyer starts,
    /// so that a failure can be tried again.
    /// </summary>
    /// <exception cref="PlaytestFailure">With the kill and the seed.</exception>
    public static void Run(int kills, int seed)
    {
        var dice = new Random(seed);
        DirectoryInfo[] folders = [.. Enumerable.Range(0, 4).Select(_ => Directory.CreateTempSubdirectory("glinta-kill-"))];
        var (saver, earner, buyer, pusher) = (folders[0].FullName, folders[1].FullName, folders[2].FullName, folders[3].FullName);
        var kill = 0;
        try
        {
            var (midWrite, midReward, midPurchase, midPush) = (0, 0, 0, 0);
            for (kill = 1; kill <= kills; kill++)
            {
                var victimSeed = dice.Next(1, int.MaxValue);
                if (kill % 4 == 1) Inspect(saver, KillWhileSaving(saver, dice, victimSeed), victimSeed);
                if (kill % 4 == 2 && KillDuringDeeds(EarnerCommand, earner, dice, victimSeed, InspectEarning)) midReward++;
                if (kill % 4 == 3 && KillDuringDeeds(BuyerCommand, buyer, dice, victimSeed, InspectPurchase)) midPurchase++;
                if (kill % 4 == 0 && KillDuringDeeds(PusherCommand, pusher, dice, victimSeed, InspectPush, SentEverything)) midPush++;
                if (folders.Sum(folder => folder.GetFiles("*.tmp").Length) > 0) midWrite++;
                if (kill % 25 == 0 || kill == kills)
                {
                    Console.Error.WriteLine($"{kill} of {kills} kills lost nothing; {midWrite} left a half-made file, "
                        + $"{midReward} cut a reward short, {midPurchase} cut a purchase short, {midPush} a pushed one");
                }
            }
        }
        catch (PlaytestFailure failure)
        {
            // The seed repeats each kill's delay; where in its work the victim then is depends on the machine's speed.
            throw new PlaytestFailure($"{failure.Message}\nKill {kill} failed; kill --seed {seed} makes the same kills again.");
        }
        finally
        {
            foreach (var folder in folders) folder.Delete(recursive: true);
        }
    }

    /// <returns>The last round that was complete.</returns>
    static int KillWhileSaving(string folder, Random dice, int seed) =>
        int.Parse(KillWhile(dice, milliseconds: 30, VictimCommand, folder, $"{seed}"));

    /// <summary>
    /// Kills a victim that prints a line before and after each of its deeds, and has the next start inspected: whether it
    /// found the deed whole or not made, when the kill came during the deed, or as it was printed after it.
    /// </summary>
    /// <returns>Whether the kill came during a deed.</returns>
    /// <param name="settle">What the next start does before it is inspected.</param>
    static bool KillDuringDeeds(string command, string folder, Random dice, int seed,
        Func<bool, string, string, (bool Holds, string Found)> inspect, Action<Playtest>? settle = null)
    {
        var line = KillWhile(dice, milliseconds: 400, command, folder, $"{seed}");
        using var data = new DiskFolder(folder);
        using var game = Start(data, seed);
        settle?.Invoke(game);
        var (when, deed, printed) = line.Split(' ', 3) is [var first, var second, var rest]
            ? (first, second, rest)
            : throw new PlaytestFailure($"The victim printed \"{line}\".");
        var during = when == "before";
        var (holds, found) = inspect(during, deed, printed);
        if (!holds) throw game.Failure($"After \"{line}\" the next start found {found}.");
        return during;
    }

    /// <returns>The last line that the victim printed.</returns>
    static string KillWhile(Random dice, int milliseconds, params string[] command)
    {
        using var victim = Process.Start(Worker.Launch(typeof(KillTrial).Assembly, command))!;
        var first = victim.StandardOutput.ReadLine() ?? throw new PlaytestFailure("The game ended before it had saved.");
        Thread.Sleep(dice.Next(milliseconds));
        victim.Kill();
        victim.WaitForExit();
        var later = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return later.LastOrDefault(first);
    }

    static void Inspect(string folder, int done, int seed)
    {
        using var data = new DiskFolder(folder);
        using var game = Start(data, seed);
        var (coins, hammers) = (GameData.instance.GetPlayerCoin(), GameData.instance.singleBreaker);
        var counter = Preferences.GetInt(CounterKey);
        var isOldOrNew = coins == hammers && coins - done is 0 or 1 && counter - done is 0 or 1;
        if (isOldOrNew && Directory.GetFiles(folder, "*damaged*").Length == 0) return;
        throw game.Failure(
            $"After round {done} there are {coins} coins and {hammers} hammers, and the preferences say {counter}.");
    }

    static Playtest Start(DiskFolder data, int seed)
    {
        var game = new Playtest(new Setup { Disk = data, Seed = seed });
        game.RunUntil(() => GameData.instance.IsLoaded);
        return game;
    }
}
