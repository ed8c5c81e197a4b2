/*
 * Turns events and user properties into timestamped JSON lines and appends them to a file. Until
 * StartCollecting is called, lines gather in memory; that call writes them out, and from then on
 * each new line is flushed at once.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Glinta.Services;

/// <summary>
/// Analytics as JSON lines in the data folder; nothing leaves the machine. A full file replaces the one before it.
/// </summary>
public sealed class AnalyticsLog(DataFolder dataFolder, TimeProvider clock, Faults faults, int fileLimit = 512 * 1024)
    : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    readonly StringBuilder unwritten = new();
    /// <summary>
    /// Null until the first flush measures the file; after that the length is kept by addition, so
    /// the file need not be read again.
    /// </summary>
    int? fileLength;
    bool collecting;

    public Task<string?> CheckDependencies() => Task.FromResult(faults.Has(Fault.Analytics) ? "switched off" : null);

    public void StartCollecting()
    {
        collecting = true;
        Flush();
    }

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var values = new JsonObject();
        // A parameter name given twice keeps its last value.
        foreach (var (key, value) in parameters) values[key] = JsonSerializer.SerializeToNode(value);
        Add(new JsonObject { ["event"] = name, ["parameters"] = values });
    }

    public void SetUserProperty(string name, string value) => Add(new JsonObject { ["property"] = name, ["value"] = value });

    void Add(JsonObject line)
    {
        line.Insert(0, "time", clock.GetUtcNow());
        unwritten.Append(line.ToJsonString()).Append('\n');
        if (collecting) Flush();
    }

    void Flush()
    {
        try
        {
            var lines = Encoding.UTF8.GetBytes(unwritten.ToString());
            fileLength ??= dataFolder.Read(FileName)?.Length ?? 0;
            // The limit is checked before the append, so a file just under 524288 bytes still
            // takes the whole batch and is moved aside at the next flush.
            if (fileLength >= fileLimit)
            {
                fileLength = 0;
                dataFolder.Move(FileName, FileName + ".old");
            }
            dataFolder.Append(FileName, lines);
            fileLength += lines.Length;
        }
        catch (IOException)
        {
            // A full disk costs the statistics, never the game.
        }
        // This runs after a failed write too, so those lines are dropped and the buffer does not
        // grow while the disk refuses them.
        unwritten.Clear();
    }
}
