/*
 * Builds the two offers to play on, for a board that has run out and for the extra box. Both
 * create a UIPlayOnPopUp, choose their buttons from its handlers and pass them to Offer, which
 * adds the prize, the open targets and the coin readout. Board.isTimerLevel selects the wording,
 * picture and gain. Texts and amounts are read during the build, so a popup shows the state of
 * that moment.
 */
namespace Glinta;

/// <summary>"PlayOnPopUp", when the moves or the time have run out, and "PlayOn_Ad_PopUp", from the extra box.</summary>
static class PlayOnTemplate
{
    const float ButtonWidth = 470;

    /// <summary>
    /// AdButton is the row holding both video buttons, so hiding it hides the two together; in
    /// ExtraBox it is the single video button.
    /// </summary>
    public static SceneObject Continue(Board board)
    {
        var offer = new UIPlayOnPopUp();
        return Offer(board, offer, "PlayOnPopUp", board.isTimerLevel ? "Time is up!" : "Out of moves!",
            Kit.CornerButton(offer.CloseButtonClicked),
            Price(offer.KeepButtonClick),
            Kit.Row(16,
                Video("Free", offer.WatchVideoForContinueButtonClick).Wiggling(),
                Video("Coins", offer.WatchVideoForCoinsButtonClick)).As(out offer.AdButton));
    }

    public static SceneObject ExtraBox(Board board)
    {
        var offer = new UIPlayOnPopUp();
        return Offer(board, offer, "PlayOn_Ad_PopUp", board.isTimerLevel ? "More time?" : "More moves?",
            Kit.CornerButton(offer.Close_Adpopup),
            Price(offer.BuyMoves_Time),
            Video("Free", offer.WatchVideoForExtraMoves_Time).Wiggling().As(out offer.AdButton));
    }

    /// <summary>What playing on gives, in words.</summary>
    public static string Gain(Board board) => board.isTimerLevel
        ? Localization.Text("+{0} seconds", Configure.instance.PlusTime)
        : Localization.Text("+{0} moves", Board.MovesPerContinue);

    static SceneObject Offer(Board board, UIPlayOnPopUp offer, string name, string title, params SceneObject[] buttons)
    {
        offer.shopPopup = board.shopPopupPlay;
        var picture = board.isTimerLevel ? "boosters/add-time" : "boosters/five-moves";
        return Kit.Popup(name, title,
        [
            Kit.Group("Prize", Kit.ContentWidth, 160, Kit.Rays(260), Kit.Icon(picture, 160).Pulsing()),
            Kit.Value(Gain(board), 56).Golden(),
            Kit.Well(Kit.ContentWidth, 150,
                Kit.Text("Still to collect", 24).At(0, 50),
                Kit.Row(18, OpenTargets(board)).At(0, -18)),
            .. buttons,
            Kit.Coins(out offer.coinAmount),
        ]).With(offer);
    }

    /// <summary>
    /// The slot number is taken before finished targets are dropped, so it still matches
    /// targetLeft: if slot 0 is done, the next target still reads targetLeft[1]. The copy made by
    /// "with" leaves the level's own target unchanged.
    /// </summary>
    static IEnumerable<SceneObject> OpenTargets(Board board) =>
        LevelLoader.instance.Targets.Select((target, slot) => target with { Amount = board.targetLeft[slot] })
            .Where(target => target.Amount > 0).Select(target => Kit.Target(80, target));

    /// <summary>
    /// The price is fixed in the text when the button is built and isn't updated afterwards.
    /// </summary>
    static SceneObject Price(Action pay) =>
        Kit.ValueButton($"{Localization.Text("Play on")} <icon=icons/coin> {Configure.instance.keepPlayingCost}",
            pay, ButtonWidth, height: 116, Glaze.Green).Named("Play on");

    static SceneObject Video(string term, Action watch) =>
        Kit.ValueButton($"<icon=icons/video> {Localization.Text(term)}", watch, width: 240, height: 88).Named(term);
}
