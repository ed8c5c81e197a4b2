namespace Glinta;

/// <summary>A chest of the map's top bar. When it is ready it rocks in front of turning rays.</summary>
public sealed class ChestButton : Component
{
    public const string Idle = "box_idle";

    public SceneObject picture = null!, rotator = null!;

    /// <summary>Makes the whole button breathe.</summary>
    public LinearAnimatior animator = null!;

    public void Beckon(bool beckons)
    {
        picture.Require<Animator>().Play(Idle, loop: beckons);
        rotator.SetActive(beckons);
        animator.Enabled = beckons;
        Object.Scale = Vector2.One;
    }
}
