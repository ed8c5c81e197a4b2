/*
 * Drives the whole game through random play, a full campaign and damaged input, mostly to show
 * that nothing throws or gets stuck. The mutation tests start from sound content, change it with
 * MutateBytes or MutateJson, and let a Wayfinder or a Bot carry on from there. Randomness comes
 * from fixed seeds, so a failing round can be repeated by its seed.
 */
using System.Text;
using System.Text.Json.Nodes;
using Glinta.Services;

namespace Glinta.Tests;

/// <summary>The whole game under rough treatment.</summary>
public sealed class RoamingTests
{
    /// <summary>Set GLINTA_MUTATIONS for a longer run.</summary>
    static readonly int Mutations = int.Parse(Environment.GetEnvironmentVariable("GLINTA_MUTATIONS") ?? "40");

    /// <summary>
    /// These are JSON texts, parsed when they are put in place, so an addition must itself be valid
    /// JSON. They cover wrong types, numbers outside the range of int, and strings that only look
    /// like numbers, lists or dates.
    /// </summary>
    static readonly string[] Oddities =
    [
        "0", "-1", "7", "601", "2147483647", "-2147483648", "1e30", "0.5", "null", "true", "[]", "{}", "\"\"", "\"-1\"", "\"x\"",
        "\"9999999999999999999\"", "\"3155378975999999999\"", "\"1,2,3\"", "\"99,99\"", "\"5,1,99\"", "\"9999-12-31T23:59:59\"",
    ];

    public static TheoryData<int> Profiles => [0, 1, 2, 3];

    [Theory]
    [MemberData(nameof(Profiles))]
    public void The_monkey_always_finds_a_way_on(int seed) => Monkey.Roam(seed, seconds: 300);

    [Fact]
    public void A_new_player_gets_through_the_map_to_the_popup_after_the_last_level()
    {
        // A last level of 13 keeps the run short and gives 14 levels, 0 to 13, each to be played
        // once and in order.
        using var game = new Playtest(new Setup { SettingsJson = """{"map": {"maxLevel": 13}}""" });
        List<int> played = [];
        new Marathon(game).Run(played.Add);
        Assert.Equal(Enumerable.Range(0, 14), played);
    }

    [Theory]
    [InlineData("local.dat")]
    [InlineData(Preferences.FileName)]
    [InlineData("remote.json")]
    public void A_mutated_file_never_crashes_or_hangs_the_game(string name)
    {
        // The folder is made once, and the rounds copy its files into a setup of their own, so
        // damage does not carry over.
        var sound = PlayedFolder();
        for (var seed = 0; seed < Mutations; seed++)
        {
            var (random, setup) = (new Random(seed), new Setup { Seed = seed });
            foreach (var (file, content) in sound.Files) setup.Data.Files[file] = content;
            // One seed in four damages raw bytes. The others keep the JSON well formed and change
            // its values, which gets past the parser. A .dat file is decoded for that and encoded
            // again.
            setup.Data.Files[name] = seed % 4 == 0 ? MutateBytes(sound.Files[name], random)
                : name.EndsWith(".dat") ? SaveStream.Encode(MutateJson(SaveStream.Decode(sound.Files[name]), random))
                : Encoding.UTF8.GetBytes(MutateJson(Encoding.UTF8.GetString(sound.Files[name]), random));
            setup.Faults.Add(Fault.RemoteConfig);

            using var game = new Playtest(setup);
            var wayfinder = new Wayfinder(game, random);
            wayfinder.Escape();
            game.OpenMap();
            game.Run(3);
            wayfinder.Escape();
            var map = game.Map;
            foreach (var opener in new[] { map.shopPopup, map.lifePopup, map.luckySpinPopup, map.dailyRewardsPopup })
            {
                opener.OpenPopup();
                game.Run(0.5f);
                wayfinder.Escape();
            }
        }
    }

    [Fact]
    public void A_mutated_level_is_refused_with_a_message_or_can_be_played()
    {
        for (var seed = 0; seed < 3 * Mutations; seed++)
        {
            var random = new Random(seed);
            // Picks a level from 0 to 600.
            var sound = Content.ReadText($"levels/{random.Next(601)}.json")!;
            var json = seed % 4 == 0
                ? Encoding.UTF8.GetString(MutateBytes(Encoding.UTF8.GetBytes(sound), random))
                : MutateJson(sound, random);

            using var game = new Playtest(new Setup { Seed = seed });
            // The box of a first start has to go, or it could pass for the refusal message checked
            // below.
            game.Click("Ok");
            // The assignment inside the call makes the supplied JSON belong to the very level that
            // is loaded next.
            LevelLoader.instance.Supply(LevelLoader.instance.level = Playtest.PlainLevel, json);
            if (!LevelLoader.instance.LoadLevel())
            {
                Assert.NotNull(MessageBoxes.Current);
                continue;
            }
            game.OpenLevel(Playtest.PlainLevel);
            var bot = new Bot(game, seed, checksCounts: false);
            // The condition also plays, since checking it asks the bot for a move. Three moves are
            // proof enough, and a popup after 5 seconds is accepted because an odd level may be
            // over sooner.
            game.RunUntil(() => (bot.TryMove() && bot.Moves == 3) || (Time.Elapsed > 5 && Popup.Topmost is not null), 120, json);
        }
    }

    /// <summary>
    /// The files of a player who has won a level, spun the wheel, taken a daily reward and has unlimited lives.
    /// </summary>
    static MemoryFolder PlayedFolder()
    {
        using var game = Playtest.OnMap(openedLevel: 14);
        game.OpenLevel(14);
        new Bot(game, seed: 1).PlayToEnd();
        game.OpenMap();
        var wayfinder = new Wayfinder(game, new Random(1));
        foreach (var (opener, button) in new[] { (game.Map.luckySpinPopup, "Free spin"), (game.Map.dailyRewardsPopup, "Card 1") })
        {
            // Time to settle and an escape clear the screen before the next popup is opened.
            game.Run(5);
            wayfinder.Escape();
            opener.OpenPopup();
            game.Click(button);
        }
        Preferences.SetInt("boostertime", 60);
        Preferences.SetString("InfiniteLifetiming", Time.NowWithOffset.ToString("O"));
        Runtime.SetPaused(true);
        return game.Setup.Data;
    }

    static byte[] MutateBytes(byte[] sound, Random random)
    {
        // A third of the time the content is cut, to at least one byte so that the next line has
        // one to change. The range makes a new array, so the sound bytes stay as they are.
        var bytes = sound[..(random.Next(3) == 0 ? random.Next(1, sound.Length) : sound.Length)];
        bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
        return bytes;
    }

    /// <summary>Puts odd values in the place of a few members, at any depth.</summary>
    static string MutateJson(string json, Random random)
    {
        var root = JsonNode.Parse(json)!;
        for (var changes = random.Next(1, 4); changes > 0; changes--)
        {
            // The list is built anew for each change, because the last one may have removed a
            // whole branch.
            var members = Members(root).ToList();
            members[random.Next(members.Count)].ReplaceWith(JsonNode.Parse(Oddities[random.Next(Oddities.Length)]));
        }
        return root.ToJsonString();

        // Of a long list, such as a layer's cells, a few entries stand for all.
        static IEnumerable<JsonNode> Members(JsonNode node) =>
            (node is JsonObject members ? members.Select(member => member.Value) : (node as JsonArray)?.Take(3) ?? [])
                .OfType<JsonNode>().SelectMany(child => Members(child).Prepend(child));
    }
}
