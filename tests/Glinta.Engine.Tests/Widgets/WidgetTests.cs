/*
 * Plays pointer gestures on canvases in a running engine and reads the outcome from Diary, or
 * looks at the quads that a frame leaves in DrawList. Gesture moves, presses and releases with no
 * frame between, then runs six frames in which the widgets can react. Buttons from ButtonNamed
 * write their name to Diary when clicked.
 */
namespace Glinta.Engine.Tests;

public sealed class WidgetTests : Stage
{
    static readonly Vector2 Middle = Canvas.ReferenceSize / 2;

    [Fact]
    public void Even_a_click_shorter_than_a_frame_reaches_the_topmost_widget_only()
    {
        // Both buttons lie in the middle of the screen, one over the other. The popup is added
        // first, so its layer and not the order of adding must put it on top.
        Scene.Add(Canvas.Create("Popups", SortingLayer.Popups, ButtonNamed("popup").As(out var popup)));
        Scene.Add(Canvas.Create("Hud", SortingLayer.Hud, ButtonNamed("hud")));
        Gesture(Middle);
        popup.SetActive(false);
        Gesture(Middle);
        Assert.Equal(["popup", "hud"], Diary);
    }

    [Fact]
    public void A_drag_that_begins_on_a_button_scrolls_the_list_and_clicks_nothing()
    {
        var list = Stack.Column(0, Enumerable.Range(0, 20).Select(row => ButtonNamed($"row {row}")));
        Scene.Add(Canvas.Create("Hud", SortingLayer.Hud,
            ScrollView.Create(200, 300, Axis.Vertical, list).As(out ScrollView view)));
        // The drag covers 100 units, and five seconds let the list come to rest; it may glide
        // further, but not past its end.
        Gesture(Middle, Middle - new Vector2(0, 50), Middle - new Vector2(0, 100));
        Run(5);
        Assert.InRange(view.Offset, 100, view.MaxOffset);

        // The opening is 300 high, so at offset 500 it shows 500 to 800. Its middle, 650, lies in
        // row 6, as rows are 100 high. The first tap is 200 from the middle, outside the opening's
        // half height of 150, and must click nothing.
        view.Offset = 500;
        Gesture(Middle + new Vector2(0, 200));
        Gesture(Middle);
        Assert.Equal(["row 6"], Diary);
    }

    [Theory]
    [InlineData("Ok", 400, 40)]
    [InlineData("A line that is much too long for its room", 200, 40)]
    [InlineData("Words <size=150%>wrap</size> and\nshrink until <color=#ff0000>all</color> of them fit", 180, 90)]
    [InlineData("Unbreakablewordthatgoesonandon", 100, 300)]
    public void Text_is_drawn_whole_and_within_its_rectangle(string text, float width, float height)
    {
        Scene.Add(Canvas.Create("Hud", SortingLayer.Hud, new SceneObject("Text").Sized(width, height).With(new Label(text, 36))));
        Step();
        var quads = DrawList.Quads.ToArray();
        var room = Rect.Around(Middle, new(width + 4, height + 24));
        // Without tags and white space, one quad should remain per letter, with a picture named
        // after it. A dropped letter or a drawn tag would break the comparison.
        var letters = System.Text.RegularExpressions.Regex.Replace(text, @"<.*?>|\s", "");
        Assert.Equal(letters, string.Concat(quads.Select(quad => quad.Picture.Name)));
        // A and C are opposite corners, so these two hold the whole quad.
        Assert.All(quads, quad => Assert.True(room.Contains(quad.A.Position) && room.Contains(quad.C.Position)));
    }

    [Fact]
    public void A_masked_picture_is_cut_to_the_opening()
    {
        Scene.Add(new SceneObject("Mask").Sized(1, 1).With(new SpriteMask()));
        // The mask spans -0.5 to 0.5 in height and the piece 0.25 to 1.25. A quarter of the piece
        // shows, its lower end, which is 0.75 to 1 in texture coordinates.
        Scene.Add(new SceneObject("Piece").Sized(1, 1).At(0, 0.75f).With(new Image(Picture.Solid) { Masked = true }));
        Step();
        var quad = Assert.Single(DrawList.Quads.ToArray());
        Vertex[] corners = [quad.A, quad.B, quad.C, quad.D];
        Assert.Equal([0.75f, 1], corners.Select(corner => MathF.Round(corner.Uv.Y, 3)).Distinct().Order());
    }

    [Fact]
    public void A_wide_window_keeps_a_portrait_column_that_only_backdrops_leave()
    {
        var canvas = Scene.Add(Canvas.Create("Hud", SortingLayer.Hud,
            new SceneObject("Backdrop").Stretched(Stretch.Window).With(new Image(Picture.Solid)),
            new SceneObject("Page").Sized(5000, 10).With(new Image(Picture.Solid))));
        Screen.Resize(new(1920, 1080));
        Step();
        Assert.Equal(Canvas.ReferenceSize, canvas.Size);
        var widths = DrawList.Quads.ToArray().Select(quad => Math.Abs(quad.C.Position.X - quad.A.Position.X));
        // The backdrop fills the window, while the page asks for 5000 and is cut to the column.
        // Taking off 0.01 first keeps a hair of float error above 1920 from being rounded up to
        // 1921.
        Assert.Equal([1920, 608], widths.Select(width => MathF.Ceiling(width - 0.01f)));
    }

    SceneObject ButtonNamed(string name) => new SceneObject(name).Sized(200, 100).With(new Button(() => Diary.Add(name)));

    void Gesture(Vector2 from, params Vector2[] through)
    {
        Input.MoveTo(from);
        Input.Press();
        foreach (var point in through) Input.MoveTo(point);
        Input.Release();
        Run(0.1f);
    }
}
