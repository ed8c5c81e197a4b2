using System.Diagnostics;

namespace Glinta.Playtesting;

/// <summary>Kills a real process while it saves to a real disk, and looks at what the next start finds.</summary>
static class KillTrial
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

    public static void Run(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("glinta-kill-");
        try
        {
            var midWrite = 0;
            for (var kill = 1; kill <= kills; kill++)
            {
                var done = KillWhileSaving(folder.FullName);
                if (folder.GetFiles("*.tmp").Length > 0) midWrite++;
                Inspect(folder.FullName, done);
                if (kill % 25 == 0 || kill == kills)
                    Console.Error.WriteLine($"{kill} of {kills} kills lost nothing; {midWrite} left a half-made file");
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <returns>The last round that was complete.</returns>
    static int KillWhileSaving(string folder)
    {
        using var victim = Process.Start(Worker.Launch(typeof(KillTrial).Assembly, VictimCommand, folder))!;
        var first = victim.StandardOutput.ReadLine() ?? throw new PlaytestFailure("The game ended before it had saved.");
        Thread.Sleep(Random.Shared.Next(30));
        victim.Kill();
        victim.WaitForExit();
        var later = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(later.LastOrDefault(first));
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
