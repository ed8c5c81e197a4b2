/*
 * Checks the files that the services leave behind: the permissions of those with tokens, on a real
 * disk, and the size and last entry of the analytics log, in memory.
 */
namespace Glinta.Services.Tests;

public sealed class FileTests
{
    [Fact]
    public async Task Files_with_tokens_can_be_read_by_their_user_alone()
    {
        // Unix file modes do not exist on Windows, so the test passes there without checking.
        if (OperatingSystem.IsWindows()) return;
        var path = Directory.CreateTempSubdirectory("glinta-").FullName;
        using (var folder = new DiskFolder(path))
        {
            // Creating the profile writes profiles.json, and the login writes session.json.
            var profile = new ProfileBook(folder).Create("Ann", face: 0);
            await new LocalBackEnd(new LocalDatabase(folder), folder, inBackground: true).LogIn(profile.Identify(), default);
        }

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode($"{path}/profiles.json"));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode($"{path}/session.json"));
        Directory.Delete(path, recursive: true);
    }

    [Fact]
    public void The_analytics_log_stays_bounded_across_launches_and_keeps_the_latest_events()
    {
        var folder = new MemoryFolder();
        for (var launch = 0; launch < 50; launch++)
        {
            var log = new AnalyticsLog(folder, TimeProvider.System, new Faults(), fileLimit: 1000);
            log.StartCollecting();
            for (var level = 0; level < 5; level++) log.LogEvent("level_start", ("level", launch * 5 + level));
        }

        // Sums all files in the folder, so the total may exceed the limit of 1000 for one file but
        // must stay near twice that.
        Assert.InRange(folder.Files.Values.Sum(file => file.Length), 1000, 2300);
        // The last of the 250 events has level 49 * 5 + 4 = 249.
        Assert.EndsWith("{\"level\":249}}\n", System.Text.Encoding.UTF8.GetString(folder.Read(AnalyticsLog.FileName)!));
    }
}
