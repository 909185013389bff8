/*
 * Checks that TextTable reads texts, lists and plural forms from JSON and that PluralRules picks
 * the ending for a place. Two small tables serve as data, chosen by language code. Lookups of
 * absent keys return a visible marker or an empty list and are remembered, while JSON of the wrong
 * shape is refused at parsing.
 */
using BrainBridge.Engine.Localization;

namespace BrainBridge.Engine.Tests.Localization;

public sealed class TextTableTests
{
    private const string Russian = """
        { "play": "ИГРАТЬ", "reward": "Награда через {0} с",
          "wins": { "one": "{0} победа", "few": "{0} победы", "many": "{0} побед" },
          "names": ["Котик", "Ёжик"] }
        """;

    /// <summary>
    /// English has two forms, so its table needs no "few" or "many".
    /// </summary>
    private const string English = """{ "wins": { "one": "{0} win", "other": "{0} wins" } }""";

    /// <summary>
    /// Russian goes by the last digit unless the last two are 11 to 14: 21 takes "one" and 22
    /// "few", but 11, 12 and 111 take "many". In English 1 alone takes "one", so 21 gives "21
    /// wins".
    /// </summary>
    [Theory]
    [InlineData("ru", 1, "1 победа")]
    [InlineData("ru", 2, "2 победы")]
    [InlineData("ru", 4, "4 победы")]
    [InlineData("ru", 5, "5 побед")]
    [InlineData("ru", 11, "11 побед")]
    [InlineData("ru", 12, "12 побед")]
    [InlineData("ru", 14, "14 побед")]
    [InlineData("ru", 21, "21 победа")]
    [InlineData("ru", 22, "22 победы")]
    [InlineData("ru", 25, "25 побед")]
    [InlineData("ru", 111, "111 побед")]
    [InlineData("ru", 0, "0 побед")]
    [InlineData("en", 1, "1 win")]
    [InlineData("en", 0, "0 wins")]
    [InlineData("en", 2, "2 wins")]
    [InlineData("en", 21, "21 wins")]
    public void Plural_texts_take_the_languages_form_for_the_number(string language, long number, string expected)
    {
        var table = TextTable.Parse(language == "ru" ? Russian : English, language);

        Assert.Equal(expected, table.Plural("wins", number));
    }

    /// <summary>
    /// In English 11, 12, 13 and 111 take "th" despite their last digit, while 21 and 102 follow
    /// it.
    /// </summary>
    [Theory]
    [InlineData("en", 1, "1st")]
    [InlineData("en", 2, "2nd")]
    [InlineData("en", 3, "3rd")]
    [InlineData("en", 4, "4th")]
    [InlineData("en", 11, "11th")]
    [InlineData("en", 12, "12th")]
    [InlineData("en", 13, "13th")]
    [InlineData("en", 21, "21st")]
    [InlineData("en", 102, "102nd")]
    [InlineData("en", 111, "111th")]
    [InlineData("ru", 2, "2 - й")]
    public void Places_take_the_languages_ending(string language, long place, string expected) =>
        Assert.Equal(expected, PluralRules.Ordinal(language, place));

    [Fact]
    public void Texts_lists_and_holes_read_and_a_missing_key_shows_and_is_remembered()
    {
        var table = TextTable.Parse(Russian, "ru");

        Assert.Equal("ИГРАТЬ", table.Get("play"));
        Assert.Equal("Награда через 5 с", table.Format("reward", 5));
        Assert.Equal(new[] { "Котик", "Ёжик" }, table.List("names"));
        Assert.Equal("[nope]", table.Get("nope"));
        Assert.Empty(table.List("nothing"));
        // Sorted before comparing, so the check does not depend on the order in which missing keys
        // are kept.
        Assert.Equal(new[] { "nope", "nothing" }, table.Missing.Order());
    }

    /// <summary>
    /// In turn: a root that is not an object, a number as a text, a number inside a list, and a
    /// plural form that is null.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("""{ "a": 5 }""")]
    [InlineData("""{ "a": [1] }""")]
    [InlineData("""{ "a": { "one": null } }""")]
    public void A_file_that_is_not_a_table_of_texts_is_refused(string json) =>
        Assert.Throws<InvalidDataException>(() => TextTable.Parse(json, "ru"));
}
