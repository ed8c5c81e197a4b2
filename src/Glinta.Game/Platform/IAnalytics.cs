namespace Glinta;

/// <summary>The analytics service.</summary>
public interface IAnalytics
{
    /// <summary>
    /// Checks what the service depends on. The answer is null when all is there, and otherwise says what is not.
    /// </summary>
    Task<string?> CheckDependencies();

    /// <summary>What is reported before this call is held back until then.</summary>
    void StartCollecting();

    /// <param name="parameters">Each value is a text or a number.</param>
    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);

    void SetUserProperty(string name, string value);
}
