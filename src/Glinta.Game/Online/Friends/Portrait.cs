namespace Glinta;

/// <summary>Shows the picture of the player or of a friend, from the moment at which it has arrived.</summary>
public sealed class Portrait : Component
{
    /// <summary>Null stands for the player.</summary>
    public string? fbUserId;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => Object.Require<Image>().Picture =
        FacebookManager.THIS.PictureOf(fbUserId ?? Online.UserId ?? "") ?? Art.Get("online/face-unknown");
}
