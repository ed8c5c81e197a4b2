namespace Glinta;

/// <summary>The services that the host hands to the game.</summary>
public sealed record Outside
{
    public static Outside Current { get; internal set; } = null!;

    public required IDevice Device { get; init; }
    public required OnlineServices Online { get; init; }
}
