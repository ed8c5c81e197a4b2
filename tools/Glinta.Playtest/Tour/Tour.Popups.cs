namespace Glinta.Playtesting;

// The popups, and the dialogs of the outside services.
sealed partial class Tour
{
    /// <summary>Opens each of a scene's popups, and each popup that those can open, in a game of its own.</summary>
    void VisitPopups(string scene, Func<Playtest> start, params int[] way)
    {
        int openers;
        using (var game = start())
        {
            var opened = way.Aggregate(Scene.Root, (holder, index) => Open(game, holder.GetAllInChildren<PopupOpener>()[index]));
            if (way.Length > 0 && !Save(game, $"{scene}-{opened.Name.Replace("(Clone)", "")}")) return;
            openers = opened.GetAllInChildren<PopupOpener>().Count;
        }
        for (var index = 0; index < openers; index++) VisitPopups(scene, start, [.. way, index]);
    }

    static SceneObject Open(Playtest game, PopupOpener opener)
    {
        var popup = opener.OpenPopup();
        // A banner is caught before it leaves by itself, and a popup is given time to come to rest.
        game.Run(popup.GetInChildren<Button>() is null ? 0.7f : 3.4f);
        return popup;
    }

    void VisitDialogs()
    {
        using var game = OnMap();
        FacebookLogin.Instance.LoginToFB();
        Save(game, "dialog-profiles", after: 1);
        game.Back();
        game.Run(1);
        while (MessageBoxes.Current is not null) game.Click("Ok");
        Configure.instance.ShowVideoAd(AD_REWARD.MAP_COINS);
        Save(game, "dialog-video", after: 1);
        game.WatchVideo();
        Save(game, "map-reward-message", after: 1);
        game.Click("Ok");
        game.Map.shopPopup.OpenPopup();
        game.Run(1);
        game.Click("Buy 1");
        Save(game, "dialog-store", after: 1);
    }
}
