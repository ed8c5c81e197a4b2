using System.Text.Json.Nodes;
using Glinta.Services;

namespace Glinta.Tests;

/// <summary>A back end and some friends, three unless they are named, whose profiles are on every device that is made here.</summary>
/// <param name="server">The address of a real server; without one the devices share a local file.</param>
sealed class Network(string server = "", params string[] names)
{
    readonly LocalDatabase database = new(new MemoryFolder());
    readonly MemoryFolder profiles = ProfilesOf(names is [] ? ["Ann", "Bob", "Cy"] : names);

    public Setup NewDevice()
    {
        var data = new MemoryFolder();
        data.Write("profiles.json", profiles.Read("profiles.json"));
        data.Write(Preferences.FileName, """{"music_on": 1, "sound_on": 1, "NoAds": 0, "terms_Services": 1}"""u8);
        var settings = $$$"""{"backEnd": {"serverAddress": "{{{server}}}"}}""";
        return new Setup { Data = data, Database = database, SettingsJson = settings };
    }

    /// <summary>A new device on which somebody has played up to a level and then logged in.</summary>
    public Playtest Play(string name, int openedLevel, int coins = 100, int score = 1000)
    {
        var game = new Playtest(NewDevice());
        game.Reach(openedLevel, coins, score);
        game.LogIn(name);
        return game;
    }

    public string IdOf(string name) => Token(name).UserId;

    /// <summary>Changes a name in the profile file as an editor could, past what the game would have let anybody type.</summary>
    public void Rename(string name, string newName)
    {
        var book = JsonNode.Parse(profiles.Read("profiles.json"))!.AsArray();
        book.Single(profile => (string?)profile!["name"] == name)!["name"] = newName;
        profiles.Write("profiles.json", System.Text.Encoding.UTF8.GetBytes(book.ToJsonString()));
    }

    /// <summary>Stores a player's display name as any client could, past what the game would send.</summary>
    public void StoreName(string name, string displayName) => AsAnotherDevice(name, async backEnd =>
    {
        await backEnd.SaveUser(new JsonObject { ["displayname"] = displayName });
        return displayName;
    });

    /// <summary>A player's rows, as another device would read them.</summary>
    public IReadOnlyList<Row> Rows(string name, Query query) =>
        AsAnotherDevice(name, backEnd => backEnd.Find(query with { Owner = backEnd.CurrentUser }));

    /// <summary>Rows that another device of the player makes.</summary>
    public void Create(string name, string className, params JsonObject[] rows) => AsAnotherDevice(name, async backEnd =>
    {
        foreach (var row in rows) await backEnd.Create(className, row);
        return rows.Length;
    });

    /// <summary>Values that another device of the player stores in its row.</summary>
    public void Update(string name, JsonObject columns) => AsAnotherDevice(name, async backEnd =>
    {
        var row = Assert.Single(await backEnd.Find(PlayerRows.Player with { Owner = backEnd.CurrentUser }));
        await backEnd.Update(PlayerRows.PlayerClass, row.Id, columns);
        return 1;
    });

    T AsAnotherDevice<T>(string name, Func<IBackEnd, Task<T>> use)
    {
        IBackEnd device = server == ""
            ? new LocalBackEnd(database, new MemoryFolder(), inBackground: false)
            : new ParseBackEnd(new HttpClient(), new Uri(server), Settings.Current.BackEnd.ApplicationId, new MemoryFolder());
        return Task.Run(async () =>
        {
            await device.LogIn(Token(name), DateTimeOffset.Now);
            return await use(device);
        }).Result;
    }

    public (int? Level, int? Coins) Player(string name) =>
        Assert.Single(Rows(name, PlayerRows.Player)) is var row ? (row.Int("opened_level"), row.Int("player_coin")) : default;

    /// <summary>Every value of a player's row but the lives, as <see cref="OnlinePlay.Values"/> gives a device's.</summary>
    public double[] Values(string name) =>
        OnlinePlay.Values(ProgressColumns.From(ProgressColumns.Read(Assert.Single(Rows(name, PlayerRows.Player)))));

    public int?[] Scores(string name) => [.. Rows(name, PlayerRows.Results).Select(row => row.Int("score"))];

    AccessToken Token(string name) => new ProfileBook(profiles).Profiles.Single(profile => profile.Name == name).Identify();

    static MemoryFolder ProfilesOf(params string[] names)
    {
        var folder = new MemoryFolder();
        var book = new ProfileBook(folder);
        foreach (var (face, name) in names.Index()) book.Create(name, face);
        return folder;
    }
}
