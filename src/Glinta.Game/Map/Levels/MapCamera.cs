namespace Glinta;

/// <summary>Lets the view be dragged and flung within bounds. Canvases travel with it, so what moves is the sky.</summary>
/// <param name="room">How far the view may leave the origin on either axis, in scene units.</param>
public sealed class MapCamera(Vector2 room) : Component
{
    const float InertiaDecay = 5, PixelsPerInertiaUnit = 30, NearTarget = 10;

    /// <summary>The camera's height at the newest level.</summary>
    public float cameraOnTarget;

    Vector2 prevPosition, deltaV;
    bool isOverUI;

    public bool IsNearTarget => Math.Abs(Camera.Position.Y - cameraOnTarget) < NearTarget;

    public void SetPosition(Vector2 position) => Camera.Position = Vector2.Clamp(position, -room, room);

    /// <summary>Moves to a height in one second.</summary>
    public Routine ScrollContentNew(float value)
    {
        deltaV = Vector2.Zero;
        var from = Camera.Position.Y;
        yield return Wait.For(Object.Animate(1, t => SetPosition(Camera.Position with { Y = float.Lerp(from, value, t) })));
    }

    protected override void OnFrame()
    {
        if (MapScene.popupEnabled) deltaV = Vector2.Zero;
        else if (Input.WentDown) Grab();
        else if (Input.IsDown) MoveCamera(prevPosition, Input.WindowPointer);
        else Coast();
        prevPosition = Input.WindowPointer;
    }

    void Grab() => (deltaV, isOverUI) = (Vector2.Zero, Touchable.At(Input.WindowPointer) is not (null or ListMargin));

    void MoveCamera(Vector2 prev, Vector2 cur)
    {
        if (isOverUI) return;
        SetPosition(Camera.Position + Camera.ToScene(prev) - Camera.ToScene(cur));
        deltaV = (prev - cur) * new Vector2(1, -1);
    }

    void Coast()
    {
        deltaV -= deltaV * Time.Delta * InertiaDecay;
        if (deltaV.LengthSquared() > 0.01f) SetPosition(Camera.Position + deltaV / PixelsPerInertiaUnit);
    }
}

/// <summary>Chooses how much of the sky is seen from the shape of the screen.</summary>
public sealed class MapCameraSize : ScreenAdapter
{
    protected override void Adapt() => Camera.Size = MathF.Round(100 * Screen.Height / Screen.Width) switch
    {
        160 or 167 => 7.43f,
        150 => 6.96f,
        133 => 6.19f,
        _ => 8.15f,
    };
}

/// <summary>Makes backgrounds follow the camera sideways, each by its own share, so that they seem farther away.</summary>
public sealed class CameraParallaxing(SceneObject[] backgrounds, float[] parallaxScales) : Component
{
    public float smoothing = 7;

    Vector2 previousCameraPosition;

    protected override void OnAfterFrame()
    {
        var moved = (Camera.Position - previousCameraPosition) * Vector2.UnitX;
        for (var i = 0; i < backgrounds.Length; i++) backgrounds[i].LocalPosition += moved * parallaxScales[i] / smoothing;
        previousCameraPosition = Camera.Position;
    }
}
