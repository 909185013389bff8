/*
 * Builds the quiz panel and wires the components that run it. QuizController receives the question
 * source, the view, the timer, the durations and the sounds; the stars, hint, report button and
 * chosen mark are then attached to that same controller. Objects the player sees mostly lie under
 * "Visual", which starts inactive, while the view, timer and controller sit outside it and are not
 * switched off with the panel. Positions are fixed distances from the top or bottom edge, so the
 * size constants and the literal offsets have to be changed together.
 */
using System.Numerics;
using BrainBridge.Core;
using BrainBridge.Data;
using BrainBridge.Engine.Core;
using BrainBridge.Engine.Rendering;
using BrainBridge.Engine.Localization;
using BrainBridge.Engine.UI;
using BrainBridge.Presentation;
using BrainBridge.Quiz;

namespace BrainBridge.Scenes;

/// <summary>
/// The quiz round's part of the race screen: the question card with its countdown bar at the top, the freeze offer
/// under it, and the answer buttons stacked at the bottom, numbered for the keys 1–3.
/// </summary>
public static class QuizScreenBuilder
{
    /// <summary>
    /// Sets the number of cells, and through it the height of the stack and the place of the hint
    /// above it.
    /// </summary>
    private const int AnswerButtons = 3;
    private const float AnswerWidth = 960f;
    private const float AnswerHeight = 150f;
    private const float AnswerGap = 26f;
    // Room under the answers for the banner strip.
    private const float AnswersBottom = 220f;

    /// <summary>
    /// Text starts at the larger size and may shrink to the minimum to fit its box: 58 down to 40
    /// for questions, 50 down to 34 for answers.
    /// </summary>
    private const float QuestionTextSize = 58f;
    private const float QuestionTextMinSize = 40f;
    private const float AnswerTextSize = 50f;
    private const float AnswerTextMinSize = 34f;
    private const float MarkSize = 64f;
    /// <summary>
    /// Multiplied by the answer's position, so the three answers start at 0.06, 0.12 and 0.18.
    /// </summary>
    private const float AnswerPopDelay = 0.06f;
    private const float StarSize = 64f;
    private const float SecondsBadgeSize = 84f;
    /// <summary>
    /// Card width less the left margin, the badge's right margin, the badge and a gap: 1000 - 40 -
    /// 30 - 84 - 24 = 822. The bar then ends at 862 and the badge starts at 886. The first three
    /// numbers repeat the card width and the offsets used below, so change them in both places.
    /// </summary>
    private const float TimerBarWidth = 1000f - 40f - 30f - SecondsBadgeSize - 24f;

    /// <summary>Where the stars of a right answer fly: the progress bar under the level badge.</summary>
    private const float StarsTargetTop = 210f;


    /// <summary>
    /// Returns the controller fully wired.
    /// </summary>
    public static QuizController Build(GameEngine engine, LevelQuestionDispenser levelQuestionDispenser)
    {
        var canvas = Ui.Canvas(engine, "QuizCanvas", QuizSceneSettings.CanvasSortingOrder);
        var root = Ui.Group(canvas.Transform, "QuestionView");
        var questionView = root.SceneObject.AddComponent<QuestionView>();
        var visual = Ui.Group(root.Transform, "Visual");
        // Hidden before anything is built into it, so the buttons first wake when a question shows.
        visual.SceneObject.SetActive(false);

        var card = Ui.Panel(visual.Transform, "QuestionCard", Theme.Panel);
        // Covers 190 to 610 from the top of the screen; the freeze offer at 636 and the report
        // button at 626 rely on that lower edge.
        card.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(0f, 190f), new Vector2(1000f, 420f));
        var questText = Ui.Label(card.Transform, "QuestText", "", QuestionTextSize, Theme.Ink);
        questText.Bold = true;
        questText.AutoShrinkMinSize = QuestionTextMinSize;
        // The bottom margin of 100 keeps the text clear of the seconds badge, which reaches 98
        // above the card's bottom edge.
        questText.RectTransform.Stretch(40f, 28f, 40f, 100f);

        // Placed under the root and not under the visual, so hiding the panel does not deactivate
        // the timer.
        var timerObject = new SceneObject(engine, "QuizTimer", root.Transform);
        var quizTimer = timerObject.AddComponent<QuizTimer>();
        // The bar and its frozen overlay are made together, so the overlay comes back through the
        // out parameter.
        quizTimer.baseFloatValueView = BuildTimerBar(card.Transform, out var frozenState);
        quizTimer.frozenState = frozenState;
        quizTimer.frozeForReward = BuildFreezeButton(visual.Transform);
        quizTimer.freezeTimerClip = SoundBank.Instance.FreezeTimer;
        // Comes after the timer exists, because the badge's view reads from it.
        BuildSecondsBadge(card.Transform, quizTimer);

        var answerList = BuildAnswers(visual.Transform);

        // Every question arrives the same way: the panel fades in, the card pops, the answers follow one by one.
        UiMotion.FadeIn(visual);
        UiMotion.PopIn(card, from: 0.85f);
        for (var i = 0; i < answerList.answerCellViews.Length; i++)
            UiMotion.PopIn(answerList.answerCellViews[i], AnswerPopDelay * (i + 1), 0.7f);

        questionView.visual = visual.SceneObject;
        questionView.questText = questText;
        questionView.answerListView = answerList;

        var controllerObject = new SceneObject(engine, "QuizController", root.Transform);
        var quiz = controllerObject.AddComponent<QuizController>();
        quiz.levelQuestionDispenser = levelQuestionDispenser;
        quiz.questionView = questionView;
        quiz.quizTimer = quizTimer;
        quiz.questionShowTime = QuizSceneSettings.QuestionShowTime;
        quiz.questionShowRightAnswerTime = QuizSceneSettings.QuestionShowRightAnswerTime;
        quiz.questionHideTime = QuizSceneSettings.QuestionHideTime;
        quiz.showQuestionClip = SoundBank.Instance.ShowQuestion;
        quiz.correctAnswerClip = SoundBank.Instance.CorrectAnswer;
        quiz.wrongAnswerClip = SoundBank.Instance.WrongAnswer;
        // These helpers take the finished controller. The stars layer is also a later sibling of
        // the visual, so the stars are drawn over the cards.
        BuildStars(root.Transform, quiz, answerList);
        BuildFirstAnswerHint(root.Transform, visual.Transform, quiz);
        BuildReportButton(engine, root.Transform, visual.Transform, quiz);
        var chosen = root.SceneObject.AddComponent<ChosenAnswerMarker>();
        chosen.quiz = quiz;
        // Marks follow the order of the cells, so index 1 belongs to the second answer. ToArray
        // builds each tag once, here; a lazy sequence would create new tags whenever it was
        // enumerated.
        chosen.marks = answerList.answerCellViews.Select(c => BuildChosenMark(c.Transform)).ToArray();
        return quiz;
    }

    /// <summary>
    /// The bar and the overlay ignore taps, being display only.
    /// </summary>
    private static FillBarValueView BuildTimerBar(Transform card, out SceneObject frozenState)
    {
        var back = Ui.Panel(card, "TimerBar", Theme.Ink.WithAlpha(0.12f), 20f);
        back.RaycastTarget = false;
        // Its middle is 56 above the card's bottom (36 + 20), the same as the badge's (14 + 42),
        // so the two line up.
        back.RectTransform.Place(new Vector2(0f, 1f), new Vector2(40f, -36f), new Vector2(TimerBarWidth, 40f));
        var fill = Ui.LeftFill(back.Transform, Theme.Primary, 20f);
        var bar = back.SceneObject.AddComponent<FillBarValueView>();
        bar.fillImage = fill;
        bar.fullColor = Theme.Primary;
        bar.midColor = Theme.Accent;
        bar.emptyColor = Theme.Danger;

        var frozen = Ui.Panel(back.Transform, "FrozenState", Theme.AnswerFrozen, 28f);
        frozen.RaycastTarget = false;
        // Negative margins make the overlay larger than the bar: 838 by 60 over 822 by 40, so the
        // bar is fully hidden while frozen.
        frozen.RectTransform.Stretch(-8f, -10f, -8f, -10f);
        var frozenText = Ui.Label(frozen.Transform, "Text", Strings.Get("quiz.frozen"), 36f, Theme.Secondary);
        frozenText.Bold = true;
        frozenText.RectTransform.Stretch();
        frozen.SceneObject.SetActive(false);
        frozenState = frozen.SceneObject;
        return bar;
    }

    /// <summary>The seconds left, in a round badge at the right end of the countdown bar.</summary>
    private static void BuildSecondsBadge(Transform card, QuizTimer quizTimer)
    {
        // A corner radius of half the side turns the square into a circle.
        var badge = Ui.Panel(card, "SecondsBadge", Theme.Secondary, SecondsBadgeSize / 2f);
        badge.RaycastTarget = false;
        badge.RectTransform.Place(new Vector2(1f, 1f), new Vector2(-30f, -14f),
            new Vector2(SecondsBadgeSize, SecondsBadgeSize));
        var text = Ui.Label(badge.Transform, "Seconds", "", 50f, Theme.InkLight);
        text.Bold = true;
        text.Wrap = false;
        text.RectTransform.Stretch();
        var view = badge.SceneObject.AddComponent<CountdownSecondsView>();
        view.quizTimer = quizTimer;
        view.secondsTxt = text;
        view.badge = badge;
        view.tickClip = SoundBank.Instance.CountdownTick;
        view.calmColor = Theme.Secondary;
        view.warningColor = Theme.Danger;
    }

    /// <summary>
    /// Starts hidden; the timer holds the reference as its freeze offer.
    /// </summary>
    private static Button BuildFreezeButton(Transform visual)
    {
        var size = new Vector2(480f, 112f);
        var button = Ui.Button(visual, "FreezeBtn", Strings.Get("quiz.freeze"), Theme.Secondary, size, 48f);
        Ui.Rect(button).Place(new Vector2(0.5f, 0f), new Vector2(0f, 636f), size);
        UiMotion.Press(button);
        UiMotion.Pulse(button);
        button.SceneObject.SetActive(false);
        return button;
    }

    /// <summary>The stars that fly from a right answer up to the progress bar at the top of the screen.</summary>
    private static void BuildStars(Transform root, QuizController quiz, AnswerListView answers)
    {
        var engine = root.SceneObject.Engine;
        // Looks among inactive objects too, so an existing pool is reused and no second one is
        // made.
        if (engine.FindFirst<PoolManager>(includeInactive: true) is null)
            new SceneObject(engine, "PoolManager").AddComponent<PoolManager>();
        // A small invisible point that only marks where the flight ends.
        var target = RectTransform.Create(engine, "StarsTarget", root);
        target.Place(new Vector2(0.5f, 0f), new Vector2(0f, StarsTargetTop), new Vector2(10f, 10f));
        var layer = Ui.Group(root, "Stars");
        var system = layer.SceneObject.AddComponent<FloatingIndicatorSystemUI>();
        system.finishMovePoint = target;
        // The template and the pool key belong together: the pool key names stars made from this
        // template.
        system.indicatorTemplate = Star;
        system.indicatorPoolKey = "AnswerStar";
        system.indicatorSpawnCount = 8;
        system.spawnSpread = 90f;
        system.flyTime = 0.8f;
        var stars = layer.SceneObject.AddComponent<CorrectAnswerStars>();
        stars.quiz = quiz;
        stars.answers = answers;
        stars.indicators = system;
    }

    /// <summary>
    /// Recipe for one star. The engine arrives as an argument, so this static field holds on to no
    /// particular game.
    /// </summary>
    private static readonly Template Star = new("AnswerStar", engine =>
    {
        var rect = RectTransform.Create(engine, "AnswerStar");
        rect.SetSize(new Vector2(StarSize, StarSize));
        var glyph = rect.SceneObject.AddComponent<Text>();
        glyph.Value = "★";
        glyph.FontSize = StarSize;
        glyph.Color = Theme.Accent;
        glyph.Bold = true;
        // Lets taps pass through the flying stars to what lies beneath.
        glyph.RaycastTarget = false;
        return rect.SceneObject;
    });

    /// <summary>
    /// Cells are kept in order from top to bottom, so the array index, the answer number and the
    /// printed digit less one agree.
    /// </summary>
    private static AnswerListView BuildAnswers(Transform visual)
    {
        var group = Ui.Group(visual, "AnswerListView");
        var cells = new AnswerCellView[AnswerButtons];
        for (var i = 0; i < AnswerButtons; i++)
        {
            // Counts up from the last answer, which rests at 220: the first is at 220 + 2 * (150 +
            // 26) = 572, the second at 396. The sign is turned when placing, because negative Y
            // moves up from the bottom edge.
            var fromBottom = AnswersBottom + (AnswerButtons - 1 - i) * (AnswerHeight + AnswerGap);
            cells[i] = BuildAnswer(group.Transform, i, new Vector2(0f, -fromBottom));
        }
        // The list wakes with the panel; wire it before that happens.
        var list = group.SceneObject.AddComponent<AnswerListView>();
        list.answerCellViews = cells;
        return list;
    }

    /// <summary>
    /// The order of creation is the drawing order: picture, state overlays, number badge, then
    /// text. An overlay therefore hides the picture but leaves the digit and the answer text
    /// readable.
    /// </summary>
    private static AnswerCellView BuildAnswer(Transform parent, int number, Vector2 position)
    {
        var background = Ui.Panel(parent, $"Answer{number + 1}", Theme.Panel, Theme.ButtonRadius);
        background.RectTransform.Place(new Vector2(0.5f, 1f), position, new Vector2(AnswerWidth, AnswerHeight));
        var button = background.SceneObject.AddComponent<Button>();
        // The background panel is the button's own graphic, as the button is added by hand here.
        button.TargetGraphic = background;
        UiMotion.Press(button);

        var picture = Ui.Panel(background.Transform, "Img", Color.White, 0f);
        picture.RaycastTarget = false;
        picture.PreserveAspect = true;
        // Side margins of 130 clear the number badge on the left and the state mark on the right,
        // which both take up 30 to 120 from their edge.
        picture.RectTransform.Stretch(130f, 12f, 130f, 12f);
        // Off at first, so an answer without a picture does not show a white block.
        picture.Enabled = false;

        var blocked = BuildState(background.Transform, "BlockState", Theme.AnswerBlocked, "…", Theme.Muted);
        var correct = BuildState(background.Transform, "CorrectState", Theme.Primary, "✔", Theme.CorrectMark);
        var wrong = BuildState(background.Transform, "WrongState", Theme.Danger, "✘", Theme.WrongMark);

        var badge = Ui.Panel(background.Transform, "Number", Theme.Secondary, 45f);
        badge.RaycastTarget = false;
        badge.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(30f, 0f), new Vector2(90f, 90f));
        // Shown counting from 1, while answerNumber below counts from 0.
        var digit = Ui.Label(badge.Transform, "Digit", (number + 1).ToString(), 52f, Theme.InkLight);
        digit.Bold = true;
        digit.RectTransform.Stretch();

        var text = Ui.Label(background.Transform, "Txt", "", AnswerTextSize, Theme.Ink);
        text.Bold = true;
        text.AutoShrinkMinSize = AnswerTextMinSize;
        text.RectTransform.Stretch(140f, 8f, 140f, 8f);

        var cell = background.SceneObject.AddComponent<AnswerCellView>();
        cell.answerNumber = number;
        cell.cellBtn = button;
        cell.txt = text;
        cell.img = picture;
        cell.blockState = blocked;
        cell.correctState = correct;
        cell.wrongState = wrong;
        return cell;
    }

    /// <summary>
    /// Below the card's edge at 610 by 16; the notice is placed from this value too.
    /// </summary>
    private const float ReportTop = 626f;

    /// <summary>«Ошибка в вопросе?» under the question card's right corner, where the freeze offer has gone.</summary>
    private static void BuildReportButton(GameEngine engine, Transform root, Transform visual, QuizController quiz)
    {
        // Runs from 626 to 702, which overlaps the freeze offer's 636 to 748 in height, so the two
        // share this strip.
        var size = new Vector2(420f, 76f);
        var button = Ui.Button(visual, "ReportBtn", Strings.Get("report.button"), Theme.PanelDark, size, 34f);
        button.GetComponentInChildren<Text>(includeInactive: true)!.Wrap = false;
        Ui.Rect(button).Place(new Vector2(1f, 0f), new Vector2(-40f, ReportTop), size);
        UiMotion.Press(button);
        button.SceneObject.SetActive(false);
        // The component sits on the root and the button in the visual, so the component stays
        // active when the button or panel is hidden.
        var report = root.SceneObject.AddComponent<ReportQuestionButton>();
        report.reportBtn = button;
        report.quiz = quiz;
        report.reports = root.SceneObject.AddComponent<QuestionReports>();
        // Under the report button, so the thanks never covers the level pill or the question it is about.
        report.notice = NoticeBuilder.Build(engine, top: ReportTop + 100f);
    }

    /// <summary>The first-run hint, in the gap between the freeze offer and the answers.</summary>
    private static void BuildFirstAnswerHint(Transform root, Transform visual, QuizController quiz)
    {
        var size = new Vector2(880f, 110f);
        // Top edge of the answer stack above the screen's bottom: 220 + 3 * 150 + 2 * 26 = 722.
        // The hint starts 36 higher, so it spans 758 to 868.
        var answersTop = AnswersBottom + AnswerButtons * AnswerHeight + (AnswerButtons - 1) * AnswerGap;
        // Half the height as radius gives the hint rounded ends.
        var hint = Ui.Panel(visual, "FirstAnswerHint", Theme.PanelDark, size.Y / 2f);
        hint.RaycastTarget = false;
        hint.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(0f, -(answersTop + 36f)), size);
        var text = Ui.Label(hint.Transform, "Text", FirstAnswerHint.HintText + "  ↓", 46f, Theme.InkLight);
        text.Bold = true;
        text.Wrap = false;
        text.AutoShrinkMinSize = 34f;
        text.RectTransform.Stretch(24f, 0f, 24f, 0f);
        UiMotion.Pulse(hint, 1.04f);
        hint.SceneObject.SetActive(false);
        // Kept on the root, because the hint object itself is inactive and could not run the
        // component that shows it.
        var component = root.SceneObject.AddComponent<FirstAnswerHint>();
        component.quiz = quiz;
        component.hint = hint.SceneObject;
    }

    /// <summary>A dark tag on the top edge of the button the hero pressed, over its state overlay.</summary>
    private static SceneObject BuildChosenMark(Transform button)
    {
        var tag = Ui.Panel(button, "ChosenMark", Theme.Ink, 22f);
        tag.RaycastTarget = false;
        // Starts 22 above the button's top edge and is 46 high, so 24 of it lies on the button.
        // The left offset of 130 clears the number badge.
        tag.RectTransform.Place(new Vector2(0f, 0f), new Vector2(130f, -22f), new Vector2(250f, 46f));
        var text = Ui.Label(tag.Transform, "Text", Strings.Get("quiz.yourAnswer"), 32f, Theme.InkLight);
        text.Bold = true;
        text.Wrap = false;
        text.RectTransform.Stretch();
        tag.SceneObject.SetActive(false);
        return tag.SceneObject;
    }

    /// <summary>
    /// A state overlay: it covers the whole button and keeps the tap, and carries a mark so the states differ by
    /// more than colour. The answer text is drawn above it.
    /// </summary>
    private static SceneObject BuildState(Transform button, string name, Color color, string mark, Color markColor)
    {
        // Stays a tap target, unlike the mark's circle, so it stands between the finger and the
        // button beneath.
        var overlay = Ui.Panel(button, name, color, Theme.ButtonRadius);
        overlay.RectTransform.Stretch();
        overlay.SceneObject.AddComponent<TapShield>();
        // Created before the mark, so the white flash lies under it.
        var flash = Ui.Panel(overlay.Transform, "Flash", Color.White, Theme.ButtonRadius);
        flash.RectTransform.Stretch();
        UiMotion.Flash(flash);
        var circle = Ui.Panel(overlay.Transform, "Mark", markColor, 45f);
        circle.RaycastTarget = false;
        circle.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(-30f, 0f), new Vector2(90f, 90f));
        var sign = Ui.Label(circle.Transform, "Sign", mark, MarkSize, Theme.InkLight);
        sign.Bold = true;
        sign.RectTransform.Stretch();
        // Starts hidden, and the flash and the mark go with it as its children.
        overlay.SceneObject.SetActive(false);
        return overlay.SceneObject;
    }
}
