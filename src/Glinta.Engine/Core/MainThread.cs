using System.Collections.Concurrent;

namespace Glinta.Engine;

/// <summary>The way back from other threads: posted work runs at the start of the next frame, in arrival order.</summary>
public static class MainThread
{
    static readonly ConcurrentQueue<Action> Posted = new();

    static int owner;

    /// <summary>True on the thread that started the game.</summary>
    public static bool IsCurrent => Environment.CurrentManagedThreadId == owner;

    public static void Post(Action work) => Posted.Enqueue(work);

    internal static void Reset()
    {
        owner = Environment.CurrentManagedThreadId;
        Posted.Clear();
    }

    internal static void RunPosted()
    {
        for (var left = Posted.Count; left > 0 && Posted.TryDequeue(out var work); left--) Log.Guard(null, work);
    }
}
