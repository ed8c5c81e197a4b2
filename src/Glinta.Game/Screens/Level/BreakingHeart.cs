namespace Glinta;

/// <summary>The lives on the lose popup. The one that the level cost breaks away; after that the count is the true one.</summary>
public sealed class BreakingHeart : Component
{
    const float FadeSeconds = 0.5f;

    public Label lifeCount = null!, infinityTimerText = null!;
    public Animator heart = null!;
    public SceneObject lifeObject = null!, infinityLifeObject = null!;

    bool hasBroken;

    protected override void OnStart()
    {
        lifeCount.SetNumber(Math.Min(Configure.instance.life + 1, Configure.instance.maxLife));
        InfiniteLifeTimer.Instance.ShowOn(infinityTimerText, infinityLifeObject, lifeObject);
        StartRoutine(BrokenHeartAnim());
    }

    protected override void OnAfterFrame()
    {
        if (hasBroken) lifeCount.SetNumber(Configure.instance.life);
    }

    Routine BrokenHeartAnim()
    {
        yield return Wait.Seconds(1);
        lifeCount.Object.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(0.3f);
        hasBroken = true;
        heart.Play("broken");
        yield return Wait.Seconds(1.5f);
        lifeCount.Object.FadeTo(1, FadeSeconds);
        heart.Play("idle", loop: true);
    }
}
