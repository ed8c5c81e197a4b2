namespace Glinta;

public interface IDevice
{
    bool IsNetworkReachable { get; }

    /// <summary>Shows a web page in the player's browser.</summary>
    /// <returns>Whether a browser could be asked.</returns>
    bool Open(Uri address);

    /// <summary>Puts a text on the clipboard.</summary>
    void Copy(string text);
}
