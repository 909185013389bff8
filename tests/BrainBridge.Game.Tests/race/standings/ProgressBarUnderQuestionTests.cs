/*
 * Shows a question, lets it settle for a second and builds the UI draw list to compare the
 * rectangles that would be drawn. The card is found by its object name and the bar's items by an
 * ancestor's name, so renaming those scene objects breaks the test. Fixed parts of the bar must
 * lie wholly inside the card, and no part may enter a corner square.
 */
using BrainBridge.Engine.Core;
using BrainBridge.Engine.UI;
using BrainBridge.Quiz;

namespace BrainBridge.Game.Tests.Race.Standings;

public sealed class ProgressBarUnderQuestionTests
{
    [Fact]
    public void While_a_question_shows_no_part_of_the_progress_bar_peeks_out_of_the_cards_rounded_corners()
    {
        var race = StandingsRun.Start(StandingsRun.Questions(2));
        race.Game.Find<QuizController>().ShowQuestion(0);
        race.Game.StepSeconds(1f);

        var items = new List<UiDrawItem>();
        UiDrawList.Build(race.Game.Engine, items);
        var card = items.Single(i => i.Source.SceneObject.Name == "QuestionCard");
        var bar = items.Where(i => Under(i.Source.Transform, "PlayerProgressTracker")).ToList();

        // An empty list would let the loop below pass without checking anything.
        Assert.NotEmpty(bar);
        var r = card.CornerRadius;
        var c = card.Rect;
        // Each corner is a whole square of side r, which is stricter than the arc itself. A card
        // at (100, 50) sized 400 by 200 with r = 20 has its last square at (480, 230).
        var corners = new[]
        {
            new UiRect(c.X, c.Y, r, r), new UiRect(c.X + c.Width - r, c.Y, r, r),
            new UiRect(c.X, c.Y + c.Height - r, r, r), new UiRect(c.X + c.Width - r, c.Y + c.Height - r, r, r),
        };
        foreach (var item in bar)
        {
            // The track and its flag stay put; the pins slide along it with the runners.
            if (!Under(item.Source.Transform, "Pins"))
                Assert.True(c.Intersect(item.Rect) == item.Rect,
                    $"{item.Source.SceneObject.Name} reaches out of the question card.");
            // Merely touching a square's edge gives an overlap of zero width or height and is
            // allowed.
            foreach (var corner in corners)
                Assert.False(corner.Intersect(item.Rect) is { Width: > 0f, Height: > 0f },
                    $"{item.Source.SceneObject.Name} shows in a rounded corner of the question card.");
        }
    }

    private static bool Under(Transform node, string name)
    {
        // The walk starts at the node itself, so an item bearing the name counts as under it.
        for (var t = node; t is not null; t = t.Parent)
            if (t.SceneObject.Name == name) return true;
        return false;
    }
}
