/*
 * Holds started routines in one list. Step resumes those whose wait has run out, StepEndOfFrame
 * those that wait for the end of the frame, and DropStopped unwinds the stopped ones.
 */
namespace Glinta.Engine;

/// <summary>Steps all routines in the order in which they were started.</summary>
static class Routines
{
    static readonly List<RunningRoutine> All = [];
    static readonly List<RunningRoutine> Due = [];

    public static void Reset() => All.Clear();

    public static RunningRoutine Start(Component owner, Routine routine)
    {
        var running = new RunningRoutine(owner, routine);
        if (!running.IsRunning) return running;
        All.Add(running);
        running.Resume();
        return running;
    }

    public static void Step()
    {
        // Routines started during the pass lie beyond this count; Start has already run them.
        for (int i = 0, count = All.Count; i < count; i++)
        {
            if (All[i].IsRunning) All[i].Step();
        }
    }

    public static void StepEndOfFrame()
    {
        foreach (var routine in All)
        {
            if (routine.WaitsForEndOfFrame) Due.Add(routine);
        }
        // Resuming may start routines and so grow All, which must not change while it is
        // enumerated.
        foreach (var routine in Due) routine.Resume();
        Due.Clear();
        DropStopped();
    }

    public static void DropStopped()
    {
        // With A running, B stopped and C running, C moves to slot 1 and one entry is cut.
        var kept = 0;
        for (var i = 0; i < All.Count; i++)
        {
            var routine = All[i];
            if (routine.IsRunning) All[kept++] = routine;
            else routine.Unwind();
        }
        All.RemoveRange(kept, All.Count - kept);
    }
}
