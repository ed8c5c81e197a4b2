/*
 * Compares the bytes allocated in a frame with a large crowd invisible and in the next with it
 * shown, so that drawing lists which have to grow are noticed.
 */
namespace Glinta.Engine.Tests;

public sealed class DrawListTests : Stage
{
    [Fact]
    public void The_first_frame_as_busy_as_a_cleared_board_draws_without_growing_its_lists()
    {
        var crowd = Scene.Add(new SceneObject("Crowd") { Alpha = 0 }
            .With(new Particles(new Spray(Picture.Solid, 1200) { Endless = true }))
            .Holding(Enumerable.Range(0, 700).Select(n => new SceneObject($"Piece {n}").With(new Sprite(Picture.Solid)))));
        Step();
        var quiet = BytesOfOneFrame();

        crowd.Alpha = 1;
        // A list that grew would take kilobytes.
        Assert.InRange(BytesOfOneFrame() - quiet, 0, 100);
        // Makes sure the crowd was really drawn, as a frame without it would allocate little too.
        Assert.True(DrawList.Quads.Length > 1500);
    }

    long BytesOfOneFrame()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
