namespace Glinta.Playtesting;

/// <summary>A computer whose network a test switches, and which notes the links that it is asked to open.</summary>
public sealed class HeadlessDevice : IDevice
{
    public bool IsNetworkReachable { get; set; } = true;

    public List<Uri> Opened { get; } = [];

    public string Clipboard { get; private set; } = "";

    public void Copy(string text) => Clipboard = text;

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }
}
