namespace Gearloft.Engine.Text;

/// <summary>Texts by term, from the assets "text/CODE.txt": one "term = text" a line, \n for a line break, # for a comment.</summary>
public static class Localization
{
    public const string Fallback = "en";

    private static readonly Dictionary<string, Dictionary<string, string>> Tables = [];
    private static readonly SortedSet<string> Missing = new(StringComparer.Ordinal);

    /// <summary>The current language's code. Labels that show a term follow it by themselves.</summary>
    public static string Language
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Log.Guard(Changed);
            }
        }
    } = Fallback;

    /// <summary>The terms that were asked for and that not even the fallback language has.</summary>
    public static IReadOnlyCollection<string> MissingTerms => Missing;

    public static event Action? Changed;

    /// <summary>The term's text in the current language, else in the fallback language, else the term itself.</summary>
    public static string Get(string term)
    {
        if (Table(Language).TryGetValue(term, out var text) || Table(Fallback).TryGetValue(term, out text))
        {
            return text;
        }

        Missing.Add(term);
        return term;
    }

    public static bool Has(string term) => Table(Fallback).ContainsKey(term);

    /// <summary>Whether the language has texts and this machine has fonts for all their characters.</summary>
    public static bool CanShow(string language) =>
        Table(language) is { Count: > 0 } table
        && table.Values.SelectMany(text => text.EnumerateRunes()).Distinct().All(rune => Font.Bold.Covers(rune, language));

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
