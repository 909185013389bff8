using BrainBridge.Data;

namespace BrainBridge.Game.Tests.Data;

/// <summary>
/// A small bank with one case of every question flag, and cases that look alike but must not flag: the same
/// answers thirty levels apart, yes-and-no answers, a question that names both its options, a frame word every
/// answer shares.
/// </summary>
internal static class QuestionFlagFixture
{
    public static readonly IReadOnlyList<BankQuestion> Bank = new[]
    {
        // Two works of one poet close together, with a wrong answer in common.
        Q(1, 10, "Кто написал поэму «Руслан и Людмила»?", 0, "Александр Пушкин", "Михаил Лермонтов", "Иван Крылов"),
        Q(2, 20, "Кто написал «Сказку о рыбаке и рыбке»?", 1, "Василий Жуковский", "Александр Пушкин", "Иван Крылов"),
        // The same countries in one level, in other word forms.
        Q(3, 30, "Какую страну называют «Страной восходящего солнца»?", 2, "Китай", "Корею", "Японию"),
        Q(4, 30, "Какая страна — родина дзюдо?", 0, "Япония", "Китай", "Корея"),
        // One question again with a word added.
        Q(5, 40, "Какой из этих грибов смертельно ядовит?", 0, "Бледная поганка", "Подберёзовик", "Лисичка"),
        Q(6, 42, "Какой из этих грибов ядовит?", 1, "Опёнок", "Мухомор", "Подосиновик"),
        // The same planets exactly thirty levels apart: far enough.
        Q(7, 50, "Какая планета вращается, словно лёжа на боку?", 1, "Нептун", "Уран", "Сатурн"),
        Q(8, 80, "Какая планета дальше всех от Солнца?", 0, "Нептун", "Уран", "Сатурн"),
        // The answer inside a word of the question, and a number the question names by its unit.
        Q(9, 90, "Чернослив — это сушёная…", 0, "Слива", "Вишня", "Груша"),
        Q(10, 100, "Сколько граммов в одном килограмме?", 2, "10", "100", "1000"),
        // Names its options; every answer shares the frame word.
        Q(11, 110, "Кто жил раньше: Юлий Цезарь или Карл Великий?", 0, "Юлий Цезарь", "Карл Великий"),
        Q(12, 120, "В каком году полетел в космос Гагарин?", 0, "В 1961 году", "В 1957 году", "В 1969 году"),
        // With 10, three of four answered 100: a pattern.
        Q(13, 130, "Сколько копеек в рубле?", 1, "10", "100", "1000"),
        Q(14, 160, "Сколько лет в веке?", 1, "1000", "100", "10"),
        Q(15, 190, "Сколько центов в долларе?", 1, "10 центов", "100 центов", "1000 центов"),
        // Yes and no close together carry nothing over.
        Q(16, 200, "Плавает ли лёд в воде?", 0, "Да", "Нет"),
        Q(17, 201, "Есть ли у Марса атмосфера?", 0, "Да", "Нет"),
        // Gives itself away in English only.
        new BankQuestion(18, 240,
            new QuestionWording("Какой город — столица Мексики?", new[] { "Мехико", "Гвадалахара", "Монтеррей" }, 0),
            new QuestionWording("Which city is the capital of Mexico?",
                new[] { "Mexico City", "Guadalajara", "Monterrey" }, 0)),
    };

    /// <summary>Every flag <see cref="Bank"/> must give, as kind and key.</summary>
    public static readonly (QuestionFlagKind Kind, string Key)[] Flags =
    {
        (QuestionFlagKind.SameAnswer, "1 2"),
        (QuestionFlagKind.SameOptions, "3 4"),
        (QuestionFlagKind.SimilarWording, "5 6"),
        (QuestionFlagKind.AnswerInQuestion, "9"),
        (QuestionFlagKind.AnswerInQuestion, "10"),
        (QuestionFlagKind.AnswerInQuestion, "18"),
        (QuestionFlagKind.SkewedOptions, "10 | 100 | 1000"),
    };

    // An English twin that gives nothing away, so each case flags in Russian only.
    private static BankQuestion Q(int id, int level, string question, int right, params string[] answers) =>
        new(id, level, new QuestionWording(question, answers, right),
            new QuestionWording($"Question {id}?", answers.Select((_, i) => $"Option {i + 1}").ToList(), right));
}
