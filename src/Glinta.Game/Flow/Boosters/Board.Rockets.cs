/*
 * Plays the two boosters that blast a whole line through the tapped piece, the row from column 0
 * onwards and the column from its lowest cell to the top, as routines that DestroyBoosterItems
 * hands to CascadeAfter.
 */
namespace Glinta;

// The row and the column booster.
public sealed partial class Board
{
    public RocketMove rocket = null!, rowBooster = null!;

    Routine DestroyRowBooster(Item piece)
    {
        // Read once before the loop, because the tapped piece is itself blasted on the way.
        var row = piece.node.i;
        rowBooster.Launch(NodeLocalPosition(row, 0));
        PlaySpringSound();
        for (var j = 0; j < Level.column; j++)
        {
            GetNode(row, j)!.item?.Blast();
            yield return Wait.Seconds(0.08f);
        }
        rowBooster.anim.Play("idle");
        yield return Wait.Seconds(BoosterSettleTime);
    }

    void PlaySpringSound() => After(0.24f, Audio.RowBoosterAudio);

    Routine DestroyColumnBooster(Item piece)
    {
        var bottom = GetNode(Level.row - 1, piece.node.j)!;
        Audio.ColumnBoosterAudio();
        // Booster.Click has moved RowFireWork to the marker of the tapped button, so the rocket
        // starts from the bar.
        rocket.Launch(boosterScript.RowFireWork.Position);
        yield return Wait.For(FlyRocketTo(bottom.Position));

        rocket.Ignite();
        Item? lastHit = null;
        for (var cell = bottom; cell is not null; cell = cell.TopNeighbor())
        {
            if (cell.item is { destroying: false } hit)
            {
                rocket.Object.Position = cell.Position;
                // A pool ball stands on two cells of the column and is hit once.
                if (hit != lastHit) hit.Blast();
                lastHit = hit;
            }
            yield return Wait.Seconds(0.1f);
        }
        rocket.Object.SetActive(false);
        yield return Wait.Seconds(BoosterSettleTime);
    }

    /// <summary>
    /// CurveTime is only the span of the two curves; the flight itself takes 0.8 seconds with no
    /// flying items and 1.2 seconds with four. The random middle point bends the path up to 2 to
    /// either side and up to 1 below the start.
    /// </summary>
    Tween FlyRocketTo(Vector2 goal)
    {
        const float CurveTime = 0.4f;
        var from = rocket.Object.Position;
        var x = Curve.Smooth((0, from.X), (CurveTime / 2, from.X + Dice.Range(-2f, 2f)), (CurveTime, goal.X));
        var y = Curve.Smooth((0, from.Y), (CurveTime / 2, from.Y + Dice.Range(-1f, 0f)), (CurveTime, goal.Y));
        return rocket.Object.Animate(
            CurveTime * (2 + 0.25f * flyingItems),
            t => rocket.Object.Position = new(x.Evaluate(t * CurveTime), y.Evaluate(t * CurveTime)));
    }
}
