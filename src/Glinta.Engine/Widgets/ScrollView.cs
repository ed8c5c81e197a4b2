/*
 * Moves the content by one number, the offset, which drags change directly and flicks and the
 * wheel change through Velocity. OnFrame lets the offset coast unless a drag holds it, then places
 * the content. The speed gathered while dragging is what carries on after OnDragEnd.
 */
namespace Glinta.Engine;

/// <summary>Slides its content behind its own rectangle by drag, flick and wheel, with some give at the ends.</summary>
public class ScrollView(SceneObject content, Axis axis) : Touchable
{
    const float Friction = 3.5f, SpringBack = 14, GiveAtEnds = 0.35f, WheelStep = 140, RestingSpeed = 4;

    /// <summary>
    /// Can lie outside 0 to MaxOffset during a drag or while springing back; only the Offset setter
    /// clamps it.
    /// </summary>
    float offset;

    public SceneObject Content => content;

    /// <summary>How far the content has been scrolled from its top or left end.</summary>
    public float Offset
    {
        get => offset;
        set
        {
            (offset, Velocity) = (Math.Clamp(value, 0, MaxOffset), 0);
            PlaceContent();
        }
    }

    public float MaxOffset => Math.Max(Overhang, 0);
    public float Velocity { get; set; }
    public bool IsDragging { get; private set; }

    /// <summary>
    /// The way the content moves as the offset grows: left or up.
    /// </summary>
    Vector2 Forward => axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;
    float Overhang => Vector2.Dot(content.Size - Object.Size, Vector2.Abs(Forward));
    /// <summary>
    /// Signed: with a MaxOffset of 300, an offset of 320 gives 20 and one of -10 gives -10.
    /// </summary>
    float Excess => offset - Math.Clamp(offset, 0, MaxOffset);

    public static SceneObject Create(float width, float height, Axis axis, SceneObject content) =>
        new SceneObject("ScrollView").Sized(width, height).Clipping().With(new ScrollView(content, axis)).Holding(content);

    protected internal override void OnEnable() => PlaceContent();

    protected internal override void OnDisable() => IsDragging = false;

    protected internal override void OnPress() => Velocity = 0;

    /// <summary>
    /// Equal travel both ways counts as vertical.
    /// </summary>
    protected internal override bool TakesDrag(Vector2 travel) =>
        Math.Abs(travel.X) > Math.Abs(travel.Y) == (axis == Axis.Horizontal);

    protected internal override void OnDrag(Vector2 movement)
    {
        IsDragging = true;
        var step = Vector2.Dot(movement, Forward) * (Excess == 0 ? 1 : GiveAtEnds);
        offset += step;
        // Blends in 40% of the newest speed to even out jerks; a frame of no length would divide
        // by zero.
        if (Time.UnscaledDelta > 0) Velocity = float.Lerp(Velocity, step / Time.UnscaledDelta, 0.4f);
    }

    protected internal override void OnDragEnd() => IsDragging = false;

    protected internal override bool OnWheel(float notches)
    {
        // Speed v coasts about v / Friction in all, so a notch adds 490 and moves about 140 units.
        Velocity -= notches * WheelStep * Friction;
        return true;
    }

    protected internal override void OnFrame()
    {
        if (!IsDragging) Coast(Time.UnscaledDelta);
        PlaceContent();
    }

    void Coast(float seconds)
    {
        offset += Velocity * seconds;
        // Exponential decay keeps the motion much the same at any frame rate, and past an end it
        // brakes harder.
        Velocity *= MathF.Exp(-(Excess == 0 ? Friction : 2 * SpringBack) * seconds);
        if (Math.Abs(Velocity) < RestingSpeed) Velocity = 0;
        // The last half unit is dropped at once, or the spring would only creep towards the end.
        offset -= Math.Abs(Excess) < 0.5f ? Excess : Excess * (1 - MathF.Exp(-SpringBack * seconds));
    }

    /// <summary>
    /// Content 1000 high in a view of 400 sits at -300 for offset 0, tops level, and at 300 for
    /// offset 600, bottoms level.
    /// </summary>
    void PlaceContent() => content.LocalPosition = Forward * (offset - Overhang / 2);
}
