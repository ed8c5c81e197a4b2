namespace Glinta.Engine;

/// <summary>A component that is seen.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light instead of covering what is behind.</summary>
    public bool Additive { get; set; }

    /// <summary>Shows only inside the scene's <see cref="SpriteMask"/> rectangles.</summary>
    public bool Masked { get; set; }

    /// <summary>Called only in frames that are drawn, so it must not change the game.</summary>
    protected internal abstract void Draw(Painter painter);

    /// <summary>Draws what it may show, at its largest: by default what it shows now.</summary>
    protected internal virtual void Foresee(Painter painter) => Draw(painter);
}

/// <summary>A picture in the scene at its natural size, 100 of its units to one scene unit.</summary>
public sealed class Sprite(Picture? picture = null) : Graphic
{
    public const float PixelsPerUnit = 100;

    public Sprite(string pictureName) : this(Art.Get(pictureName)) { }

    public Picture? Picture { get; set; } = picture;

    public Vector2 Size => (Picture?.Size ?? default) / PixelsPerUnit;

    protected internal override void Draw(Painter painter)
    {
        if (Picture is not null) painter.Draw(Picture, Rect.Around(default, Size), Color);
    }
}

/// <summary>
/// Makes its object's rectangle an opening through which masked graphics are seen. Openings should not overlap.
/// </summary>
public sealed class SpriteMask : Component;
