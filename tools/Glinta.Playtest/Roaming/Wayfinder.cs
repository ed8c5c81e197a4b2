namespace Glinta.Playtesting;

/// <summary>Finds the way out of whatever is on the screen, by pressing what a player would press.</summary>
public sealed class Wayfinder(Playtest game, Random whims)
{
    /// <summary>Game seconds after which a screen counts as having no way on.</summary>
    const float Patience = 90;

    static readonly string[] WaysOut = ["Ok", "Claim", "Continue", "Close", "Skip", "Chest"];

    /// <summary>Nothing covers the scene, and it takes its main action: start, choosing a level, or a move.</summary>
    public static bool IsFree =>
        MessageBoxes.Current is null && SystemDialog.Current is null && !SceneLoader.IsLoading
        && Scene.Root.Child(Popup.CanvasName)!.Children.All(child => !child.IsActive) && Scene.Name switch
        {
            Scenes.Splash => IsReachable("Splash/Buttons/Play"),
            Scenes.Map => MapScene.Instance is { Spinning: false, chestStarAnimRunning: false } && !MapScene.popupEnabled
                && !MapScene.boosterPopupactive && IsReachable("Tabs/Map"),
            _ => Board.Instance is { state: GAME_STATE.WAITING_USER_SWAP, lockSwap: false, pauseTimer: false } board
                && board.moveLeft > 0 && !board.IsLevelCompleted() && !Board.IsTutorialRunning,
        };

    /// <summary>The buttons that a press can reach.</summary>
    public static List<SceneObject> Buttons() =>
    [
        .. Scene.Root.GetAllInChildren<Button>()
            .Where(button => button is { IsRunning: true, Interactable: true } && Playtest.IsReachable(button.Object))
            .Select(button => button.Object),
    ];

    public void Escape()
    {
        for (var waited = 0f; !IsFree; waited += 0.5f)
        {
            if (waited > Patience) throw game.Failure($"No way on from {Situation()}");
            TryWayOut();
            game.Run(0.5f);
            if (Runtime.WantsToQuit) game.Restart();
        }
    }

    /// <summary>
    /// Other buttons are tried only on a popup without a plain way out, and seldom, so that it has time to show one.
    /// </summary>
    public void TryWayOut()
    {
        var buttons = Buttons();
        var way = buttons.Find(button => WaysOut.Contains(button.Name));
        var others = buttons.FindAll(button => button.GetInParents<Popup>() is not null);
        if (way is null && others.Count > 0 && whims.Next(8) == 0)
            way = others[whims.Next(others.Count)];
        if (way is not null) game.ClickAt(way.Position);
    }

    public static string Situation() =>
        $"\"{Scene.Name}\" with the popups [{string.Join(", ", Scene.Root.Child(Popup.CanvasName)!.Children)}] "
        + $"and the buttons [{string.Join(", ", Buttons().Select(button => button.Name))}]."
        + (Board.Instance is { } board ? $"\nTimer held {board.pauseTimer}, {BoardInspection.Sketch(board)}" : "");

    static bool IsReachable(string path) => Playtest.Search(path) is { } widget && Playtest.IsReachable(widget);
}
