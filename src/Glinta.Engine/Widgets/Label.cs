namespace Glinta.Engine;

public enum Align { Left = -1, Centre = 0, Right = 1 }

/// <summary>
/// Text in its object's rectangle. It wraps where the rectangle is high enough and shrinks to fit, so it is never cut off.
/// </summary>
/// <param name="textSize">In the object's units; a capital is 0.86 of it high.</param>
public sealed class Label(string text = "", float textSize = 32) : Graphic
{
    readonly TextLayout layout = new();
    readonly List<char> characters = [.. text];
    (Vector2 Room, float TextSize)? laidOutFor;

    /// <summary>May hold &lt;color=#rrggbb&gt;, &lt;size=150%&gt; and &lt;icon=icons/coin&gt; tags.</summary>
    public string Text
    {
        get => new(Characters);
        set => SetText(value);
    }

    public float TextSize { get; set; } = textSize;
    public Align Align { get; set; }
    public Color? Outline { get; set; }

    /// <summary>Switch this off for text from outside, such as a player's name.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The size of the text as it is shown.</summary>
    public Vector2 Extent => Layout.Extent * Layout.Scale;

    /// <summary>The text, without making a string.</summary>
    public ReadOnlySpan<char> Characters => System.Runtime.InteropServices.CollectionsMarshal.AsSpan(characters);

    TextLayout Layout
    {
        get
        {
            if (laidOutFor == (Object.Size, TextSize)) return layout;
            laidOutFor = (Object.Size, TextSize);
            RichText.Parse(Characters, ReadsTags, layout.Letters);
            layout.Fit(Object.Size, TextSize, wraps: Object.Size.Y > TextSize * 1.6f);
            return layout;
        }
    }

    /// <summary>Changes the text without making a string, for clocks and counters.</summary>
    public void SetText(ReadOnlySpan<char> newText)
    {
        if (newText.SequenceEqual(Characters)) return;
        characters.Clear();
        characters.AddRange(newText);
        laidOutFor = null;
    }

    public void SetNumber(long number)
    {
        Span<char> digits = stackalloc char[20];
        number.TryFormat(digits, out var length, provider: System.Globalization.CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Outline is not null) DrawLines(painter, outlines: true);
        DrawLines(painter, outlines: false);
    }

    void DrawLines(Painter painter, bool outlines)
    {
        var scale = Layout.Scale;
        var top = (layout.Extent.Y + TextLayout.LinePitch - TextLayout.LineHeight) / 2 * scale;
        foreach (var line in layout.Lines)
        {
            var pitch = line.Size * TextLayout.LinePitch * scale;
            var left = ((int)Align * (Object.Size.X - line.Width * scale) - line.Width * scale) / 2;
            var pen = new Vector2(left, top - pitch / 2 - line.Size * Lettering.Baseline / 2 * scale);
            for (var i = line.Start; i < line.End; i++)
            {
                var letter = layout.Letters[i];
                if (!letter.IsSpace) DrawLetter(painter, letter, pen, letter.Size * scale, outlines);
                pen.X += letter.Advance * scale;
            }
            top -= pitch;
        }
    }

    /// <param name="pen">The left end of the letter's room, on the baseline.</param>
    void DrawLetter(Painter painter, Letter letter, Vector2 pen, float scale, bool outline)
    {
        if (letter.Glyph is { } glyph)
        {
            var picture = outline ? glyph.Outline : glyph.Face;
            var centre = new Vector2(Lettering.Gap / 2 + picture.Box.Centre.X, Lettering.Baseline - picture.Box.Centre.Y);
            var color = (outline ? Outline : letter.Color)?.Faded(Color.A) ?? Color;
            painter.Draw(picture, Rect.Around(pen + centre * scale, picture.Size * scale), color);
        }
        else if (letter.Icon is { } icon && !outline)
        {
            var centre = new Vector2(letter.Advance / letter.Size, Lettering.Baseline) / 2;
            var area = Rect.Around(pen + centre * scale, icon.Size / icon.Size.Y * Letter.IconHeight * scale);
            painter.Draw(icon, area, Color.White.Faded(Color.A));
        }
    }
}
