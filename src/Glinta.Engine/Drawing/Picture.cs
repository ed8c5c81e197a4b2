namespace Glinta.Engine;

/// <summary>Something that the renderer can turn into pixels. The engine only knows its name and natural size.</summary>
public abstract class Picture(string name, Vector2 size)
{
    /// <summary>Plain white, to be tinted.</summary>
    public static Picture Solid { get; } = new SolidPicture();

    public string Name => name;
    public Vector2 Size => size;

    /// <summary>The borders that keep their size when the picture is stretched; all zero for an ordinary picture.</summary>
    public Borders Slice { get; init; }

    /// <summary>The renderer's own note, which saves it a look-up for each quad.</summary>
    public object? RendererData { get; set; }

    public override string ToString() => Name;
}

public readonly record struct Borders(float Left, float Top, float Right, float Bottom);

public sealed class SolidPicture() : Picture("solid", Vector2.One);

/// <summary>A symbol of an SVG sheet, in one palette or none.</summary>
public sealed class ArtPicture(string name, Vector2 size, string sheet, string symbol, string? palette) : Picture(name, size)
{
    public string Sheet => sheet;
    public string Symbol => symbol;
    public string? Palette => palette;
}

/// <summary>A PNG or JPEG from outside, such as a friend's portrait. It is shown as a square.</summary>
public sealed class EncodedPicture(string name, byte[] bytes) : Picture(name, new(128))
{
    public byte[] Bytes => bytes;
}
