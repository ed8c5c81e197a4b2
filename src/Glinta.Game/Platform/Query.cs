namespace Glinta;

/// <summary>Which rows of a class to find. Values travel as data and match whole, so none can change the question.</summary>
public sealed record Query(string ClassName, int Limit)
{
    /// <summary>Only the rows of the user with this object id.</summary>
    public string? Owner { get; init; }

    public (string Column, int Value)? Equal { get; init; }

    public (string Column, IReadOnlyList<string> Values)? OneOf { get; init; }

    /// <summary>A column of numbers.</summary>
    public string? OrderBy { get; init; }

    public bool Descending { get; init; }

    /// <summary>Brings each row's user along, in place of a pointer to it.</summary>
    public bool IncludeOwner { get; init; }
}
