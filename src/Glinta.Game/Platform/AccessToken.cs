namespace Glinta;

/// <summary>A social identity: who the player is, and the secret that proves it.</summary>
public sealed record AccessToken(string UserId, string Secret)
{
    /// <summary>Leaves the secret out, so that it cannot reach a log.</summary>
    public override string ToString() => UserId;
}
