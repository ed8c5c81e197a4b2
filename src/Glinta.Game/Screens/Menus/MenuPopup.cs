namespace Glinta;

/// <summary>The settings and the quit question: they hold a level, and on the map they show who is playing.</summary>
public abstract class MenuPopup : Component
{
    public SceneTransition toMap = null!;

    // Only on the map.
    public Label? parseUserId;
    public SceneObject? maleSelect, femaleSelect;

    /// <summary>On the map: the two avatars, and in their place the profile's picture that the player wears instead.</summary>
    public SceneObject? avatarChoice, profilePicture;

    readonly Debounce clicking = new();

    Popup Popup => Object.Require<Popup>();

    /// <summary>Gives way to the quit question, or to the lose popup while lives are unlimited. The level stays held.</summary>
    public void AreYouSurePopUp()
    {
        if (!Accept()) return;
        Close();
        Board.Instance?.MapButtonClick();
    }

    /// <summary>Lets the level go on. It is never debounced: the popup would close on a board that stays held.</summary>
    public void CloseButtonClick()
    {
        if (Popup.IsClosing) return;
        AudioManager.instance.ButtonClickAudio();
        Board.Instance?.ResumeLevel();
    }

    public void GoToMap()
    {
        if (Accept()) toMap.PerformTransition();
    }

    /// <param name="gendertype">0 for the female portrait, 1 for the male one.</param>
    public void UpdateUser(int gendertype)
    {
        Preferences.SetInt(Configure.user_gender, gendertype);
        UpdateGender();
    }

    public void UpdateGender()
    {
        maleSelect?.SetActive(PlayerAvatar.IsMale);
        femaleSelect?.SetActive(!PlayerAvatar.IsMale);
        ShowWhatIsWorn();
    }

    // The profile's picture may come while the popup is open.
    protected override void OnFrame() => ShowWhatIsWorn();

    protected override void OnStart()
    {
        if (Scene.Name != Scenes.Map) return;
        UpdateGender();
        var id = FacebookLogin.IsLoggedIn ? SocialController.Instance.BackEndUserId : null;
        parseUserId?.Text = id is null ? "" : Localization.Text("User ID : {0}", id);
        parseUserId?.Object.SetActive(id is not null);
    }

    protected void Close() => Popup.Close();

    /// <summary>The choice is offered wherever it shows: logged out, and logged in with a profile that has no picture.</summary>
    void ShowWhatIsWorn()
    {
        avatarChoice?.SetActive(!PlayerAvatar.HasProfilePicture);
        profilePicture?.SetActive(PlayerAvatar.HasProfilePicture);
    }

    /// <summary>Lets a press through, with its click, unless another has just been taken.</summary>
    protected bool Accept()
    {
        if (Popup.IsClosing || SceneLoader.IsLoading || !clicking.Accept()) return false;
        AudioManager.instance.ButtonClickAudio();
        return true;
    }
}
