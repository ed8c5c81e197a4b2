/*
 * Turns the command line into play jobs and hands them to Report.Play. Levels of the game come
 * through OwnLevel and files through LevelFile; both throw exceptions that the action reports as
 * bad input before any game starts. Each job is then repeated for every seed.
 */
using System.CommandLine;

namespace Glinta.Playtesting;

static class PlayCommand
{
    public static Command Create()
    {
        var levels = Options.Levels();
        var files = new Option<FileInfo[]>("--file") { Description = "Level files.", AllowMultipleArgumentsPerToken = true };
        var (seeds, firstSeed, cores) =
            (Options.Count("--seeds", "Plays of each level.", 1), Options.FirstSeed(), Options.Cores());
        var skips = new Option<bool>("--skip-bonus") { Description = "The bot presses Skip as soon as the end bonus offers it." };

        var command = new Command("play", "The bot plays each level without boosters or continues.")
        {
            levels, files, seeds, firstSeed, cores, skips,
        };
        command.Validators.Add(result =>
        {
            // The two null tests are equal when both options are missing or both are given, and
            // either case is an error.
            if (result.GetResult(levels) is null == result.GetResult(files) is null)
                result.AddError("Give either --levels or --file.");
        });
        command.SetAction(async parsed =>
        {
            List<PlayJob> chosen;
            try
            {
                // Spreading into the list runs both lazy queries here, inside the try, so their
                // exceptions reach the catch below.
                chosen =
                    [.. (parsed.GetValue(levels) ?? []).Select(OwnLevel), .. (parsed.GetValue(files) ?? []).Select(LevelFile)];
            }
            catch (Exception fault) when (fault is InvalidDataException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(fault.Message);
                return Exit.BadInput;
            }
            // Three seeds from 10 on give 10, 11 and 12; with two levels that makes six jobs.
            var range = Enumerable.Range(0, parsed.GetValue(seeds)).Select(n => parsed.GetValue(firstSeed) + n);
            var skipping = parsed.GetValue(skips);
            return await Report.Play(
                [.. chosen.SelectMany(job => range.Select(seed => job with { Seed = seed, Skips = skipping }))],
                parsed.GetValue(cores));
        });
        return command;
    }

    /// <summary>
    /// Throws IOException because the action catches that type and answers with Exit.BadInput.
    /// </summary>
    static PlayJob OwnLevel(int number) =>
        Content.ReadText($"levels/{number}.json") is null
            ? throw new IOException($"There is no level {number}.") : new(number, 0);

    /// <summary>A file that is named by a number is played as that level.</summary>
    static PlayJob LevelFile(FileInfo file)
    {
        var json = File.ReadAllText(file.FullName);
        try
        {
            // The parsed level is discarded; this only rejects a bad file early, with its name in
            // the message.
            LevelParser.Parse(json);
        }
        catch (InvalidDataException fault)
        {
            throw new InvalidDataException($"{file.Name} is not a level: {fault.Message}.");
        }
        // "12.json" is played as level 12, while "draft.json", or a number above 65535, falls back
        // to PlainLevel.
        return new(ushort.TryParse(Path.GetFileNameWithoutExtension(file.Name), out var number)
            ? number : Playtest.PlainLevel, 0, json);
    }
}
