/*
 * Pictures the lessons: those inside a level, those on the map, one lesson's booster popup and the
 * cards of the help popup. Each lesson gets a game of its own, which is disposed before the next
 * one starts. The pictures go through Save, whose answer also ends the walk through the cards.
 */
namespace Glinta.Playtesting;

// The tutorials, step by step, and the cards of the help popup.
sealed partial class Tour
{
    void VisitTutorials()
    {
        foreach (var lesson in Lessons.InLevel)
        {
            using var game = OnSplash();
            game.Advance(lesson.Level);
            game.OpenLevel(lesson.Level);
            new Pupil(game).Learn(_ => Save(game, $"tutorial-{lesson.Level:000}-{Help.instance!.step}", after: 0.2f));
        }
        foreach (var lesson in (Lesson[])[.. Lessons.BeforeLevel, Lessons.StarChest, Lessons.LevelChest])
        {
            using var game = Playtest.AtMapTutorial(lesson, Setup);
            Save(game, $"tutorial-map-{lesson.Level:000}", after: 0.7f);
        }
        VisitLessonPopup();
        VisitCards();
    }

    /// <summary>The level popup of a lesson that takes no pre-game boosters.</summary>
    void VisitLessonPopup()
    {
        const int level = Configure.bubbleTutorialLevel;
        using var game = Playtest.OnMap(level, () => Configure.instance.autoPopup = level, Setup);
        game.RunUntilOpen("LevelPopup");
        game.Click("LevelPopup(Clone)/Booster 2");
        Save(game, $"tutorial-popup-{level:000}", after: 0.3f);
    }

    void VisitCards()
    {
        using var game = OnMap();
        var display = game.Map.tutorialHelpPopup.OpenPopup().Require<TutorialDisplay>();
        // Save refuses a name it has already used, so the loop ends once a click on the right
        // button leads to an index that was pictured before.
        for (game.Run(1.2f); Save(game, $"card-{display.currentIndex:00}"); game.Run(3.3f))
            game.Click("TutorialHelpPopup(Clone)/right");
    }
}
