/*
 * Toggles the image in the fixed step, then waits blinkTimeRate from that step; the first toggle
 * comes once elapsed time passes zero.
 */
namespace Glinta;

/// <summary>Switches the image beside it on and off.</summary>
public sealed class BlinkingScript(float blinkTimeRate) : Component
{
    Image dot = null!;
    double blinkNextTime;

    protected override void OnStart() => dot = Object.Require<Image>();

    protected override void OnFixedStep()
    {
        if (Time.Elapsed > blinkNextTime) (dot.Enabled, blinkNextTime) = (!dot.Enabled, Time.Elapsed + blinkTimeRate);
    }
}
