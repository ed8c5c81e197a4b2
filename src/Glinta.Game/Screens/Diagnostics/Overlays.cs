/*
 * Provides two draggable on-screen readouts built on a shared window that finds its label on first
 * use. The frame-rate meter gathers samples in every frame, while a routine averages, prints and
 * clears them once per interval. The level timer runs a routine that counts up from zero until its
 * routines are stopped.
 */
using System.Globalization;

namespace Glinta;

/// <summary>A small window for the makers, with one label, that can be dragged out of the way.</summary>
public abstract class DiagnosticWindow : Touchable
{
    public bool allowDrag = true;

    protected Label Label => field ??= Object.Require<Label>();

    protected override bool TakesDrag(Vector2 travel) => allowDrag;

    protected override void OnDrag(Vector2 movement) => Object.LocalPosition += movement;
}

/// <summary>The frame-rate meter.</summary>
public sealed class HUDFPS : DiagnosticWindow
{
    static readonly Color Green = new(0, 1, 0), Red = new(1, 0, 0), Yellow = new(1, 0.92f, 0.016f);

    public bool updateColor = true;
    public float frequency = 0.5f;
    public int nbDecimal = 1;

    float accum;
    int frames;

    protected override void OnStart() => StartRoutine(Measure());

    protected override void OnFrame()
    {
        // Dividing the time scale by the scaled delta gives the real rate. Frames with a zero
        // delta are skipped, as they would divide by zero.
        if (Time.Delta > 0) (accum, frames) = (accum + Time.Scale / Time.Delta, frames + 1);
    }

    Routine Measure()
    {
        while (true)
        {
            yield return Wait.Seconds(frequency);
            // A mean of per-frame rates: samples of 60 and 30 give 45. With no samples the divisor
            // is 1 and the rate 0.
            var rate = accum / Math.Max(frames, 1);
            Label.Text = rate.ToString($"F{Math.Clamp(nbDecimal, 0, 10)}", CultureInfo.InvariantCulture) + " FPS";
            Label.Color = !updateColor ? Color.White : rate >= 30 ? Green : rate > 10 ? Red : Yellow;
            (accum, frames) = (0, 0);
        }
    }
}

/// <summary>Counts the seconds that a level has been played.</summary>
public sealed class HUD_Timer : DiagnosticWindow
{
    public int timerInSeconds;

    public static HUD_Timer? instance { get => field.Alive(); private set; }

    /// <summary>Stops the count at its value.</summary>
    public void ResetTimmer() => StopAllRoutines();

    protected override void OnStart()
    {
        (instance, Label.Color) = (this, new Color(1, 0, 0));
        StartRoutine(StartTimmer());
    }

    Routine StartTimmer()
    {
        // Zero is shown at once; the count rises only after each wait.
        for (timerInSeconds = 0; ; timerInSeconds++)
        {
            Label.Text = $"T:{timerInSeconds}";
            yield return Wait.Seconds(1);
        }
    }
}
