namespace Glinta;

/// <summary>The live values that a translated text can hold. A member's name is its token in the text.</summary>
public enum Parameters
{
    SPINWHEEL_TIMER,
}

/// <summary>Supplies one live value to the <see cref="LocalizedText"/> beside it.</summary>
public sealed class LocalizationParameters(Parameters parameterType) : Component
{
    public string GetParameterValues(string text) => text.Replace(parameterType.ToString(), CurrentValue());

    string CurrentValue() => parameterType switch
    {
        Parameters.SPINWHEEL_TIMER => FortuneWheelManager.GetSpinWheelTime(),
        _ => "",
    };
}
