using System.Numerics;
using System.Reflection;
using System.Runtime;

namespace Glinta.Desktop.Tests;

public sealed class WarmUpTests
{
    [Fact]
    public void The_warm_up_compiles_the_steps_of_the_games_routines()
    {
        var steps =
            from type in typeof(Game).Assembly.GetTypes()
            where type.IsAssignableTo(typeof(IEnumerator<Wait>))
            select type.GetMethod(nameof(IEnumerator<Wait>.MoveNext), BindingFlags.Instance | BindingFlags.NonPublic)!;
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        foreach (var step in steps) WarmUp.Prepare(step.MethodHandle);
        // Most of the hundreds of routines have never run in this process.
        Assert.True(JitInfo.GetCompiledMethodCount(currentThread: true) - before > 100);
    }

    [Fact]
    public void The_warm_up_compiles_the_library_types_that_the_game_closes_over_its_own_types_and_numbers()
    {
        var library = WarmUp.LibraryCode(WarmUp.GameCode()).Select(method => method.MethodHandle).ToHashSet();
        // Both were compiled or loaded in the middle of the first clear.
        Assert.Contains(typeof(List<Vector2>).GetProperty(nameof(List<Vector2>.Count))!.GetMethod!.MethodHandle, library);
        Assert.Contains(typeof((SWAP_DIRECTION, Node?)).GetConstructors().Single().MethodHandle, library);
    }
}
