namespace Glinta;

/// <summary>One step's overlay: it lights what is taught, points at it, and keeps its own words out of the way.</summary>
public sealed class HelpPopup(Lesson lesson, LessonStep step) : Component
{
    const float BobSeconds = 1.5f;

    /// <summary>In canvas units: how far down a lit place may reach before the words move to the top.</summary>
    const float WordsEdge = -370;

    /// <summary>The pointing hand. Its centre is the fingertip.</summary>
    public SceneObject arrow = null!;

    public SceneObject words = null!;
    public Spotlight shade = null!;

    public void MaskDown() => Swallow(true);
    public void MaskUp() => Swallow(false);

    public void NextButtonUp()
    {
        Swallow(false);
        Help.instance!.Advance(Cue.Next);
    }

    public void SkipButtonUp()
    {
        Swallow(false);
        Help.instance!.Skip();
    }

    public void ButtonClickAudio() => AudioManager.instance.ButtonClickAudio();

    protected override void OnStart()
    {
        if (step.Widget is { } path) PointAt(Scene.Find(path)!);
        else if (Board.Instance is { } board) PointAt(board);
        if (!shade.Holes.Exists(hole => Object.ToLocal(hole().Min).Y < WordsEdge)) return;
        (words.Anchor, words.LocalPosition) = (Anchors.Top, -words.LocalPosition);
    }

    protected override void OnDisable() => Swallow(false);

    static void Swallow(bool swallowed) => Configure.instance.touchIsSwallowed = swallowed;

    void PointAt(SceneObject widget)
    {
        shade.Holes.Add(() => Rect.Around(widget.Position, (widget.Size + new Vector2(16)) * widget.SceneScale));
        // At the foot of the screen there is only room for the hand above the widget.
        var towards = Object.ToLocal(widget.Position).Y < WordsEdge ? -Vector2.UnitY : Vector2.UnitY;
        arrow.Scale = new(1, towards.Y);
        Bob(() => widget.Position - 0.9f * towards, 0.7f * towards);
    }

    void PointAt(Board board)
    {
        var lit = board.nodes.Where(cell => lesson.Subject?.Invoke(cell) == true).ToHashSet();
        if (step.Tap is { } order)
        {
            lit.Add(board.nodes[order]);
            Bob(() => board.nodes[order].Position + new Vector2(0, -0.8f), new(0, 0.7f));
        }
        else if (step.ShownSwap is { } swap)
        {
            lit.UnionWith(board.CellsOfMove(swap));
            var (from, to) = swap.On(board);
            Bob(() => from.Position, to.Position - from.Position);
        }
        shade.Holes.AddRange(lit.Select(cell => new Func<Rect>(() => Rect.Around(cell.Position, new(Board.NodeSize())))));
    }

    /// <param name="travel">In scene units.</param>
    void Bob(Func<Vector2> start, Vector2 travel)
    {
        shade.LetsPressesThrough = true;
        arrow.SetActive(true);
        arrow.Position = start();
        arrow.Animate(BobSeconds, t =>
        {
            arrow.Position = start() + travel * Ease.InOutCubic.At((t - 0.15f) / 0.6f);
            arrow.Alpha = Math.Min(8 * Math.Min(t, 1 - t), 1);
        }).Looped();
    }
}
