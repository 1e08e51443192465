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
        var empty = play.Inside(() => Languages.All.Where(language => Localization.Table(language.Code).Count == 0).Select(language => language.Code).ToArray());

        Assert.Empty(empty);
        Assert.Empty(faults);
    }
}
