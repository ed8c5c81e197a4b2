/*
 * Fills the target slots from the level at the start, then lowers one slot's count for each piece
 * reported to UpdateTargetAmount. The count lives in the slot itself, which swaps its number for a
 * tick at zero.
 */
namespace Glinta;

/// <summary>The target panel. It keeps its own counts, which go down as the collected pieces land.</summary>
public sealed class UITarget : Component
{
    const float PunchSeconds = 0.4f;

    public TargetValues[] slots = [];

    /// <summary>The number of slots in use.</summary>
    public int targetCount;

    public static UITarget Instance { get; private set; } = null!;

    /// <summary>
    /// These shorthands index slots directly, so each needs that many slots to be filled in.
    /// </summary>
    public Image target1 => slots[0].icon;
    public Image target2 => slots[1].icon;
    public Image target3 => slots[2].icon;
    public Image target4 => slots[3].icon;

    public Label target1Amount => slots[0].value;
    public Label target2Amount => slots[1].value;
    public Label target3Amount => slots[2].value;
    public Label target4Amount => slots[3].value;

    public SceneObject target1Tick => slots[0].trickmark;
    public SceneObject target2Tick => slots[1].trickmark;
    public SceneObject target3Tick => slots[2].trickmark;
    public SceneObject target4Tick => slots[3].trickmark;

    /// <summary>One unit has reached slot <paramref name="target"/>, from 1 to 4.</summary>
    public void UpdateTargetAmount(int target)
    {
        // A number outside the slots, such as 0, is ignored.
        if (slots.ElementAtOrDefault(target - 1) is not { } slot) return;
        slot.Show(slot.Left - 1);
        ScaleTarget(slot.icon.Object);
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        // Pairing stops at the shorter list. Showing must come before the count below, because it
        // switches slots on or off.
        foreach (var (slot, target) in slots.Zip(LevelLoader.instance.Targets)) slot.Show(target);
        targetCount = slots.Count(slot => slot.Object.ActiveSelf);
    }

    static void ScaleTarget(SceneObject icon)
    {
        EffectPool.Spawn(Configure.CollectItemStars(), icon.Position);
        // Punching the parent leaves alone the icon's own scale, which depends on the target's
        // kind.
        icon.Parent!.PunchScale(new Vector2(-0.05f, 0.05f), PunchSeconds, swings: 4);
    }
}
