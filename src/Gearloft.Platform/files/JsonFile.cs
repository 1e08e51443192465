using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Gearloft.Platform.Files;

/// <summary>A small record kept as a JSON file. One that cannot be read starts anew, and a write replaces it whole or not at all.</summary>
internal sealed class JsonFile<T>(string path, ILogger log)
    where T : class, new()
{
    // Thousands of times what any of these records takes; reading more could cost more memory than the game has.
    private const int MostBytes = 16 << 20;
    private static readonly JsonSerializerOptions Options = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
    };

    public T Value => field ??= Read() ?? new T();

    public void Change(Action<T> change)
    {
        change(Value);
        try
        {
            File.WriteAllText(path + ".new", JsonSerializer.Serialize(Value, Options));
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("{File} cannot be written: {Reason}", Path.GetFileName(path), error.Message);
        }
    }

    private T? Read()
    {
        try
        {
            if (File.Exists(path) && new FileInfo(path).Length > MostBytes)
            {
                File.Move(path, path + ".too-large", overwrite: true);
                log.LogWarning("{File} is larger than {Limit} MB; it is set aside unread and starts anew", Path.GetFileName(path), MostBytes >> 20);
                return null;
            }

            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path), Options) : null;
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            log.LogWarning("{File} cannot be read and starts anew: {Reason}", Path.GetFileName(path), error.Message);
            return null;
        }
    }
}
