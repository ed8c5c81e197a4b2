namespace Glinta.Playtesting;

/// <summary>Goes through a tutorial by doing what its overlays point at, and nothing else.</summary>
public sealed class Pupil(Playtest game)
{
    /// <summary>Follows the play scene's tutorial to its end, or to the level's.</summary>
    /// <param name="atStep">Called at each overlay before it is answered.</param>
    public void Learn(Action<LessonStep>? atStep = null)
    {
        var help = Help.instance!;
        while (true)
        {
            game.RunUntil(() =>
                !help.help || game.Board.IsLevelCompleted() || (help.current is { IsActive: true } && game.Board.IsStill));
            if (!help.help || game.Board.IsLevelCompleted()) return;
            game.Run(0.5f);
            var (step, overlay) = (help.CurrentStep!, help.current!);
            atStep?.Invoke(step);
            Answer(step);
            game.RunUntil(() => !overlay.IsActive, seconds: 2, $"the end of \"{overlay.Name}\"");
        }
    }

    public void Answer(LessonStep step)
    {
        if (step.Widget is { } widget) game.Click(widget);
        else if (step.Tap is { } cell) game.ClickAt(game.Board.nodes[cell].Position);
        else if (step.ShownSwap?.On(game.Board) is var (from, to)) game.Drag(from.Position, to.Position);
        else if (step.IsFreePlay && new Bot(game, seed: 1).Choose() is { IsDoubleTap: false } move)
            game.Drag(move.From.Position, move.To.Position);
        else if (!game.TryClick("Help/Next")) game.Click("Help/Skip");
    }
}
