using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Reflection.Emit;
using System.Runtime.InteropServices;

namespace Glinta.Playtesting;

/// <summary>Hears from the runtime which methods it compiles, and on which thread.</summary>
public sealed partial class JitWatch : EventListener
{
    const string Runtime = "Microsoft-Windows-DotNETRuntime", MarkName = "JitWatchMark";
    const EventKeywords Jit = (EventKeywords)0x10;

    /// <summary>The runtime tells its events later, on a thread of its own; far longer than that means it tells none.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    static readonly Lazy<JitWatch> Instance = new(() => new());

    readonly ConcurrentQueue<(long Thread, string Method)> heard = [];

    // Looked up, not searched: a search of the queue that grows would itself be compiled again, on this thread, while it
    // waits for the last mark.
    readonly ConcurrentDictionary<(long Thread, string Mark), bool> heardMarks = [];
    int marks;

    /// <returns>The methods compiled on this thread while <paramref name="action"/> ran, bar the playtest tool's own.</returns>
    public static string[] OnThisThread(Action action)
    {
        var watch = Instance.Value;
        var thread = gettid();
        // Marks on both sides, once they are heard, bound what this thread compiled in between. The first one gets the
        // code that waits for them compiled.
        watch.Mark(thread);
        var begin = watch.Mark(thread);
        action();
        var end = watch.Mark(thread);
        var ours = watch.heard.Where(compiled => compiled.Thread == thread).Select(compiled => compiled.Method)
            .SkipWhile(method => !method.EndsWith(begin, StringComparison.Ordinal)).Skip(1)
            .TakeWhile(method => !method.EndsWith(end, StringComparison.Ordinal));
        return [.. ours.Where(method => !method.StartsWith("Glinta.Playtesting.", StringComparison.Ordinal))];
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == Runtime) EnableEvents(source, EventLevel.Verbose, Jit);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName != "MethodJittingStarted_V1" || written.Payload is not { Count: >= 6 } payload) return;
        var method = $"{payload[4]}.{payload[5]}".TrimStart('.');
        heard.Enqueue((written.OSThreadId, method));
        if (method.Contains(MarkName, StringComparison.Ordinal))
            heardMarks[(written.OSThreadId, method[(method.LastIndexOf('.') + 1)..])] = true;
    }

    /// <summary>Compiles a method of its own on this thread, and waits until the runtime has told of it.</summary>
    /// <returns>The name under which it is heard.</returns>
    string Mark(long thread)
    {
        var name = $".{MarkName}{Interlocked.Increment(ref marks)}";
        var began = DateTime.UtcNow;
        // Until the runtime's session has started, it may not tell of the first.
        while (true)
        {
            var mark = new DynamicMethod(name[1..], null, null);
            mark.GetILGenerator().Emit(OpCodes.Ret);
            mark.CreateDelegate<Action>()();
            for (var wait = 0; wait < 20; wait++)
            {
                if (heardMarks.ContainsKey((thread, name[1..]))) return name;
                Thread.Sleep(10);
            }
            if (DateTime.UtcNow - began > Patience)
                throw new PlaytestFailure("The runtime does not tell which methods it compiles.");
        }
    }

    [LibraryImport("libc")]
    private static partial int gettid();
}
