/*
 * Creates the options that several commands share, so that names, defaults and checks agree. Count
 * rejects numbers below 1, and Levels turns its text into an array of level numbers.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Glinta.Playtesting;

/// <summary>What the commands' options have in common.</summary>
static class Options
{
    public static Option<int> Cores() => Count("--cores", "How many games run at once.", Environment.ProcessorCount);

    public static Option<int> FirstSeed() =>
        new("--first-seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };

    public static Option<int[]> Levels() => new("--levels")
    {
        Description = "A level of the game, or a range of them such as 0-49.",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseRange,
    };

    /// <summary>A whole number above 0.</summary>
    public static Option<int> Count(string name, string description, int standard)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => standard };
        option.Validators.Add(result =>
        {
            // Text that is not a number passes here, because the option's own conversion reports
            // it.
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }

    static int[] ParseRange(ArgumentResult argument)
    {
        var ends = argument.Tokens[0].Value.Split('-');
        // Without a dash both ends are the same element, so "7" gives 7 alone and "3-5" gives 3,
        // 4, 5. Parsing as ushort refuses signs and anything above 65535, and "5-3" fails the last
        // test.
        if (ends.Length <= 2 && ushort.TryParse(ends[0], out var first) && ushort.TryParse(ends[^1], out var last)
            && first <= last)
            return [.. Enumerable.Range(first, last - first + 1)];
        argument.AddError("--levels takes a number, or a range such as 0-49.");
        return [];
    }
}
