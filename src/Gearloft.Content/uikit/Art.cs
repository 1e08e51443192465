namespace Gearloft.Content.UiKit;

/// <summary>The pictures in assets/art, by folder and name: "icons/gem".</summary>
public static class Art
{
    private const string Folder = "art/";
    private const string Extension = ".svg";
    private const string StandIn = """<svg xmlns="http://www.w3.org/2000/svg" width="64" height="64"><rect width="64" height="64" fill="#F0F"/></svg>""";

    private static readonly Dictionary<string, VectorSprite> Loaded = [];
    private static readonly SortedSet<string> Absent = new(StringComparer.Ordinal);

    /// <summary>The names that were asked for and have no file.</summary>
    public static IReadOnlyCollection<string> Missing => Absent;

    public static IEnumerable<string> Names => Assets.List(Folder).Select(path => path[Folder.Length..^Extension.Length]);

    /// <summary>Reads every picture ahead of its first use, on worker threads, so that no screen waits for its art.</summary>
    public static Task PrepareAll(CancellationToken cancel = default) => VectorSprite.Prepare([.. Names.Select(Get)], cancel);

    public static VectorSprite Icon(string name) => Get("icons/" + name);

    public static VectorSprite Get(string name)
    {
        if (!Loaded.TryGetValue(name, out var sprite))
        {
            var path = Folder + name + Extension;
            var exists = Assets.Exists(path);
            if (!exists)
            {
                Absent.Add(name);
                Log.Error($"There is no art named \"{name}\".");
            }

            Loaded[name] = sprite = new VectorSprite(name, () => exists ? Assets.ReadText(path) : StandIn);
        }

        return sprite;
    }
}
