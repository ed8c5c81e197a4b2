/*
 * Starts the game as a process of its own with options, folders or displays it cannot use, and
 * checks that it ends with one line on standard error and the right exit code: 2 for bad options
 * and settings, 1 for a data folder or display that fails. AssertRefused is the path these tests
 * share. The game runs in the test's temporary folder, so relative names in the arguments mean the
 * files laid there. Reading valid options and choosing how to open an address are checked within
 * the test process.
 */
using System.Diagnostics;
using System.Runtime.Versioning;

namespace Glinta.Desktop.Tests;

public sealed class StartTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so no case sees the files of another.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("glinta-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_option_is_read()
    {
        Options? read = null;
        // Parse hands the options to a callback, which lets the test catch them without starting
        // the game.
        Options.Parse("--data-dir d --size 540x960 --seed -3 --level 0 --settings s.json --offline --debug".Split(' '), options =>
        {
            read = options;
            return 0;
        });
        // The seed shows that a value may begin with a dash and still not be taken for an option.
        Assert.Equal(new("d", new(540, 960), -3, 0, "s.json", Offline: true, Debug: true), read);
    }

    /// <summary>
    /// The expected text is only a part of the line. {here} becomes the test's folder with a
    /// separator after it, and {long} a name of 300 characters. The highest level follows the
    /// settings: short.json sets map.maxLevel to 9, so level 10 is refused there with "from 0 to
    /// 9", while without settings the limit is 600.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--size 720", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--seed many", "--seed")]
    [InlineData("--level -1", "--level needs a whole number from 0 to 600, not '-1'.")]
    [InlineData("--level", "--level")]
    [InlineData("--level 601", "from 0 to 600")]
    [InlineData("--level 10 --settings short.json", "from 0 to 9")]
    [InlineData("--settings absent.json", "absent.json")]
    [InlineData("--settings broken.json", "broken.json")]
    [InlineData("--settings busy", "busy is a folder, not a settings file")]
    [InlineData("--settings group.json", "\"lives\" is a group of settings and needs an object, such as { \"maxLife\": 5 }")]
    [InlineData("--settings long.json", "\"map.maxLevel\" must be a whole number from 1 to 600, the last level of the game")]
    [InlineData("--settings zero.json", "\"map.maxLevel\" must be a whole number from 1 to 600, the last level of the game")]
    [InlineData("--settings long.json --level 700", "long.json cannot be used: Settings: \"map.maxLevel\"")]
    [InlineData("--data-dir broken.json", "The data folder {here}broken.json is a file, not a folder.", 1)]
    [InlineData("--data-dir broken.json/below", "{here}broken.json/below cannot be made: {here}broken.json is a file.", 1)]
    [InlineData("--data-dir /proc/glinta", "The data folder /proc/glinta cannot be made: the system makes no folders in /proc.", 1)]
    [InlineData("--data-dir nowhere", "The data folder {here}nowhere is a link to {here}gone, where there is nothing.", 1)]
    [InlineData("--data-dir {long}", "{here}{long} cannot be made: its name is longer than the system allows.", 1)]
    [InlineData("--data-dir busy", "in use", 1)]
    public void Bad_input_gets_one_line_and_a_failing_exit_code(string arguments, string expected, int exitCode = 2)
    {
        // Broken off in the middle, so it is not valid JSON. It also serves as the plain file in
        // the way of a data folder.
        File.WriteAllText(Path.Combine(folder, "broken.json"), "{ \"lives\": ");
        File.WriteAllText(Path.Combine(folder, "short.json"), "{ \"map\": { \"maxLevel\": 9 } }");
        File.WriteAllText(Path.Combine(folder, "group.json"), "{ \"lives\": 5 }");
        File.WriteAllText(Path.Combine(folder, "long.json"), "{ \"map\": { \"maxLevel\": 1000 } }");
        File.WriteAllText(Path.Combine(folder, "zero.json"), "{ \"map\": { \"maxLevel\": 0 } }");
        // The target is never made, so the link leads nowhere.
        File.CreateSymbolicLink(Path.Combine(folder, "nowhere"), Path.Combine(folder, "gone"));
        // Held open until the game has ended, which makes the folder count as in use. The row with
        // "--settings busy" uses it as a folder given in place of a file.
        using var busy = new DiskFolder(Path.Combine(folder, "busy"));
        // Usual file systems allow 255 bytes in a name.
        var longName = new string('n', 300);
        AssertRefused(arguments.Replace("{long}", longName),
            expected.Replace("{here}", folder + Path.DirectorySeparatorChar).Replace("{long}", longName), exitCode);
    }

    /// <param name="data">The data folder, in or below the folder that this user may not change.</param>
    [Theory]
    [SupportedOSPlatform("linux")]
    [InlineData("read-only", "read-only", "The data folder {locked} cannot be written: it is read-only for this user.")]
    [InlineData("locked", "locked/game", "The data folder {locked}/game cannot be made: this user may not make folders in {locked}.")]
    public void A_folder_that_this_user_may_not_change_is_named_without_the_files_that_the_game_tried(
        string locked, string data, string expected)
    {
        var readOnly = Directory.CreateDirectory(Path.Combine(folder, locked)).FullName;
        // Without the right to write, the folder can still be entered and listed, but nothing can
        // be made in it.
        File.SetUnixFileMode(readOnly, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // The administrator may write anywhere, but not in a folder that is made unchangeable.
        var unchangeable = Environment.UserName == "root" && Run("chattr", "+i", readOnly);
        try
        {
            // Proves that the folder is really locked before the game is tried on it; otherwise a
            // wrong message could be blamed on the game when the setup had failed.
            Assert.ThrowsAny<UnauthorizedAccessException>(() => File.WriteAllText(Path.Combine(readOnly, "probe"), ""));
            AssertRefused($"--data-dir {data}", expected.Replace("{locked}", readOnly), 1);
        }
        finally
        {
            // The flag goes first, as an unchangeable folder takes no new mode and could not be
            // deleted by Dispose either.
            if (unchangeable) Run("chattr", "-i", readOnly);
            File.SetUnixFileMode(readOnly, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    [Fact]
    [SupportedOSPlatform("linux")]
    public void A_data_folder_on_a_read_only_disk_is_named_so()
    {
        var disk = Directory.CreateDirectory(Path.Combine(folder, "disk")).FullName;
        // A disk of its own, mounted read-only where only the game sees it.
        string[] readOnlyDisk = ["unshare", "--mount", "sh", "-c", "mount -t tmpfs -o ro glinta \"$0\" && exec \"$@\"", disk];
        // The shell gets the disk's folder as $0 and the game's command as $@. It mounts over the
        // folder, then exec replaces the shell with the game, so the exit code is the game's own.
        // The mount lives in a namespace of its own and goes away with the process; making one
        // takes administrator rights.
        AssertRefused(
            "--data-dir disk", $"The data folder {disk} cannot be written: its disk is read-only.", 1, within: readOnlyDisk);
    }

    /// <summary>In the window library's own words after the game's.</summary>
    [Theory]
    [InlineData(null, "There is no display to open a window on (X11: The DISPLAY environment variable is missing).")]
    [InlineData(":4321", "There is no display to open a window on (X11: Failed to open display :4321).")]
    public void Without_a_display_the_game_says_so(string? display, string expected)
    {
        // Other systems always have one.
        if (OperatingSystem.IsLinux()) AssertRefused("--data-dir free", expected, exitCode: 1, display);
    }

    /// <summary>
    /// The first address holds &amp;, $( ) and ;, which a shell would act on.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/a?b=1&c=$(d);e", true)]
    [InlineData("http://example.org", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void Only_web_addresses_are_opened_and_never_through_a_shell(string address, bool opens)
    {
        // Lets "--help" become a relative address instead of throwing, so that OpenerOf gets to
        // refuse it.
        var uri = new Uri(address, UriKind.RelativeOrAbsolute);
        var opener = Device.OpenerOf(uri);
        Assert.Equal(opens, opener is not null);
        // The whole address must arrive as the one last argument, not split or rewritten.
        if (opener is not null) Assert.Equal((false, uri.AbsoluteUri), (opener.UseShellExecute, opener.ArgumentList[^1]));
    }

    /// <summary>
    /// False when the program ends with a code other than 0; a program that cannot be started
    /// throws instead. The caller undoes chattr only after a true.
    /// </summary>
    static bool Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <param name="display">The display that the game is given; none by default.</param>
    /// <param name="within">A command that runs the game in a world of its own.</param>
    void AssertRefused(string arguments, string expected, int exitCode, string? display = null, string[]? within = null)
    {
        // The arguments are split at each space, so no value may contain one. The command in
        // within, if there is one, comes first and has to start the rest.
        string[] words = [.. within ?? [], "dotnet", typeof(Options).Assembly.Location, .. arguments.Split(' ')];
        using var game = Process.Start(new ProcessStartInfo(words[0], words[1..])
        {
            WorkingDirectory = folder,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null },
        })!;
        // Read to the end before waiting: a game that filled the pipe would otherwise block on
        // writing while the test waited for its exit.
        var lines = game.StandardError.ReadToEnd().TrimEnd().Split('\n');
        game.WaitForExit();
        // A second line, such as a stack trace, fails Single. Silence counts as one empty line and
        // fails Contains.
        Assert.Contains(expected, Assert.Single(lines));
        Assert.Equal(exitCode, game.ExitCode);
    }
}
