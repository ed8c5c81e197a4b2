using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace Glinta.Playtesting;

/// <summary>Hears from the runtime which methods it compiles, and on which thread.</summary>
sealed partial class JitWatch : EventListener
{
    const string Runtime = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords Jit = (EventKeywords)0x10;

    /// <summary>The runtime tells its events a little later, on a thread of its own.</summary>
    static readonly TimeSpan Delivery = TimeSpan.FromSeconds(0.5);

    static readonly JitWatch Instance = new();

    readonly ConcurrentQueue<(long Thread, DateTime At, string Method)> heard = [];

    /// <returns>The methods compiled on this thread while <paramref name="action"/> ran, bar the playtest tool's own.</returns>
    public static string[] OnThisThread(Action action)
    {
        var thread = gettid();
        var began = DateTime.UtcNow;
        action();
        var ended = DateTime.UtcNow;
        Thread.Sleep(Delivery);
        return [.. from compiled in Instance.heard
            where compiled.Thread == thread && compiled.At >= began && compiled.At <= ended
                && !compiled.Method.StartsWith("Glinta.Playtesting.", StringComparison.Ordinal)
            select compiled.Method];
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime) EnableEvents(source, EventLevel.Verbose, Jit);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName != "MethodJittingStarted_V1" || written.Payload is not { Count: >= 6 } payload) return;
        heard.Enqueue((written.OSThreadId, written.TimeStamp.ToUniversalTime(), $"{payload[4]}.{payload[5]}"));
    }

    [LibraryImport("libc")]
    private static partial int gettid();
}
