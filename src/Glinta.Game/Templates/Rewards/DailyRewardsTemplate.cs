/*
 * Builds the daily reward popup: a strip of seven days, a row of cards to choose from and a large
 * hidden card for the prize. The table Days goes to a DailyRewardsPopup, which handles the claim,
 * and a press on a card passes it that card's index. Whether today's reward is open is read once
 * from the map scene, and it decides both the marks of the week and whether the cards can be
 * pressed.
 */
using static Glinta.RewardTypes.type;

namespace Glinta;

/// <summary>"DailyRewardsPopup", with its table of seven days.</summary>
static class DailyRewardsTemplate
{
    const int Cards = 3;

    /// <summary>A day's rewards are worth about the same: 40 coins on the first day, rising to 180 on the last.</summary>
    static readonly DaysCount[] Days =
    [
        new(Coins(30, 40), One(SINGLE_BREAKER), One(BEGIN_BOMB_BREAKER)),
        new(Coins(40, 50), One(OVEN_BREAKER), One(BEGIN_FIVE_MOVES)),
        new(Coins(50, 60), One(ROW_BREAKER), One(COLUMN_BREAKER)),
        new(Coins(60, 80), Two(SINGLE_BREAKER), One(BEGIN_RAINBOW_BREAKER)),
        new(Coins(80, 100), One(RAINBOW_BREAKER), Two(BEGIN_ADD_TIMER)),
        new(Coins(100, 120), Two(ROW_BREAKER), Two(COLUMN_BREAKER)),
        new(Coins(150, 200), Two(RAINBOW_BREAKER), new(BEGIN_FIVE_MOVES, 3, 3)),
    ];

    public static SceneObject Build()
    {
        // The array must exist before the panel is built, for Card writes each new DailyReward
        // into its place.
        var daily = new DailyRewardsPopup(Days) { rewardBoxes = new DailyReward[Cards] };
        // This needs a running MapScene, so the popup can be built only on the map. The answer is
        // not read again while the popup stands.
        var isOpen = MapScene.Instance!.rewardAvailable;
        var panel = Kit.Panel(
            Kit.Heading(Localization.Text("Daily reward"), width: 460),
            Kit.CloseButton().As(out daily.closeButton),
            Week(isOpen),
            Kit.Group("Cards", 560, 270,
            [
                Festive.Showcase(250, Festive.StarBurst()).Hidden().As(out daily.backGlow),
                .. Enumerable.Range(0, Cards).Select(Card),
            ]),
            Kit.LiveText(DailyRewardsPopup.InvitationTerm, null, size: 30, width: 560).As(out daily.claimText),
            Festive.VideoButton("Free coins", daily.WatchVideoForCoinButtonClick).As(out daily.AdButton));

        // The prize card has no cover, so its reward is in view as soon as the card is shown. It
        // stands beside the panel, not in it, so hiding or moving daily.bg leaves it alone.
        var large = Festive.Card(daily.tempReward = new DailyReward());
        daily.tempReward.rewardCoverImage.Hidden();
        Festive.Showcase(260, Festive.Confetti()).SetParent(large);
        daily.tempReward.sides.SiblingIndex = 1;
        return Kit.Group("DailyRewardsPopup", 0, 0, panel.As(out daily.bg), large.Named("Prize").Hidden())
            .AsPopup().With(daily, new DailyRewaedNext());

        SceneObject Card(int index)
        {
            var card = Festive.Card(daily.rewardBoxes[index] = new DailyReward())
                .Named($"Card {index + 1}").At(188 * (index - 1), 0);
            // A locked card gets no press handler at all, only the lock. The index as phase keeps
            // open cards from bobbing in step.
            return isOpen
                ? card.Pressable(() => daily.ClaimReward(index)).Bobbing(height: 6, speed: 3, phase: index)
                : card.Holding(Kit.Icon("icons/lock", 76).At(0, -84));
        }
    }

    /// <summary>The days claimed so far, and the one that is open.</summary>
    static SceneObject Week(bool isOpen)
    {
        // RewardDay counts from 1. With day 4 next, claimed is 3: days 1 to 3 are ticked, and day
        // 4 is a pink gift if open and grey if not. With day 1 next and nothing open, claimed is 7
        // and the whole strip is ticked.
        var next = DailyRewardsPopup.RewardDay;
        // Until tomorrow, a week that has just been finished stays ticked.
        var claimed = next == 1 && !isOpen ? Days.Length : next - 1;
        return Kit.Well(560, 128, Kit.Row(8, Enumerable.Range(1, Days.Length).Select(day => Kit.Column(6,
            Kit.Value(Localization.Text("Day {0}", day), size: 20, width: 68),
            day <= claimed ? Mark(Glaze.Gold, "icons/tick")
                : day == next && isOpen ? Mark(Glaze.Pink, "icons/gift").Pulsing(0.07f, 5)
                : Mark(Glaze.Grey, day == Days.Length ? "rewards/star-chest" : "icons/gift").Faded(0.55f)))));

        static SceneObject Mark(Glaze glaze, string icon) => Kit.Icon(glaze.Round, 68).Holding(Kit.Icon(icon, 46).At(0, 3));
    }

    /// <summary>
    /// The upper bound is passed one higher than the most that can be won: Coins(30, 40) gives 30
    /// and 41. Code that reads it must take it as exclusive. The booster helpers pass the same
    /// number twice for a fixed amount.
    /// </summary>
    static RewardTypes Coins(int least, int most) => new(COINS, least, most + 1);

    static RewardTypes One(RewardTypes.type booster) => new(booster, 1, 1);

    static RewardTypes Two(RewardTypes.type booster) => new(booster, 2, 2);
}
