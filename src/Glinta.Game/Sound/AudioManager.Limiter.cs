namespace Glinta;

// Copies of one clip that start together would only add up to a blare beyond full scale. So no clip starts twice in one
// frame, and the effects that one move can ask for dozens of times start at most once in a short window of their own.
public sealed partial class AudioManager
{
    /// <summary>The window of every other sound: the rest of the frame in which it started.</summary>
    const float Together = 0;

    const float TimerAlertWindow = 0.1f;

    /// <summary>Absorbs the rounding of summed frames, in seconds.</summary>
    const double Rounding = 1e-5;

    /// <summary>The window, in seconds of game time.</summary>
    public float delay = 0.3f;

    /// <summary>Each clip's last start: its frame, and the game time at which its window closes.</summary>
    readonly Dictionary<AudioClip, (long Frame, double Closes)> starts = [];

    public bool playingCookieCrush => IsOpen(cookieCrush);
    public bool playingDrop => IsOpen(drop);
    public bool playingBomb => IsOpen(bomb);
    public bool playingBombExplode => IsOpen(bombExplode);
    public bool playingColRowBreaker => IsOpen(colRowBreaker);
    public bool playingColRowBreakerExplode => IsOpen(colRowBreakerExplode);
    public bool playingRainbow => IsOpen(rainbow);
    public bool playingRainbowExplode => IsOpen(rainbowExplode);
    public bool playingWaffleExplode => IsOpen(waffleExplode);
    public bool playingIceBlockExplode => IsOpen(iceBlockExplode);
    public bool playingCageExplode => IsOpen(cageExplode);
    public bool playingBubbleExplode => IsOpen(bubbleExplode);
    public bool playingMarshmallowExplode => IsOpen(marshmallowExplode);
    public bool playingChocolateExplode => IsOpen(chocolateExplode);
    public bool playingRockCandyExplode => IsOpen(rockCandyExplode);
    public bool playingMetalBoxExplode => IsOpen(metalBox);
    public bool playingPoisonBottleExplode => IsOpen(poisonBottle);
    public bool playingBallonExplode => IsOpen(ballonExplode);
    public bool playingBeachBallExplode => IsOpen(beachBallExplode);
    public bool playingBulbExplode => IsOpen(bulbExplode);
    public bool playingEggExplode => IsOpen(eggExplode);
    public bool playingFidgetExplode => IsOpen(fidgetExplode);
    public bool playingVirusExplode => IsOpen(virusCrack);
    public bool playingPoolBallExplode => IsOpen(poolballExplode);
    public bool playingWoodenBlockExplode => IsOpen(woodenBlockExplode);
    public bool playingDynamiteExplode => IsOpen(dynamiteExplode);
    public bool playingFishExplode => IsOpen(fishExplode);
    public bool playingLegoWallExplode => IsOpen(legoWallExplode);
    public bool playingTimerAlert => IsOpen(timeAlert);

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
    public void WoodenBlockExplodeAudio() => PlayLimited(woodenBlockExplode, delay);
    public void DynamiteExplodeAudio() => PlayLimited(dynamiteExplode, delay);
    public void FishExplodeAudio() => PlayLimited(fishExplode, delay);
    public void LegoWallExplodeAudio() => PlayLimited(legoWallExplode, delay);
    public void TimerAlertAudio() => PlayLimited(timeAlert, TimerAlertWindow);

    /// <summary>Plays an effect unless its window is open, and opens it even when the sound switch is off.</summary>
    void PlayLimited(AudioClip? clip, float window)
    {
        if (clip is null || !Claim(clip, window)) return;
        if (AudioSwitch.Sound.IsOn && (!WheelIsTurning || clip == RewardSound)) efxSource.PlayOneShot(clip);
    }

    /// <summary>Opens the clip's window for <paramref name="window"/> seconds, unless it is open already.</summary>
    bool Claim(AudioClip clip, float window)
    {
        if (IsOpen(clip)) return false;
        starts[clip] = (Time.Frame, Time.Elapsed + window);
        return true;
    }

    bool IsOpen(AudioClip? clip) =>
        clip is not null && starts.TryGetValue(clip, out var start) &&
        (start.Frame == Time.Frame || Time.Elapsed < start.Closes - Rounding);
}
