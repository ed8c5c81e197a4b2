/*
 * Builds the test controls for the map and for a level's board, and returns either set as a
 * "DebugTools" object. On the map, the number being typed lives in the picker's text: the digit
 * keys edit it, "C" empties it and "Go" calls the picker's LevelClick. On the board, one key loads
 * through LevelCheatButton and the other hands that first key to the running Board. MapTemplate
 * adds the map's tools only when the launch has Debug on.
 */
namespace Glinta;

/// <summary>The makers' tools, shown with --debug.</summary>
static class DebugTemplate
{
    /// <summary>
    /// Changing this alters how much Type keeps; the keys and the text's width stay as they are.
    /// </summary>
    const int MostDigits = 3;

    public static SceneObject MapTools()
    {
        // Made before the panel because the panel's buttons refer to it. Its levelText is filled
        // while the panel is built, and the click handlers read it later, when pressed.
        var picker = new TestingScript();
        var pad = Kit.Panel(
            Kit.Heading("Level picker"),
            Kit.Well(360, 80, Kit.Value(size: 48, width: 300).As(out picker.levelText)),
            Stack.Grid(columns: 3, gap: 10, [
                .. "123456789".Select(Digit),
                Key("C", () => picker.levelText.Text = "", Glaze.Pink), Digit('0'), Key("Go", picker.LevelClick, Glaze.Green)]),
            Kit.Row(10,
                Kit.ValueButton("Log levels", () => picker.Object.Add(new DataWriter()), width: 200, height: 70)
                    .Named("Log levels"),
                Kit.ValueButton("Splash", MapScene.SplashTransition, width: 160, height: 70).Named("Splash")),
            Kit.ValueButton("Clear progress", ClearProgress, width: 370, height: 70, Glaze.Pink).Named("Clear progress"))
            .Named("LevelPicker").With(picker, new SettingAnimation()).Hidden();
        // The pad starts hidden, so the "123" key stays outside it as the way to reach it.
        return new SceneObject("DebugTools").Stretched().Holding(
            pad,
            Key("123", () => MapScene.SettingClicked(pad), Glaze.Gold).At(Anchors.BottomLeft, 76, 196));

        SceneObject Digit(char digit) => Key($"{digit}", () => Type(digit), Glaze.Blue);

        // Appends the digit and keeps the last three characters, so typing 4 after "123" gives
        // "234". Older digits drop off the front instead of the key being refused.
        void Type(char digit) => picker.levelText.Text = string.Concat((picker.levelText.Text + digit).TakeLast(MostDigits));
    }

    public static SceneObject BoardTools()
    {
        var next = new LevelCheatButton();
        // The same LevelCheatButton handles the click, sits on the key and receives the badge that
        // hangs over the key's corner.
        var panel = Key("Next", next.Load, Glaze.Gold).With(next).At(Anchors.Bottom, 62, 214)
            .Holding(Kit.Badge().At(Anchors.TopRight, -6, 0).As(out next.level));
        return new SceneObject("DebugTools") { Layer = SortingLayer.Hud }.Stretched().Holding(
            panel, Key("Test", Toggle, Glaze.Blue).At(Anchors.Bottom, -66, 214));

        void Toggle()
        {
            // The Next key is handed over before TestBoard runs, so that the call can find it.
            // With no board, both lines do nothing.
            Board.Instance?.testing = panel;
            Board.Instance?.TestBoard();
        }
    }

    static void ClearProgress()
    {
        // Progress must go before the scene loads again, or the rebuilt scene would start from the
        // old data.
        GameData.instance.ClearAllProgress();
        Scene.Load(Scene.Name);
    }

    /// <summary>
    /// The text is both the label and the object's name, so a new label also changes the name by
    /// which the key can be found.
    /// </summary>
    static SceneObject Key(string text, Action onClick, Glaze glaze) =>
        Kit.ValueButton(text, onClick, width: 116, height: 76, glaze).Named(text);
}
