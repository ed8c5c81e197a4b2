/*
 * Checks the saved progress in both its layers: SaveStream wraps a text in a binary envelope, and
 * ProgressJson turns that text into a Progress and back. The tests share one hand-made file, built
 * from the JSON text in Complete, and alter either the text or the bytes. Whatever is wrong with a
 * file, the reader must answer with InvalidDataException and no other error, since that is the one
 * the tests accept.
 */
using System.Formats.Nrbf;
using System.Text;
using CsCheck;

namespace Glinta.Tests;

public sealed class SaveFormatTests
{
    /// <summary>
    /// Left without its closing brace, so that each use can add further members. A file may lack
    /// the members that Complete adds for the counts and chests, but not one such as row_breaker
    /// here.
    /// </summary>
    const string Required =
        """{"player_coin":250,"opened_level":3,"single_breaker":1,"row_breaker":2,"column_breaker":3,"rainbow_breaker":4""" +
        ""","oven_breaker":6,"begin_five_moves":7,"begin_rainbow":8,"begin_bomb_breaker":9""";

    /// <summary>
    /// The order, spelling and number forms matter, because one test expects the writer to give
    /// back exactly these bytes.
    /// </summary>
    const string Complete = Required +
        ""","begin_add_Time":10,"IAPPurchaseCount":2,"IAPPurchaseValue":5.98""" +
        ""","level_statistics":[{"level_number":2,"level_score":900,"level_star":3}],"total_levels_score":900""" +
        ""","level_chest_claimed":1,"level_chest_milestone":20,"star_chest_count":11}""";

    /// <summary>
    /// The length goes in two bytes, the low seven bits first with the high bit set to say that
    /// more follows: 500 would give 244 and 3. This form holds for lengths from 128 to 16383, and
    /// the character count serves as the byte count only while the text is plain ASCII.
    /// </summary>
    static readonly byte[] File =
    [
        .. Convert.FromHexString("0001000000FFFFFFFF01000000000000000601000000"),
        (byte)(Complete.Length & 127 | 128), (byte)(Complete.Length >> 7), .. Encoding.UTF8.GetBytes(Complete), 11,
    ];

    static Progress Load(byte[] file) => ProgressJson.Read(SaveStream.Decode(file), new Progress());

    [Fact]
    public void A_file_laid_out_by_hand_loads_and_is_written_back_byte_for_byte()
    {
        var progress = Load(File);
        Assert.Equal(
            (250, 3, 5.98, 11), (progress.playerCoin, progress.openedLevel, progress.IAPPurchaseValue, progress.starsChestCount));
        Assert.Equal((2, 3), (progress[BOOSTER_TYPE.ROW_BREAKER], progress[BOOSTER_TYPE.COLUMN_BREAKER]));
        Assert.Equal(new LevelResult(2, 900, 3), progress.ResultOf(2));
        Assert.Equal(File, SaveStream.Encode(ProgressJson.Write(progress)));
    }

    [Fact]
    public void The_standard_decoder_reads_a_long_text_of_ours()
    {
        // Each letter takes two bytes in UTF-8, so the length to write is 40,000 and not 20,000,
        // and it needs a third length byte.
        var text = new string('é', 20_000);
        var record = NrbfDecoder.Decode(new MemoryStream(SaveStream.Encode(text)));
        Assert.Equal(text, Assert.IsAssignableFrom<PrimitiveTypeRecord<string>>(record).Value);
    }

    [Fact]
    public void An_older_file_keeps_the_values_in_memory_and_its_first_result_for_a_level_wins()
    {
        // This text has no begin_add_Time and no chest members, so 10 and 20 must come from the
        // progress passed as current.
        var older = Required + """
            ,"level_statistics":[{"level_number":3,"level_score":10,"level_star":1},
                                 {"level_number":3,"level_score":99,"level_star":3}]}
            """;
        var progress = ProgressJson.Read(older, current: Load(File));
        Assert.Equal((3, 10, 20), (progress.openedLevel, progress[BOOSTER_TYPE.BEGIN_ADD_TIMER], progress.levelChestMilestone));
        // The results are replaced, not merged: the one for level 2 in memory is gone.
        Assert.Equal([new LevelResult(3, 10, 1)], progress.levelStatistics);
    }

    /// <summary>Such as a result of a longer map, which the settings have shortened since.</summary>
    [Fact]
    public void A_result_past_the_last_level_is_dropped_alone()
    {
        const string past = """{"level_number":601,"level_score":900,"level_star":3},""";
        // The bracket and brace stand together only where the list of results opens, so the extra
        // result lands first in it. The valid one behind it must survive.
        var progress = ProgressJson.Read(Complete.Replace("[{", "[" + past + "{"), new Progress(), lastLevel: 600);
        Assert.Equal([new LevelResult(2, 900, 3)], progress.levelStatistics);
    }

    /// <summary>A count below 0, in a text, of another kind or past its field, or a result that no level gives.</summary>
    [Theory]
    [InlineData("\"row_breaker\":2,", "")]
    [InlineData("250", "2.5")]
    [InlineData("250", "-250")]
    [InlineData("250", "\"250\"")]
    [InlineData("250", "true")]
    [InlineData("250", "[250]")]
    [InlineData("250", "null")]
    [InlineData("250", "{}")]
    [InlineData("250", "1e309")]
    [InlineData("250", "2147483648")]
    [InlineData("250", "250.0")]
    [InlineData("breaker\":2", "breaker\":-2")]
    [InlineData("level\":3", "level\":-4")]
    [InlineData("\"IAPPurchaseCount\":2", "\"IAPPurchaseCount\":-2")]
    [InlineData("claimed\":1", "claimed\":-1")]
    [InlineData("milestone\":20", "milestone\":-20")]
    [InlineData("count\":11", "count\":\"11\"")]
    [InlineData("total_levels_score\":900", "total_levels_score\":-900")]
    [InlineData("5.98", "\"NaN\"")]
    [InlineData("5.98", "-5.98")]
    [InlineData("5.98", "\"5.98\"")]
    [InlineData("5.98", "1e10")]
    [InlineData("[{", "[7,{")]
    [InlineData("\"level_number\":2", "\"level_number\":\"2\"")]
    [InlineData("\"level_number\":2", "\"level_number\":-1")]
    [InlineData("\"level_score\":900", "\"level_score\":100000001")]
    [InlineData("\"level_star\":3", "\"level_star\":4")]
    [InlineData("\"level_star\":3", "\"level_star\":-1")]
    public void A_missing_or_mistyped_member_makes_the_file_unreadable(string good, string bad) =>
        Assert.Throws<InvalidDataException>(() => ProgressJson.Read(Complete.Replace(good, bad), new Progress()));

    [Fact]
    public void A_file_cut_anywhere_is_unreadable()
    {
        // The longest cut lacks just the closing byte, so a whole text without its end mark is
        // refused too.
        for (var length = 0; length < File.Length; length++) Assert.Throws<InvalidDataException>(() => Load(File[..length]));
    }

    [Fact]
    public void A_damaged_file_raises_no_other_error() =>
        Gen.Select(Gen.OneOf(Gen.Int[20, 26], Gen.Int[0, File.Length - 1], Gen.Const(File.Length - 1)), Gen.Byte.Array[1, 12])
            .Sample((at, noise) =>
                Record.Exception(() => Load([.. File[..at], .. noise, .. File[(at + 1)..]])) is null or InvalidDataException,
                iter: 3000, threads: 1);
}
