namespace Glinta;

/// <summary>The picture, number and stars of a level's button on the path.</summary>
/// <param name="looks">One for each <see cref="MAP_LEVEL_STATUS"/>.</param>
public sealed class LevelButtonFace(LevelButtonFace.Look[] looks, Picture starSprite, Picture greyStar)
{
    public Image background = null!;
    public Label levelNum = null!;
    public Image[] stars = new Image[3];

    /// <summary>What draws the eye to the level that is to be played next.</summary>
    public SceneObject marker = null!;

    public void Show(int level, MAP_LEVEL_STATUS shownAs, int starsWon)
    {
        (background.Picture, levelNum.Color, levelNum.Outline) = looks[(int)shownAs];
        levelNum.SetNumber(level);
        marker.SetActive(shownAs == MAP_LEVEL_STATUS.CURRENT);
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Enabled = shownAs != MAP_LEVEL_STATUS.LOCKED;
            stars[i].Picture = i < starsWon ? starSprite : greyStar;
        }
    }

    public sealed record Look(Picture Background, Color Number, Color? Outline);
}
