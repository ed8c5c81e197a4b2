namespace Glinta;

/// <summary>The target panel. It keeps its own counts, which go down as the collected pieces land.</summary>
public sealed class UITarget : Component
{
    const float PunchSeconds = 0.4f;

    public TargetSlot[] slots = [];

    /// <summary>The number of slots in use.</summary>
    public int targetCount;

    public static UITarget Instance { get; private set; } = null!;

    /// <summary>One unit has reached slot <paramref name="target"/>, from 1 to 4.</summary>
    public void UpdateTargetAmount(int target)
    {
        if (slots.ElementAtOrDefault(target - 1) is not { } slot) return;
        slot.Show(slot.Left - 1);
        EffectPool.Spawn(Configure.CollectItemStars(), slot.Icon.Object.Position);
        slot.Object.PunchScale(new Vector2(-0.05f, 0.05f), PunchSeconds, swings: 4);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        foreach (var (slot, target) in slots.Zip(LevelLoader.instance.Targets)) slot.Show(target);
        targetCount = slots.Count(slot => slot.Object.ActiveSelf);
    }
}
