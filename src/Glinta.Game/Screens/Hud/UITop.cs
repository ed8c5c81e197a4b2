namespace Glinta;

/// <summary>The top bar of the play scene: the level, the moves, the score and the star bar.</summary>
public sealed partial class UITop : Component
{
    public const int SlotOrder = 2, HighlightOrder = 10;

    const int AlertMoves = 5;

    static readonly Color Grey = Color.Hex(0xeeeeee);

    public Label levelText = null!, movesText = null!;
    public CounterAlert movesBg = null!;
    public SceneObject EffectOrigin = null!, effectOrigin_Timmer = null!, settings = null!, extrabox = null!;

    /// <summary>The four target slots, then the moves or the timer.</summary>
    public SceneObject[] targetItemCanvas = [];

    public Label[] targetCountText = [];

    int moves;

    public static UITop instance { get; private set; } = null!;

    static LevelLoader Level => LevelLoader.instance;

    public void DecreaseMoves(bool effect)
    {
        if (Board.Instance!.isTimerLevel) return;
        if (effect) EffectPool.Spawn(Configure.RingExplosion(), EffectOrigin.Position);
        if (moves <= 0) return;
        movesText.SetNumber(--moves);
        MovesAlertEffect(AlertMoves);
    }

    public void MovesAlertEffect(int Count)
    {
        if (moves > Count || Board.Instance!.state == GAME_STATE.PRE_WIN_AUTO_PLAYING) return;
        movesBg.Raise();
        AudioManager.instance.PlaySound(AudioManager.instance.movesAlert);
        extrabox.SetActive(true);
    }

    /// <summary>Shows the count after extra moves were granted, and ends the alert.</summary>
    public void Set5Moves(int moves)
    {
        EffectPool.Spawn(Configure.RingExplosion(), movesText.Object.Position);
        movesText.SetNumber(this.moves = moves);
        movesBg.Stop();
        extrabox.SetActive(false);
    }

    /// <summary>Lifts a slot, from 1 to 5, above a tutorial's shade.</summary>
    public void HighlightTarget(int TargetItemNumber)
    {
        targetItemCanvas.ElementAtOrDefault(TargetItemNumber - 1)?.Order = HighlightOrder;
        targetCountText.ElementAtOrDefault(TargetItemNumber - 1)?.Color = Color.White;
    }

    public void Resetcanvaslayer()
    {
        foreach (var slot in targetItemCanvas) slot.Order = SlotOrder;
        foreach (var count in targetCountText) count.Color = Grey;
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        settings.SetActive(!Board.IsFirstLevel);
        levelText.Text = Localization.Text("Level {0}", Level.level);
        movesText.SetNumber(moves = Level.moves);
        scoreText.SetNumber(0);
        progess.FillAmount = 0;
        cake.Picture = Cakes.PictureOf(Level.cake, stage: 1);
        // The cake grows, the stars turn gold and the bar fills in the middle of a move: their pictures are made meanwhile.
        for (var stage = 2; stage <= Cakes.Stages; stage++) Foresight.Add(cake, Cakes.PictureOf(Level.cake, stage));
        foreach (var star in progressStars) Foresight.Add(star, Resources.PictureOf(Configure.ProgressGoldStar()));
        Foresight.Add(progess.Object);
        extrabox.SetActive(false);
    }
}
