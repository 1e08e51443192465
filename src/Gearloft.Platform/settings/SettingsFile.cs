using System.Text.Json;

namespace Gearloft.Platform.Settings;

/// <summary>Lays the data folder's <c>settings.json</c> and a run's overrides over the default settings.</summary>
public static class SettingsFile
{
    public const string Name = "settings.json";

    // Far more than every setting and remote value together take.
    private const int MostBytes = 1 << 20;

#if TEST_BUILD
    private static readonly string[] ClosedSections = [];
#else
    private static readonly string[] ClosedSections = [nameof(GameSettings.Variants), nameof(GameSettings.Failures)];
#endif

    /// <param name="warn">Hears of what was ignored, by key only: a value may be a secret.</param>
    /// <exception cref="ArgumentException">An override fits no setting; whoever typed it should know at once.</exception>
    public static GameSettings Load(string dataFolder, IEnumerable<KeyValuePair<string, string>> overrides, Action<string> warn)
    {
        var settings = GameSettings.Defaults();
        foreach (var (key, value) in ReadValues(Path.Combine(dataFolder, Name), warn))
        {
            if (ClosedSections.Contains(key.Split('.')[0], StringComparer.OrdinalIgnoreCase))
            {
                warn($"{Name}: \"{key}\" counts in a test build only.");
            }
            else if (!settings.TrySet(key, value))
            {
                warn($"{Name}: \"{key}\" is unknown or has an unfit value; the default holds.");
            }
        }

        foreach (var (key, value) in overrides)
        {
            if (!settings.TrySet(key, value))
            {
                throw new ArgumentException($"The setting \"{key}\" is unknown or has an unfit value.");
            }
        }

        return settings;
    }

    /// <summary>The values of an optional JSON file; none if it is missing or cannot be read.</summary>
    internal static List<KeyValuePair<string, string>> ReadValues(string path, Action<string> warn)
    {
        try
        {
            if (!File.Exists(path))
            {
                return [];
            }

            // A file that no one could have meant as settings is not read at all: reading it could cost more memory than the game has.
            if (new FileInfo(path).Length > MostBytes)
            {
                warn($"{Path.GetFileName(path)} is larger than {MostBytes >> 20} MB, more than any settings take, and is ignored.");
                return [];
            }

            using var file = File.OpenRead(path);
            return GameSettings.Flatten(file);
        }
        catch (Exception error) when (error is JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            warn($"{Path.GetFileName(path)} cannot be read as JSON and is ignored.");
            return [];
        }
    }
}
