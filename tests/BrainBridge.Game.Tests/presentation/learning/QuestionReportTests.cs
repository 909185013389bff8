/*
 * Checks the button that reports a bad question once its answer is revealed. A report goes to a
 * file in the game's data folder, one JSON object a line, and to analytics, and the player is
 * thanked with a notice. The same file is read back to tell which questions were already reported,
 * so the tests also fill it with earlier, torn and odd lines.
 */
using System.Text.Json;
using BrainBridge.Game.Tests.Flow;
using BrainBridge.Game.Tests.Quiz;
using BrainBridge.Game.Tests.Race;
using BrainBridge.Presentation;
using BrainBridge.Services;

namespace BrainBridge.Game.Tests.Presentation.Learning;

public sealed class QuestionReportTests
{
    [Fact]
    public void The_flag_on_the_reveal_records_the_question_once_as_a_json_line_and_thanks_the_player()
    {
        var run = RaceRun.Open().UseQuestions(RaceRun.SampleQuestions()).Play().RunToFirstQuestion();
        var game = run.Game;
        var analytics = new AnalyticsRecorder();
        // The recorder has to be registered before the report, or the event would not reach it.
        game.Resolve<StatisticSystemController>().AddStatisticSystem(analytics);
        var flag = game.Find<ReportQuestionButton>();
        Assert.False(flag.reportBtn.SceneObject.ActiveSelf);

        run.Answer(right: false);
        Assert.True(flag.reportBtn.IsReachable());
        game.Click(flag.reportBtn);
        Assert.Equal(ReportQuestionButton.ThanksText, flag.notice.Message);
        Assert.True(flag.notice.IsShown);
        Assert.False(flag.reportBtn.SceneObject.ActiveSelf);
        // The button is hidden by now, so the second report is made by a direct call. The single
        // line and single event below show that it recorded nothing.
        flag.Report();

        var file = Path.Combine(game.DataDirectory, QuestionReports.FileName);
        var line = Assert.Single(File.ReadAllLines(file));
        using var json = JsonDocument.Parse(line);
        Assert.Equal(1, json.RootElement.GetProperty("questionId").GetInt32());
        Assert.Equal(1, json.RootElement.GetProperty("level").GetInt32());
        Assert.True(DateTime.TryParse(json.RootElement.GetProperty("time").GetString(), out _));
        var sent = Assert.Single(analytics.Named("Question_Report"));
        // Analytics carries the numbers as text, while the file keeps them as JSON numbers.
        Assert.Equal("1", sent["ID"]);
        Assert.Equal("1", sent["Level"]);
    }

    [Fact]
    public void A_question_reported_in_an_earlier_session_is_not_recorded_again_and_torn_lines_are_skipped()
    {
        var round = new QuizRound();
        var file = Path.Combine(round.Game.DataDirectory, QuestionReports.FileName);
        // The second line breaks off in the middle of an id, as after an interrupted write. It
        // must neither stop the reading nor hide the good line for 901, which is the question at
        // index 0.
        File.WriteAllText(file, "{\"questionId\":901,\"level\":1,\"time\":\"2026-01-01T00:00:00Z\"}\n{\"questionId\":9");
        var flag = round.Game.Find<ReportQuestionButton>();
        round.Show(0);
        round.Tap(0);
        Assert.False(flag.reportBtn.SceneObject.ActiveSelf);

        // Reporting a known question leaves the file at its two lines, yet the player still gets
        // the thanks.
        flag.Report();
        Assert.Equal(2, File.ReadAllLines(file).Length);
        Assert.Equal(ReportQuestionButton.ThanksText, flag.notice.Message);

        // The next question is shown only after the panel of the last one has gone.
        round.Game.RunUntil(() => !round.PanelShown, 5f, "the panel hiding");
        round.Show(1);
        round.Tap(0);
        Assert.True(flag.reportBtn.SceneObject.ActiveSelf);
        flag.Report();
        Assert.Contains("\"questionId\":902", File.ReadAllLines(file)[^1]);
    }

    /// <summary>
    /// These lines are all valid JSON but have the wrong shape: a bare number, null, an array, or
    /// an id that is null, a string or a fraction. Code that expects an object with a whole id
    /// could throw on them in the middle of the reveal.
    /// </summary>
    [Theory]
    [InlineData("5")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("{\"questionId\":null}")]
    [InlineData("{\"questionId\":\"12\"}")]
    [InlineData("{\"questionId\":1.5}")]
    public void An_odd_line_in_the_report_file_is_skipped_and_the_round_still_gets_its_verdict(string odd)
    {
        var round = new QuizRound();
        var file = Path.Combine(round.Game.DataDirectory, QuestionReports.FileName);
        File.WriteAllText(file, odd + "\n{\"questionId\":901,\"level\":1}\n");
        var flag = round.Game.Find<ReportQuestionButton>();
        round.Show(1);

        round.Tap(0);
        round.Await("correct", 5f);

        // Question 902 is on screen and has no report, so its button shows. The string "12" does
        // not count as question 12, and the good line after the odd one is still read.
        Assert.True(flag.reportBtn.SceneObject.ActiveSelf);
        Assert.False(flag.reports.IsReported(12));
        Assert.True(flag.reports.IsReported(901));
    }
}
