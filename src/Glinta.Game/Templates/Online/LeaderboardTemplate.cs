/*
 * Builds the friends' card by creating a LeadboardManager and filling its fields with the parts it
 * will drive. The log-in column, the offline text and the spinner are all made up front and share
 * the card's middle, so nothing here decides which of them shows. Friend tiles aren't made yet:
 * the manager only gets Tile as a function to call.
 */
namespace Glinta;

/// <summary>The card under the level popup, with a tile for each of the five best friends.</summary>
static class LeaderboardTemplate
{
    public static SceneObject Build()
    {
        var board = new LeadboardManager
        {
            playerIconPrefab = Tile,
            crownsSprites = [Art.Get("online/crown-1"), Art.Get("online/crown-2"), Art.Get("online/crown-3")],
            crownsbgs = [Color.Hex(0xffd95c), Color.Hex(0xd5dcee), Color.Hex(0xf7b983)],
        };
        return Kit.Card(620, 230,
            Kit.Row(8).At(0, Kit.FaceLift).As(out board.container),
            Kit.Column(14,
                Kit.Text("See how your friends did", size: 30),
                Kit.Button("Log in", () => FacebookLogin.Instance.LoginToFB(), height: 88).Clicking())
                .At(0, Kit.FaceLift).As(out board.fb_Button),
            Kit.Text("Connect to the internet to see your friends' scores.", size: 30, lines: 2)
                .At(0, Kit.FaceLift).As(out board.infoText),
            OnlineKit.Spinner(70).Tinted(Palette.Cocoa).As(out board.spinner))
            .Named("Leaderboard").With(board, new Blocker());
    }

    static SceneObject Tile()
    {
        // Each call makes its own LeadboardObject, so tiles share no state. The picture and labels
        // start without content and are reached through this row's fields.
        var row = new LeadboardObject();
        return Kit.Image("ui/rounded", 108, 184).Tinted(Color.Hex(0xf3d3a6)).As(out row.bgColor).Named("Friend").Holding(
            OnlineKit.Portrait(82).At(0, 28).As(out row.icon),
            Kit.Icon((Picture?)null, 46).At(0, 76).As(out row.crownInfo),
            Kit.Badge(size: 36, glaze: Glaze.Blue).At(-32, 0).As(out row.place),
            Kit.Value(size: 21, width: 98).Literal().At(0, -38).As(out row.playerName),
            Kit.Value(size: 24, width: 96).Outlined(Palette.DarkCocoa).At(0, -68).As(out row.score))
            .With(row);
    }
}
