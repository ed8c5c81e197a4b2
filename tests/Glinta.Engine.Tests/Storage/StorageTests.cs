/*
 * Checks how preferences survive restarts, damage and failed writes, and which folders the disk
 * storage refuses. The preference tests put content in a folder, call Start on it, and Step so
 * that changes are written; a further Start on the same folder then stands for the next run of the
 * game. Disk tests work in a temporary directory that belongs to the test instance and is deleted
 * by Dispose.
 */
using System.Text;

namespace Glinta.Engine.Tests;

public sealed class StorageTests : Stage, IDisposable
{
    readonly DirectoryInfo temporary = Directory.CreateTempSubdirectory("glinta-");

    public void Dispose() => temporary.Delete(recursive: true);

    [Fact]
    public void Preferences_are_on_disk_by_the_end_of_their_frame()
    {
        using var folder = new DiskFolder(temporary.FullName);
        Start(folder);
        Preferences.SetInt("lives", -3);
        Preferences.SetFloat("timer", 12.3f);
        Preferences.SetString("name", "Zoë \"Z\"");
        Step();

        // The restart makes the getters answer from the folder, so the values come back only if
        // Step has written them.
        Start(folder);
        Assert.Equal(
            (-3, 12.3f, "Zoë \"Z\""),
            (Preferences.GetInt("lives"), Preferences.GetFloat("timer"), Preferences.GetString("name")));
        // A string asked for as an int yields the caller's default, here 7.
        Assert.Equal(7, Preferences.GetInt("name", 7));
    }

    /// <summary>
    /// Empty content, JSON whose root is no object, and JSON that breaks off. There is no backup
    /// copy here, so the player gets a message.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1")]
    public void Unreadable_preferences_are_kept_aside_and_the_player_is_told(string content)
    {
        var folder = new MemoryFolder();
        folder.Write(Preferences.FileName, Encoding.UTF8.GetBytes(content));
        Start(folder);
        Preferences.SetInt("a", 2);
        Step();
        // Step has written new preferences under the usual name by now, so the old bytes must lie
        // under a name of their own.
        Assert.Equal(content, Encoding.UTF8.GetString(folder.Read(Preferences.FileName + ".damaged-1")!));
        Assert.NotNull(MessageBoxes.Current);
    }

    [Theory]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("{\"on\": 1}")]
    [InlineData("[1]")]
    public void A_value_of_another_kind_costs_only_its_own_key(string value)
    {
        using var folder = new DiskFolder(temporary.FullName);
        // With two dollar signs the double braces are the hole and single braces are plain JSON:
        // "true" gives {"music_on": true, "lives": 1, "name": "Ann"}.
        folder.Write(Preferences.FileName, Encoding.UTF8.GetBytes($$"""{"music_on": {{value}}, "lives": 1, "name": "Ann"}"""));
        Start(folder);
        Assert.Equal(
            (7, 1, "Ann"), (Preferences.GetInt("music_on", 7), Preferences.GetInt("lives"), Preferences.GetString("name")));
        Assert.Null(MessageBoxes.Current);
        Assert.False(folder.Exists(Preferences.FileName + ".damaged-1"));
    }

    [Fact]
    public void Damaged_preferences_come_back_from_their_last_good_copy_also_right_after_a_restore()
    {
        using var folder = new DiskFolder(temporary.FullName);
        Start(folder);
        Preferences.SetInt("lives", 1);
        Step();

        // The second damage follows the first restore with no Step between, so the good copy must
        // outlive a restore. Damaged files are numbered in turn, which puts the empty one in
        // ".damaged-2".
        foreach (var damaged in new[] { "{\"lives\": ", "" })
        {
            File.WriteAllText(Path.Combine(temporary.FullName, Preferences.FileName), damaged);
            Start(folder);
            Assert.Equal(1, Preferences.GetInt("lives"));
            Assert.Equal(Localization.Text("Nat_Save restored"), MessageBoxes.Current?.Text);
        }
        Assert.Equal("", File.ReadAllText(Path.Combine(temporary.FullName, Preferences.FileName + ".damaged-2")));
    }

    [Fact]
    public void A_damaged_copy_beside_good_preferences_is_written_again_by_a_start_that_changes_nothing()
    {
        using var folder = new DiskFolder(temporary.FullName);
        var path = Path.Combine(temporary.FullName, Preferences.FileName);
        Start(folder);
        Preferences.SetInt("lives", 1);
        Step();

        // Only the copy is damaged at first. The Step after an unchanged start must renew it,
        // because the next lines damage the main file and leave the copy as the one source of
        // "lives".
        File.WriteAllText($"{path}.bak", "{\"lives\": ");
        Start(folder);
        Step();
        Assert.Null(MessageBoxes.Current);
        File.WriteAllText(path, "{\"lives\": ");
        Start(folder);
        Assert.Equal(1, Preferences.GetInt("lives"));
        Assert.Equal(Localization.Text("Nat_Save restored"), MessageBoxes.Current?.Text);
    }

    [Fact]
    public void A_failed_write_is_reported_once()
    {
        var folder = new MemoryFolder { IsFull = true };
        Start(folder);
        Assert.False(folder.TryWrite("a", [1]));
        Assert.NotNull(MessageBoxes.Current);
        // Closes the message, so that a second one would show up as Current after the next failed
        // write.
        MessageBoxes.Answer(0);
        Assert.False(folder.TryWrite("b", [1]));
        Assert.Null(MessageBoxes.Current);
    }

    [Fact]
    public void A_folder_that_is_in_use_or_cannot_be_made_is_refused()
    {
        using var first = new DiskFolder(temporary.FullName);
        first.Write("file", [1]);
        Assert.Contains("in use", Assert.Throws<IOException>(() => new DiskFolder(temporary.FullName)).Message);
        // "file" was written as a file above, so no folder can be made below it. The message must
        // name that file, not the whole path asked for.
        var belowAFile = Path.Combine(temporary.FullName, "file", "x");
        Assert.EndsWith($"cannot be made: {Path.Combine(temporary.FullName, "file")} is a file.",
            Assert.Throws<IOException>(() => new DiskFolder(belowAFile)).Message);
    }
}
