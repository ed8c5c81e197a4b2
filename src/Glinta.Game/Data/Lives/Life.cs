namespace Glinta;

/// <summary>The lives bar: runs the countdown to the next life and shows it, and gives and takes lives.</summary>
public sealed class Life : Component
{
    public static Life instance = null!;

    public Label lifeText = null!;
    public Label timerText = null!;

    (int Life, long Seconds)? shown;

    /// <summary>What the timer reads while no life is missing.</summary>
    public static string Full => Localization.Text("FULL");

    static Configure Lives => Configure.instance;

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        if (Lives.timer == 0) Lives.LoadLives(lifeWhenAbsent: Lives.maxLife);
    }

    protected override void OnFrame()
    {
        if (Lives.CountLives()) Commit();
        Show();
    }

    public void AddLife(int count)
    {
        Lives.CountLives();
        Lives.life = (int)Math.Min((long)Lives.life + count, Lives.maxLife);
        Commit();
    }

    /// <summary>Takes one life. A level never costs more, whatever the count.</summary>
    public void ReduceLife(int count)
    {
        Lives.CountLives();
        Lives.life = Math.Max(0, Lives.life - 1);
        // The first life lost from full starts a fresh period.
        if (Lives.life == Lives.maxLife - 1) Lives.timer = Lives.oneLifeRecoveryTime;
        Commit();
    }

    void Commit()
    {
        Lives.SaveLifeInGame();
        Show();
        SocialController.Instance.Alive()?.SendUserBoostDataInGame(Configure.stringLife, Lives.life);
    }

    static long SecondsToNextLife =>
        Countdown.SecondsShown(TimeSpan.FromSeconds(Lives.timer), TimeSpan.FromSeconds(Lives.oneLifeRecoveryTime));

    void Show()
    {
        var (life, seconds) = (Lives.life, SecondsToNextLife);
        if (shown == (life, seconds)) return;
        shown = (life, seconds);
        lifeText.Text = $"{life}";
        timerText.Text = life >= Lives.maxLife ? Full : Countdown.Format(seconds, hours: Lives.lifeRecoveryHour > 0);
    }
}
