namespace Glinta.Tests;

/// <summary>Files that a disk or a kill damaged between two runs of the game, and what the next run finds.</summary>
public sealed class DamagedFileTests : IDisposable
{
    readonly DirectoryInfo temporary = Directory.CreateTempSubdirectory("glinta-");
    readonly DiskFolder disk;

    public DamagedFileTests() => disk = new DiskFolder(temporary.FullName);

    public void Dispose()
    {
        disk.Dispose();
        temporary.Delete(recursive: true);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(99_000)]
    [InlineData(int.MaxValue - 1000)]
    public void An_opened_level_past_the_last_one_loads_as_the_last(int past)
    {
        var last = Settings.Load(Content.ReadText("settings.json")!).Map.MaxLevel;
        var save = ProgressJson.Write(new Progress { openedLevel = last + past });
        disk.Write(Configure.local_data, SaveStream.Encode(save));
        using var game = new Playtest(new Setup { Disk = disk });
        game.RunUntil(() => GameData.instance.IsLoaded);
        Assert.Equal(last, GameData.instance.openedLevel);

        GameData.instance.SavePlayerCoin(5);
        Assert.Contains($"\"opened_level\":{last},", SaveStream.Decode(disk.Read(Configure.local_data)!));
    }
}
