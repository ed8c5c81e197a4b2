namespace Glinta;

// How the rainbow booster presents its colour clear: it rises from the bar and sends a spark to every cookie.
public sealed partial class Board
{
    public SceneObject rainbowBooster = null!, rainbowTint = null!;

    /// <summary>The holder of the sparks.</summary>
    public SceneObject rbooster = null!;

    Routine ClearWithRainbowBooster()
    {
        var start = boosterScript.ButtonOf(BOOSTER_TYPE.RAINBOW_BREAKER)!.Object.Position;
        rainbowTint.SetActive(true);
        rainbowBooster.At(start).SetActive(true);
        rainbowBooster.MoveTo(new(Object.Position.X, start.Y + 2.6f), 0.2f).Eased(Ease.Linear);
        yield return Wait.Seconds(0.5f);

        List<Item> marked = [];
        for (var i = 0; i < sameColorList.Count; i++)
        {
            if (sameColorList[i].Alive() is not { destroying: false } piece) continue;
            marked.Add(piece);
            piece.ShowEffect(Configure.RainbowExplosion());
            SendSpark(piece.Object.Position);
            yield return Wait.Seconds(0.1f);
        }

        rainbowBooster.SetActive(false);
        foreach (var piece in marked)
        {
            piece.Alive()?.Destroy(false);
            Audio.PlaySingleSound(Audio.colorBombIn);
        }
        foreach (var spark in rbooster.Children) spark.SetActive(false);
        rainbowTint.SetActive(false);
    }

    /// <summary>The index of the first idle spark; when all are out, the first is used again.</summary>
    int CheckAnyChildAvailable() => rbooster.Children.Index().FirstOrDefault(spark => !spark.Item.ActiveSelf).Index;

    void SendSpark(Vector2 goal)
    {
        var spark = rbooster.Children[CheckAnyChildAvailable()];
        spark.Position = rainbowBooster.Position;
        spark.SetActive(true);
        spark.MoveTo(goal, Tuning.swapTime).Eased(Ease.Spring);
        Audio.PlaySingleSound(Audio.colorBombIn);
    }
}
