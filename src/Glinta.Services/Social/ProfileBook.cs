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

    // Read at first use, once the game runs and can tell the player of a file that had to come back from its copy.
    List<Profile>? profiles;
    bool isLoginRead;

    public ProfileBook(DataFolder dataFolder)
    {
        profileFile = new(dataFolder, "profiles.json", new Notice("Nat_Profiles", "Nat_Profiles lost"), IsWhole);
        // The login names one of the profiles, which are written before it: with the profiles lost, they have said so.
        loginFile = new(dataFolder, "login.json", new Notice("Nat_Login", "Nat_Login lost"),
            login => Identity.IsId(login.UserId) && (Read() is [] || Find(login.UserId) is not null));
    }

    public IReadOnlyList<Profile> Profiles => Read();

    public AccessToken? LoggedIn
    {
        get
        {
            if (isLoginRead) return field;
            isLoginRead = true;
            return field = loginFile.Read() is { } login ? Find(login.UserId)?.Identify() : null;
        }
        private set => (field, isLoginRead) = (value, true);
    }

    public Profile? Find(string userId) => Read().Find(profile => profile.Identify().UserId == userId);

    public Profile Create(string name, int face)
    {
        var book = Read();
        book.Add(new Profile(name, face, Identity.Create().Secret));
        profileFile.TryWrite(book);
        return book[^1];
    }

    List<Profile> Read() => profiles ??= [.. (profileFile.Read() ?? []).Select(profile => profile.Cleaned())];

    // The file is first written with the first profile, and each profile has a secret of its own, as the game makes them.
    static bool IsWhole(List<Profile> book) =>
        book is [_, ..] && book.TrueForAll(profile => profile is not null && Identity.IsSecret(profile.Token))
        && book.DistinctBy(profile => profile.Token).Count() == book.Count;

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
