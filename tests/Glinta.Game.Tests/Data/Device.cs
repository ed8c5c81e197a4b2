using System.Globalization;
using Microsoft.Extensions.Time.Testing;

namespace Glinta.Tests;

/// <summary>A data folder and a clock on which only the game's data components are started, as often as a test likes.</summary>
sealed class Device
{
    public Device() => Restart();

    public MemoryFolder Folder { get; } = new();
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 3, 1, 12, 0, 0, TimeSpan.Zero));
    public List<string> Warnings { get; } = [];

    /// <summary>The device's language and its date forms, which the player may change between two runs.</summary>
    public CultureInfo Culture { get; set; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Starts anew, with no warning to the game that was running.</summary>
    public void Restart(double secondsLater = 0)
    {
        Clock.AdjustTime(Clock.GetUtcNow().AddSeconds(secondsLater));
        Settings.Current = Settings.Load(Content.ReadText("settings.json")!, """{ "lives": { "recoveryMinutes": 30 } }""");
        Runtime.Start(new Host { Data = Folder, Clock = Clock, Seed = 1, Culture = Culture, Log = Note });
        Add(new Configure());
        Add(new GameData());
        Add(new LevelLoader());
        Configure.playingOffline = true;
        Frame();
    }

    public T Add<T>(T component) where T : Component
    {
        Scene.Add(new SceneObject(typeof(T).Name).With(component));
        return component;
    }

    public void Frame(double secondsLater = 0)
    {
        Clock.Advance(TimeSpan.FromSeconds(secondsLater));
        Runtime.Frame(1 / 60f);
    }

    void Note(LogLevel level, string line)
    {
        Assert.True(level != LogLevel.Error, line);
        Warnings.Add(line);
    }
}
