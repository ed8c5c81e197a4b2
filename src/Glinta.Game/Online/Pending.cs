namespace Glinta;

// PENDING(online): what the progress store and the lives call.
public sealed class SocialController
{
    public static SocialController? Instance { get; set; }

    public void SendUserBoostDataInGame(string key, double value) { }

    public bool CheckifLocalFbUser() => true;
}

public static class GameAnalytics
{
    public static void EarnVirtualCurrency(string itemName, int quantity) { }
}

public static class UserUpdatedData
{
    public static bool maxlevelsUpdated;
}
