using SkiaSharp;

namespace Glinta.Desktop;

/// <summary>Draws a letter in white: round strokes along its centre line, or else its shape in a system font.</summary>
static class Letters
{
    /// <summary>Makes a font's capitals as tall as the game's own.</summary>
    const float FontSize = 112;

    public static void Draw(SKCanvas canvas, GlyphPicture picture)
    {
        var isOwn = picture.Glyph.CentreLine is not null;
        using var path = isOwn ? SKPath.ParseSvgPathData(picture.Glyph.CentreLine) : FromSystemFont(picture.Glyph);
        if (path is null) return;
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = isOwn ? SKPaintStyle.Stroke : SKPaintStyle.StrokeAndFill,
            StrokeWidth = (picture.IsOutline ? Lettering.OutlineStroke : Lettering.Stroke) - (isOwn ? 0 : Lettering.Stroke),
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Translate(-picture.Box.Min.X, -picture.Box.Min.Y);
        canvas.DrawPath(path, paint);
        if (!picture.IsOutline) return;
        canvas.Translate(0, Lettering.OutlineDrop);
        canvas.DrawPath(path, paint);
    }

    /// <summary>The character's shape on the baseline, squeezed where it would leave the glyph's box.</summary>
    static SKPath? FromSystemFont(Glyph glyph)
    {
        if (SystemFonts.Having(glyph.Character) is not { } typeface) return MissingSign(glyph.Width);
        using var font = new SKFont(typeface, FontSize);
        if (font.GetGlyphPath(font.GetGlyph(glyph.Character.Value)) is not { IsEmpty: false } path) return null;
        const float Reach = Lettering.Stroke / 2, Baseline = Lettering.Baseline + Reach;
        var bounds = path.TightBounds;
        var wide = Math.Min(1, (glyph.Width + Lettering.Stroke) / bounds.Width);
        var high = Math.Min(1, (Baseline - Lettering.Top + Reach) / Math.Max(-bounds.Top, 1));
        path.Transform(SKMatrix.CreateScaleTranslation(wide, high, glyph.Width / 2 - bounds.MidX * wide, Baseline));
        return path;
    }

    static SKPath MissingSign(float width) => SKPath.ParseSvgPathData($"M0 0h{(int)width}v70H0ZM10 10v50h{(int)width - 20}V10Z");
}
