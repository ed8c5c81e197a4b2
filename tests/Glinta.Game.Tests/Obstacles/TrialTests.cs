/*
 * Plays levels to their end through the bot, in this process or in a worker, and judges them by
 * the result it returns.
 */
namespace Glinta.Tests;

/// <summary>Whole levels, played by the bot, which also inspects the board before each move.</summary>
public class TrialTests
{
    public static TheoryData<string> Names => [.. TrialLevels.Names];

    [Theory]
    [MemberData(nameof(Names))]
    public void The_bot_wins_the_trial_level_of(string name)
    {
        var result = Bot.Play(PlayJob.Of(TrialLevels.Of(name), seed: 1));
        Assert.True(result.Outcome == Outcome.Won, $"{result.ToJson()} {result.Fault}");
    }

    [Fact]
    public void Random_levels_that_mix_everything_come_to_an_end()
    {
        // The sequence is lazy, so play stops at the first seed that fails, and the message names
        // it.
        var failed = Enumerable.Range(1, 60).Select(seed => Bot.Play(TrialLevels.RandomPlay(seed)))
            .FirstOrDefault(result => result.Failed);
        Assert.True(failed is null, $"Repeat with: soak --count 1 --first-seed {failed?.Seed}\n{failed?.Fault}");
    }

    [Fact]
    public async Task A_game_in_a_worker_is_the_same_game_as_here()
    {
        var job = TrialLevels.RandomPlay(seed: 8);
        using var pool = new WorkerPool(cores: 1);
        // Another seed is played first on the only core, so that anything a game leaves behind in
        // the worker would show in the next.
        await pool.Play(job with { Seed = 9 });
        var (there, here) = (await pool.Play(job), Bot.Play(job));
        // Wall time differs from run to run, so it is zeroed on both sides.
        Assert.Equal((here with { WallSeconds = 0 }).ToJson(), (there with { WallSeconds = 0 }).ToJson());
    }
}
