namespace Glinta;

/// <summary>The loading screen's cards for one tutorial. They take turns.</summary>
public sealed class LevelDetails(int tutorialLevel, params Func<SceneObject>[] tutorialPrefabs)
{
    int index;

    public int tutorialLevel { get; } = tutorialLevel;

    public SceneObject? NextCard() => tutorialPrefabs.Length == 0 ? null : tutorialPrefabs[index++ % tutorialPrefabs.Length]();
}

/// <summary>
/// Puts up the card of the opened level's tutorial, or else of an earlier one, each time the loading screen shows.
/// </summary>
/// <param name="levelDetails">In rising order of level.</param>
public sealed class LoadingInfoScript(IReadOnlyList<LevelDetails> levelDetails) : Component
{
    public void OnDisableAllTutorials() => Object.DestroyChildren();

    protected override void OnEnable()
    {
        OnDisableAllTutorials();
        Choose(GameData.instance.GetOpendedLevel())?.NextCard()?.SetParent(Object);
    }

    LevelDetails? Choose(int openedLevel)
    {
        if (levelDetails.FirstOrDefault(details => details.tutorialLevel == openedLevel) is { } current) return current;
        var earlier = levelDetails.Count(details => details.tutorialLevel < openedLevel);
        return earlier == 0 ? null : levelDetails[Dice.Range(0, earlier)];
    }
}
