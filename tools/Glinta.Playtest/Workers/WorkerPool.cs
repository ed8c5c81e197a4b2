using System.Threading.Channels;
using Channel = System.Threading.Channels.Channel;

namespace Glinta.Playtesting;

/// <summary>
/// Plays many games at once. A process holds one game at a time, so each core gets a process of this tool; they start when
/// they are first needed and stay warm until the pool is disposed.
/// </summary>
public sealed class WorkerPool : IDisposable
{
    readonly Worker[] workers;
    readonly Channel<Worker> idle = Channel.CreateUnbounded<Worker>();

    public WorkerPool(int cores)
    {
        workers = [.. Enumerable.Range(0, cores).Select(_ => new Worker())];
        foreach (var worker in workers) idle.Writer.TryWrite(worker);
    }

    /// <summary>May be called from any thread. Jobs start in the order in which they were asked for.</summary>
    public async Task<PlayResult> Play(PlayJob job)
    {
        var worker = await idle.Reader.ReadAsync();
        try
        {
            return await worker.Play(job);
        }
        finally
        {
            idle.Writer.TryWrite(worker);
        }
    }

    /// <summary>The results in the order of the jobs, each as soon as it is known.</summary>
    public async IAsyncEnumerable<PlayResult> PlayAll(IEnumerable<PlayJob> jobs)
    {
        foreach (var play in jobs.Select(Play).ToList()) yield return await play;
    }

    public void Dispose()
    {
        foreach (var worker in workers) worker.Dispose();
    }
}
