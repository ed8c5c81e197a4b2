namespace Glinta;

// In a level that asks for dynamite, every stick counts the moves down, and one that reaches zero loses the level.
public sealed partial class Board
{
    const int DynamiteMovesPerContinue = 5;
    const float DynamiteLossDelay = 0.5f;

    /// <summary>The countdown has run for this move.</summary>
    public bool reduceDynamiteCount = true;

    /// <summary>The dynamite that the level began with, destroyed pieces included.</summary>
    public readonly List<Item> dynamtes = [];

    IEnumerable<Item> LiveDynamite => dynamtes.Where(item => !item.IsDestroyed);

    public void DynamatesOnBoard() => dynamtes.AddRange(OnBoard(item => item.IsDynamate()));

    public void DecreaseDynamateCount()
    {
        if (reduceDynamiteCount) return;
        reduceDynamiteCount = true;
        foreach (var dynamite in LiveDynamite)
        {
            if (--dynamite.dynamateMaxLayer > 0) SetCountdown(dynamite, dynamite.dynamateMaxLayer);
            else After(DynamiteLossDelay, CallLosePopup);
        }
    }

    /// <param name="moves">The moves that the player gets with a continue, or with the pre-game booster.</param>
    public void AddDynamateCount(int moves = DynamiteMovesPerContinue)
    {
        foreach (var dynamite in LiveDynamite) SetCountdown(dynamite, dynamite.dynamateMaxLayer + moves);
    }

    static void SetCountdown(Item dynamite, int moves)
    {
        dynamite.dynamateMaxLayer = moves;
        dynamite.dynamateCount?.Text = $"{moves}";
    }
}
