namespace Glinta;

/// <summary>One entry of the episode list. Each of its two buttons carries the range of levels.</summary>
public sealed class Chapter
{
    public Label headingText = null!;
    public SceneObject unlockedButton = null!, lockedButton = null!;
}

/// <summary>The page of episodes: the newest one's picture, and the list of them all.</summary>
public sealed class ChapterPopup : Component
{
    public SceneObject map = null!, enableButton = null!, closeButton = null!;

    /// <summary>From the top of the list, so the first episode is last.</summary>
    public Chapter[] chapters = [];

    /// <summary>One picture for each episode, from the first.</summary>
    public SceneObject[] newMaps = [];

    /// <summary>The index of the newest episode that has been reached; -1 for none.</summary>
    public int chapterUnlocked { get; private set; } = -1;

    public bool IsListShown => map.ActiveSelf;

    public void EnableMap()
    {
        if (MapScene.Instance is { Spinning: true } or { chestStarAnimRunning: true }) return;
        AudioManager.instance.ButtonClickAudio2();
        ShowList(true);
    }

    public void CloseMap() => ShowList(false);

    /// <summary>Turns to the path and brings an episode's first level into view.</summary>
    public void Visit(int episode, int pathPage)
    {
        MapScene.Instance?.levels.GlideTo(Configure.instance.ChapterUnlockLevel(episode));
        ScrollSnapRect.Instance?.GotoPage(pathPage);
    }

    protected override void OnStart()
    {
        AudioManager.instance.SpinRewardAudio();
        StartRoutine(DelayButton(enableButton.Require<Button>()));
        CloseMap();
        After(0.2f, EpisodeAssigner);
    }

    static Routine DelayButton(Button button)
    {
        button.Interactable = false;
        yield return Wait.Seconds(0.5f);
        button.Interactable = true;
    }

    void EpisodeAssigner()
    {
        for (var episode = 1; episode <= chapters.Length; episode++)
        {
            var entry = chapters[^episode];
            var startCount = Configure.instance.ChapterUnlockLevel(episode);
            var endCount = startCount + Configure.instance.chapterlevelCount[episode - 1] - 1;
            // The first episode also holds the lesson before level 1.
            var isLocked = episode > 1 && GameData.instance.GetOpendedLevel() < startCount;
            if (!isLocked) chapterUnlocked++;
            entry.lockedButton.SetActive(isLocked);
            entry.unlockedButton.SetActive(!isLocked);
            entry.headingText.Text = Localization.Text("Episode : {0}", episode);
            entry.lockedButton.Require<Label>().Text = Localization.Text("Level: {0}-{1}", startCount, endCount);
            entry.unlockedButton.Require<Label>().Text = Localization.Text("Level:{0}-{1}", startCount, endCount);
        }
        newMaps[chapterUnlocked].SetActive(true);
    }

    void ShowList(bool shown)
    {
        map.SetActive(shown);
        closeButton.SetActive(shown);
        enableButton.SetActive(!shown);
    }
}

/// <summary>Scrolls the episode list to the newest episode whenever it is shown.</summary>
public sealed class ScrollToChapter(ChapterPopup chapterPopup) : Component
{
    ScrollView scrollRect => Object.Require<ScrollView>();

    public void SnapTo(SceneObject target) =>
        scrollRect.Offset = (scrollRect.Content.Size.Y - Object.Size.Y) / 2 - target.LocalPosition.Y;

    protected override void OnEnable() => SnapTo(scrollRect.Content.Children[^(Math.Max(chapterPopup.chapterUnlocked, 0) + 1)]);
}
