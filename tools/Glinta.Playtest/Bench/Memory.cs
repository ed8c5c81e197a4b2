namespace Glinta.Playtesting;

/// <summary>
/// This process's share of the machine's memory (proportional set size: a page that several processes map counts a part
/// for each), split into the native libraries that came with the window and the loudspeaker, and the rest.
/// </summary>
sealed class Memory(IReadOnlySet<string> windowLibraries)
{
    /// <summary>The native libraries that <paramref name="open"/> maps count as the window's, and not the game's.</summary>
    public static Memory Opening(Action open)
    {
        var before = NativeLibraries();
        open();
        return new(NativeLibraries().Except(before).ToHashSet());
    }

    public (double GameMB, double LibrariesMB, string Largest) Now()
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
        var librariesKB = libraries.Sum(pair => pair.Value);
        var largest = string.Join(", ", libraries.Take(3).Select(pair => $"{Path.GetFileName(pair.Key)} {pair.Value / 1e3:F0}"));
        return ((byFile.Values.Sum() - librariesKB) / 1e3, librariesKB / 1e3, largest);
    }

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
