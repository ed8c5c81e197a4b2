/*
 * These deeds act on the game with numbers drawn from whims, the same source that picks the deeds,
 * so adding or dropping a draw changes everything that a seed does afterwards. The line is
 * returned only when the deed is over, so a deed that throws leaves none in the report. Some
 * effects outlast their deed: a network fault stays until ChangeNetwork is picked again.
 */
using Glinta.Services;

namespace Glinta.Playtesting;

// What the monkey can do. Each deed returns its line for the report of a failure.
public sealed partial class Monkey
{
    string PressButton() => Press() + Pause(whims.Next(4) * 0.2f);

    string PressTwoButtons() => $"{Press()} and at once {Press()}";

    string Press()
    {
        // The level's own buttons would drown in the map's, and the way into a level in all the others.
        var buttons = Wayfinder.Buttons();
        // One press in three goes to the last button named Play, if there is one. With no buttons
        // at all, Next(0) gives 0, the lookup gives null and the press lands anywhere.
        var button = (whims.Next(3) == 0 ? buttons.FindLast(found => found.Name == "Play") : null)
            ?? buttons.ElementAtOrDefault(whims.Next(buttons.Count));
        game.Press(button?.Position ?? Anywhere);
        game.Release();
        return $"press {button}";
    }

    string ClickAnywhere()
    {
        game.ClickAt(Anywhere);
        return "click anywhere";
    }

    string Drag()
    {
        game.Drag(Anywhere, Anywhere, frames: whims.Next(1, 12));
        return "drag";
    }

    string TurnWheel()
    {
        game.TurnWheel(Anywhere, whims.Next(-5, 6));
        return "turn the wheel";
    }

    string Back()
    {
        game.Back();
        return "back";
    }

    string Linger() => "linger" + Pause(3 * whims.NextSingle());

    /// <summary>Makes real moves, so that levels are also won and lost.</summary>
    string PlayLevel()
    {
        if (Board.Instance is not { } board) return Linger();
        var bot = new Bot(game, whims.Next(), checksCounts: false);
        // The board is kept from the start, so the loop must stop once it is destroyed or covered.
        for (var tries = whims.Next(1, 40); tries > 0 && !board.IsDestroyed && IsUncovered; tries--)
        {
            if (board.booster != BOOSTER_TYPE.NONE) game.ClickAt(Pick([.. board.nodes]).Position);
            else bot.TryMove();
            // The wait may run out before the board is still, so the next try can also hit a
            // moving board.
            game.TryRunUntil(() => board.IsStill, seconds: 6 * whims.NextSingle());
        }
        return $"{bot.Moves} moves";
    }

    string Minimise()
    {
        Runtime.SetPaused(true);
        // The clock moves while the game is paused, so that the time away is there when it
        // resumes.
        game.Clock.Advance(Absence());
        Runtime.SetPaused(false);
        return "minimise";
    }

    string Restart()
    {
        game.Restart(Absence(), killed: whims.Next(2) == 0);
        return "restart";
    }

    string Resize()
    {
        Screen.Resize(new(whims.Next(300, 2000), whims.Next(500, 1500)));
        return "resize";
    }

    string ChangeNetwork()
    {
        game.Device.IsNetworkReachable = whims.Next(4) > 0;
        // Clearing first keeps at most one fault in force.
        game.Faults.Clear();
        if (whims.Next(2) == 0) game.Faults.Add(Pick(Enum.GetValues<Fault>()));
        return "change the network";
    }

    string Pause(float seconds)
    {
        game.Run(seconds);
        return $" for {seconds:F1} s";
    }

    TimeSpan Absence() => TimeSpan.FromMinutes(Pick([0, 5, 45, 25 * 60, 400 * 24 * 60]));

    T Pick<T>(T[] choices) => choices[whims.Next(choices.Length)];
}
