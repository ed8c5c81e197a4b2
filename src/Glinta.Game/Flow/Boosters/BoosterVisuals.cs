namespace Glinta;

/// <summary>The hammer, which swings and hides by itself once it is shown. The board does not wait for it.</summary>
public sealed class HammerScript : Component
{
    public Animator hammerAnim = null!;

    protected override void OnEnable()
    {
        StartRoutine(DelayAnim());
        After(1, MakeHammerFalse);
    }

    Routine DelayAnim()
    {
        yield return Wait.Seconds(0.2f);
        hammerAnim.Play("Hammer_bang_anim");
        yield return Wait.Seconds(0.35f);
        Vibration.Buzz();
    }

    void MakeHammerFalse() => Object.SetActive(false);
}

/// <summary>The column rocket or the row rocket. The board's routines keep their own time and do not wait for it.</summary>
public sealed class RocketMove(RocketMove.BoosterType type) : Component
{
    public enum BoosterType { None, Vertical, Horizontal }

    const float ClimbSpeed = 7;

    public Animator anim = null!;
    public SceneObject trail = null!;

    Vector2 axis;
    bool canStart;

    public void Launch(Vector2 position)
    {
        Object.StopTweens();
        Object.Hidden().At(position).Scaled(1).SetActive(true);
    }

    /// <summary>Sends the column rocket upwards with its trail.</summary>
    public void Ignite()
    {
        axis = Vector2.UnitY;
        trail.SetActive(true);
    }

    protected override void OnEnable()
    {
        (canStart, axis) = (false, Vector2.Zero);
        trail.SetActive(type != BoosterType.Vertical);
        StartRoutine(DelayAnim(rocket: type == BoosterType.Vertical));
    }

    protected override void OnFrame()
    {
        if (canStart) Object.LocalPosition += axis * Time.Delta * ClimbSpeed;
    }

    Routine DelayAnim(bool rocket) => rocket ? WindUp() : Dash();

    Routine WindUp()
    {
        yield return Wait.Seconds(0.4f);
        anim.Play("Rocket_rotation", loop: true);
        yield return Wait.Seconds(0.2f);
        Vibration.Buzz();
        yield return Wait.Seconds(0.1f);
        canStart = true;
    }

    Routine Dash()
    {
        yield return Wait.Seconds(0.2f);
        anim.Play("action");
        yield return Wait.Seconds(0.1f);
        Vibration.Buzz();
        yield return Wait.Seconds(0.6f);
        Object.MoveTo(Camera.Position - new Vector2(0, 10), 0.6f).Eased(Ease.InCubic);
        Object.ScaleTo(2 / 3f, 0.45f);
        yield return Wait.Seconds(0.6f);
        Object.SetActive(false);
    }
}

public static class Vibration
{
    /// <summary>One short vibration, if the player has not switched them off.</summary>
    public static void Buzz()
    {
        if (Configure.instance.isVibrating) Screen.Vibrate();
    }
}
