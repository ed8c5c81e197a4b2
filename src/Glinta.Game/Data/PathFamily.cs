namespace Glinta;

/// <summary>The resource paths of a numbered family, spelled out once so that asking for one allocates nothing.</summary>
sealed class PathFamily(int first, int last, Func<int, string> pathOf)
{
    readonly string[] paths = [.. Enumerable.Range(first, last - first + 1).Select(pathOf)];

    /// <summary>The path of a member; for a number outside the family, an empty path, which loads nothing.</summary>
    public string this[int number] => number >= first && number <= last ? paths[number - first] : "";
}
