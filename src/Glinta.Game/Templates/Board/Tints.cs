/*
 * Holds the colour sets that recipes pass to the sprays: named sets for materials and a table by
 * colour number, all built by Set. The arrays are shared by every effect that uses them, and
 * readonly guards only the reference, so they must not be changed in place.
 */
namespace Glinta;

/// <summary>The colours of particles. Each set begins with its main colour.</summary>
static class Tints
{
    public static readonly Color[] White = [Color.White];
    public static readonly Color[] Rainbow = Set(0xff3b55, 0xff9420, 0xffe22e, 0x4fd432, 0x22a4ff, 0xb455fa);
    public static readonly Color[] Gold = Set(0xffd23a, 0xfff29a, 0xffffff);
    public static readonly Color[] Fire = Set(0xff9a2a, 0xffd23a, 0xfff6b8);
    public static readonly Color[] Smoke = Set(0xd9ccf5, 0xb3a3e0);
    public static readonly Color[] Dough = Set(0xffdc9c, 0xe5a55a);
    public static readonly Color[] Wood = Set(0xeab472, 0xc47c32);
    public static readonly Color[] Cocoa = Set(0xa8683a, 0x824824, 0xd99c5c);
    public static readonly Color[] Steel = Set(0xcfd8ec, 0x9aa6c6, 0xf6f9ff);
    public static readonly Color[] Ice = Set(0xa8e4ff, 0xe6f9ff, 0x6fc6ff);
    public static readonly Color[] Sugar = Set(0xfff6fa, 0xffc4de);
    public static readonly Color[] Slime = Set(0x27c9a4, 0x8ff5c8, 0xff5fae);
    public static readonly Color[] Beach = Set(0xffcf1f, 0xf5283f, 0x1e9bff, 0xffffff);
    public static readonly Color[] Ebony = Set(0x8b84b8, 0x3b3563, 0xffffff);

    /// <summary>
    /// The index is the colour number, 0 to 7, so the order must match the numbering in Colours;
    /// any other number throws.
    /// </summary>
    static readonly Color[][] ByColour =
    [
        Set(0xf1f3ff, 0xffffff),
        Set(0x1e9bff, 0x7fd6ff),
        Set(0x46c728, 0xa8f060),
        Set(0xff8614, 0xffb95c),
        Set(0xb455fa, 0xdb9aff),
        Set(0xff3048, 0xff8a94),
        Set(0xffdc1f, 0xfff58a),
        Set(0xa83845, 0xd98a84),
    ];

    /// <summary>The tints of a colour number; pearl for colour 0.</summary>
    public static Color[] Of(int colour) => ByColour[colour];

    /// <summary>
    /// Takes 0xRRGGBB values. Give at least one, because rings and glows read the first element.
    /// </summary>
    static Color[] Set(params int[] colours) => Array.ConvertAll(colours, rgb => Color.Hex(rgb));
}
