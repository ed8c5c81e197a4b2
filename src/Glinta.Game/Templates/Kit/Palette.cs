namespace Glinta;

/// <summary>The colours of the lettering and of plain shapes. They match the art.</summary>
public static class Palette
{
    public static readonly Color Cocoa = Color.Hex(0x8a4518), DarkCocoa = Color.Hex(0x6b3210), Cream = Color.Hex(0xfff3df);
    public static readonly Color Gold = Color.Hex(0xffd835), Pink = Color.Hex(0xe8408e), Berry = Color.Hex(0x9c1a5a);
    public static readonly Color Night = Color.Hex(0x1d1147), Plum = Color.Hex(0x3a1d6e);
}

/// <summary>A colour in which buttons and badges come.</summary>
/// <param name="Rim">The dark edge, which also outlines the lettering on it.</param>
public sealed record Glaze(string Name, Color Rim)
{
    public static readonly Glaze Green = new("green", Color.Hex(0x1a6a18)), Blue = new("blue", Color.Hex(0x1c4fa6));
    public static readonly Glaze Pink = new("pink", Palette.Berry), Gold = new("gold", Color.Hex(0xa85a00));
    public static readonly Glaze Grey = new("grey", Color.Hex(0x5c5178)), Red = new("red", Color.Hex(0x850a22));

    public string Pill => $"ui/button-{Name}";
    public string Round => $"ui/round-{Name}";
}
