using static Glinta.ITEM_TYPE;

namespace Glinta;

// The kinds that may spawn in the level, each list with its weights at the same index, and the draws among them.
public sealed partial class LevelLoader
{
    public List<ITEM_TYPE> usingCookies = [], usingGingerbreads = [], usingFishLeft = [], usingFishRight = [];
    public List<int> usingColors = [], gingerbreadWeight = [], fishWeightLeft = [], fishWeightRight = [];

    /// <summary>The weights in force. The refill changes them and restores them from <see cref="cookieWeightAtStart"/>.</summary>
    public List<int> cookieWeight = [];

    public List<int> cookieWeightAtStart = [];

    public ITEM_TYPE RandomCookie() => Draw(usingCookies, cookieWeight) ?? COOKIE_1;

    public int RandomColor() => PieceKinds.Color(RandomCookie());

    public ITEM_TYPE RandomGingerbread() => Draw(usingGingerbreads, gingerbreadWeight) ?? InCookieColor(GINGERBREAD_1);

    public ITEM_TYPE RandomLeftFish() => Draw(usingFishLeft, fishWeightLeft) ?? InCookieColor(FISH_1_L);

    public ITEM_TYPE RandomRightFish() => Draw(usingFishRight, fishWeightRight) ?? InCookieColor(FISH_1_R);

    /// <summary>For a level that gives a family no weights: a colour that the player can match.</summary>
    ITEM_TYPE InCookieColor(ITEM_TYPE blue) => blue + (Math.Min(RandomColor(), LevelParser.ObstacleColors) - 1);

    static ITEM_TYPE? Draw(List<ITEM_TYPE> kinds, List<int> weights)
    {
        var tickets = 0L;
        foreach (var weight in weights) tickets += Math.Max(0, weight);
        if (tickets == 0) return null;

        var ticket = Dice.Range(0, int.CreateSaturating(tickets));
        var index = 0;
        while ((ticket -= Math.Max(0, weights[index])) >= 0) index++;
        return kinds[index];
    }

    void FillDraws()
    {
        (usingCookies, cookieWeight) = Split(Definition.Cookies, COOKIE_1, PieceKinds.PerCookie);
        (usingGingerbreads, gingerbreadWeight) = Split(Definition.Gingerbread.Colors, GINGERBREAD_1);
        (usingFishLeft, fishWeightLeft) = Split(Definition.FishLeft.Colors, FISH_1_L);
        (usingFishRight, fishWeightRight) = Split(Definition.FishRight.Colors, FISH_1_R);
        usingColors = [.. Definition.Cookies.Select(cookie => cookie.Color)];
        cookieWeightAtStart = [.. cookieWeight];
    }

    static (List<ITEM_TYPE>, List<int>) Split(IReadOnlyList<ColorWeight> colors, ITEM_TYPE blue, int step = 1) =>
        ([.. colors.Select(entry => blue + (entry.Color - 1) * step)], [.. colors.Select(entry => entry.Weight)]);
}
