namespace Glinta;

/// <summary>A settings file cannot be used. The message is one line, fit to be shown as it is.</summary>
public sealed class SettingsException(string message) : Exception(message);
