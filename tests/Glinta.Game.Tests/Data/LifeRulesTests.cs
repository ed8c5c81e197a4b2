/*
 * Checks the arithmetic that turns time away into lives, by fixed cases and by random ones that
 * hold Advance against SecondsToReminder.
 */
using CsCheck;

namespace Glinta.Tests;

public sealed class LifeRulesTests
{
    static readonly LifeRules Rules = new(MaxLife: 5, Period: 1800);

    /// <summary>
    /// With 3 lives and 1000 seconds to go, 1900 seconds give one life and use up 900 of the next
    /// 1800. A timer of 0 or beyond the period counts as a full period.
    /// </summary>
    [Theory]
    [InlineData(3, 1000, 999, 3, 1)]
    [InlineData(3, 1000, 1000, 4, 1800)]
    [InlineData(3, 1000, 1900, 4, 900)]
    [InlineData(3, 100, 1900, 5, 0)]
    [InlineData(2, 0, 60, 2, 1740)]
    [InlineData(0, 500, 1e12, 5, 0)]
    [InlineData(1, 90_000, 60, 1, 1740)]
    [InlineData(1, 500, -7200, 1, 500)]
    public void Time_away_brings_lives_back(int life, double timer, double away, int lifeAfter, double timerAfter) =>
        Assert.Equal((lifeAfter, timerAfter), Rules.Advance(life, timer, away));

    [Fact]
    public void The_reminder_falls_on_the_second_in_which_the_lives_are_full() =>
        Gen.Select(Gen.Int[0, 4], Gen.Int[1, 1800]).Sample((life, timer) =>
        {
            // For 3 lives and a timer of 1000 this is 1000 + 1800 = 2800 seconds.
            var due = Rules.SecondsToReminder(life, timer);
            return Rules.Advance(life, timer, due - 1).Life == 4 && Rules.Advance(life, timer, due).Life == 5;
        });
}
