namespace Glinta;

// Where rewards fly to, and the way back to the newest level.
public sealed partial class MapScene
{
    public RewardFlights flights = null!;

    /// <summary>The middle of the screen, from which a chest's coins start.</summary>
    public SceneObject currentPosition = null!;

    /// <summary>The coin of the top bar, on which coins land.</summary>
    public SceneObject finalPosition = null!;

    /// <summary>The tab on which boosters land.</summary>
    public SceneObject homePosition = null!;

    /// <summary>The lucky spin's button.</summary>
    public SceneObject spinPosition = null!;

    public SceneObject foundTarget = null!;
    public ListPositionCtrl levels = null!;
    public MapCamera cameraObj = null!;

    /// <summary>Coins that a chest has paid, until they have flown.</summary>
    public int tempCoins;

    public void PlayCashAnimation()
    {
        flights.FlyCoins(currentPosition, tempCoins);
        tempCoins = 0;
    }

    public void FoundTargetButtonClick()
    {
        Audio.ButtonClickAudio();
        levels.GlideTo(OpenedLevel);
        StartRoutine(cameraObj.ScrollContentNew(cameraObj.cameraOnTarget));
    }

    void ShowFoundTarget() => foundTarget.SetActive(levels.mapButtonAvailable || !cameraObj.IsNearTarget);
}
