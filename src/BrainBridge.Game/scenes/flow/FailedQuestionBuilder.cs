/*
 * Builds the failed-question box on the lose card and wires it to the quiz. Build lays out four
 * labels in a Content group, hands three of them to a FailedQuestionView on the box, and
 * subscribes that view last. The caption gets its text here, while the other labels start empty
 * and are left to the view.
 */
using System.Numerics;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.Localization;
using BrainBridge.Presentation;
using BrainBridge.Quiz;

namespace BrainBridge.Scenes;

/// <summary>The lose card's box with the failed question, its right answer and the hero's own answer.</summary>
public static class FailedQuestionBuilder
{
    /// <summary>
    /// The rows must fit this height: the last starts at 296 and is 54 high, ending at 350 of 370,
    /// which matches the 20 left before the caption. Rows 780 wide leave 30 on each side.
    /// </summary>
    public static readonly Vector2 Size = new(840f, 370f);

    private static readonly Color BoxColor = Color.FromHex("#F1F4F9");
    private static readonly Color RightColor = Color.FromHex("#178A47");
    private static readonly Color WrongColor = Color.FromHex("#C8383D");

    public static FailedQuestionView Build(Transform card, Vector2 position)
    {
        var box = Ui.Panel(card, "FailedQuestion", BoxColor, 32f);
        box.RaycastTarget = false;
        box.RectTransform.Place(new Vector2(0.5f, 0f), position, Size);
        var content = Ui.Group(box.Transform, "Content");

        var caption = Ui.Label(content.Transform, "Caption", Strings.Get("failed.caption"), 34f, Theme.Muted);
        caption.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 20f), new Vector2(780f, 50f));
        var question = Ui.Label(content.Transform, "Question", "", 44f, Theme.Ink);
        question.Bold = true;
        question.AutoShrinkMinSize = 34f;
        question.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 72f), new Vector2(780f, 150f));
        var right = Ui.Label(content.Transform, "RightAnswer", "", 40f, RightColor);
        right.Bold = true;
        right.AutoShrinkMinSize = 34f;
        right.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 232f), new Vector2(780f, 60f));
        var own = Ui.Label(content.Transform, "OwnAnswer", "", 36f, WrongColor);
        own.AutoShrinkMinSize = 34f;
        own.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 296f), new Vector2(780f, 54f));

        // The view sits on the box but its visual is the Content group, so deactivating the visual
        // leaves the view's own object active.
        var view = box.SceneObject.AddComponent<FailedQuestionView>();
        view.visual = content.SceneObject;
        view.questionTxt = question;
        view.rightAnswerTxt = right;
        view.ownAnswerTxt = own;
        // The quiz must already exist when the card is built, though it may be inactive; otherwise
        // the build stops here.
        view.quiz = card.SceneObject.Engine.FindFirst<QuizController>(includeInactive: true)
                    ?? throw new InvalidOperationException("The lose screen is built before the quiz round.");
        // Called only after the quiz and the labels are assigned, so the view is complete before
        // it subscribes.
        view.Subscribe();
        return view;
    }
}
