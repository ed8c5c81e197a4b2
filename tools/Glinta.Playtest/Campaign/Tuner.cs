namespace Glinta.Playtesting;

/// <summary>Has the bot play a level until its limit gives the wanted chance of a win, and its stars fit the scores.</summary>
sealed class Tuner(WorkerPool pool, int number)
{
    /// <summary>The builder's own seeds begin here, far from those that judge its work.</summary>
    const int FirstSeed = 1_000_000;

    const int Glance = 8, Survey = 24, Proof = 60;
    const int FewestMoves = 12, MostMoves = 45, MostSeconds = 180, MostAttempts = 60;

    /// <summary>The bot's chance of a win through ten levels: two rises, each followed by a rest.</summary>
    static readonly float[] Wave = [0.71f, 0.95f, 0.89f, 0.84f, 0.78f, 0.73f, 0.94f, 0.87f, 0.82f, 0.77f];

    float WantedChance => number <= 20 ? 1 : number <= 30 ? 0.95f : Wave[number % 10] - 0.06f * number / 600;

    /// <summary>Room for a player who is still learning, or who thinks for longer than the bot.</summary>
    float Slack(Sketch sketch) => sketch.IsTimed || number <= 20 ? 1.25f : RecipeBook.ByHand(number) is null ? 1 : 1.2f;

    public async Task<LevelDefinition> Build()
    {
        if (RecipeBook.ByHand(number) is { } laidOut)
        {
            var limit = laidOut.FixedLimit ?? await Estimate(laidOut);
            return await Prove(laidOut, Math.Min(limit, Most(laidOut)))
                ?? throw new PlaytestFailure($"Level {number} is too hard.");
        }
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            if (await Try(attempt) is { } level) return level;
        }
        throw new PlaytestFailure($"No recipe gave a fair level {number}.");
    }

    static int Most(Sketch sketch) => sketch.IsTimed ? MostSeconds : MostMoves;

    /// <summary>Bakes one idea with more or less effort until it is neither over at once nor a slog.</summary>
    async Task<LevelDefinition?> Try(int attempt)
    {
        HashSet<int> tried = [];
        for (var effort = number < 60 ? 1 : 2; effort is >= 0 and <= Baker.MostEffort && tried.Add(effort);)
        {
            if (Baker.Bake(number, attempt, effort) is not { } sketch) return null;
            var limit = await Estimate(sketch);
            var (shortest, longest) = sketch.IsTimed ? (60, 150) : (15 + number / 120, 28 + number / 50);
            if (limit >= shortest && limit <= longest) return await Prove(sketch, limit);
            effort += limit < shortest ? 1 : -1;
        }
        return null;
    }

    /// <summary>The limit within which the wanted share of games with the largest limit were won.</summary>
    async Task<int> Estimate(Sketch sketch)
    {
        var level = sketch.ToLevel(number, Most(sketch));
        var results = await Play(level, FirstSeed, Glance);
        if (results.Count(Won) < Glance / 2) return int.MaxValue;
        results = [.. results, .. await Play(level, FirstSeed + Glance, Survey - Glance)];
        var needed = results.Select(result => !Won(result) ? 999 : sketch.IsTimed ? result.ClockSeconds : result.Moves);
        var limit = Quantile(needed.Select(count => (double)count), Math.Min(WantedChance, 0.95)) * Slack(sketch);
        return sketch.IsTimed ? (int)Math.Ceiling(limit / 10) * 10 : Math.Max((int)Math.Ceiling(limit), FewestMoves);
    }

    /// <summary>Plays the level with its real limit on fresh seeds, and eases it while it falls short.</summary>
    async Task<LevelDefinition?> Prove(Sketch sketch, int limit)
    {
        for (; limit <= Most(sketch); limit += sketch.IsTimed ? 10 : 2)
        {
            var level = sketch.ToLevel(number, limit);
            var wins = Array.FindAll(await Play(level, FirstSeed + limit * 100, Proof), Won);
            if (wins.Length >= Proof * Math.Max(WantedChance - 0.07, 0.68))
                return level with { StarScores = StarsFor(level, wins) };
        }
        return null;
    }

    /// <summary>
    /// Each piece of the end bonus scores a share of the three-star score itself, which was 0 in these games. So a game
    /// would have earned three stars for any threshold up to its score divided by the share that the bonus leaves.
    /// </summary>
    static int[] StarsFor(LevelDefinition level, PlayResult[] wins)
    {
        var three = Quantile(wins.Select(win => win.Score / (1 - BonusShare(win))), 0.75);
        var scores = wins.Select(win => win.Score + BonusShare(win) * three).ToList();
        var two = Math.Min(Quantile(scores, 0.3), 0.75 * three);
        return [Rounded(Math.Min(0.6 * scores.Min(), 0.35 * three)), Rounded(two), Rounded(three)];

        double BonusShare(PlayResult win) =>
            level.Timer > 0 ? 4 / 20.0 : Math.Clamp(level.Moves - win.Moves, 0, 8) / (double)level.Moves;

        static int Rounded(double score) => Math.Max((int)Math.Round(score / 50), 1) * 50;
    }

    async Task<PlayResult[]> Play(LevelDefinition level, int firstSeed, int count)
    {
        var job = PlayJob.Of(level, firstSeed, number);
        var results = await Task.WhenAll(Enumerable.Range(firstSeed, count).Select(seed => pool.Play(job with { Seed = seed })));
        return Array.Find(results, result => result.Failed) is { } failed
            ? throw new PlaytestFailure($"Level {number}, seed {failed.Seed}: {failed.Fault}\n{job.Json}")
            : results;
    }

    static bool Won(PlayResult result) => result.Outcome == Outcome.Won;

    static double Quantile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToArray();
        return sorted[Math.Max((int)Math.Ceiling(share * sorted.Length) - 1, 0)];
    }
}
