/*
 * Checks the life of scene objects: loading, finding, switching off, destroying, and the order of
 * work within a frame. Most tests let probes and routines write to the Diary, take a step or run
 * for some time, and compare the lines.
 */
namespace Glinta.Engine.Tests;

public sealed class SceneTests : Stage
{
    [Fact]
    public void A_scene_creates_all_its_objects_then_starts_them_in_order_and_only_kept_objects_survive_it()
    {
        Add("old");
        Add("kept").Object.KeepAcrossScenes = true;
        Scene.Register("Next", () => [new SceneObject("a").With(new Probe(Diary)), new SceneObject("b").With(new Probe(Diary))]);
        Step();
        // Drops what the first objects wrote when they were created and started, so that only the
        // change of scene is left.
        Diary.Clear();

        Scene.Load("Next");
        Run(0.1f);

        Assert.Equal(["old destroyed", "a created", "b created", "a started", "b started"], Diary);
        Assert.NotNull(Scene.Find("kept"));
    }

    [Fact]
    public void Hidden_and_destroyed_objects_are_absent()
    {
        var tree = Scene.Add(new SceneObject("a").Holding(new SceneObject("b").Holding(new SceneObject("c").As(out var leaf))));
        // A path may begin below the root, but each name must be a direct child of the one before,
        // so "a/c" finds nothing.
        Assert.Same(leaf, Scene.Find("b/c"));
        Assert.Null(Scene.Find("a/c"));

        leaf.SetActive(false);
        Assert.Null(Scene.Find("c"));

        tree.Destroy();
        Assert.Null(leaf.Alive());
        Assert.Null(Scene.Find("a"));
    }

    [Fact]
    public void An_exception_is_logged_with_its_object_and_the_frame_goes_on()
    {
        // Added before the sound one, so that its exception comes while the other still has its
        // step to run.
        Add("broken").EachFrame = () => throw new InvalidOperationException("oops");
        Add("sound").EachFrame = () => Diary.Add("stepped");
        Step();
        Assert.StartsWith("broken: System.InvalidOperationException: oops", Assert.Single(Errors));
        Assert.Contains("stepped", Diary);
    }

    [Fact]
    public void A_frame_runs_its_steps_in_order()
    {
        var probe = Add("p");
        Step();
        Diary.Clear();
        // Set up in exactly the reverse of the expected order, so the Diary can only match if the
        // frame sets the order.
        probe.StartRoutine(Note(Wait.EndOfFrame, "end of frame"));
        probe.Object.Delay(0).OnStart(() => Diary.Add("tween"));
        probe.StartRoutine(Note(Wait.Frame, "routine"));
        probe.EachFrame = () => Diary.Add("frame");
        MainThread.Post(() => Diary.Add("posted"));
        Step();
        Assert.Equal(["posted", "frame", "routine", "tween", "end of frame"], Diary);
    }

    [Fact]
    public void A_routine_waits_in_game_time_and_ends_with_its_owner()
    {
        var probe = Add("p");
        // At twice the speed a second of game time takes half a second: 0.45 gives 0.9, too early,
        // and the next 0.05 completes it.
        Time.Scale = 2;
        var quick = probe.StartRoutine(Note(Wait.Seconds(1), "second"));
        Run(0.45f);
        Assert.True(quick.IsRunning);
        Run(0.05f);
        Assert.Contains("second", Diary);

        probe.StartRoutine(Guarded());
        // Switching the object off ends its routines for good, though it is on again before the
        // next step. The inner line would be due after half a second, well within the run of 2.
        probe.Object.SetActive(false);
        probe.Object.SetActive(true);
        Run(2);
        Assert.DoesNotContain("inner", Diary);
        Assert.Contains("cleaned up", Diary);

        Routine Guarded()
        {
            try
            {
                yield return Wait.For(Note(Wait.Seconds(1), "inner"));
            }
            finally
            {
                // Reached although the wait never finishes, which shows that ending a routine from
                // outside still runs its finally block.
                Diary.Add("cleaned up");
            }
        }
    }

    Routine Note(Wait wait, string line)
    {
        yield return wait;
        Diary.Add(line);
    }
}
