namespace Glinta.Engine;

/// <summary>One kind of particle. Lengths are in the emitter's units, and each pair is a range drawn from at random.</summary>
public sealed record Spray(Picture Picture, int Count)
{
    public (float Min, float Max) Life { get; init; } = (0.4f, 0.7f);
    public (float Min, float Max) Width { get; init; } = (0.2f, 0.3f);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>The direction of flight, in degrees.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The turn at birth, in degrees; null points the picture's right side along the direction.</summary>
    public (float Min, float Max)? Turn { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public (float Min, float Max) Spin { get; init; }

    public (float Min, float Max) Delay { get; init; }

    /// <summary>The rectangle in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The width over a life from 0 to 1.</summary>
    public Curve Growth { get; init; } = Curve.Straight((0, 1), (1, 0.4f));

    /// <summary>The opacity over a life from 0 to 1.</summary>
    public Curve Fade { get; init; } = Curve.Straight((0.6f, 1), (1, 0));

    /// <summary>An array, for each particle picks from it: through a list's interface that is a call, compiled on first use.</summary>
    public Color[] Colors { get; init; } = [Color.White];
    public bool Additive { get; init; }

    /// <summary>Each particle is born again when it dies, and the spray is in full flow from the start.</summary>
    public bool Endless { get; init; }
}

/// <summary>
/// Plays its sprays each time it is shown. A particle's place is a function of its age and number, so nothing is simulated
/// or stored, and a game that is not drawn pays nothing.
/// </summary>
public sealed class Particles(params Spray[] sprays) : Graphic
{
    const int GrowthSteps = 16;

    static int nextSeed;

    double startedAt;
    int seed;

    /// <summary>Until the last particle has died; infinite for an endless spray.</summary>
    public float Seconds
    {
        get
        {
            var longest = 0f;
            foreach (var spray in sprays)
                longest = Math.Max(longest, spray.Endless ? float.PositiveInfinity : spray.Delay.Max + spray.Life.Max);
            return longest;
        }
    }

    public void Play() => (startedAt, seed) = (Time.Elapsed, nextSeed += 7919);

    protected internal override void OnEnable() => Play();

    protected internal override void Draw(Painter painter)
    {
        var number = seed;
        foreach (var spray in sprays)
        {
            for (var i = 0; i < spray.Count; i++) Draw(painter, spray, number++);
        }
    }

    /// <summary>Each spray's picture once, as wide as a particle of it grows.</summary>
    protected internal override void Foresee(Painter painter)
    {
        foreach (var spray in sprays)
        {
            var widest = 0f;
            for (var step = 0; step <= GrowthSteps; step++) widest = Math.Max(widest, spray.Growth.Evaluate(step / (float)GrowthSteps));
            var size = spray.Picture.Size / spray.Picture.Size.X * spray.Width.Max * widest;
            painter.Draw(spray.Picture, default, size, 0, Color.White, spray.Additive);
        }
    }

    void Draw(Painter painter, Spray spray, int number)
    {
        var life = Pick(spray.Life, 0);
        var elapsed = Time.Elapsed - startedAt + (spray.Endless ? life * Dice.Noise(number, 1) : -Pick(spray.Delay, 1));
        if (elapsed < 0 || (elapsed >= life && !spray.Endless)) return;
        number += (int)(elapsed / life) * 104729;
        var age = (float)(elapsed % life);

        var direction = Pick(spray.Direction, 2);
        var (sin, cos) = float.SinCosPi(direction / 180);
        var travel = Pick(spray.Speed, 3) * (spray.Drag > 0 ? (1 - MathF.Exp(-spray.Drag * age)) / spray.Drag : age);
        var birthplace = spray.Area * new Vector2(Pick((-0.5f, 0.5f), 4), Pick((-0.5f, 0.5f), 5));
        var position = birthplace + new Vector2(cos * travel, sin * travel - spray.Gravity * age * age / 2);
        var size = spray.Picture.Size / spray.Picture.Size.X * Pick(spray.Width, 6) * spray.Growth.Evaluate(age / life);
        var turn = (spray.Turn is { } range ? Pick(range, 7) : direction) + Pick(spray.Spin, 8) * age;
        var color = spray.Colors[(int)(Dice.Noise(number, 9) * spray.Colors.Length)];
        painter.Draw(spray.Picture, position, size, turn, color.Faded(Color.A * spray.Fade.Evaluate(age / life)), spray.Additive);

        float Pick((float Min, float Max) range, int trait) => float.Lerp(range.Min, range.Max, Dice.Noise(number, trait));
    }
}
