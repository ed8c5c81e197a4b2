namespace Glinta.Services;

/// <summary>A player of the social network's stand-in. <paramref name="Face"/> counts from 0.</summary>
public sealed record Profile(string Name, int Face, string Token)
{
    public const int FaceCount = 8;
    /// <summary>In characters: as many as the dialog has room for.</summary>
    public const int LongestTypedName = 14;

    /// <summary>The name that each face suggests.</summary>
    public static readonly string[] SuggestedNames =
        ["Ginger", "Bruno", "Clover", "Pickle", "Bamboo", "Custard", "Truffle", "Plum"];

    public static string PictureOf(int face) => $"online/face-{(uint)face % FaceCount + 1}";

    public AccessToken Identify() => Identity.FromSecret(Token);

    /// <summary>The profile as the dialog would have made it: the file may have been changed by hand, or damaged.</summary>
    public Profile Cleaned() => this with
    {
        Name = TextField.Clean(Name, LongestTypedName) is { Length: > 0 } name ? name : SuggestedNames[(uint)Face % FaceCount],
    };

    public override string ToString() => Name;
}

/// <summary>The profiles on this computer, and which of them is logged in.</summary>
public sealed class ProfileBook
{
    sealed record Login(string UserId);

    readonly JsonFile<List<Profile>> profileFile;
    readonly JsonFile<Login> loginFile;
    readonly List<Profile> profiles;

    public ProfileBook(DataFolder dataFolder)
    {
        profileFile = new(dataFolder, "profiles.json");
        loginFile = new(dataFolder, "login.json");
        profiles = [.. (profileFile.Read() ?? []).OfType<Profile>().Select(profile => profile.Cleaned())];
        LoggedIn = loginFile.Read() is { } login ? Find(login.UserId)?.Identify() : null;
    }

    public IReadOnlyList<Profile> Profiles => profiles;

    public AccessToken? LoggedIn { get; private set; }

    public Profile? Find(string userId) => profiles.Find(profile => profile.Identify().UserId == userId);

    public Profile Create(string name, int face)
    {
        profiles.Add(new Profile(name, face, Identity.Create().Secret));
        profileFile.TryWrite(profiles);
        return profiles[^1];
    }

    public void LogIn(Profile profile)
    {
        LoggedIn = profile.Identify();
        loginFile.TryWrite(new Login(LoggedIn.UserId));
    }

    public void LogOut()
    {
        LoggedIn = null;
        loginFile.Delete();
    }
}
