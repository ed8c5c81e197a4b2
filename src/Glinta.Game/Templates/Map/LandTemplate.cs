/*
 * Draws the map's ground and the drifting pictures above it, and supplies the camera's parallax
 * for the latter. Both drawings read the list's Centre and Step on each draw and keep no scroll
 * offset of their own, so they follow the path without being told. The pictures come from
 * MapLook.Current at the same moment, so a change of theme shows at the next draw. The list must
 * therefore exist before Sky or Ground is called.
 */
namespace Glinta;

/// <summary>The ground under the path and the sky over it. Both are drawn from the list's position alone.</summary>
static class LandTemplate
{
    public static SceneObject Ground(ListPositionCtrl list) => Canvas.Create("Land", SortingLayer.Background,
        new SceneObject("Ground").Stretched(Stretch.Window).With(new GroundTiles(list), new ListMargin(list)));

    /// <summary>
    /// The scale turns canvas units into the camera's: something as tall as the canvas reference
    /// height comes out at twice Camera.DefaultSize.
    /// </summary>
    public static SceneObject[] Sky(ListPositionCtrl list) =>
    [
        .. Enumerable.Range(0, 3).Select(layer => new SceneObject("Drifts").Bleeding()
            .Scaled(2 * Camera.DefaultSize / Canvas.ReferenceSize.Y)
            .Sorted(SortingLayer.Hud, order: -1).With(new DriftLayer(list, layer))),
    ];

    /// <summary>
    /// One number for each layer that Sky makes, so a fourth layer would need a fourth number here.
    /// </summary>
    public static CameraParallaxing Parallax(SceneObject[] sky) => new(sky, [0, 2, 4]);

    /// <summary>Repeats upwards, and grows to fill a wide window.</summary>
    sealed class GroundTiles(ListPositionCtrl list) : Graphic
    {
        protected override void Draw(Painter painter)
        {
            var ground = MapLook.Current.Ground;
            // Enlarges the picture until it spans the width, and leaves it at its own size when it
            // already does. A picture 1000 wide in a space of 1500 grows by 1.5 both ways, so its
            // shape is kept.
            var size = ground.Size * Math.Max(Object.Size.X / ground.Size.X, 1);
            // The remainder of a negative number is negative in C#, so the height is added and the
            // remainder taken again. With a height of 1000, a scroll of -300 becomes 700, and the
            // first tile still starts at or below the lower edge.
            var scrolled = (float)((list.Centre * list.Step % size.Y + size.Y) % size.Y);
            for (var bottom = -Object.Size.Y / 2 - scrolled; bottom < Object.Size.Y / 2; bottom += size.Y)
                painter.Draw(ground, Rect.Around(new(0, bottom + size.Y / 2), size), Color);
        }
    }

    /// <summary>Clouds, balloons or comets. They are nearer than the ground, so they pass faster.</summary>
    sealed class DriftLayer(ListPositionCtrl list, int layer) : Graphic
    {
        const float Spacing = 1900, ColumnWidth = 900, Sway = 40;

        protected override void Draw(Painter painter)
        {
            var picture = MapLook.Current.Drifts[layer];
            // The three layers move 1.6, 1.4 and 1.2 times as far as the path. A third of the
            // spacing, about 633, sets them apart so that their rows don't line up.
            var travelled = list.Centre * list.Step * (1.6 - 0.2 * layer) + layer * Spacing / 3;
            // The cast drops the fraction: a window 720 wide gives 0.9 and so the middle column
            // alone, while 1000 gives 1.06 and so one more column on either side.
            var (nearest, columns) = ((int)Math.Round(travelled / Spacing), (int)(Canvas.WindowSize.X / 2 / ColumnWidth + 0.5f));
            for (var column = -columns; column <= columns; column++)
            {
                for (var row = nearest - 1; row <= nearest + 1; row++)
                {
                    // The seeds are the row, column and layer, so a drift keeps its side and phase
                    // while it scrolls. The layers use offsets 0 to 2 for the side and 3 to 5 for
                    // the phase, which stay apart within the stride of seven.
                    var (side, phase) = (Dice.Noise(row, 7 * column + layer), Dice.Noise(row, 7 * column + layer + 3));
                    var sway = (float)Math.Sin(Time.Elapsed * 0.35 + phase * 6);
                    var x = column * ColumnWidth + (side < 0.5f ? -1 : 1) * (230 + 90 * phase) + Sway * sway;
                    // Columns are staggered by 0.37 of the spacing, about 703. The squared sway
                    // lifts a picture by up to 13.3 at both ends of its swing, so it moves in a
                    // shallow arc.
                    var y = (float)((row + column * 0.37) * Spacing - travelled) + Sway / 3 * sway * sway;
                    painter.Draw(picture, Rect.Around(new(x, y), picture.Size * 0.7f), Color.Faded(0.9f));
                }
            }
        }
    }
}
