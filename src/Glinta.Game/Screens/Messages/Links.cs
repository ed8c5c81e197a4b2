namespace Glinta;

/// <summary>The ways out of the game to the network, each with its message when the way is shut.</summary>
public static class Links
{
    /// <summary>Without a store page in the settings, nothing asks for a rating.</summary>
    public static bool HasStorePage => Settings.Current.Links.StorePage != "";

    /// <summary>Whether there is a network. If there is none, the player has been told.</summary>
    public static bool RequireNetwork()
    {
        if (Outside.Current.Device.IsNetworkReachable) return true;
        _ = new NativeMessage(LocalizedTerms.Nat_Network, LocalizedTerms.Nat_No_Internet_Access);
        return false;
    }

    /// <summary>Opens an http or https address from the settings. If it cannot, the player has been told.</summary>
    public static bool Open(string address)
    {
        if (!RequireNetwork()) return false;
        var isWebPage = Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https";
        if (isWebPage && Outside.Current.Device.Open(page!)) return true;
        _ = new NativeMessage(Localization.Text("Web page"), Localization.Text(isWebPage ? "Nat_No browser" : "Nat_No address"));
        return false;
    }
}
