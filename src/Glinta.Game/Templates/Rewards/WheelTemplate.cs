/*
 * Builds the lucky spin popup around a FortuneWheelManager, which owns the turn and its prize.
 * Wheel stacks the face, rim, lights, hub, pointer and award panel, and a looping clip moves the
 * lights and pointer by reading the manager's state. The face itself is handed over as
 * wheel.Circle for the manager to turn. The free and the paid button lie in the same place, and so
 * does the wish of luck behind them.
 */
namespace Glinta;

/// <summary>"LuckySpinPopup".</summary>
static class WheelTemplate
{
    const float Size = 590, ButtonWidth = 380;

    public static SceneObject Build()
    {
        var wheel = new FortuneWheelManager();
        return Kit.Popup("LuckySpinPopup", title: "Lucky spin",
            Kit.CloseButton().As(out wheel.closeBtm),
            Wheel(wheel),
            Kit.LiveText(FortuneWheelManager.ReadyTerm, Parameters.SPINWHEEL_TIMER, size: 30).As(out wheel.NextFreeTurnTimerText),
            // The buttons come and go during a turn, and the panel must not change its size with them.
            Kit.Group("Turn", ButtonWidth, 104,
                Kit.Text("Good luck!", size: 50, width: 300).Golden().Pulsing(),
                Turn(wheel, Localization.Text("Free spin")).Named("Free spin").Pulsing(0.03f).As(out wheel.FreeTurnButton),
                Turn(wheel, $"{Localization.Text("Spin")} <icon=icons/coin> {FortuneWheelManager.SpinCost}").Named("Paid spin")
                    .As(out wheel.PaidTurnButton)),
            Kit.Group("Offer", ButtonWidth, 84,
                Festive.VideoButton("Free coins", wheel.WatchVideoForCoinButtonClick).Clicking().As(out wheel.Adbutton)),
            Kit.Readout("icons/coin", 180,
                Kit.Value(size: 28, width: 110).Outlined(Palette.Plum).At(14, 0).As(out wheel.CurrentCoinsText))
                .At(Anchors.Bottom, 0, 4))
            .With(wheel);
    }

    static SceneObject Turn(FortuneWheelManager wheel, string text)
    {
        // Both buttons lead to the same TurnWheelButtonClick, so the manager itself has to tell a
        // free turn from a paid one. The sound is attached first and so plays first.
        var button = Kit.ValueButton(text, FortuneWheelManager.ButtonClickAudio, ButtonWidth, height: 116, Glaze.Green);
        button.Require<Button>().OnClick += wheel.TurnWheelButtonClick;
        return button;
    }

    static SceneObject Wheel(FortuneWheelManager wheel)
    {
        var lights = Kit.Icon("wheel/lights", 600);
        var pointer = Kit.Group("Pointer", 0, 0, Kit.Image("wheel/pointer", 84, 116).At(0, -18)).At(0, 286);
        // The pose reads wheel.Circle, which is set only further down. That works because the clip
        // runs after the build; reading Circle here directly would find it unset.
        var life = new Clip(2).Pose(time =>
        {
            // The lights flip between 0 and 15 degrees, 10 times a second during a turn and 2
            // times otherwise. Over the clip's 2 seconds that makes 20 or 4 steps, both even, so
            // the loop starts again without a jump.
            lights.Rotation = (int)(time * (wheel.IsTurning ? 10 : 2)) % 2 * 15;
            // This is set anew with each pose, so an alpha given to the close button elsewhere
            // does not last.
            wheel.closeBtm.Object.Alpha = wheel.IsLocked ? 0 : 1;
            // Each border between two sectors pushes the pointer aside as it passes.
            var pastBorder = (-wheel.Circle.Rotation + 6) % WheelSectors.Degrees;
            // The push lasts 12 degrees and follows half a sine wave: 0 at the start, the full 22
            // at 6 degrees, and 0 again at 12.
            pointer.Rotation = wheel.IsTurning && pastBorder < 12 ? 22 * float.SinPi(pastBorder / 12) : 0;
        });
        return Kit.Group("Wheel", Size, Size + 10, Kit.Group("Stand", 0, 0,
            Kit.Icon("wheel/face", 500).Holding(WheelSectors.Rewards.Select(Sector)).As(out wheel.Circle),
            Kit.Icon("wheel/rim", 600),
            lights,
            Kit.Icon("wheel/hub", 130),
            pointer,
            AwardPanel(wheel)).At(0, -18))
            .With(new Animator().AddDefault("Lights", life, loop: true));
    }

    static SceneObject Sector(LUCKY_SPIN_REWARDS reward, int index)
    {
        // The parts are placed straight up from the wheel's centre, and turning the empty group
        // swings them into their sector. The order of WheelSectors.Rewards thus decides where each
        // prize lies. Coins show a bare amount, boosters one such as "x2".
        var prize = WheelSectors.PrizeOf(reward);
        return Kit.Group("Sector", 0, 0,
            Kit.Icon(WheelSectors.awardImage(reward), prize.IsCoins ? 96 : 76).At(0, prize.IsCoins ? 198 : 192),
            Kit.Value(prize.IsCoins ? $"{prize.Amount}" : $"x{prize.Amount}", size: 28, width: 62)
                .Outlined(Palette.DarkCocoa).At(0, 132))
            .Turned(WheelSectors.AngleOf(index));
    }

    static SceneObject AwardPanel(FortuneWheelManager wheel)
    {
        var panel = Kit.Group("Award", 0, 0,
            Kit.Icon("ui/disc", 310).Tinted(Palette.Gold),
            Kit.Icon("ui/disc", 292).Tinted(Palette.Plum),
            Festive.Showcase(240, Kit.Icon((Picture?)null, 170).Pulsing().At(0, 26).As(out wheel.CoinsDeltaImage)),
            Kit.Value(size: 62, width: 200).Golden().At(0, -88).As(out wheel.DeltaCoinsText),
            Festive.Confetti());
        // Neither clip is a default, so the manager has to show the panel and play them by name.
        // Closing ends at scale 0 and does not hide the panel.
        return panel.Hidden().With(wheel.spinWheelAnimator = new Animator()
            .Add(FortuneWheelManager.PanelOpens, Kit.SpringOpen(panel))
            .Add(FortuneWheelManager.PanelCloses, new Clip(0.3f).Scale(panel, Curve.Flat((0, 1), (0.1f, 1.1f), (0.3f, 0)))));
    }
}
