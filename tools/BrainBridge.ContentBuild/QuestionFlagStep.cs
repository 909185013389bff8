using BrainBridge.Data;

namespace BrainBridge.ContentBuild;

/// <summary>
/// The question checks on the planned levels: a plan that puts echoing questions closer than
/// <see cref="QuestionFlagCheck.MinLevelsApart"/> levels, or a bank with giveaways or skewed answer sets, is refused
/// unless the allow file lists the flag (or, while the bank is being mended, says to warn instead).
/// </summary>
internal static class QuestionFlagStep
{
    public static QuestionFlagReport Run(List<SourceQuestion> questions, LevelPlan plan, string sourceDirectory)
    {
        var path = Path.Combine(sourceDirectory, QuestionFlagAllowList.FileName);
        QuestionFlagAllowList allowList;
        try
        {
            allowList = QuestionFlagAllowList.Load(path);
        }
        catch (InvalidDataException e)
        {
            throw new ContentError(e.Message);
        }
        var levelOf = plan.LevelOfQuestion();
        var bank = questions.Select(q => new BankQuestion(q.Id, levelOf[q.Id], Wording(q, "ru"), Wording(q, "en")))
            .ToList();
        var report = QuestionFlagReport.Of(QuestionFlagCheck.Find(bank), allowList);
        ContentError.ThrowIfAny("the question checks flag the bank", report.Faults);
        return report;
    }

    private static QuestionWording Wording(SourceQuestion q, string lang) =>
        new(q.Text(lang), q.AnswersIn(lang), (int)q.Part(lang)["correct"]! - 1);
}
