/*
 * Builds the logo from a ribbon, a row of letter pictures and a sparkle spray, and gives it two
 * clips, one for the entrance and one for the idle wave. One loop adds each letter to both clips
 * with the same stagger.
 */
namespace Glinta;

/// <summary>The logo: its letters drop in one by one, and then a wave runs through them now and again.</summary>
static class TitleTemplate
{
    const float Overlap = 16, DropSeconds = 0.7f, Stagger = 0.09f;

    public static SceneObject Build()
    {
        SceneObject[] letters = [.. "glinta".Select(Letter)];
        var ribbon = Kit.Image("title/ribbon", 620, 150,
            Kit.Text("Match Three", size: 56, width: 400).Outlined(Palette.Berry).At(0, 12));
        // The ribbon reaches its final size at 1.15, just as the sixth letter lands: 5 * 0.09 +
        // 0.7 = 1.15.
        var intro = new Clip(1.6f)
            .Scale(ribbon, Curve.Flat((0.6f, 0), (0.95f, 1.08f), (1.15f, 1)), Curve.Flat((0.6f, 0.6f), (0.95f, 1)));
        var idle = new Clip(3.2f);
        foreach (var (index, letter) in letters.Index())
        {
            var start = index * Stagger;
            // Only Y is replaced, at the moment of playing, so the X that the row gives the letter
            // later on is kept.
            intro.Pose(time => letter.LocalPosition =
                letter.LocalPosition with { Y = 700 * (1 - Ease.OutBounce.At((time - start) / DropSeconds)) });
            // The last letter's wave ends at 0.45 + 0.75 = 1.2, which leaves two seconds of the
            // clip at rest.
            idle.Y(letter, Curve.Flat((start, 0), (start + 0.25f, 24), (start + 0.55f, -5), (start + 0.75f, 0)))
                .Rotation(letter, Curve.Flat((start, 0), (start + 0.25f, index % 2 == 0 ? 5 : -5), (start + 0.75f, 0)));
        }
        return Kit.Group("Title", 0, 0, ribbon.At(0, -178), Kit.Row(-Overlap, letters), Sparkles())
            .Scaled(0.84f)
            .With(new Animator().Add("title_anim_in", intro).Add("title_anim_idle", idle), new TitleAnimation());
    }

    static SceneObject Letter(char letter) => Kit.Image($"title/{letter}", Art.Get($"title/{letter}").Size.X, 240);

    static SceneObject Sparkles() => new SceneObject("Sparkles").With(new Particles(new Spray(Art.Get("title/sparkle"), 5)
    {
        Endless = true,
        Life = (1, 1.8f),
        Width = (36, 64),
        Spin = (40, 90),
        Area = new(640, 220),
        Growth = Curve.Flat((0.3f, 0), (0.65f, 1), (1, 0)),
    }));
}
