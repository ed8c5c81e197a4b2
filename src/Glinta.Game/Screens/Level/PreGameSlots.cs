namespace Glinta;

/// <summary>The four pre-game boosters of the level and lose popups. A choice lives in <see cref="Configure"/>.</summary>
/// <param name="hintLevel">The level that a locked booster's hint names.</param>
/// <param name="onUnlockedPress">Ends the tutorial that a press on a booster answers.</param>
/// <param name="offersLocked">A locked booster shows its buy sign too, as a promise of what a later level brings.</param>
public sealed class PreGameSlots(Func<BoosterInfo, int> hintLevel, Action onUnlockedPress, bool offersLocked = false)
    : Component, IPreGameSlots
{
    public PreGameSlot[] slots = [];
    public CloudFadeout TutorialPopup = null!;

    public static void ClearChoices()
    {
        foreach (var booster in BoosterInfo.PreGame) Configure.instance.Chosen(booster.Type) = false;
    }

    /// <summary>A press on slot 1 to 4.</summary>
    public void BeginBoosterClick(int booster)
    {
        if (slots.ElementAtOrDefault(booster - 1) is not { } slot) return;
        if (!slot.avaialbe)
        {
            var why = slot.IsUnlocked
                ? Localization.Text("Boosters come after the lesson")
                : Localization.Text("Reach Level- {0} to Unlock", hintLevel(slot.Info));
            TutorialPopup.Show(why, slot.Object);
            return;
        }
        onUnlockedPress();
        AudioManager.instance.ButtonClickAudio();
        if (slot.Count > 0) slot.IsChosen = !slot.IsChosen;
        else slot.beginBoosterPopup.OpenPopup();
    }

    public void Bought(int slot) => BeginBoosterClick(slot);

    public void UpdateValues()
    {
        foreach (var slot in slots) slot.Refresh();
    }

    public void CheckTimerLevel()
    {
        foreach (var slot in slots) slot.Object.SetActive(slot.SuitsLevel);
    }

    protected override void OnStart()
    {
        foreach (var slot in slots) slot.offersLocked = offersLocked;
        CheckTimerLevel();
    }
}
