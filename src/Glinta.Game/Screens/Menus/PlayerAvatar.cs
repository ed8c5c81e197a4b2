namespace Glinta;

/// <summary>Shows the avatar that the player has chosen in the settings.</summary>
public sealed class PlayerAvatar : Component
{
    public static bool IsMale => Preferences.GetInt(Configure.user_gender, 1) != 0;

    public static Picture Chosen => Art.Get(IsMale ? "icons/avatar-male" : "icons/avatar-female");

    /// <summary>While logged in, the profile's picture stands for the player, once it has come.</summary>
    public static bool HasProfilePicture => FacebookLogin.IsLoggedIn && FacebookLogin.Instance.fb_image is not null;

    protected override void OnEnable() => OnFrame();

    // A player who is logged in has a marker of their own there.
    protected override void OnFrame() => Object.Require<Image>().Picture = FacebookLogin.IsLoggedIn ? null : Chosen;
}
