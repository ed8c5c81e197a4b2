namespace Glinta.Engine;

/// <summary>What a routine yields. A wait on a condition that is already met costs no frame.</summary>
public readonly struct Wait
{
    internal enum Kind { Frame, EndOfFrame, Seconds, RealSeconds, While, Routine }

    internal Kind What { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Routine? Inner { get; private init; }

    public static Wait Frame => default;

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { What = Kind.EndOfFrame };

    public static Wait Seconds(float seconds) => new() { What = Kind.Seconds, Duration = seconds };

    /// <summary>Seconds that the game speed does not change.</summary>
    public static Wait RealSeconds(float seconds) => new() { What = Kind.RealSeconds, Duration = seconds };

    /// <summary>Looks at once, and then each frame or <paramref name="every"/> so many seconds.</summary>
    public static Wait While(Func<bool> condition, float every = 0) =>
        new() { What = Kind.While, Condition = condition, Duration = every };

    public static Wait Until(Func<bool> condition, float every = 0) => While(() => !condition(), every);

    /// <summary>Runs another routine to its end as a part of this one.</summary>
    public static Wait For(Routine routine) => new() { What = Kind.Routine, Inner = routine };

    public static Wait For(RunningRoutine routine) => While(() => routine.IsRunning);

    public static Wait For(Tween tween) => While(() => tween.IsRunning);

    public static Wait For(Task task) => While(() => !task.IsCompleted);
}
