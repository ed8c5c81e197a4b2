/*
 * Runs tweens, eases and animators for set lengths of time, then checks where things ended and
 * which callbacks came. The callbacks write to the Diary, so its lines show both their order and
 * their number.
 */
namespace Glinta.Engine.Tests;

public sealed class MotionTests : Stage
{
    [Theory]
    [InlineData("nothing", "start complete settled")]
    [InlineData("destroyed", "start settled")]
    [InlineData("destroyed at once", "start settled")]
    [InlineData("taken over", "start settled")]
    public void A_tween_settles_exactly_once_whatever_happens(string happening, string expected)
    {
        var piece = Scene.Add(new SceneObject("piece"));
        piece.MoveTo(new(3, 0), 1)
            .OnStart(() => Diary.Add("start")).OnComplete(() => Diary.Add("complete")).OnSettled(() => Diary.Add("settled"));
        if (happening == "destroyed at once") piece.Destroy();
        // No callback comes before the first step, not even for a piece destroyed at once.
        Assert.Empty(Diary);

        Run(0.5f);
        if (happening == "destroyed") piece.Destroy();
        // The second move takes the position over halfway: the first settles without completing,
        // and the piece ends at (0, 2).
        if (happening == "taken over") piece.MoveTo(new(0, 2), 0.1f);
        Run(1);

        Assert.Equal(expected, string.Join(' ', Diary));
        if (!piece.IsDestroyed) Assert.Equal(happening == "nothing" ? new(3, 0) : new Vector2(0, 2), piece.Position);
    }

    [Fact]
    public void A_loop_back_and_forth_ends_where_it_began()
    {
        var piece = Scene.Add(new SceneObject("piece"));
        piece.ScaleTo(2, 0.5f).Looped(2, backAndForth: true);
        // One pass takes half a second and reaches scale 2. The second leads back to 1 at 1.0
        // seconds, and the runs add up to 1.1.
        Run(0.5f);
        Assert.Equal(2, piece.Scale.X, 0.01f);
        Run(0.6f);
        Assert.Equal(Vector2.One, piece.Scale);
    }

    [Fact]
    public void All_32_eases_are_different_and_run_from_0_to_1_without_a_jump()
    {
        var eases = Enum.GetValues<Ease>();
        Assert.Equal(32, eases.Select(ease => ease.At(0.37f)).Distinct().Count());
        // Neighbouring points are 1/2000 apart and may differ by 0.04, so even a slope of 80
        // passes, but a jump does not.
        Assert.All(eases, ease => Assert.All(Enumerable.Range(0, 2000), step =>
            Assert.Equal(ease.At(step / 2000f), ease.At((step + 1) / 2000f), 0.04f)));
    }

    [Fact]
    public void A_queued_clip_follows_at_its_time_and_events_come_once_a_loop()
    {
        var animator = Scene.Add(new SceneObject("title")).Add(new Animator()
            .Add("in", new Clip(1).Event(0.5f, () => Diary.Add("in")))
            .Add("idle", new Clip(1).Event(0, () => Diary.Add("idle"))));
        animator.Play("in");
        animator.Queue("idle", loop: true, after: 3);
        // The first clip is over after 1 second but stays the state until 3. The runs end at 4.4,
        // so the event at the start of "idle" has come twice, at 3 and at 4.
        Run(2.9f);
        Assert.Equal("in", animator.State());
        Run(1.5f);
        Assert.Equal(["in", "idle", "idle"], Diary);
    }
}
