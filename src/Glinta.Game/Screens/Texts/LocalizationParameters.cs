namespace Glinta;

/// <summary>The live values that a translated text can hold. A member's name is its token in the text.</summary>
public enum Parameters
{
    FB_USER_NAME, SPINWHEEL_TIMER, LEVELCHEST_LEVEL, LEVEL_NUMBER, VERSION_DETAILS, USER_ID,
    PREGAME_POWER_UNLOCK_LEVEL, INGAME_POWER_UNLOCK_LEVEL, AD_REWARD,
}

/// <summary>Supplies one live value to the <see cref="LocalizedText"/> beside it.</summary>
public sealed class LocalizationParameters(Parameters parameterType) : Component
{
    static readonly int[] PreGameUnlockLevels =
    [
        Configure.plus5MovesTutorialLevel, Configure.beginRainbowTutorialLevel, Configure.beginBombBreakerTutorialLevel,
        Configure.beginAddTimeTutorialLevel,
    ];

    static readonly int[] InGameUnlockLevels =
    [
        Configure.hammerboosterTutorialLevel, Configure.horizontalBoosterTutorialLevel, Configure.rocketBoosterTutorialLevel,
        Configure.rainbowBoosterTutorialLevel, Configure.ovenBoosterTutorialLevel,
    ];

    /// <summary>The last value that could be worked out.</summary>
    string value = "";

    public string GetParameterValues(string text) => text.Replace(parameterType.ToString(), value = CurrentValue() ?? value);

    string? CurrentValue() => parameterType switch
    {
        Parameters.FB_USER_NAME => UserName(),
        Parameters.SPINWHEEL_TIMER => FortuneWheelManager.GetSpinWheelTime(),
        Parameters.LEVEL_NUMBER => $"{LevelLoader.instance.level}",
        Parameters.VERSION_DETAILS => Game.Version,
        Parameters.USER_ID => UserId(),
        Parameters.PREGAME_POWER_UNLOCK_LEVEL => UnlockLevel(PreGameUnlockLevels),
        Parameters.INGAME_POWER_UNLOCK_LEVEL => UnlockLevel(InGameUnlockLevels),
        Parameters.AD_REWARD => $"{Configure.instance.ADReward}",
        _ => "",
    };

    static string UserName() => SocialController.Instance.userName is { Length: > 0 } name ? name : "User";

    static string? UserId()
    {
        if (SocialController.Instance.BackEndUserId is { } id) return id;
        Log.Info("Problem with parse id");
        return null;
    }

    static string? UnlockLevel(int[] levels) =>
        Configure.instance.selectedPower is var power and >= 1 && power <= levels.Length ? $"{levels[power - 1]}" : null;
}
