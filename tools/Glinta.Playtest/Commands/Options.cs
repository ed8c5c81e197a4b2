using System.CommandLine;

namespace Glinta.Playtesting;

/// <summary>What the commands' options have in common.</summary>
static class Options
{
    public static Option<int> Cores() => Count("--cores", "How many games run at once.", Environment.ProcessorCount);

    public static Option<int> FirstSeed() => new("--first-seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };

    /// <summary>A whole number above 0.</summary>
    public static Option<int> Count(string name, string description, int standard)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => standard };
        option.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 1)
                result.AddError($"{name} must be at least 1.");
        });
        return option;
    }
}
