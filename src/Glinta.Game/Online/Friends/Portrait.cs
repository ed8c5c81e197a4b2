namespace Glinta;

/// <summary>
/// Shows the picture of the player or of a friend, from the moment at which it has arrived. Until then, or without one, the
/// player wears the avatar chosen in the settings.
/// </summary>
public sealed class Portrait : Component
{
    /// <summary>Null stands for the player.</summary>
    public string? fbUserId;

    bool IsPlayer => fbUserId is null || fbUserId == Online.UserId;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => Object.Require<Image>().Picture =
        FacebookManager.THIS.PictureOf(fbUserId ?? Online.UserId ?? "") ??
        (IsPlayer ? PlayerAvatar.Chosen : Art.Get("online/face-unknown"));
}
