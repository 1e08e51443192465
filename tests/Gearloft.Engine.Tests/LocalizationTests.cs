/*
 * Checks term lookup, table comparison, the choice of showable languages and the refreshing of
 * composed labels. The constructor mounts this assembly's assets so that the small tables can be
 * found, and Dispose restores the fallback language, which is shared state that would otherwise
 * leak into other tests.
 */
namespace Gearloft.Engine.Tests;

/// <summary>The tables are the small ones under text/ beside this file: en is the fallback, xx a faulty translation.</summary>
public sealed class LocalizationTests : IDisposable
{
    public LocalizationTests() => Assets.Mount(typeof(LocalizationTests).Assembly);

    public void Dispose() => Localization.Language = Localization.Fallback;

    [Fact]
    public void A_term_that_the_language_lacks_is_shown_in_english_and_reported()
    {
        Localization.Language = "xx";

        Assert.Equal("Tienda", Localization.Get("Shop/Title"));
        // Three outcomes: a translated term gives its own text, a term missing only in xx gives
        // the English one, and a term in neither table gives its own key.
        Assert.Equal("Sale!", Localization.Get("Shop/Sale"));
        Assert.Equal("Nowhere/Term", Localization.Get("Nowhere/Term"));

        Assert.Contains("xx: Shop/Sale", Localization.UntranslatedTerms);
        Assert.DoesNotContain("xx: Shop/Title", Localization.UntranslatedTerms);
        Assert.Contains("Nowhere/Term", Localization.MissingTerms);
    }

    [Fact]
    public void The_differences_name_each_missing_unknown_and_mismatched_term()
    {
        // The order matters: differing values come first, then missing terms, then unknown ones.
        // The first table is the reference, so Shop/Extra is unknown because only xx has it.
        Assert.Equal(
            ["values differ: Shop/Hint", "values differ: Shop/Price", "missing: Shop/Sale", "unknown: Shop/Extra"],
            Localization.Differences(Localization.Table("en"), Localization.Table("xx")));
        Assert.Empty(Localization.Differences(Localization.Table("en"), Localization.Table("en")));
    }

    [Fact]
    public void A_language_is_shown_only_when_it_has_texts_and_a_font_for_all_of_them()
    {
        // An incomplete translation is still showable: xx lacks Shop/Sale and passes.
        Assert.True(Localization.CanShow("xx"));
        Assert.False(Localization.CanShow("yy"));
        Assert.False(Localization.CanShow("zz"));
    }

    [Fact]
    public void A_composed_text_is_made_again_in_the_new_language_until_plain_text_replaces_it()
    {
        // Counts the runs of the composer. Reading Text twice leaves it at 1, the language change
        // makes it 2, and it stays there once plain text has replaced the composer.
        var asked = 0;
        var label = new Label();
        label.Compose(() => $"{Localization.Get("Shop/Title")} {++asked}");
        Assert.Equal("Shop 1", label.Text);
        Assert.Equal("Shop 1", label.Text);

        Localization.Language = "xx";
        Assert.Equal("Tienda 2", label.Text);

        label.Text = "fixed";
        Localization.Language = Localization.Fallback;
        Assert.Equal("fixed", label.Text);
        Assert.Equal(2, asked);
    }
}
