/*
 * Damages the game's files between runs and checks what the next run loads, what it tells the
 * player and what it keeps. Beside a file stand its last good copy, ending in .bak, and the
 * damaged ones that were set aside, ending in .damaged-1 and so on. Most tests play a little,
 * damage the file, restart the game as killed and then compare the message and the progress. Files
 * are on a temporary disk folder that outlives a game, or in the memory folder of the game's
 * setup.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Glinta.Services;

namespace Glinta.Tests;

/// <summary>Files that a disk or a kill damaged between two runs of the game, and what the next run finds.</summary>
public sealed class DamagedFileTests : IDisposable
{
    /// <summary>
    /// JSON that breaks off after a colon, so no parser accepts it. It also replaces files of other
    /// formats, and the tests later look for exactly these bytes among the files set aside.
    /// </summary>
    static readonly byte[] CutShort = """{"_User": [{"socialId": """u8.ToArray();

    /// <summary>
    /// xunit creates an instance for each test case, so each case has a directory of its own.
    /// </summary>
    readonly DirectoryInfo temporary = Directory.CreateTempSubdirectory("glinta-");
    readonly DiskFolder disk;

    public DamagedFileTests() => disk = new DiskFolder(temporary.FullName);

    public void Dispose()
    {
        // The folder is let go before its directory is deleted, since a file still held open can
        // stop the deletion.
        disk.Dispose();
        temporary.Delete(recursive: true);
    }

    /// <summary>
    /// The message on screen now, or null when there is none. Reading it does not close it.
    /// </summary>
    static MessageBox? Told => MessageBoxes.Current;

    [Fact]
    public void An_account_logs_in_to_its_progress_when_the_back_end_s_file_is_damaged()
    {
        var network = new Network();
        // Each call gives another device on the same network, with a new database over the same
        // disk folder. The second device has not played, so level 15 and the coins can reach it
        // only through the account.
        Setup NewDevice() => network.NewDevice() with { Database = new LocalDatabase(disk) };
        using (var first = new Playtest(NewDevice()))
        {
            first.Reach(openedLevel: 15, coins: 900);
            first.LogIn("Ann");
        }

        Damage("backend.json");
        using var game = new Playtest(NewDevice());
        game.LogIn("Ann");
        Assert.Equal(("Accounts on this computer", true), (Told?.Title, Told?.Text.Contains("backup")));
        Assert.Equal(15, game.Progress.Level);
        // A lower bound is enough here, so coins gained on the way do not fail the test.
        Assert.True(game.Progress.Coins >= 900, $"{game.Progress.Coins} coins");
        Assert.Equal(CutShort, disk.Read("backend.json.damaged-1"));
    }

    /// <summary>Content that reads as JSON but that the back end's file never holds: its first write makes a user.</summary>
    public static TheoryData<string, bool> BackEndShapes
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            // A shape that starts with a brace is the whole file. The others are edits that
            // Changed makes to a real file, mostly a column and its new value.
            string[] shapes = ["{}", """{"_User": []}""", """{"_User": [{"socialId": 5}]}""", """{"_User": [null]}""", "owner 5",
                "player_coin -5", "player_coin 0.5", "player_coin \"950\"", "player_coin true", "player_coin [950]",
                "player_coin null", "player_coin {}", "player_coin 1e309", "player_coin 1000000001", "player_coin missing",
                "IAPPurchaseValue -1", "a second user", "a social id with a letter", "objectId \"playerdata1 \""];
            // Each shape runs twice, once with a good copy to fall back on and once with the copy
            // spoiled in the same way: 19 shapes make 38 cases.
            foreach (var shape in shapes)
                foreach (var copyToo in new[] { false, true }) cases.Add(shape, copyToo);
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(BackEndShapes))]
    public void A_back_end_file_that_reads_but_is_not_one_is_damaged_and_spares_its_copy(string shape, bool copyToo)
    {
        var network = new Network();
        Setup NewDevice() => network.NewDevice() with { Database = new LocalDatabase(disk) };
        using (var first = new Playtest(NewDevice()))
        {
            first.Reach(openedLevel: 15, coins: 900);
            first.LogIn("Ann");
        }
        var content = shape.StartsWith('{') ? Encoding.UTF8.GetBytes(shape) : Changed(disk.Read("backend.json")!, shape);
        disk.Write("backend.json", content);
        // With the same content in both places there is nothing to restore, and the message has to
        // say that the accounts are lost.
        if (copyToo) disk.Write("backend.json.bak", content);

        using var game = new Playtest(NewDevice());
        game.LogIn("Ann");
        Assert.Equal(("Accounts on this computer", Localization.Text(copyToo ? "Nat_Accounts lost" : "Nat_Save restored")),
            (Told?.Title, Told?.Text));
        game.Click("Ok");
        Assert.Null(Told);
        // The rejected bytes are kept unchanged, whether or not a copy could replace them.
        Assert.Equal(content, disk.Read("backend.json.damaged-1"));
        Assert.True(FacebookLogin.IsLoggedIn);
        // With both files spoiled the login must still work, but no progress is promised.
        if (copyToo) return;
        Assert.Equal(15, game.Progress.Level);
        Assert.True(game.Progress.Coins >= 900, $"{game.Progress.Coins} coins");
    }

    /// <summary>The back end's file with one change to its first user or its first progress row, as a hand may make it.</summary>
    static byte[] Changed(byte[] backEnd, string change)
    {
        var classes = JsonNode.Parse(backEnd)!;
        var (users, progress) = (classes["_User"]!.AsArray(), classes["playerdata"]![0]!.AsObject());
        // Only the first space splits, so a value may hold spaces: objectId "playerdata1 " keeps
        // the one before its closing quote. The changes written as phrases are split as well, "a
        // second user" into "a" and "second user", which is harmless as long as they are compared
        // whole before the value is parsed.
        var (column, value) = change.Split(' ', 2) is [var name, var text] ? (name, text) : (change, "");
        // The letter case below replaces the fifth character, so the id keeps its length and only
        // stops being a number.
        var id = users[0]!["socialId"]!.GetValue<string>();
        // The clone is needed because a JsonNode can have only one parent. It gives two users with
        // the same social id. In the last branch "owner" stands for the column named by
        // Row.OwnerColumn.
        if (change == "a second user") users.Add(users[0]!.DeepClone());
        else if (change == "a social id with a letter") users[0]!["socialId"] = $"{id[..4]}o{id[5..]}";
        else if (value == "missing") progress.Remove(column);
        else progress[column == "owner" ? Row.OwnerColumn : column] = JsonNode.Parse(value);
        return Encoding.UTF8.GetBytes(classes.ToJsonString());
    }

    /// <summary>
    /// The profiles are the only way in to their accounts, and the login says which of them plays: damaged, each comes back
    /// from its copy, or says so.
    /// </summary>
    [Theory]
    [InlineData("profiles.json", "cut to 40 bytes", false)]
    [InlineData("profiles.json", "missing", false)]
    [InlineData("profiles.json", "cut to 40 bytes", true)]
    [InlineData("profiles.json", "[]", false)]
    [InlineData("profiles.json", "[null]", false)]
    [InlineData("profiles.json", "{}", false)]
    [InlineData("profiles.json", """[{"name": "Ann", "face": 0, "token": ""}]""", false)]
    [InlineData("profiles.json", "[null]", true)]
    [InlineData("profiles.json", "a letter in a token", false)]
    [InlineData("profiles.json", "a token in capitals", false)]
    [InlineData("profiles.json", "a token cut short", false)]
    [InlineData("profiles.json", "a letter in a token", true)]
    [InlineData("login.json", "a letter in the id", false)]
    [InlineData("login.json", "the id of nobody", false)]
    [InlineData("login.json", "the id with a nought in front", false)]
    [InlineData("login.json", "the id as a number", false)]
    [InlineData("login.json", "the id of nobody", true)]
    [InlineData("login.json", "cut to 5 bytes", false)]
    [InlineData("login.json", "{}", false)]
    [InlineData("login.json", """{"userId": ""}""", false)]
    [InlineData("login.json", "[]", false)]
    [InlineData("login.json", "cut to 5 bytes", true)]
    public void The_logins_of_this_computer_come_back_from_their_last_good_copy(string name, string damage, bool copyToo)
    {
        using var game = new Network().Play("Ann", openedLevel: 15, coins: 900);
        game.Restart();
        // After a restart without damage there is no message, so the one expected later is due to
        // the damage.
        Assert.Null(Told);

        var (title, lost) = name == "login.json"
            ? ("Login on this computer", "Nat_Login lost")
            : ("Profiles on this computer", "Nat_Profiles lost");
        var files = game.Setup.Data;
        // Read after the clean restart, these bytes are what the restored file has to equal.
        var good = files.Read(name)!;
        // "cut to 40 bytes" splits into four words, and the third gives the length. Other damage
        // goes through ChangedByHand.
        var damaged = damage.StartsWith("cut to ", StringComparison.Ordinal)
            ? good[..int.Parse(damage.Split(' ')[2], CultureInfo.InvariantCulture)]
            : Encoding.UTF8.GetBytes(ChangedByHand(Encoding.UTF8.GetString(good), damage));
        // For "missing" the bytes computed above are not used, and the file is deleted instead.
        if (damage == "missing") files.Delete(name);
        else files.Write(name, damaged);
        // Spoiling the copy as well takes away the only source to restore from, so the message
        // must be the one about the loss.
        if (copyToo) files.Write($"{name}.bak", damaged);
        game.Restart(killed: true);
        game.RunUntil(() => GameData.instance.IsLoaded);
        Assert.Equal((title, Localization.Text(copyToo ? lost : "Nat_Save restored")), (Told?.Title, Told?.Text));
        game.Click("Ok");
        Assert.Null(Told);
        // The player stays logged in exactly when the copy was good. Losing either the profiles or
        // the login ends in a logout.
        Assert.Equal(!copyToo, FacebookLogin.IsLoggedIn);
        // A restored file matches the good one byte for byte, while a lost one is absent instead
        // of being replaced by an empty one.
        Assert.Equal(copyToo ? null : good, files.Read(name));
        if (damage != "missing") Assert.Equal(damaged, files.Read($"{name}.damaged-1"));
    }

    /// <summary>One character changed, as a hand or a disk may change it, or else the damage as it stands.</summary>
    static string ChangedByHand(string good, string damage)
    {
        // Each named damage is a pattern and its replacement. The braces in ${1}0 are needed,
        // because $10 would mean group 10. The token patterns count hexadecimal digits: a letter
        // replaces the sixth one, and cutting drops the 64th. Damage without a name, such as
        // [null], replaces the whole text.
        var (pattern, change) = damage switch
        {
            "a letter in a token" => ("(\"token\":\"[0-9a-f]{5})[0-9a-f]", "$1g"),
            "a token in capitals" => ("(\"token\":\")([0-9a-f]+)", "$1A$2"),
            "a token cut short" => ("(\"token\":\"[0-9a-f]{63})[0-9a-f]", "$1"),
            "a letter in the id" => ("(\"userId\":\"[0-9]{4})[0-9]", "$1o"),
            "the id of nobody" => ("(\"userId\":\"[0-9]+)[0-9]\"", "${1}x\""),
            "the id with a nought in front" => ("(\"userId\":\")", "${1}0"),
            "the id as a number" => ("\"userId\":\"([0-9]+)\"", "\"userId\":$1"),
            _ => ("^.*$", damage),
        };
        // Singleline lets the dot cross line breaks, so the pattern for whole texts matches once
        // from start to end.
        var changed = Regex.Replace(good, pattern, change, RegexOptions.Singleline);
        if (damage == "the id of nobody")
        {
            var id = Regex.Match(good, "\"userId\":\"([0-9]+)\"").Groups[1].Value;
            // The last digit moves up by one and 9 wraps to 0, so 1234 becomes 1235 and 1239
            // becomes 1230. The id still looks right but is no longer the player's.
            changed = changed.Replace("x\"", $"{(id[^1] - '0' + 1) % 10}\"");
        }
        // If the file's format changes and a pattern no longer matches, the case fails here
        // instead of testing an undamaged file.
        Assert.NotEqual(good, changed);
        return changed;
    }

    /// <summary>A logout, killed after any change of a file or not, leaves no copy that logs the player back in.</summary>
    [Fact]
    public void A_logout_leaves_nothing_of_the_login_to_come_back_from()
    {
        var network = new Network();
        using var game = new Playtest(network.NewDevice());
        game.Reach(openedLevel: 3);
        game.Advance(openedLevel: 3);
        game.LogIn("Ann");
        game.OpenMap();
        // Collects the folders that kills at different moments of the logout would leave behind,
        // and each of them is started below.
        var folders = game.FoldersLeftByAKillDuring(game.LogOutOnMap);
        Assert.False(game.Setup.Data.Exists("login.json.bak"));

        var outcomes = folders.ConvertAll(folder =>
        {
            using var survivor = new Playtest(network.NewDevice() with { Data = folder });
            survivor.Run(1);
            return (FacebookLogin.IsLoggedIn, Told?.Text);
        });
        // A kill leaves the player either still logged in or logged out, without any message. Both
        // outcomes must occur, which shows that the kills fall on both sides of the logout. False
        // sorts before true.
        Assert.Equal([(false, null), (true, null)], outcomes.Distinct().Order());
    }

    [Theory]
    [InlineData("""{"_User": [{"socialId": """)]
    [InlineData("{}")]
    [InlineData("""{"music_on": "yes", "sound_on": "yes", "NoAds": "yes"}""")]
    public void Damaged_preferences_come_back_from_their_last_good_copy_with_the_lives_and_today_s_claim(string damaged)
    {
        using var game = Playtest.OnMap(setup: new Setup { Disk = disk });
        game.OpenWith("Daily", "DailyRewardsPopup");
        game.Click("Card 1");
        game.Run(7);
        for (var lost = 0; lost < 4; lost++) Life.instance.ReduceLife(1);
        // The lost lives must be on the disk before the file is damaged, and a step of the game
        // gives them the chance to get there.
        game.Step();

        disk.Write(Preferences.FileName, Encoding.UTF8.GetBytes(damaged));
        game.Restart(killed: true);
        Assert.Equal(("Settings", true), (Told?.Title, Told?.Text.Contains("backup")));
        game.Click("Ok");
        game.Run(1);
        Assert.Null(Told);
        game.OpenMap();
        // One life is left of five, and today's reward stays claimed. Falling back to defaults
        // would hand out full lives and a second reward.
        Assert.Equal((1, false), (Configure.instance.life, game.Map.rewardAvailable));
        Assert.Equal(damaged, Encoding.UTF8.GetString(disk.Read(Preferences.FileName + ".damaged-1")!));
    }

    [Fact]
    public void A_restored_save_has_its_last_good_copy_again_before_the_next_save()
    {
        using var game = new Playtest(new Setup { Disk = disk });
        game.RunUntil(() => GameData.instance.IsLoaded);
        GameData.instance.SavePlayerCoin(777);

        // Nothing is saved between the two rounds, so the second succeeds only if restoring the
        // file left a good copy in place.
        for (var damage = 1; damage <= 2; damage++)
        {
            Damage(Configure.local_data);
            game.Restart(killed: true);
            game.RunUntil(() => GameData.instance.IsLoaded);
            Assert.Equal(("Saved game", true), (Told?.Title, Told?.Text.Contains("backup")));
            Assert.Equal(777, GameData.instance.playerCoin);
            game.Click("Ok");
        }
        // The second damaged file gets the next number and does not replace the first.
        Assert.Equal(CutShort, disk.Read($"{Configure.local_data}.damaged-2"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(99_000)]
    [InlineData(int.MaxValue - 1000)]
    public void An_opened_level_past_the_last_one_loads_as_the_last(int past)
    {
        var last = Settings.Load(Content.ReadText("settings.json")!).Map.MaxLevel;
        // The largest case stays 1000 below int.MaxValue to leave room for adding the last level
        // without overflow.
        var save = ProgressJson.Write(new Progress { openedLevel = last + past });
        disk.Write(Configure.local_data, SaveStream.Encode(save));
        using var game = new Playtest(new Setup { Disk = disk });
        game.RunUntil(() => GameData.instance.IsLoaded);
        Assert.Equal(last, GameData.instance.openedLevel);

        GameData.instance.SavePlayerCoin(5);
        // The limit is not only applied in memory: the next save writes the lowered level to the
        // file.
        Assert.Contains($"\"opened_level\":{last},", SaveStream.Decode(disk.Read(Configure.local_data)!));
    }

    public static TheoryData<string, string, bool> Damages
    {
        get
        {
            // Two files, 16 kinds of damage and a good or a spoiled copy make 64 cases.
            var damages = new TheoryData<string, string, bool>();
            // Values that the game never writes in place of the coins or the lives: the file reads, but holds no game.
            string[] values = ["-5", "0.5", "\"1\"", "true", "[1]", "null", "{}", "1e309", "2147483648", "missing"];
            foreach (var name in new[] { Configure.local_data, Preferences.FileName })
            {
                // The member whose value is replaced: the coins in the save, the lives in the
                // preferences.
                var member = name == Configure.local_data ? Configure.player_coin : Configure.stringLife;
                foreach (var damage in new[] { "cut short", "unreadable bytes", "empty", "another kind", "no keys", "missing" }
                    .Concat(values.Select(value => $"{member}: {value}")))
                    foreach (var copyToo in new[] { false, true }) damages.Add(name, damage, copyToo);
            }
            return damages;
        }
    }

    /// <summary>What a player keeps of the coins in the save and of the lives in the preferences when one file is damaged.</summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_comes_back_whole_from_its_copy_or_else_says_what_is_lost(string name, string damage, bool copyToo)
    {
        using var game = Playtest.OnMap(setup: new Setup { Disk = disk });
        GameData.instance.SavePlayerCoin(777);
        for (var lost = 0; lost < 4; lost++) Life.instance.ReduceLife(1);
        game.Step();

        // The second round shows that a restored file has a good copy again. A case with a spoiled
        // copy ends after the first round.
        for (var round = 0; round < 2; round++)
        {
            Damage(name, damage);
            // If file and copy were both missing, the folder would look like that of a first
            // start, with no damage to report. So a missing file is paired with a copy that is cut
            // short.
            if (copyToo) Damage($"{name}.bak", damage == "missing" ? "cut short" : damage);
            game.Restart(killed: true);
            game.RunUntil(() => GameData.instance.IsLoaded);
            var restored = !copyToo;
            Assert.Equal(restored ? "This file was damaged, so its backup has been loaded. The damaged file has been kept." :
                name == Preferences.FileName ? Localization.Text("Nat_Preferences damaged") : Localization.Text("Nat_Save lost"),
                Told?.Text);
            var title = Told?.Title;
            game.Click("Ok");
            // Lost preferences ask for the terms again, as on a first start.
            Assert.NotEqual(title, Told?.Title);
            while (Told is not null) game.Click("Ok");
            game.OpenMap();
            game.Run(0.5f);
            // Only the damaged file falls back to its defaults. A lost save gives 100 coins with 1
            // life, lost preferences give 777 coins with 5 lives, and a restored file gives 777
            // and 1.
            var (coins, lives) = (name == Configure.local_data && !restored ? 100 : 777, name == Preferences.FileName && !restored ? 5 : 1);
            Assert.Equal((coins, lives), (GameData.instance.playerCoin, Configure.instance.life));
            if (!restored) return;
        }
    }

    /// <summary>A folder in a file's place can be neither set aside nor written over: what is played meanwhile is kept.</summary>
    [Theory]
    [InlineData(Configure.local_data)]
    [InlineData(Preferences.FileName)]
    public void What_is_played_while_a_file_cannot_be_put_back_is_there_at_the_next_start(string name)
    {
        using var game = Playtest.OnMap(setup: new Setup { Disk = disk });
        GameData.instance.SavePlayerCoin(777);
        game.Step();

        var path = Path.Combine(temporary.FullName, name);
        File.Delete(path);
        // A directory under the file's name makes reading and writing there fail, while the copy
        // beside it stays usable.
        Directory.CreateDirectory(path);
        // Cleared before the third start, the place takes the file again, and the fourth finds it as any other.
        for (var run = 1; run <= 4; run++)
        {
            if (run == 3) Directory.Delete(path);
            game.Restart(killed: true);
            game.RunUntil(() => GameData.instance.IsLoaded);
            // The first three starts have to load the copy and say so. Only the fourth finds the
            // file itself and has nothing to tell.
            Assert.Equal(run == 4 ? null : Localization.Text("Nat_Save restored"), Told?.Text);
            while (Told is not null) game.Click("Ok");
            game.OpenMap();
            game.Run(0.5f);
            // Each run starts from what the one before it left: 777 coins and 5 lives, then 778
            // and 4, 779 and 3, 780 and 2.
            Assert.Equal((777 + run - 1, 5 - run + 1), (GameData.instance.playerCoin, Configure.instance.life));
            Assert.Null(Told);
            GameData.instance.SavePlayerCoin(777 + run);
            Life.instance.ReduceLife(1);
            game.Step();
        }
        // File.Exists is false for a directory, so this passes only if the file itself is back.
        Assert.True(File.Exists(path));
    }

    /// <summary>A start writes no save, so only the read puts the copy right. The preferences' case is the engine's.</summary>
    [Fact]
    public void A_damaged_copy_is_good_again_before_its_file_can_be_damaged()
    {
        const string name = Configure.local_data;
        using var game = Playtest.OnMap(setup: new Setup { Disk = disk });
        GameData.instance.SavePlayerCoin(777);
        for (var lost = 0; lost < 4; lost++) Life.instance.ReduceLife(1);
        game.Step();

        Damage($"{name}.bak");
        game.ComeBack(killed: true);
        // The file itself is good, so a damaged copy is no news for the player.
        Assert.Null(Told);
        // The only good bytes are now those that the start in between wrote to the copy. Had it
        // left the copy alone, both would be damaged here.
        Damage(name);
        game.ComeBack(killed: true);
        Assert.Equal((777, 1), (GameData.instance.playerCoin, Configure.instance.life));
    }

    /// <summary>Such as the lives of settings that allowed more. A count below 0 is damage, which the table above has.</summary>
    [Theory]
    [InlineData(99, 5)]
    [InlineData(6, 5)]
    public void A_count_of_lives_past_the_most_reads_as_the_most(int stored, int lives)
    {
        using var game = Playtest.OnMap(setup: new Setup { Disk = disk });
        game.Restart(killed: true);
        var preferences = JsonNode.Parse(disk.Read(Preferences.FileName))!;
        preferences[Configure.stringLife] = JsonValue.Create(stored);
        disk.Write(Preferences.FileName, Encoding.UTF8.GetBytes(preferences.ToJsonString()));
        game.ComeBack(killed: true);
        // The label must show the limited number too, not the stored one.
        Assert.Equal((lives, $"{lives}"), (Configure.instance.life, Life.instance.lifeText.Text));
    }

    /// <summary>The file with the member's value written as it stands, or without the member when it is "missing".</summary>
    static byte[] WithValue(string name, byte[] content, string member, string value)
    {
        // The name may end in .bak, so only its beginning is compared. A save is decoded before
        // the change and encoded after it, so that the damage lies in its content and not in its
        // encoding.
        var isSave = !name.StartsWith(Preferences.FileName, StringComparison.Ordinal);
        var text = isSave ? SaveStream.Decode(content) : Encoding.UTF8.GetString(content);
        // The old value reaches up to the next comma, brace or line end, which suits plain values
        // such as numbers. For "missing" a following comma goes too, so the remaining members
        // still parse.
        var changed = Regex.Replace(text, $"\"{member}\":\\s*[^,}}\\r\\n]+{(value == "missing" ? ",?" : "")}",
            value == "missing" ? "" : $"\"{member}\": {value}");
        // A member that is not found would leave the file sound and the case without meaning.
        Assert.NotEqual(text, changed);
        return isSave ? SaveStream.Encode(changed) : Encoding.UTF8.GetBytes(changed);
    }

    /// <summary>
    /// Writes to the directory directly, as a failing disk would, and replaces the file's whole
    /// content.
    /// </summary>
    void Damage(string name) => File.WriteAllBytes(Path.Combine(temporary.FullName, name), CutShort);

    void Damage(string name, string damage)
    {
        var path = Path.Combine(temporary.FullName, name);
        // Reading comes first for every kind of damage, so a file that is not there throws instead
        // of passing as damaged.
        var content = File.ReadAllBytes(path);
        // Only a member with its value, such as a name followed by ": -5", splits in two. The
        // named kinds have no such separator and go on to the branches below, where "no keys" and
        // "another kind" are encoded for a save, so that it decodes but holds the wrong JSON.
        if (damage.Split(": ") is [var member, var value]) File.WriteAllBytes(path, WithValue(name, content, member, value));
        else if (damage == "missing") File.Delete(path);
        else File.WriteAllBytes(path, damage switch
        {
            "cut short" => content[..(content.Length / 2)],
            "unreadable bytes" => [.. content[..8], 0xC3, 0x28, 0xFF, 0xFE, .. content[8..]],
            "empty" => [],
            "no keys" => name == Preferences.FileName ? "{}"u8.ToArray() : SaveStream.Encode("{}"),
            _ => name == Preferences.FileName ? "[5, true]"u8.ToArray() : SaveStream.Encode("[5, true]"),
        });
    }
}
