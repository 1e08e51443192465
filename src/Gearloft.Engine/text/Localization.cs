namespace Gearloft.Engine.Text;

/// <summary>Texts by term, from the assets "text/CODE.txt": one "term = text" a line, \n for a line break, # for a comment.</summary>
public static class Localization
{
    public const string Fallback = "en";

    private static readonly Dictionary<string, Dictionary<string, string>> Tables = [];
    private static readonly SortedSet<string> Missing = new(StringComparer.Ordinal);
    private static readonly SortedSet<string> Untranslated = new(StringComparer.Ordinal);

    /// <summary>The current language's code. Labels that show a term follow it by themselves.</summary>
    public static string Language { get; set; } = Fallback;

    /// <summary>The terms that were asked for and that not even the fallback language has.</summary>
    public static IReadOnlyCollection<string> MissingTerms => Missing;

    /// <summary>The terms that were asked for in a language that lacks them, as "code: term"; they were shown in the fallback's words.</summary>
    public static IReadOnlyCollection<string> UntranslatedTerms => Untranslated;

    /// <summary>The term's text in the current language, else in the fallback language, else the term itself.</summary>
    public static string Get(string term)
    {
        if (Table(Language).TryGetValue(term, out var text))
        {
            return text;
        }

        if (Table(Fallback).TryGetValue(term, out text))
        {
            Untranslated.Add($"{Language}: {term}");
            return text;
        }

        Missing.Add(term);
        return term;
    }

    public static bool Has(string term) => Table(Fallback).ContainsKey(term);

    /// <summary>Whether the language has texts and this machine has fonts for all their characters.</summary>
    public static bool CanShow(string language) => Table(language) is { Count: > 0 } table && CanShow(table.Values, language);

    /// <summary>Whether this machine has fonts for every character of these texts, in the language's regional forms.</summary>
    public static bool CanShow(IEnumerable<string> texts, string language) =>
        texts.SelectMany(text => text.EnumerateRunes()).Distinct().All(rune => Font.Bold.Covers(rune, language));

    /// <summary>
    /// How a language's table differs from the fallback's: each term it lacks or has over, and each whose values (@, #) or line
    /// breaks differ in number, for a translation must show the same figures.
    /// </summary>
    public static IEnumerable<string> Differences(IReadOnlyDictionary<string, string> fallback, IReadOnlyDictionary<string, string> table)
    {
        static string Shape(string text) =>
            $"{text.Count(letter => letter == '@')} {text.Count(letter => letter == '#')} {text.Count(letter => letter == '\n')}";

        foreach (var (term, text) in fallback.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (!table.TryGetValue(term, out var translated))
            {
                yield return $"missing: {term}";
            }
            else if (Shape(text) != Shape(translated))
            {
                yield return $"values differ: {term}";
            }
        }

        foreach (var term in table.Keys.Where(term => !fallback.ContainsKey(term)).Order(StringComparer.Ordinal))
        {
            yield return $"unknown: {term}";
        }
    }

    public static IReadOnlyDictionary<string, string> Table(string language)
    {
        if (!Tables.TryGetValue(language, out var table))
        {
            var path = $"text/{language}.txt";
            if (!Assets.Exists(path))
            {
                return System.Collections.ObjectModel.ReadOnlyDictionary<string, string>.Empty;
            }

            Tables[language] = table = [];
            foreach (var line in Assets.ReadText(path).Split('\n').Where(line => !line.StartsWith('#')))
            {
                if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var term, var text])
                {
                    table[term] = text.Replace("\\n", "\n");
                }
            }
        }

        return table;
    }
}
