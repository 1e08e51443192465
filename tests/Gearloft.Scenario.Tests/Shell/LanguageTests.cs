/*
 * Checks the localization tables against the fallback language's table, and the texts built from
 * them: big numbers, levels and tags already on screen. Each test starts its own play and passes
 * its lambdas to play.Inside, so the language is set and read within the running game.
 */
using Gearloft.Scenario.Tests.Machines;

namespace Gearloft.Scenario.Tests.Shell;

public sealed class LanguageTests
{
    [Fact]
    public void Every_language_has_each_english_term_with_the_same_values_and_no_other()
    {
        using var play = Play.From(From.New);
        var faults = play.Inside(() => Languages.All
            .SelectMany(language => Localization.Differences(Localization.Table(Localization.Fallback), Localization.Table(language.Code))
                .Select(fault => $"{language.Code} {fault}"))
            .ToArray());
        // Comparing two empty tables could find no difference, so a language without terms is
        // looked for by its count and reported by its code alone.
        var empty = play.Inside(() => Languages.All.Where(language => Localization.Table(language.Code).Count == 0).Select(language => language.Code).ToArray());

        Assert.Empty(empty);
        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("en", "$25.2\nDecillion", "Lv. 7")]
    [InlineData("ru", "$25.2\nДециллион", "Ур. 7")]
    [InlineData("es", "$25.2\nmil quintillones", "Nv. 7")]
    [InlineData("ko", "$25.2\n×10³³", "Lv. 7")]
    public void Big_numbers_and_levels_are_named_in_the_players_language(string language, string money, string level)
    {
        // Chosen outright: the system's language is taken up only where the machine has a font for it.
        using var play = Play.From(From.New);
        Assert.Equal((money, level), play.Inside(() =>
        {
            Localization.Language = language;
            return (UnitS.From(2.52e34).ToStringLongAll(), StringMaker.Level(7));
        }));
    }

    [Fact]
    public void Level_tags_already_on_screen_follow_a_change_of_language()
    {
        using var play = Play.From(From.Mid);
        var english = play.Inside(() => Bench.Zone(0).textLv.Text);
        play.Click("Settings").Click("Language").Click("Spanish").Wait(2);

        Assert.StartsWith("Lv. ", english);
        // Only the prefix may change: a tag that read "Lv. 12" must now read "Nv. 12", with the
        // number carried over from the English text.
        Assert.Equal(english.Replace("Lv. ", "Nv. "), play.Inside(() => Bench.Zone(0).textLv.Text));
    }
}
