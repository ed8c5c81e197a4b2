namespace Glinta;

/// <summary>The arithmetic of lives that come back one every <paramref name="Period"/> seconds.</summary>
public readonly record struct LifeRules(int MaxLife, double Period)
{
    const int ReminderWhenFull = 23 * 60 * 60;

    /// <summary>The lives, and the seconds to the next one, after some seconds have passed. Time never runs backwards.</summary>
    public (int Life, double Timer) Advance(int life, double timer, double seconds)
    {
        if (life >= MaxLife) return (life, 0);
        var left = (timer > 0 ? Math.Min(timer, Period) : Period) - Math.Max(0, seconds);
        if (left > 0) return (life, left);
        var gained = 1 + Math.Floor(-left / Period);
        return life + gained >= MaxLife ? (MaxLife, 0) : (life + (int)gained, left + gained * Period);
    }

    /// <summary>Whole seconds until the player is called back: when the lives are full or, if they are, the next day.</summary>
    public int SecondsToReminder(int life, double timer) =>
        life >= MaxLife ? ReminderWhenFull : (int)(timer + Period * (MaxLife - life - 1));
}
