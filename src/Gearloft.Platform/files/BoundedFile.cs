namespace Gearloft.Platform.Files;

/// <summary>A file of lines that drops its older half on reaching its size limit. A line that cannot be written is lost quietly.</summary>
public sealed class BoundedFile(string path, int maxBytes)
{
    private readonly Lock gate = new();

    public void AppendLine(string line)
    {
        lock (gate)
        {
            try
            {
                File.AppendAllText(path, line + "\n");
                if (new FileInfo(path).Length > maxBytes)
                {
                    var newer = File.ReadAllBytes(path).AsSpan(^(maxBytes / 2));
                    File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // These files are only a record, and there is nowhere left to report their failure.
            }
        }
    }
}
