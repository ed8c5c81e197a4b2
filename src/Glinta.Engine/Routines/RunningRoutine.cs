/*
 * Runs a routine and those nested in it as a stack whose top advances. Resume runs it up to a wait
 * that holds it, Step counts that wait down and then resumes, and Unwind disposes of the calls
 * left, innermost first.
 */
namespace Glinta.Engine;

/// <summary>A routine under way. One that is cut short still runs its <c>finally</c> blocks, by the next frame.</summary>
public sealed class RunningRoutine
{
    readonly Component owner;
    /// <summary>
    /// Once the owner's number differs from this one, the routine no longer counts as running.
    /// </summary>
    readonly int generation;
    readonly Stack<Routine> calls = new(2);
    Wait wait;
    float secondsLeft;
    long waitingSince;
    bool ended;

    internal RunningRoutine(Component owner, Routine routine)
    {
        (this.owner, generation) = (owner, owner.RoutineGeneration);
        calls.Push(routine);
    }

    public bool IsRunning => !ended && generation == owner.RoutineGeneration && owner.Object.IsActive;

    internal bool WaitsForEndOfFrame => wait.What == Wait.Kind.EndOfFrame;

    public void Stop() => ended = true;

    internal void Step()
    {
        // A wait begun in this frame is not charged with this frame's delta.
        if (waitingSince == Time.Frame || WaitsForEndOfFrame) return;
        secondsLeft -= wait.What == Wait.Kind.RealSeconds ? Time.UnscaledDelta : Time.Delta;
        if (secondsLeft <= Time.Tolerance) Resume();
    }

    internal void Resume()
    {
        try
        {
            // A condition that still holds ends the loop, and is looked at again once Duration has
            // passed.
            while (IsRunning && !(wait.What == Wait.Kind.While && wait.Condition!()) && RunToNextWait()) { }
            (secondsLeft, waitingSince) = (wait.Duration, Time.Frame);
        }
        catch (Exception exception)
        {
            ended = true;
            Log.Failure(owner.Object, exception);
        }
    }

    internal void Unwind()
    {
        while (calls.TryPop(out var call)) Log.Guard(owner.Object, call.Dispose);
    }

    /// <returns>Whether the routine may go on within this frame.</returns>
    bool RunToNextWait()
    {
        var call = calls.Peek();
        if (!call.MoveNext())
        {
            calls.Pop();
            // Cleared so that the caller goes on at once, without testing the finished call's last
            // condition again.
            wait = default;
            ended |= calls.Count == 0;
            return true;
        }
        wait = call.Current;
        if (wait.Inner is { } inner) calls.Push(inner);
        return wait.What is Wait.Kind.While or Wait.Kind.Routine;
    }
}
