namespace Glinta.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Diagnostic lines for the host. An error is a fault of the program: it fails a test or a playtest.</summary>
public static class Log
{
    public static void Info(string line) => Runtime.Host.Log(LogLevel.Info, line);

    /// <summary>Something outside the program went wrong (a file, the network) and the game coped.</summary>
    public static void Warning(string line) => Runtime.Host.Log(LogLevel.Warning, line);

    public static void Error(string line) => Runtime.Host.Log(LogLevel.Error, line);

    internal static void Failure(SceneObject? where, Exception exception) =>
        Error($"{where?.Path ?? "(no object)"}: {exception}");

    /// <summary>Runs a callback so that its exception is logged and the frame goes on.</summary>
    internal static void Guard(SceneObject? where, Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Failure(where, exception);
        }
    }
}
