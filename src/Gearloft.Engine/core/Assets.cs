using System.Reflection;

namespace Gearloft.Engine.Core;

/// <summary>The files embedded in the content assembly, by path: "art/icons/gem.svg", "text/en.txt", "fonts/...".</summary>
public static class Assets
{
    private static readonly Dictionary<string, Func<Stream>> Files = [];

    public static void Mount(Assembly assembly)
    {
        foreach (var name in assembly.GetManifestResourceNames())
        {
            Files[name.Replace('\\', '/')] = () => assembly.GetManifestResourceStream(name)!;
        }
    }

    public static bool Exists(string path) => Files.ContainsKey(path);

    public static IEnumerable<string> List(string folder) =>
        Files.Keys.Where(path => path.StartsWith(folder, StringComparison.Ordinal)).Order(StringComparer.Ordinal);

    public static Stream Open(string path) =>
        Files.TryGetValue(path, out var open) ? open() : throw new FileNotFoundException("No such asset.", path);

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
