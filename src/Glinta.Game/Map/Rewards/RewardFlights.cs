namespace Glinta;

/// <summary>
/// Flies coins, boosters and stars across the map, above its popups. A flight goes on when the popup that began it has closed.
/// It only shows a reward: whoever calls has already stored it.
/// </summary>
/// <param name="animePrefab">Builds one flying picture.</param>
/// <param name="landing">Builds the sparkle where it lands.</param>
public sealed class RewardFlights(MapScene map, Func<Picture, SceneObject> animePrefab, Func<SceneObject> landing) : Component
{
    const int CoinsInFlight = 8, CountSteps = 5;
    const float GentleShake = 0.05f, JumpPower = 3;

    /// <summary>Eight coins fly to the top bar while it counts up. Ends after 1.8 s, as the last ones land.</summary>
    public RunningRoutine FlyCoins(SceneObject from, int amount, float shake = GentleShake) =>
        StartRoutine(PlayCashAnim(from.Position, amount, shake));

    /// <summary>One icon jumps to <paramref name="target"/>. Ends after 1.2 s, as it lands.</summary>
    public RunningRoutine FlyIcon(
        SceneObject from, SceneObject target, Picture icon, float scale = 2, float shake = GentleShake) =>
        StartRoutine(CollectItemAnimSpinBooster(from.Position, target, icon, scale, shake));

    public void FlyStar(SceneObject from, SceneObject target) =>
        StartRoutine(CollectItemAnim(from.Position, target, Art.Get("icons/star"), GentleShake));

    Routine PlayCashAnim(Vector2 from, int amount, float shake)
    {
        AudioManager.instance.DailyRewardsClaimAudio();
        StartRoutine(IncreaseAmount(amount));
        for (var coin = 0; coin < CoinsInFlight; coin++)
        {
            yield return Wait.Seconds(0.1f);
            StartRoutine(CollectCoin(from, shake));
        }
        yield return Wait.Seconds(1);
        map.UpdateCoinAmountLabel();
    }

    Routine IncreaseAmount(int addThisCurrency)
    {
        yield return Wait.Seconds(1.2f);
        for (var step = 0; step < CountSteps; step++)
        {
            yield return Wait.Seconds(0.1f);
            // The label may have caught up with the balance in the meantime.
            if (long.TryParse(map.coinText.Text, out var shown))
                map.coinText.SetNumber(Math.Min(shown + addThisCurrency / CountSteps, GameData.instance.GetPlayerCoin()));
        }
    }

    Routine CollectCoin(Vector2 from, float shake)
    {
        yield return Wait.For(CollectItemAnim(from, map.finalPosition, Configure.instance.coinPack, shake));
        AudioManager.instance.CatchCoinSound();
    }

    Routine CollectItemAnim(Vector2 from, SceneObject target, Picture picture, float shake)
    {
        var item = Place(animePrefab(picture), from);
        item.MoveTo(from + new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f)), 0.3f);
        yield return Wait.Seconds(0.3f);
        item.MoveTo(target.Position, 0.9f).Eased(Ease.InOutBack);
        yield return Wait.Seconds(0.9f);
        Land(item, target, shake);
    }

    Routine CollectItemAnimSpinBooster(Vector2 from, SceneObject target, Picture icon, float scale, float shake)
    {
        AudioManager.instance.DailyRewardsClaimAudio();
        yield return Wait.Seconds(0.2f);
        var item = Place(animePrefab(icon).Scaled(scale), from);
        item.JumpTo(target.Position, JumpPower, 0.8f);
        yield return Wait.Seconds(0.2f);
        item.ScaleTo(0.5f, 0.8f);
        yield return Wait.Seconds(0.8f);
        Land(item, target, shake);
    }

    void Land(SceneObject item, SceneObject target, float shake)
    {
        target.PunchScale(shake, 0.1f);
        Place(landing(), target.Position);
        item.Destroy();
    }

    SceneObject Place(SceneObject item, Vector2 position)
    {
        item.SetParent(Object);
        item.Position = position;
        return item;
    }
}
