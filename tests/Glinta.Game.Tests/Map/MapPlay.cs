namespace Glinta.Tests;

/// <summary>Steps and checks that the tests of the map and its popups share.</summary>
static class MapPlay
{
    extension(Playtest game)
    {
        public bool IsMapFree => !game.Map.Spinning && !game.Map.isDraggingUI && !MapScene.popupEnabled;

        /// <summary>The top bar shows the stored coins.</summary>
        public bool ShowsBalance => game.Map.coinText.Text == $"{GameData.instance.GetPlayerCoin()}";

        public void OpenWith(string button, string popup)
        {
            game.Click(button);
            game.RunUntilOpen(popup);
        }

        /// <summary>Starts the game again and goes to the map.</summary>
        public void ComeBack(TimeSpan away = default, bool killed = false)
        {
            game.Restart(away, killed);
            game.RunUntil(() => GameData.instance.IsLoaded);
            while (MessageBoxes.Current is not null) game.Click("Ok");
            game.OpenMap();
            game.Run(0.5f);
        }

        /// <summary>Closes the offer with which a run begins.</summary>
        public void DismissOffer()
        {
            if (Popup.Topmost is not { } offer) return;
            game.Run(2.5f);
            game.Click($"{offer.Object.Name}/Close");
            game.Run(0.6f);
        }

        /// <summary>The data folder as it would be found if the game died after each change of a file during some play.</summary>
        public List<MemoryFolder> FoldersLeftByAKillDuring(Action play)
        {
            Preferences.Flush();
            List<MemoryFolder> folders = [game.Setup.Data.Copy()];
            game.Setup.Data.Written = () => folders.Add(game.Setup.Data.Copy());
            play();
            game.Setup.Data.Written = null;
            return folders;
        }
    }
}
