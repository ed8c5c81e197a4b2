namespace Glinta;

/// <summary>A card with a prize on its face. It starts face down.</summary>
public class PrizeCard : Component
{
    const float TurnSeconds = 0.5f;

    /// <summary>Holds both sides. It narrows as the card turns, which leaves the card's own scale free.</summary>
    public SceneObject sides = null!;

    /// <summary>The back, which lies over the face.</summary>
    public SceneObject rewardCoverImage = null!;

    public Image Icon = null!;
    public Label rewardCounttxt = null!;

    /// <summary>0 is face down and 1 is face up.</summary>
    float turn;

    public void Show(Picture? icon, string amount = "") => (Icon.Picture, rewardCounttxt.Text) = (icon, amount);

    public void Turn(bool faceUp, float seconds = TurnSeconds)
    {
        var from = turn;
        sides.Animate(seconds, t => Pose(float.Lerp(from, faceUp ? 1 : 0, t)), Channel.Scale).Eased(Ease.InOutSine);
    }

    void Pose(float newTurn)
    {
        turn = newTurn;
        sides.Scale = new(Math.Abs(float.CosPi(turn)), 1 + 0.1f * float.SinPi(turn));
        rewardCoverImage.SetActive(turn < 0.5f);
    }
}
