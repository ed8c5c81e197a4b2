using System.Globalization;

namespace Glinta.Engine;

/// <summary>Everything that a running game gets from the outside. The window and the headless driver each make one.</summary>
public sealed record Host
{
    public required DataFolder Data { get; init; }
    public TimeProvider Clock { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public Vector2 WindowSize { get; init; } = Canvas.ReferenceSize;

    /// <summary>The two-letter name of the player's language.</summary>
    public string Language { get; init; } = Localization.DefaultLanguage;

    /// <summary>The player's date and number forms, which texts stored by older versions of a game may be in.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentCulture;

    /// <summary>Where sound goes. Without one the game plays in silence.</summary>
    public IAudioOutput? Audio { get; init; }

    /// <summary>
    /// Numbers that the game sets at every start, before it first writes its preferences: a file without one of them was
    /// not written by the game, and is as damaged as one that cannot be read.
    /// </summary>
    public IReadOnlyCollection<string> StandingPreferences { get; init; } = [];

    /// <summary>
    /// What the preferences hold that the game never writes, or null when they hold nothing of the kind: such a file is as
    /// damaged as one that cannot be read.
    /// </summary>
    public Func<IReadOnlyDictionary<string, object>, string?> PreferencesFault { get; init; } = static _ => null;

    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };

    /// <summary>
    /// How many of the latest frames were not yet on the screen while the input that the host reports was made. A window
    /// that gathers input as it shows a frame reports what came while it drew that frame, which the player saw only after.
    /// </summary>
    public int UnseenFrames { get; init; }
}
