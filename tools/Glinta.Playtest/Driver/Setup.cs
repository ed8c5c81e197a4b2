using Glinta.Services;
using Microsoft.Extensions.Time.Testing;

namespace Glinta.Playtesting;

/// <summary>How a headless game is started.</summary>
public sealed record Setup
{
    public int Seed { get; init; } = 1;
    public MemoryFolder Data { get; init; } = new();

    /// <summary>Takes the place of <see cref="Data"/> for the save and the preferences.</summary>
    public DiskFolder? Disk { get; init; }

    public FakeTimeProvider Clock { get; init; } = new(new DateTimeOffset(2030, 3, 4, 10, 0, 0, TimeSpan.Zero));
    public Launch Launch { get; init; } = new();
    public Vector2 WindowSize { get; init; } = Canvas.ReferenceSize;
    public IAudioOutput? Audio { get; init; }

    /// <summary>1 has the input arrive as a window reports it: made while the frame before the latest was on the screen.</summary>
    public int UnseenFrames { get; init; }

    /// <summary>Changes to single values of content/settings.json.</summary>
    public string? SettingsJson { get; init; }

    public Faults Faults { get; init; } = new();
    public UnreliableBackEnd BackEnd { get; init; } = new();

    /// <summary>A local back end that several data folders share, as they would a server.</summary>
    public LocalDatabase? Database { get; init; }
}
