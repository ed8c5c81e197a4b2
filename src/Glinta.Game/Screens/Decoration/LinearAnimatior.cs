namespace Glinta;

/// <param name="Freq">Radians a second.</param>
public readonly record struct Wave(float Ampl, float Freq, float Phase = 0);

/// <summary>Sways its object on sine waves around the pose in which it starts. A channel without a wave is left alone.</summary>
public sealed class LinearAnimatior : Component
{
    const float TurnSpeed = 40;

    /// <summary>Counts from the component's own start instead of the game's.</summary>
    public bool localTime;

    public bool realTime = true;

    /// <summary>Turns steadily.</summary>
    public bool rotation;

    public Wave? rotZ, sizeX, sizeY, posX, posY, alpha;

    /// <summary>Degrees a second, on top of <see cref="rotZ"/>.</summary>
    public float rotZvelocity;

    double time;
    Vector2 sizeOffset, posOffset;
    float rotZoffset, alphaOffset;

    protected override void OnStart() =>
        (sizeOffset, posOffset, rotZoffset, alphaOffset) = (Object.Scale, Object.LocalPosition, Object.Rotation, Object.Alpha);

    protected override void OnFrame()
    {
        if (localTime) time += realTime ? Time.UnscaledDelta : Time.Delta;
        else time = realTime ? Time.UnscaledElapsed : Time.Elapsed;

        if (rotZ is { } tilt)
            Object.Rotation = rotZoffset + Sine(tilt, tilt.Freq * tilt.Phase) + (float)(rotZvelocity * time % 360);
        if (sizeX is { } width) Object.Scale = Object.Scale with { X = sizeOffset.X + Sine(width, 0) };
        if (sizeY is { } height) Object.Scale = Object.Scale with { Y = sizeOffset.Y + Sine(height, 0) };
        if (posX is { } x) Object.LocalPosition = Object.LocalPosition with { X = posOffset.X + Sine(x, x.Phase) };
        if (posY is { } y) Object.LocalPosition = Object.LocalPosition with { Y = posOffset.Y + Sine(y, y.Phase) };
        if (alpha is { } fade) Object.Alpha = Math.Clamp(alphaOffset + Sine(fade, fade.Freq * fade.Phase), 0, 1);
        if (rotation) Object.Rotation = (Object.Rotation + TurnSpeed * Time.Delta) % 360;
    }

    float Sine(Wave wave, float shift) => wave.Ampl * (float)Math.Sin(shift + wave.Freq * time);
}
