/*
 * Signs in, gives the game 200 won levels of 3000 points, restarts it and reads from
 * achievements.json which goals the launch has unlocked from the saved progress.
 */
using System.Text;

namespace Glinta.Tests;

public sealed class GameServicesTests
{
    [Fact]
    public void A_launch_signs_in_again_and_unlocks_what_the_saved_game_has_earned()
    {
        using var game = Playtest.OnMap();
        GoogleLoginManager.Instance.Login();
        game.Click("SignInDialog/Sign in");
        game.Reach(openedLevel: 201, score: 3000);
        game.Restart();
        game.Run(1);

        var trophies = Encoding.UTF8.GetString(game.Setup.Data.Read("achievements.json")!);
        Assert.Equal(["level_100", "level_200", "score_3000"], Achievement.All.Select(goal => goal.Id).Where(trophies.Contains));
    }
}
