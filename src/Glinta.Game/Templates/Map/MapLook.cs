/*
 * Gathers what sets one map theme apart from another, and finds the current one through
 * SelectObjects. Pictures are loaded from the theme's folder when first asked for and then kept in
 * the record. Other templates build arrays in the order of All, so that order is shared by
 * scenery, signs, tints and tick marks.
 */
namespace Glinta;

/// <summary>The pictures and colours of one theme.</summary>
/// <param name="Tint">Colours the panels that lie over its ground.</param>
sealed record MapLook(string Term, string Folder, Color Tint)
{
    /// <summary>In the order of <see cref="Themes"/>.</summary>
    public static readonly MapLook[] All =
    [
        new("Meadow", "meadow", Color.Hex(0x1f6b2c)), new("Snow", "snow", Color.Hex(0x2f5aa8)),
        new("Beach", "beach", Color.Hex(0x12778c)), new("Galaxy", "space", Color.Hex(0x4d2a94)),
    ];

    /// <summary>
    /// The theme's enum value is the index, so the two orders must match. SelectObjects.Instance
    /// must already be set, or this throws.
    /// </summary>
    public static MapLook Current => All[(int)SelectObjects.Instance!.CurrentTheme];

    public Picture Ground => field ??= Art.Get(Named("ground"));
    public Picture Road => field ??= Art.Get(Named("road"));
    public Picture Stone => field ??= Art.Get(Named("stone"));
    public Picture[] Props => field ??= Series("prop", 10);
    public Picture[] Drifts => field ??= Series("drift", 3);

    public static Color[] Tints(float alpha) => [.. All.Select(look => look.Tint.Faded(alpha))];

    public string Named(string picture) => $"map/{Folder}/{picture}";

    /// <summary>
    /// File numbers start at 1 and the array at 0, so "prop-1" is at index 0.
    /// </summary>
    Picture[] Series(string name, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Art.Get(Named($"{name}-{number}")))];
}
