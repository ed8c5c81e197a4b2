namespace Glinta.Services;

/// <summary>The ways in which a stand-in can be told to fail.</summary>
public enum Fault
{
    SocialLogin, SocialProfile, SocialEmptyProfile, SocialFriends, SocialPictures,
    AdLoad, AdShow, Store, GameServicesSignIn, Analytics, RemoteConfig,
}

/// <summary>The failures that are switched on. A player's game has none; tests add and remove them as they go.</summary>
public sealed class Faults
{
    readonly HashSet<Fault> active = [];

    public bool Has(Fault fault) => active.Contains(fault);

    public void Add(Fault fault) => active.Add(fault);

    public void Clear() => active.Clear();
}
