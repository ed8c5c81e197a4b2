/*
 * Builds a life display with two groups in the same place, a counted heart and an unlimited one,
 * both handed to a BreakingHeart that can switch between them. Heart stacks a whole heart and two
 * halves under one Animator with an idle and a "broken" clip.
 */
namespace Glinta;

/// <summary>The lose popup's heart, which beats, breaks in two and grows back.</summary>
static class HeartTemplate
{
    const float Size = 156;

    public static SceneObject Build()
    {
        var lives = new BreakingHeart();
        return Kit.Group("Lives", Size, Size,
            Kit.Group("Counted", 0, 0,
                Heart().As(out lives.heart),
                Kit.Value(size: 66, width: 100).Outlined(Glaze.Red.Rim).At(0, 4).As(out lives.lifeCount))
                .As(out lives.lifeObject),
            Kit.Group("Unlimited", 0, 0,
                Kit.Icon("icons/heart-infinite", Size - 16).At(0, 12).Pulsing(),
                Kit.Value(size: 32, width: Size).Outlined(Glaze.Red.Rim).At(0, -62).As(out lives.infinityTimerText))
                .As(out lives.infinityLifeObject))
            .With(lives);
    }

    static SceneObject Heart()
    {
        var whole = Kit.Icon("icons/heart", Size);
        // The beat ends at 0.7 s, leaving half a second of rest before the loop restarts.
        var idle = new Clip(1.2f).Scale(whole, Curve.Flat((0, 1), (0.15f, 1.08f), (0.3f, 1), (0.45f, 1.05f), (0.7f, 1)));
        // The whole heart stays at zero size until 1.1 s, just when the halves have faded out,
        // then grows back. Half adds its tracks to this clip, so it must exist before Half is
        // called.
        var broken = new Clip(1.5f).Scale(whole, Curve.Flat((0, 0), (1.1f, 0), (1.35f, 1.12f), (1.5f, 1)));
        return Kit.Group("Heart", 0, 0, whole, Half("icons/heart-left", -1), Half("icons/heart-right", 1))
            .With(new Animator().AddDefault("idle", idle, loop: true).Add("broken", broken));

        SceneObject Half(string picture, int side)
        {
            // Invisible until "broken" plays. The side mirrors the motion: -1 ends at x -46 turned
            // by 45, and 1 at x 46 turned by -45.
            var half = Kit.Icon(picture, Size).Faded(0);
            broken.X(half, Curve.Flat((0, 0), (0.15f, 12 * side), (0.5f, 14 * side), (1.2f, 46 * side)))
                .Y(half, Curve.Flat((0.5f, 0), (1.5f, -130)))
                .Rotation(half, Curve.Flat((0, 0), (0.15f, -10 * side), (0.5f, -12 * side), (1.2f, -45 * side)))
                .Alpha(half, Curve.Straight((0.7f, 1), (1.1f, 0)));
            return half;
        }
    }
}
