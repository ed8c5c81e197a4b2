/*
 * Holds a colour as four fractions, built from numbers or hex text, and blends or fades it by
 * returning a new value.
 */
using System.Globalization;

namespace Glinta.Engine;

/// <summary>A colour with straight alpha, each part from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1), Black = new(0, 0, 0), Clear = new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>From "#rrggbb".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // Stays 0 when the text has the wrong shape or digits, so a failed parse hands out opaque
        // black along with false.
        var rgb = 0;
        var valid = text is ['#', _, _, _, _, _, _] && int.TryParse(text[1..], NumberStyles.HexNumber, null, out rgb);
        color = Hex(rgb);
        return valid;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>
    /// Multiplies the alpha instead of replacing it, so fades add up: 0.5 faded by 0.5 is 0.25.
    /// </summary>
    public Color Faded(float alpha) => this with { A = A * alpha };
}
