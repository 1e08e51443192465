using System.Text;

namespace Gearloft.Platform.Files;

/// <summary>A file of lines that drops its older half on reaching its size limit. A line that cannot be written is lost quietly.</summary>
/// <param name="told">Hears when the file was found far larger than this ever lets it grow, and was cut down.</param>
public sealed class BoundedFile(string path, int maxBytes, Action<string>? told = null)
{
    private readonly Lock gate = new();

    public void AppendLine(string line)
    {
        long found;
        lock (gate)
        {
            try
            {
                var text = line + "\n";
                File.AppendAllText(path, text);
                found = new FileInfo(path).Length;
                if (found > maxBytes)
                {
                    KeepNewerHalf(Encoding.UTF8.GetByteCount(text));
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // These files are only a record, and there is nowhere left to report their failure.
                return;
            }
        }

        // Only a line beyond the limit is ever added here, so anything much larger was made elsewhere.
        if (found > 2L * maxBytes)
        {
            told?.Invoke($"{Path.GetFileName(path)} had grown to {found >> 20} MB elsewhere; only its newest {maxBytes / 2 >> 10} KB are kept.");
        }
    }

    /// <summary>Reads only the part that is kept, since the file may be of any size, and keeps whole lines, the last one at least.</summary>
    private void KeepNewerHalf(int lastLineBytes)
    {
        var newer = new byte[Math.Max(maxBytes / 2, lastLineBytes)];
        using (var file = new FileStream(path, FileMode.Open, FileAccess.Read))
        {
            file.Seek(-newer.Length, SeekOrigin.End);
            file.ReadExactly(newer);
        }

        var start = Math.Min(newer.AsSpan().IndexOf((byte)'\n') + 1, newer.Length - lastLineBytes);
        File.WriteAllBytes(path, newer.AsSpan(start));
    }
}
