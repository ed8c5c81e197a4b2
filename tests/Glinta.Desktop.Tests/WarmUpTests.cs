using System.Numerics;
using System.Reflection;
using System.Runtime;
using Glinta.Playtesting;

namespace Glinta.Desktop.Tests;

public sealed class WarmUpTests
{
    const string TwoRainbows = """
        g b o r y g b o
        b o r y g b o r
        o r y @ @ o r y
        r y g b o r y g
        """;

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

    [Fact]
    public void After_the_warm_up_clears_of_the_whole_board_compile_nothing_of_the_game_on_its_thread()
    {
        WarmUp.CompileAll();
        using var game = Playtest.Level(TwoRainbows);
        game.DrawList = new DrawList();
        // The first clear meets what any first frame of its kind does. The shuffles, picks and nearest pieces of a refill
        // come in some of the next clears and not in others.
        Clear(game);
        var compiled = Enumerable.Range(0, 4).SelectMany(_ => Clear(game)).ToList();
        var ofTheGame = compiled.Where(method => !method.StartsWith(typeof(WarmUpTests).Namespace!, StringComparison.Ordinal));
        Assert.Empty(ofTheGame.ToList());
    }

    /// <returns>The methods compiled on this thread from the swap to the end of the move.</returns>
    static string[] Clear(Playtest game)
    {
        game.OpenLevel(Playtest.PlainLevel, LevelWriter.Write(BoardPicture.Read(TwoRainbows)));
        game.RunUntil(() => game.Board.state == GAME_STATE.WAITING_USER_SWAP);
        return JitWatch.OnThisThread(() =>
        {
            game.Swipe((2, 3), (2, 4));
            game.RunUntilStill();
        });
    }
}
