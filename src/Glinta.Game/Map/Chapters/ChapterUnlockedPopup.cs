namespace Glinta;

/// <summary>Announces the chapter that the player has reached, once.</summary>
public sealed class ChapterUnlockedPopup(SceneObject[] chapterpopups) : Component
{
    const int LevelsAfterLastChapter = 10;

    /// <summary>The newest chapter that has been reached, if it has not been announced. A sync may skip several.</summary>
    public static int? DueChapter
    {
        get
        {
            var reached = Enumerable.Range(1, ChapterCount)
                .Count(chapter => FirstLevel(chapter) <= GameData.instance.GetOpendedLevel());
            return reached > 0 && FirstLevel(reached) >= Preferences.GetInt(Configure.ChapterUnlocked) ? reached : null;
        }
    }

    static int ChapterCount => Configure.instance.chapterlevelCount.Length;

    public static void CloseChapterUnlockPopup() =>
        MapScene.Instance?.FillBar(MapScene.Instance.starBar, Configure.instance.starChestStars > 0);

    protected override void OnEnable()
    {
        AudioManager.instance.WinRewardSound();
        if (DueChapter is not { } chapter) return;
        chapterpopups[chapter - 1].SetActive(true);
        var next = chapter < ChapterCount ? FirstLevel(chapter + 1) : FirstLevel(chapter) + LevelsAfterLastChapter;
        Preferences.SetInt(Configure.ChapterUnlocked, next);
    }

    static int FirstLevel(int chapter) => Configure.instance.ChapterUnlockLevel(chapter);
}
