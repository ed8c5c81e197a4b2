namespace Glinta;

/// <summary>Drops the title in, and then keeps it gently moving.</summary>
public sealed class TitleAnimation : Component
{
    protected override void OnStart()
    {
        var animator = Object.Require<Animator>();
        animator.Play("title_anim_in");
        animator.Queue("title_anim_idle", loop: true, after: 3);
    }
}
