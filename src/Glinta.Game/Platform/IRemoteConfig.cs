using System.Text.Json.Nodes;

namespace Glinta;

/// <summary>Values that are set outside the game. A key without a value and without a default reads as false, 0 or "".</summary>
public interface IRemoteConfig
{
    void SetDefaults(JsonObject values);

    /// <summary>Always asks the source. The task ends whether or not that worked.</summary>
    Task Fetch();

    /// <summary>Puts the fetched values in force; after a failed fetch, those of the last good one stay.</summary>
    void Activate();

    bool GetBool(string key);

    double GetNumber(string key);

    string GetText(string key);
}
