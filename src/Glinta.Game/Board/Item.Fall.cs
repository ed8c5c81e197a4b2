namespace Glinta;

// The picture's way to the cell that gravity has given the piece.
public sealed partial class Item
{
    /// <summary>Nearer than this to a point, in scene units, a piece is there.</summary>
    const float Reach = 0.1f;

    const float LandingSeconds = 0.18f;

    public bool dropping;

    /// <summary>The cells of a diagonal slide from the top down; empty for a straight fall.</summary>
    public List<Vector2> dropPath = [];

    /// <summary>The piece is bouncing from its landing.</summary>
    bool tweening;

    bool IsInPlace => Vector2.Abs(Object.Position - node.Position) is { X: <= Reach, Y: <= Reach };

    /// <summary>Puts a new piece above the board, where it is not seen until it has fallen in.</summary>
    public void EnterFrom(Vector2 start)
    {
        Object.Position = start;
        SetMasked(true);
    }

    public void Drop()
    {
        if (dropping || IsInPlace) return;
        dropping = true;
        board.droppingItems++;
        var seconds = MathF.Abs(Object.Position.Y - node.Position.Y) / Board.NodeSize() * Tuning.dropTime;
        var fall = dropPath.Count > 1
            ? Object.MoveAlong(SlideRoute(), seconds, curved: true)
            : Object.MoveTo(node.Position, seconds);
        var arrived = false;
        fall.Eased(Ease.Linear).OnComplete(() => arrived = true).OnSettled(() => OnCompleteDrop(arrived));
    }

    /// <summary>Straight down to where the slide begins, and along it to the piece's cell.</summary>
    List<Vector2> SlideRoute()
    {
        var height = Object.Position.Y;
        List<Vector2> route = [.. dropPath.Where(point => point.Y > node.Position.Y + Reach), node.Position];
        while (height - route[0].Y > Reach) route.Insert(0, route[0] + new Vector2(0, Board.NodeSize()));
        return route.FindAll(point => point.Y < height - Reach || point == node.Position);
    }

    void OnCompleteDrop(bool arrived)
    {
        dropping = false;
        dropPath.Clear();
        board.droppingItems--;
        if (!arrived) return;
        // Another pass may have moved the piece on while it fell.
        Drop();
        if (dropping) return;
        SetMasked(false);
        Audio.DropAudio();
        if (!tweening) StartRoutine(DelayDrop());
    }

    Routine DelayDrop()
    {
        tweening = true;
        Object.PunchScale(new Vector2(0.18f, -0.32f), LandingSeconds, swings: 1);
        Object.Punch(new(0, 0.22f), LandingSeconds, swings: 1);
        yield return Wait.Seconds(0.2f);
        tweening = false;
    }

    void SetMasked(bool masked)
    {
        if (Sprite.Masked == masked) return;
        foreach (var graphic in Object.GetAllInChildren<Graphic>()) graphic.Masked = masked;
    }
}
