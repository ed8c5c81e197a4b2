/*
 * Checks the shared Configure instance across starts of a Device: that a second copy gives way to
 * the first, that unsaved fields are reset, and which preferences a second start changes. A last
 * test looks up the text and picture of each booster.
 */
namespace Glinta.Tests;

public sealed class ConfigureTests
{
    /// <summary>
    /// xunit creates the class anew for each test, so no test sees another's device.
    /// </summary>
    readonly Device device = new();

    [Fact]
    public void A_later_copy_removes_itself_and_a_new_run_starts_clean()
    {
        var first = Configure.instance;
        first.autoPopup = 3;
        Assert.True(device.Add(new Configure()).IsDestroyed);
        Assert.Same(first, Configure.instance);

        device.Restart();
        Assert.Equal(0, Configure.instance.autoPopup);
    }

    [Fact]
    public void The_second_start_allows_the_special_offer_and_announces_boosters_again()
    {
        // The default of -1 tells a stored 0 from a missing entry.
        Assert.Equal((0, true), (Preferences.GetInt("SpecailPackFristOpen", -1), Configure.instance.isVibrating));
        Preferences.SetInt("Vibration", 0);
        Preferences.SetInt("singleBooster", 1);
        Preferences.SetInt("ovenBooster", 1);
        device.Frame();

        device.Restart();
        // The offer's entry has gone from 0 to 1, while the player's own choice about vibration is
        // kept.
        Assert.Equal((1, false), (Preferences.GetInt("SpecailPackFristOpen"), Configure.instance.isVibrating));
        Assert.Equal(0, Preferences.GetInt("ovenBooster"));
    }

    [Fact]
    public void Every_booster_has_its_description_and_picture() => Assert.All(BoosterInfo.All, booster =>
    {
        Assert.NotNull(Localization.Translate(booster.InfoTerm));
        Assert.NotNull(Art.Find(booster.PictureName));
    });
}
