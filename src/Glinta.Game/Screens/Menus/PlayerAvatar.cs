namespace Glinta;

/// <summary>Shows the avatar that the player has chosen in the settings.</summary>
public sealed class PlayerAvatar : Component
{
    public static bool IsMale => Preferences.GetInt(Configure.user_gender, 1) != 0;

    protected override void OnEnable() => OnFrame();

    // A player who is logged in has a marker with their own portrait there.
    protected override void OnFrame() => Object.Require<Image>().Picture =
        FacebookLogin.IsLoggedIn ? null : Art.Get(IsMale ? "icons/avatar-male" : "icons/avatar-female");
}
