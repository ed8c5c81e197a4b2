namespace Glinta;

/// <summary>What the popups that start a level, and end one, have in common.</summary>
static class LevelEntry
{
    public static int Level => LevelLoader.instance.level;

    public static string Title => Localization.Text("Level {0}", Level);

    public static Picture? FinishedCake => Cakes.PictureOf(LevelLoader.instance.cake, Cakes.Stages);

    /// <summary>Takes the life that a try costs, unless lives are unlimited. False if there is none to take.</summary>
    public static bool PayLife()
    {
        if (InfiniteLifeTimer.Instance.isInfinite_Life) return true;
        if (Configure.instance.life <= 0) return false;
        Life.instance.ReduceLife(1);
        return true;
    }
}
