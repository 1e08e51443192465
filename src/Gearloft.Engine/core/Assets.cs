/*
 * Holds two separate tables. Mount fills the one of embedded files, which Exists, List, Open and
 * ReadText consult; Provide fills the one of ready objects, which Load and LoadAll consult. An
 * entry can be found only after its Mount or Provide has run.
 */
using System.Reflection;

namespace Gearloft.Engine.Core;

/// <summary>The files embedded in the content assembly, by path: "art/icons/gem.svg", "text/en.txt", "fonts/...".</summary>
public static class Assets
{
    private static readonly Dictionary<string, Func<Stream>> Files = [];
    private static readonly Dictionary<string, object> Resources = [];

    public static void Mount(Assembly assembly)
    {
        foreach (var name in assembly.GetManifestResourceNames())
        {
            // Only the way to open the file is stored. A later assembly with the same name
            // replaces the earlier entry.
            Files[name.Replace('\\', '/')] = () => assembly.GetManifestResourceStream(name)!;
        }
    }

    /// <summary>Offers an object, such as a template, to code that knows it only by its path.</summary>
    public static void Provide(string path, object resource) => Resources[path] = resource;

    /// <summary>
    /// Null both for an unknown path and for an object of another type.
    /// </summary>
    public static T? Load<T>(string path) where T : class => Resources.GetValueOrDefault(path) as T;

    /// <summary>
    /// Matches by prefix, so "art/ic" would also find "art/icons/".
    /// </summary>
    public static T[] LoadAll<T>(string folder) =>
        [.. Resources.Where(entry => entry.Key.StartsWith(folder, StringComparison.Ordinal)).Select(entry => entry.Value).OfType<T>()];

    public static bool Exists(string path) => Files.ContainsKey(path);

    public static IEnumerable<string> List(string folder) =>
        Files.Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    /// <summary>
    /// Each call opens a new stream, which the caller disposes.
    /// </summary>
    public static Stream Open(string path) =>
        Files.TryGetValue(path, out var open) ? open() : throw new FileNotFoundException("No such asset.", path);

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
