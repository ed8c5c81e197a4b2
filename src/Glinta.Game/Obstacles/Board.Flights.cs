namespace Glinta;

// What has been counted flies to its icon in the target panel.
public sealed partial class Board
{
    /// <summary>How far below the board's centre falling things end, well out of sight.</summary>
    const float FallDepth = 10;

    public SceneObject target1 => TargetIcon(1);
    public SceneObject target2 => TargetIcon(2);
    public SceneObject target3 => TargetIcon(3);
    public SceneObject target4 => TargetIcon(4);

    /// <param name="order">The target slot, from 1.</param>
    /// <param name="collectible">The object travels. Without it, one that has no path of its own lands at once.</param>
    /// <param name="type">The kind of target whose path is taken; NONE for the plain one.</param>
    public Routine CollectItemAnim(SceneObject flying, int order, bool collectible, TARGET_TYPE type)
    {
        yield return Wait.Seconds(Time.FixedStep);
        flyingItems++;
        if (type == TARGET_TYPE.FIDGET_SPINNER) flying.RotateTo(720, 1);
        else if (collectible || type is TARGET_TYPE.BEACH_BALL or TARGET_TYPE.BALLOON)
            yield return Wait.For(Fly(flying, TargetIcon(order), type));

        Audio.CollectTargetAudio();
        UITarget.UpdateTargetAmount(order);
        flying.Destroy();
        flyingItems--;
    }

    SceneObject TargetIcon(int order) => UITarget.slots[order - 1].icon.Object;

    /// <summary>A flight is the slower, the more there are in the air.</summary>
    Tween Fly(SceneObject flying, SceneObject icon, TARGET_TYPE type)
    {
        var (from, goal) = (flying.Position, icon.Position);
        var (end, stretch) = type == TARGET_TYPE.CHICKEN ? (1, 1 + 0.1f * flyingItems) : (0.4f, 2 + 0.25f * flyingItems);
        if (type == TARGET_TYPE.CHICKEN) Resources.Instantiate(Configure.FlyChicken(), flying);
        if (type == TARGET_TYPE.BEACH_BALL) goal = new(from.X - 1, Object.Position.Y - FallDepth);

        if (type != TARGET_TYPE.BALLOON) return Follow(flying, Swerve(), Dip(), stretch);
        return Follow(flying, y: Dip(), x: Drift(), stretch: stretch);

        Curve Swerve() => Curve.Swoop((0, from.X), (end / 2, from.X + Dice.Range(-2f, 2f)), (end, goal.X));
        Curve Dip() => Curve.Swoop((0, from.Y), (end / 2, from.Y + Dice.Range(-1f, 0f)), (end, goal.Y));
        Curve Drift() =>
            Curve.Swoop((0, from.X), (0.1f, goal.X - icon.Parent!.Position.X), (0.3f, from.X + Dice.Range(-4f, 4f)),
                (end, goal.X));
    }

    /// <summary>
    /// Moves along two curves of the same length, taking <paramref name="stretch"/> times as long as they last.
    /// </summary>
    static Tween Follow(SceneObject moved, Curve x, Curve y, float stretch) =>
        moved.Animate(x.Duration * stretch, t => moved.Position = new(x.Evaluate(t * x.Duration), y.Evaluate(t * x.Duration)),
            Channel.Position);

    /// <summary>A template's picture that belongs to no cell, above the board and the head-up display.</summary>
    static SceneObject Loose(string name, string template, Vector2 position) =>
        Scene.Add(new SceneObject(name).With(new Sprite(Resources.PictureOf(template))).At(position)
            .Sorted(SortingLayer.OnTopUI));

    /// <summary>A pool ball stands in the top left of its four cells.</summary>
    static Vector2 CentreOf(Item item) =>
        item.Object.Position + (item.IsPoolBall() ? new Vector2(0.5f, -0.5f) * CellSize : default);
}
