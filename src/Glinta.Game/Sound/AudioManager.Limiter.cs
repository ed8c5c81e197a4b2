namespace Glinta;

// Effects that one move can ask for dozens of times. Each starts at most once in a short window of its own.
public sealed partial class AudioManager
{
    const float TimerAlertWindow = 0.1f;

    /// <summary>The window, in seconds of game time.</summary>
    public float delay = 0.3f;

    readonly HashSet<AudioClip?> playing = [];

    public bool playingCookieCrush => playing.Contains(cookieCrush);
    public bool playingDrop => playing.Contains(drop);
    public bool playingBomb => playing.Contains(bomb);
    public bool playingBombExplode => playing.Contains(bombExplode);
    public bool playingColRowBreaker => playing.Contains(colRowBreaker);
    public bool playingColRowBreakerExplode => playing.Contains(colRowBreakerExplode);
    public bool playingRainbow => playing.Contains(rainbow);
    public bool playingRainbowExplode => playing.Contains(rainbowExplode);
    public bool playingWaffleExplode => playing.Contains(waffleExplode);
    public bool playingIceBlockExplode => playing.Contains(iceBlockExplode);
    public bool playingCageExplode => playing.Contains(cageExplode);
    public bool playingBubbleExplode => playing.Contains(bubbleExplode);
    public bool playingMarshmallowExplode => playing.Contains(marshmallowExplode);
    public bool playingChocolateExplode => playing.Contains(chocolateExplode);
    public bool playingRockCandyExplode => playing.Contains(rockCandyExplode);
    public bool playingMetalBoxExplode => playing.Contains(metalBox);
    public bool playingPoisonBottleExplode => playing.Contains(poisonBottle);
    public bool playingBallonExplode => playing.Contains(ballonExplode);
    public bool playingBeachBallExplode => playing.Contains(beachBallExplode);
    public bool playingBulbExplode => playing.Contains(bulbExplode);
    public bool playingEggExplode => playing.Contains(eggExplode);
    public bool playingFidgetExplode => playing.Contains(fidgetExplode);
    public bool playingVirusExplode => playing.Contains(virusCrack);
    public bool playingPoolBallExplode => playing.Contains(poolballExplode);
    public bool playingPawnExplode => playing.Contains(pawnExplode);
    public bool playingWoodenBlockExplode => playing.Contains(woodenBlockExplode);
    public bool playingDynamiteExplode => playing.Contains(dynamiteExplode);
    public bool playingFishExplode => playing.Contains(fishExplode);
    public bool playingLegoWallExplode => playing.Contains(legoWallExplode);
    public bool playingTimerAlert => playing.Contains(timeAlert);

    public void CookieCrushAudio() => PlayLimited(cookieCrush, delay);
    public void DropAudio() => PlayLimited(drop, delay);
    public void BombBreakerAudio() => PlayLimited(bomb, delay);
    public void BombExplodeAudio() => PlayLimited(bombExplode, delay);
    public void ColRowBreakerAudio() => PlayLimited(colRowBreaker, delay);
    public void ColRowBreakerExplodeAudio() => PlayLimited(colRowBreakerExplode, delay);
    public void RainbowAudio() => PlayLimited(rainbow, delay);
    public void RainbowExplodeAudio() => PlayLimited(rainbowExplode, delay);
    public void WaffleExplodeAudio() => PlayLimited(waffleExplode, delay);
    public void IceBlockExplodeAudio() => PlayLimited(iceBlockExplode, delay);
    public void CageExplodeAudio() => PlayLimited(cageExplode, delay);
    public void BubbleExplodeAudio() => PlayLimited(bubbleExplode, delay);
    public void MarshmallowExplodeAudio() => PlayLimited(marshmallowExplode, delay);
    public void ChocolateExplodeAudio() => PlayLimited(chocolateExplode, delay);
    public void RockCandyExplodeAudio() => PlayLimited(rockCandyExplode, delay);
    public void MetalBoxExplodeAudio() => PlayLimited(metalBox, delay);
    public void PoisonBottleExplodeAudio() => PlayLimited(poisonBottle, delay);
    public void BalloonExplodeAudio() => PlayLimited(ballonExplode, delay);
    public void BeachBallExplodeAudio() => PlayLimited(beachBallExplode, delay);
    public void BulbExplodeAudio() => PlayLimited(bulbExplode, delay);
    public void EggExplodeAudio() => PlayLimited(eggExplode, delay);
    public void FidgetExplodeAudio() => PlayLimited(fidgetExplode, delay);
    public void VirusExplodeAudio() => PlayLimited(virusCrack, delay);
    public void PoolBallExplodeAudio() => PlayLimited(poolballExplode, delay);
    public void PawnExplodeAudio() => PlayLimited(pawnExplode, delay);
    public void WoodenBlockExplodeAudio() => PlayLimited(woodenBlockExplode, delay);
    public void DynamiteExplodeAudio() => PlayLimited(dynamiteExplode, delay);
    public void FishExplodeAudio() => PlayLimited(fishExplode, delay);
    public void LegoWallExplodeAudio() => PlayLimited(legoWallExplode, delay);
    public void TimerAlertAudio() => PlayLimited(timeAlert, TimerAlertWindow);

    void PlayLimited(AudioClip? clip, float window)
    {
        if (!playing.Add(clip)) return;
        PlaySingleSound(clip);
        StartRoutine(ResetAudio(clip, window));
    }

    Routine ResetAudio(AudioClip? clip, float window)
    {
        yield return Wait.Seconds(window);
        playing.Remove(clip);
    }
}
