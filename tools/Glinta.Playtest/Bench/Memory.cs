using System.Buffers.Text;
using Microsoft.Win32.SafeHandles;

namespace Glinta.Playtesting;

/// <summary>
/// This process's own memory: its anonymous pages, which no file backs and no other process shares, so that what the
/// machine runs beside it does not move them. Apart, the share of the machine's memory (proportional set size: a page that
/// several processes map counts a part for each) of the native libraries that came with the window and the loudspeaker.
/// </summary>
sealed class Memory(IReadOnlySet<string> windowLibraries) : IDisposable
{
    static ReadOnlySpan<byte> Anonymous => "RssAnon:"u8;

    readonly SafeFileHandle status = File.OpenHandle("/proc/self/status");

    /// <summary>Far more than the few lines of the status file.</summary>
    readonly byte[] statusText = new byte[16 * 1024];

    /// <summary>The most that <see cref="Sample"/> has seen.</summary>
    public double MostAnonymousMB { get; private set; }

    /// <summary>The native libraries that <paramref name="open"/> maps count as the window's, and not the game's.</summary>
    public static Memory Opening(Action open)
    {
        var before = NativeLibraries();
        open();
        var memory = new Memory(NativeLibraries().Except(before).ToHashSet());
        // Its code is compiled now, and not on the main thread in the middle of a clear.
        memory.Sample();
        return memory;
    }

    /// <summary>Reads the anonymous memory now. It allocates nothing, so any frame can take it.</summary>
    public double Sample()
    {
        var text = statusText.AsSpan(0, RandomAccess.Read(status, statusText, fileOffset: 0));
        var at = text.IndexOf(Anonymous);
        if (at < 0) throw new PlaytestFailure("The process's status does not tell its anonymous memory.");
        text = text[(at + Anonymous.Length)..].TrimStart(" \t"u8);
        if (!Utf8Parser.TryParse(text, out long kB, out _)) throw new PlaytestFailure("The anonymous memory is not a number.");
        var mb = kB / 1e3;
        MostAnonymousMB = Math.Max(MostAnonymousMB, mb);
        return mb;
    }

    /// <summary>The window's native libraries' share now, and the largest of them.</summary>
    public (double MB, string Largest) Libraries()
    {
        var byFile = new Dictionary<string, long>();
        var file = "";
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.StartsWith("Pss:", StringComparison.Ordinal))
            {
                var kB = long.Parse(line.AsSpan(4).Trim().TrimEnd("kB").Trim());
                byFile[file] = byFile.GetValueOrDefault(file) + kB;
            }
            else if (IsMapping(line)) file = PathOf(line);
        }
        var libraries = byFile.Where(pair => windowLibraries.Contains(pair.Key)).OrderByDescending(pair => pair.Value)
            .ToList();
        var largest = string.Join(", ", libraries.Take(3).Select(pair => $"{Path.GetFileName(pair.Key)} {pair.Value / 1e3:F0}"));
        return (libraries.Sum(pair => pair.Value) / 1e3, largest);
    }

    public void Dispose() => status.Dispose();

    static HashSet<string> NativeLibraries() =>
        [.. File.ReadLines("/proc/self/maps").Select(PathOf).Where(IsNative)];

    /// <summary>A mapping's first line starts with its addresses, such as "7f01c0000000-7f01c0021000".</summary>
    static bool IsMapping(string line) => line.Length > 0 && char.IsAsciiHexDigit(line[0]) && line.Split(' ')[0].Contains('-');

    /// <summary>After the addresses, rights, offset, device and inode; none for memory that no file backs.</summary>
    static string PathOf(string mapping) =>
        mapping.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries) is [_, _, _, _, _, var path] ? path.Trim() : "";

    static bool IsNative(string path) => path.StartsWith('/') && (path.EndsWith(".so", StringComparison.Ordinal)
        || path.Contains(".so.", StringComparison.Ordinal));
}
