/*
 * Runs the booster bar, from the tap on a button to the payment for the effect. Click either opens
 * the purchase popup, arms the booster through ActiveBooster or puts it back through
 * CancelBooster. The armed type lives in the board's booster field, which the board reads when a
 * piece is tapped. Once the effect has begun, the board calls BoosterComplete, which disarms the
 * button and settles the stored count. Arming alone costs nothing.
 */
using static Glinta.BOOSTER_TYPE;

namespace Glinta;

/// <summary>The bar of in-game boosters: a tap arms one for the next tap on the board, and a second tap puts it back.</summary>
public sealed partial class Booster : Component
{
    /// <summary>
    /// Present looks up the type directly, so a booster on the bar without an entry here would
    /// throw when it is shown.
    /// </summary>
    static readonly Dictionary<BOOSTER_TYPE, string> Descriptions = new()
    {
        [SINGLE_BREAKER] = "BoosterDes_Hammer",
        [ROW_BREAKER] = "BoosterDes_RowBooster",
        [COLUMN_BREAKER] = "BoosterDes_Column",
        [RAINBOW_BREAKER] = "BoosterDes_Rainbow",
        [OVEN_BREAKER] = "BoosterDes_Oven",
    };

    /// <summary>In the order of <see cref="BoosterInfo.InGame"/>.</summary>
    public BoosterButton[] buttons = [];

    public SceneObject RowFireWork = null!, boosterNameDisplayPanel = null!, boosterBGPanel = null!;
    public CloudFadeout Cloud = null!;
    public Image boosterImage = null!;
    public LocalizedText boosterText = null!;

    /// <summary>The lives and the coins, which the name panel lies over. They are not drawn while it shows.</summary>
    public SceneObject? footer;

    public static Booster? instance { get => field.Alive(); private set; }

    static Board board => Board.Instance!;

    public BoosterButton? ButtonOf(BOOSTER_TYPE type) => Array.Find(buttons, button => button.Info.Type == type);

    /// <summary>
    /// With a count of 2 and nothing armed, a tap shows the name panel and arms the booster. A
    /// second tap runs Present again, but CancelBooster then hides the panel and the count stays 2.
    /// With a count of 0 only the purchase popup opens. While a tutorial runs, the panel stays away
    /// and a second tap does not disarm.
    /// </summary>
    public void Click(BOOSTER_TYPE type)
    {
        AudioManager.instance.PowerButtonClick();
        // A tap counts only while the board waits for a swap, so none can change the armed booster
        // during a move or behind a popup.
        if (board.state != GAME_STATE.WAITING_USER_SWAP || board.lockSwap || board.IsLevelCompleted()) return;
        if (board.IsDynamiteGoingOff) return;
        var button = ButtonOf(type)!;
        if (button.IsLocked)
        {
            Cloud.Show(Localization.Text("Reach Level- {0} to Unlock", button.Info.TutorialLevel), button.Object);
            return;
        }

        if (type is ROW_BREAKER or COLUMN_BREAKER) RowFireWork.Position = button.activeMarker.Position;
        board.dropTime = type == OVEN_BREAKER ? 0 : 1;
        if (button.IsTaught && Help.instance is { step: 1 } tutorial) tutorial.Advance(Cue.Booster);
        if (!Board.IsTutorialRunning && button.Count > 0) Present(button);

        if (button.Count <= 0) ShowPopup(type);
        else if (board.booster == NONE) ActiveBooster(type);
        else if (!Board.IsTutorialRunning) CancelBooster(board.booster);
    }

    /// <summary>
    /// An unknown type returns before the state changes, since OPENING_POPUP makes Click refuse
    /// further taps.
    /// </summary>
    public void ShowPopup(BOOSTER_TYPE check)
    {
        if (ButtonOf(check) is not { } button) return;
        board.state = GAME_STATE.OPENING_POPUP;
        button.purchasePopup.OpenPopup();
    }

    public void ActiveBooster(BOOSTER_TYPE check)
    {
        if (ButtonOf(check) is not { } armed) return;
        (board.booster, board.Grenades_lamp_index) = (check, false);
        armed.activeMarker.SetActive(true);
        ShowBlackImages(Array.IndexOf(buttons, armed));
        // The armed button stays usable so that a second tap can put the booster back.
        foreach (var other in buttons) other.button.interactable = other == armed;
    }

    /// <summary>
    /// The glove also has to release the piece it may have picked up, or its cell would stay
    /// marked. All buttons are freed whichever type is given, as ActiveBooster had disabled the
    /// others.
    /// </summary>
    public void CancelBooster(BOOSTER_TYPE check)
    {
        board.booster = NONE;
        if (check == OVEN_BREAKER) board.DropGlovePiece();
        ButtonOf(check)?.activeMarker.SetActive(false);
        ButtonOf(check)?.Lower();
        ShowNamePanel(false);
        foreach (var button in buttons)
        {
            button.button.interactable = true;
            button.blackImage.SetActive(false);
        }
    }

    /// <summary>
    /// Goes through every type rather than the armed one, so it also clears markers and a held
    /// glove piece when nothing is armed.
    /// </summary>
    public void ResetAllActivepowers()
    {
        foreach (var button in buttons) CancelBooster(button.Info.Type);
    }

    /// <summary>Disarms the booster whose effect has begun, and pays for it unless it is being taught.</summary>
    public void BoosterComplete()
    {
        // Must be read before CancelBooster, which sets the board's booster to NONE.
        var type = board.booster;
        if (ButtonOf(type) is not { } button) return;
        CancelBooster(type);
        // From a count of 3, normal use leaves 2 and is reported. A taught button outside a
        // running tutorial keeps 3 but is still reported. During a tutorial the count also stays
        // 3, and only SINGLE_BREAKER is reported. DestroyBoosterItems hides the tutorial after
        // this call, so its last step still counts as running.
        var counts = button.Count > 0 && !Board.IsTutorialRunning;
        if (counts && !button.IsTaught) GameData.instance.AddBooster(type, -1);
        if (counts || type == SINGLE_BREAKER) GameAnalytics.BoosterUsed(type.ToString(), LevelLoader.instance.level);
        button.Refresh();
    }

    /// <summary>Covers every button but the one at this position.</summary>
    public void ShowBlackImages(int count)
    {
        foreach (var (position, button) in buttons.Index()) button.blackImage.SetActive(position != count);
    }

    /// <summary>Shows the stored counts.</summary>
    public void Refresh()
    {
        foreach (var button in buttons) button.Refresh();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        Refresh();
        if (Array.Find(buttons, button => button.IsTaught) is { } taught) taught.Object.SiblingIndex = int.MaxValue;
    }

    void Present(BoosterButton button)
    {
        (boosterImage.Picture, boosterText.Term) = (button.Info.Picture, Descriptions[button.Info.Type]);
        ShowNamePanel(true);
        button.Raise();
    }

    void ShowNamePanel(bool shown)
    {
        boosterNameDisplayPanel.SetActive(shown);
        boosterBGPanel.SetActive(shown);
        footer?.Alpha = shown ? 0 : 1;
    }
}
