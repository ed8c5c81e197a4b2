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
    public static void SaveForEver(string folder)
    {
        using var data = new DiskFolder(folder);
        using var game = Start(data);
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

    /// <summary>Every other kill is of a game that earns rewards, in a folder of its own.</summary>
    public static void Run(int kills)
    {
        var (saver, earner) = (Directory.CreateTempSubdirectory("glinta-kill-"), Directory.CreateTempSubdirectory("glinta-kill-"));
        try
        {
            var (midWrite, midReward) = (0, 0);
            for (var kill = 1; kill <= kills; kill++)
            {
                if (kill % 2 == 0 && KillWhileEarning(earner.FullName)) midReward++;
                if (kill % 2 == 1) Inspect(saver.FullName, KillWhileSaving(saver.FullName));
                if (saver.GetFiles("*.tmp").Length + earner.GetFiles("*.tmp").Length > 0) midWrite++;
                if (kill % 25 == 0 || kill == kills)
                {
                    Console.Error.WriteLine(
                        $"{kill} of {kills} kills lost nothing; {midWrite} left a half-made file, {midReward} cut a reward short");
                }
            }
        }
        finally
        {
            saver.Delete(recursive: true);
            earner.Delete(recursive: true);
        }
    }

    /// <returns>The last round that was complete.</returns>
    static int KillWhileSaving(string folder) => int.Parse(KillWhile(VictimCommand, folder, milliseconds: 30));

    /// <returns>The last line that the victim printed.</returns>
    static string KillWhile(string command, string folder, int milliseconds)
    {
        using var victim = Process.Start(Worker.Launch(typeof(KillTrial).Assembly, command, folder))!;
        var first = victim.StandardOutput.ReadLine() ?? throw new PlaytestFailure("The game ended before it had saved.");
        Thread.Sleep(Random.Shared.Next(milliseconds));
        victim.Kill();
        victim.WaitForExit();
        var later = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return later.LastOrDefault(first);
    }

    static void Inspect(string folder, int done)
    {
        using var data = new DiskFolder(folder);
        using var game = Start(data);
        var (coins, hammers) = (GameData.instance.GetPlayerCoin(), GameData.instance.singleBreaker);
        var counter = Preferences.GetInt(CounterKey);
        var isOldOrNew = coins == hammers && coins - done is 0 or 1 && counter - done is 0 or 1;
        if (isOldOrNew && Directory.GetFiles(folder, "*damaged*").Length == 0) return;
        throw game.Failure(
            $"After round {done} there are {coins} coins and {hammers} hammers, and the preferences say {counter}.");
    }

    static Playtest Start(DiskFolder data)
    {
        var game = new Playtest(new Setup { Disk = data });
        game.RunUntil(() => GameData.instance.IsLoaded);
        return game;
    }
}
