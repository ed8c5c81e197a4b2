/*
 * Turns the entries of Card.All into small looping scenes. Page builds a stage with a text below
 * it and hands back the clip that moves the stage's pieces; Shine or MakeLine fills both,
 * depending on the card's act. The loading screen gives each card a panel and an animator of its
 * own, while the help popup puts all pages under one animator and lets the clip that plays choose
 * the visible page.
 */
namespace Glinta;

/// <summary>The animated cards, on the loading screen and in the help popup.</summary>
static class CardTemplates
{
    /// <summary>
    /// Times are seconds within the loop: the swap runs from 0.35 to 0.7, and the line is gone at
    /// 0.95.
    /// </summary>
    const float Cell = 96, LoopSeconds = 3, SwapFrom = 0.35f, SwapUntil = 0.7f, Burst = 0.95f;

    static readonly Curve Vanish = Curve.Flat((0, 0), (0.15f, 1), (SwapUntil, 1), (SwapUntil + 0.1f, 1.15f), (Burst, 0));
    static readonly Curve Stay = Curve.Flat((0, 0), (0.15f, 1), (LoopSeconds - 0.2f, 1), (LoopSeconds, 0));

    /// <summary>
    /// Cards with the same level share one entry, as "Bomb" and "X breaker" do. Each card is kept
    /// as a function, so its scene is built only when that is called.
    /// </summary>
    public static LevelDetails[] ForLoading() =>
    [
        .. Card.All.GroupBy(card => card.Level, card => new Func<SceneObject>(() => OnLoadingScreen(card)))
            .Select(level => new LevelDetails(level.Key, [.. level])),
    ];

    public static SceneObject HelpPopup()
    {
        string[] titles = [.. Card.All.Select(card => card.Title)];
        var display = new TutorialDisplay(titles, titles) { anim = new Animator() };
        var pages = Kit.Group("Pages", Kit.ContentWidth, 470);
        foreach (var card in Card.All)
        {
            var page = Page(card, out var clip).Hidden();
            page.SetParent(pages);
            // The clip is stored under the card's title, which is also what the display is given,
            // so titles must stay unique. While it plays, the clip shows its own page and hides
            // the others, which all start hidden.
            display.anim.Add(card.Title, clip.Pose(_ => ShowOnly(page)));
        }
        // The cover matches the stage of a page: a page is 316 + 16 + 138 = 470 high, so the
        // stage's centre lies (470 - 316) / 2 = 77 above the middle.
        return Kit.Popup("TutorialHelpPopup", title: "How to play",
            Kit.CloseButton(),
            Kit.Row(12,
                Kit.RoundButton("icons/left", display.LeftClick, size: 84).As(out display.leftButton),
                Kit.LiveText(titles[0], null, size: 42, width: 328).Golden().As(out display.tutorialName),
                Kit.RoundButton("icons/right", display.RightClick, size: 84).As(out display.rightButton)),
            Kit.Group("Window", Kit.ContentWidth, 470,
                pages.With(display.anim),
                Kit.Image("ui/rounded", Kit.ContentWidth, 316).Tinted(Palette.Plum).At(0, 77).Faded(0)
                    .As(out display.coverImage)))
            .With(display);

        void ShowOnly(SceneObject page)
        {
            for (var i = 0; i < pages.Children.Count; i++) pages.Children[i].SetActive(pages.Children[i] == page);
        }
    }

    static SceneObject OnLoadingScreen(Card card) =>
        Kit.Panel(Kit.Heading(Localization.Text(card.Title)), Page(card, out var clip))
            .With(new Animator().AddDefault(card.Title, clip, loop: true));

    static SceneObject Page(Card card, out Clip clip)
    {
        clip = new Clip(LoopSeconds);
        var stage = Kit.Image("ui/rounded", Kit.ContentWidth, 316).Tinted(Palette.Plum);
        // The subject is tried as a template's path first and then as a picture's name. Only a
        // card whose act is not Shines, LiesUnder or LinesUp may go without one.
        var subject = card.Subject is null ? null : Resources.PictureOf(card.Subject) ?? Art.Get(card.Subject);
        if (card.Act == Act.Shines) Shine(stage, subject!, clip);
        else MakeLine(stage, card, subject, clip);
        return Kit.Column(16, stage, Kit.Text($"Card_{card.Title}", size: 29, lines: 4).Sized(Kit.ContentWidth, 138));
    }

    static void Shine(SceneObject stage, Picture subject, Clip clip)
    {
        stage.Holding(Kit.Rays(300), Kit.Icon(subject, 170).As(out var icon));
        clip.Scale(icon, Curve.Flat((0, 1), (0.4f, 1.15f), (1.5f, 0.97f), (2.2f, 1.08f), (LoopSeconds, 1)))
            .Rotation(icon, Curve.Flat((0, 0), (0.4f, -8), (1.5f, 6), (LoopSeconds, 0)));
    }

    /// <summary>A hand brings a red cookie down into the middle row of a board of five by three.</summary>
    static void MakeLine(SceneObject stage, Card card, Picture? subject, Clip clip)
    {
        var (red, blue) = (Art.Get("pieces/cookie:red"), Art.Get("pieces/cookie:blue"));
        // Tile 7 is the centre: column 7 % 5 - 2 = 0, row 7 / 5 - 1 = 0. With five tiles to a row,
        // the parity of n gives a chequered pattern.
        stage.Holding(Enumerable.Range(0, 15).Select(n => Kit.Image("ui/rounded", Cell - 4, Cell - 4)
            .Tinted(Color.White.Faded(n % 2 == 0 ? 0.12f : 0.06f)).At((n % 5 - 2) * Cell, (n / 5 - 1) * Cell)));

        // Pieces added later lie on top, so a subject under the line goes in before the cookies
        // and the other subjects after them.
        if (card.Act == Act.LiesUnder) Involve(card.Act, subject!);
        // The mover fills the centre, so a line of three takes columns -1 and 1, a line of four
        // adds 2, and a line of five adds -2.
        foreach (var column in new[] { -1, 1, 2, -2 }.Take(card.LineLength - 1))
            clip.Scale(Put(card.Act == Act.LinesUp && column == 1 ? subject : red, column, 0), Vanish);
        var (displaced, mover) = (Put(blue, 0, 0), Put(red, 0, 1));
        clip.Y(mover, Slide(Cell, 0)).Scale(mover, Vanish).Y(displaced, Slide(0, Cell)).Scale(displaced, Stay);

        if (subject is not null && card.Act is not (Act.LinesUp or Act.LiesUnder)) Involve(card.Act, subject);

        var hand = Kit.Group("Hand", 0, 0, Kit.Icon("icons/hand", 96).At(10, -45));
        stage.Holding(hand);
        clip.Y(hand, Slide(Cell, 0)).Alpha(hand, Curve.Flat((0, 0), (0.2f, 1), (SwapUntil, 1), (Burst, 0)));

        void Involve(Act act, Picture picture)
        {
            // Row 0 is the line: the result appears at its centre, a cover or underlay shares the
            // right neighbour's cell, a falling piece stands above that cell, and a breaking one
            // sits below the centre.
            var (column, row) = act switch
            {
                Act.IsMade => (0, 0),
                Act.Covers or Act.LiesUnder => (1, 0),
                Act.Falls => (1, 1),
                _ => (0, -1),
            };
            var piece = Put(picture, column, row);
            clip.Scale(piece, act switch
            {
                Act.IsMade => Curve.Flat(
                    (SwapUntil + 0.1f, 0), (Burst + 0.1f, 1.4f), (Burst + 0.3f, 1), (LoopSeconds - 0.2f, 1), (LoopSeconds, 0)),
                Act.Falls => Stay,
                _ => Curve.Flat((0, 0), (0.15f, 1), (Burst, 1), (Burst + 0.25f, 1.35f), (Burst + 0.5f, 0)),
            });
            // The fall starts when the line has vanished and takes the piece through the emptied
            // cell, from one row above to one row below.
            if (act == Act.Falls) clip.Y(piece, Curve.Flat((Burst, Cell), (Burst + 0.5f, -Cell)));
        }

        SceneObject Put(Picture? picture, int column, int row)
        {
            var piece = Kit.Icon(picture, Cell).At(column * Cell, row * Cell);
            piece.SetParent(stage);
            return piece;
        }

        static Curve Slide(float from, float to) => Curve.Flat((SwapFrom, from), (SwapUntil, to));
    }
}
