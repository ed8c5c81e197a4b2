namespace Glinta;

/// <summary>Something that lies under or over the piece of a cell.</summary>
public abstract class Overlay<TType> : Component where TType : struct, Enum
{
    public TType type;
    public Node node = null!;
}

/// <summary>Lies under the piece, and loses a layer when the piece is destroyed.</summary>
public sealed class Waffle : Overlay<WAFFLE_TYPE>;

/// <summary>Keeps the piece from moving and matching, and takes its hits.</summary>
public sealed class IceBlock : Overlay<ICEBLOCK_TYPE>;

/// <summary>Keeps the piece from moving, and takes its first hit.</summary>
public sealed class Cage : Overlay<CAGE_TYPE>;

/// <summary>Bursts when a cookie or a breaker is destroyed in its cell.</summary>
public sealed class Bubble : Overlay<BUBBLE_TYPE>;
