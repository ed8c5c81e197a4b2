namespace Glinta;

// The score's count-up, and the bar whose stars turn gold and whose cake grows as the score passes them.
public sealed partial class UITop
{
    /// <summary>Where on the bar each star sits.</summary>
    public static readonly IReadOnlyList<float> StarPlaces = [0.3f, 0.6f, 1];

    const float CountSeconds = 0.5f;

    public readonly Image[] progressStars = new Image[3];
    public readonly SceneObject[] progressStarAnim = new SceneObject[3], starsParticles = new SceneObject[3];
    public Label scoreText = null!;
    public Image progess = null!, cake = null!;

    int starsReached, shownScore;
    Tween? countUp, fill;

    public void UpdateScoreAmount(int score)
    {
        var start = shownScore;
        countUp?.Stop();
        // Written out: the library's lerp of doubles has no precompiled code here, and would be compiled as the first move scores.
        countUp = Object.Animate(CountSeconds, t => scoreText.SetNumber(shownScore = (int)(start + (score - start) * (double)t)));
    }

    public void UpdateProgressBar(int score)
    {
        var needed = Level.Definition.StarScores;
        while (starsReached < StarPlaces.Count && score >= needed[starsReached]) StartRoutine(Star2Gold(starsReached++));
        StartUpdateProgress(Progress());

        float Progress()
        {
            if (starsReached == StarPlaces.Count) return 1;
            var (lastScore, lastPlace) = starsReached == 0 ? (0, 0) : (needed[starsReached - 1], StarPlaces[starsReached - 1]);
            var intoBand = (float)(score - lastScore) / (needed[starsReached] - lastScore);
            return float.Lerp(lastPlace, StarPlaces[starsReached], intoBand);
        }
    }

    void StartUpdateProgress(float progress)
    {
        var start = progess.FillAmount;
        fill?.Stop();
        fill = Object.Animate(CountSeconds, t => progess.FillAmount = float.Lerp(start, progress, t));
    }

    Routine Star2Gold(int n)
    {
        cake.Picture = Cakes.PictureOf(Level.cake, stage: n + 2);
        cake.Object.PunchScale(0.5f, 2, swings: 8);
        progressStarAnim[n].SetActive(true);
        AudioManager.instance.StarSoundInGamePlay();
        yield return Wait.Seconds(1);
        progressStars[n].Picture = Resources.PictureOf(Configure.ProgressGoldStar());
        starsParticles[n].SetActive(true);
        progressStarAnim[n].SetActive(false);
        yield return Wait.Seconds(0.5f);
        starsParticles[n].SetActive(false);
    }
}
