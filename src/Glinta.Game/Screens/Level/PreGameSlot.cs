namespace Glinta;

/// <summary>One pre-game booster on a popup: locked, for sale, in stock or chosen.</summary>
public sealed class PreGameSlot(BoosterInfo info) : Component
{
    const float LockedAlpha = 0.5f;

    public SceneObject Boosterimg = null!, tick = null!, add = null!, locked = null!, greenNumberAndPlus = null!, lockedAdd = null!;
    public Label number = null!, lockedText = null!;
    public PopupOpener beginBoosterPopup = null!;
    public bool offersLocked;

    public BoosterInfo Info => info;
    public int Count => GameData.instance.GetBooster(info.Type);
    public bool avaialbe => IsUnlocked && !IsKeptOut;
    public bool IsUnlocked => GameData.instance.openedLevel >= info.UnlockLevel;

    /// <summary>Unlocked, but not for the lesson that this level is about to give.</summary>
    public bool IsKeptOut => !Help.TakesBoosters(LevelLoader.instance.level);
    public ref bool IsChosen => ref Configure.instance.Chosen(info.Type);

    /// <summary>Extra moves are no use against the clock, nor extra time without one.</summary>
    public bool SuitsLevel =>
        info.Type != (LevelLoader.instance.timer > 0 ? BOOSTER_TYPE.BEGIN_FIVE_MOVES : BOOSTER_TYPE.BEGIN_ADD_TIMER);

    /// <summary>What the slot shows, as it was last worked out.</summary>
    (bool Available, int Count, bool Chosen, bool OffersLocked)? shown;

    public void Refresh()
    {
        var now = (Available: avaialbe, Count, Chosen: IsChosen, OffersLocked: offersLocked);
        if (shown == now) return;
        shown = now;
        Boosterimg.Alpha = now.Available ? 1 : LockedAlpha;
        locked.SetActive(!now.Available);
        greenNumberAndPlus.SetActive(now.Available);
        lockedAdd.SetActive(now.OffersLocked);
        tick.SetActive(now.Chosen);
        add.SetActive(now.Count < 1);
        number.Object.Parent!.SetActive(now.Count > 0 && !now.Chosen && now.Available);
        number.SetNumber(now.Count);
    }

    protected override void OnStart() => lockedText.Text = IsUnlocked
        ? Localization.Text("Not in lessons") : Localization.Text("Unlock Level {0}", info.UnlockLevel);

    // The shop and the server change the stock while the popup stays open.
    protected override void OnAfterFrame() => Refresh();
}
