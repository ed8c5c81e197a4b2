/*
 * Opens a dialog with a tip and one of two footers: a confirm button for an interstitial, or a
 * countdown for a video. For a video, exactly which callback runs tells the outcome: dismissal
 * leads to onSkipped, and a finished countdown to onWatched.
 */
namespace Glinta.Services;

/// <summary>The card that is shown in place of an ad: a tip for the game.</summary>
static class HouseCard
{
    static readonly (string Picture, string Tip)[] Tips =
    [
        ("boosters/rainbow", "Line up five cookies to bake a rainbow!"),
        ("boosters/begin-bomb", "Swap two special cookies for a bigger blast!"),
        ("icons/gift", "A new present is waiting for you every day!"),
        ("boosters/hammer", "One cookie in the way? The hammer costs no move!"),
    ];

    public static void OpenInterstitial(int number, Action onClosed) =>
        Open("InterstitialAd", number, onClosed, Dialogs.Confirm("Continue", onClosed));

    /// <summary>It closes as it pays, so that a level that goes on is not hidden behind it.</summary>
    public static void OpenVideo(int number, Action onWatched, Action onSkipped)
    {
        var timer = Kit.Column(12, Kit.Value(size: 32).As(out Label countdown), Kit.Bar(460, out var bar));
        Open("RewardedAd", number, onSkipped, timer);
        // The last number written. Zero cannot equal secondsLeft, which is at least 1, so the
        // first step writes the text.
        var shown = 0;
        timer.Animate(HouseAds.VideoSeconds, done =>
        {
            bar.FillAmount = done;
            // Rounding up gives 3 when half of the five seconds is gone (2.5 left), and the floor
            // of 1 keeps the text from showing 0 at the end.
            var secondsLeft = Math.Max(1, (int)MathF.Ceiling((1 - done) * HouseAds.VideoSeconds));
            if (secondsLeft != shown) countdown.Text = Localization.Text("Your reward comes in {0}", shown = secondsLeft);
        }).Unscaled().OnComplete(() => SystemDialog.Answer(onWatched));
    }

    static void Open(string name, int number, Action onDismiss, SceneObject footer)
    {
        // The remainder wraps the running number round the four tips: 3 takes the last and 4 the
        // first again.
        var (picture, tip) = Tips[number % Tips.Length];
        Dialogs.Open(name, "Ad break", "A stand-in for an ad service: this card is the game's own.", onDismiss,
            Kit.Well(Kit.ContentWidth, 400,
                Kit.Rays(330).At(100, 30),
                Kit.Icon(picture, 170).At(115, 30).Pulsing(0.06f),
                Kit.Image("mascot/pointing", 290, 320).At(-115, -14).Bobbing()),
            Kit.Text(tip, size: 36, lines: 2),
            footer);
    }
}
