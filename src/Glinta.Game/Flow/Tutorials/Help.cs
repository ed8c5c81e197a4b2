namespace Glinta;

/// <summary>Runs the scene's tutorial, whose overlays are its children. Only the newest opened level shows one.</summary>
public sealed class Help : Component
{
    /// <summary>A tutorial runs.</summary>
    public bool help;

    /// <summary>The number of the overlay shown last; 0 for none.</summary>
    public int step;

    public bool onMap;
    public SceneObject? current;

    Lesson? lesson;

    public static Help? instance { get => field.Alive(); private set; }

    /// <summary>An overlay of a lesson is up, which the back key skips in a level as on the map.</summary>
    public static bool IsLessonShown => instance?.current is { IsActive: true };

    public LessonStep? CurrentStep => lesson?.StepAt(step);

    /// <summary>The lesson that is running keeps the pre-game boosters out.</summary>
    public bool KeepsBoostersOut => help && lesson is { KeepsBoostersOut: true };

    static int Level => LevelLoader.instance.level;
    static bool IsReplay => Level < GameData.instance.GetOpendedLevel();

    /// <summary>
    /// The lesson that playing this level now would give: only the newest opened level teaches, and a booster only to a
    /// player who owns it.
    /// </summary>
    public static Lesson? LessonFor(int level) =>
        Lessons.Of(level) is { } lesson && level >= GameData.instance.GetOpendedLevel() && OwnsBoosterOf(lesson) ? lesson : null;

    /// <summary>Whether the popups may offer the pre-game boosters for this level.</summary>
    public static bool TakesBoosters(int level) => LessonFor(level) is not { KeepsBoostersOut: true };

    /// <summary>A visit to the map has one tutorial at most, also when that one was skipped.</summary>
    bool HasTaught => current is not null;

    /// <summary>At the end of the intro and of every move.</summary>
    public void Show()
    {
        if (lesson is null || IsReplay || (step == 0 && !OwnsBoosterOf(lesson))) End();
        else Advance(Cue.MoveEnd);
    }

    /// <summary>Shows the next step, if this is what it waits for.</summary>
    public void Advance(Cue cue)
    {
        if (!help || lesson?.StepAt(step + 1) is not { } next || next.Cue != cue) return;
        var board = Board.Instance!;
        // The moves have changed the board since it was found to fit.
        if (next.MisfitOn(board) is { } misfit)
        {
            Log.Warning($"Level {Level} ends its tutorial at step {step + 1}: {misfit}.");
            End();
            return;
        }
        if (next is { Forces: { } breaker, Gate: { } cells }) board.ChangeCurrenttoTarget(cells.Cell, cells.OtherCell, breaker);
        // A freak cascade may have spoilt the move that the level laid out, and the gate would then allow no other.
        if (next.ShownSwap is { } swap && !board.EnsureMove(swap)) End();
        else Open(lesson, step + 1);
    }

    /// <summary>Once the board is built. A level file of another writer may lack what the lesson teaches.</summary>
    public void FitTo(Board board)
    {
        if (lesson?.MisfitOn(board) is not { } misfit) return;
        Log.Warning($"Level {Level} is played without its tutorial: {misfit}.");
        (lesson, help, step) = (null, false, 0);
        Object.SetActive(false);
    }

    /// <summary>When a swap starts, a special is double-tapped, or the taught booster is used.</summary>
    public void Hide()
    {
        current?.SetActive(false);
        if (lesson is { EndsByPlaying: true } && step == lesson.Steps.Length) End();
        UITop.instance.Resetcanvaslayer();
    }

    public void HideOnSwapBack()
    {
        if (lesson is { EndsOnSwapBack: true }) End();
    }

    /// <summary>Ends the tutorial and lifts its gate.</summary>
    public void End()
    {
        step = 0;
        SelfDisactive();
    }

    /// <summary>On the map, whoever ends a tutorial reports it.</summary>
    public void SelfDisactive()
    {
        Board.Instance?.Hint();
        if (help && !onMap) GameAnalytics.TutorialComplete(Level);
        help = false;
        Object.SetActive(false);
    }

    /// <summary>The tutorial of a pre-game booster, over the level popup.</summary>
    public void ShowOnMap()
    {
        if (IsReplay || HasTaught || Popup.Topmost is not { Object.Name: "LevelPopup(Clone)" }) return;
        if (Lessons.BeforeLevel.FirstOrDefault(taught => taught.Level == Level) is { } due && OwnsBoosterOf(due)) Open(due, 1);
    }

    /// <summary>The tutorial of a chest that is ready. The map is busy until it is opened or the tutorial skipped.</summary>
    public void ShowRewardTutorialInMap()
    {
        var (data, map) = (GameData.instance, MapScene.Instance!);
        var due = data.GetOpendedLevel() switch
        {
            Configure.starChestBoxTutorialLevel when data.GetStarChestCount() >= map.totalstars => Lessons.StarChest,
            Configure.leveleChestBoxTutorialLevel when map.isLevelChestInteractable => Lessons.LevelChest,
            _ => null,
        };
        if (due is null || HasTaught || MapScene.popupEnabled) return;
        map.Spinning = true;
        Open(due, 1);
    }

    /// <summary>The overlay's own way out.</summary>
    public void Skip()
    {
        if (lesson == Lessons.StarChest || lesson == Lessons.LevelChest) MapScene.Instance!.Spinning = false;
        if (onMap) GameAnalytics.TutorialComplete(Level);
        else UITop.instance.Resetcanvaslayer();
        End();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (onMap) return;
        // Decided before the board spends the pre-game boosters.
        lesson = LessonFor(Level);
        help = lesson is not null;
        if (!help) Object.SetActive(false);
    }

    static bool OwnsBoosterOf(Lesson taught) =>
        taught.Booster == BOOSTER_TYPE.NONE || GameData.instance.GetBooster(taught.Booster) > 0;

    void Open(Lesson taught, int number)
    {
        if (number == 1) GameAnalytics.TutorialBegin(Level);
        (lesson, step) = (taught, number);
        current?.SetActive(false);
        current = Resources.Instantiate(CurrentStep!.Template, Object).Named(CurrentStep.Name);
        if (CurrentStep.Highlight is { } element) UITop.instance.HighlightTarget(element);
    }
}
