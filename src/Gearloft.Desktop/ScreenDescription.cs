using System.Globalization;
using System.Text;
using Gearloft.Desktop.Window;

namespace Gearloft.Desktop;

/// <summary>
/// Keeps a file in the data folder that says what the window shows: its scene, the buttons within reach and the texts in
/// sight, each with its place in window coordinates (origin at the top left, y down). A script that drives the real
/// window reads it to find what to click and to know when the next screen has come, as a player would by looking.
/// </summary>
/// <remarks>
/// One line for each thing, its fields apart by tabs: <c>scene NAME</c>; <c>button X Y LEFT TOP WIDTH HEIGHT PATH TEXT…</c>,
/// where X Y is a point at which a click reaches the button and PATH is its name after that of its popup or area; and
/// <c>text LEFT TOP WIDTH HEIGHT TEXT</c>.
/// </remarks>
public sealed class ScreenDescription(string dataFolder, GameWindow window, TimeProvider time)
{
    public const string FileName = "screen.txt";

    private static readonly TimeSpan Every = TimeSpan.FromMilliseconds(200);

    private readonly string path = Path.Combine(dataFolder, FileName);
    private long lastWritten = long.MinValue;
    private string written = "";

    /// <summary>To be called at the end of each frame; it looks again a few times a second.</summary>
    public void FrameEnded()
    {
        if (lastWritten != long.MinValue && time.GetElapsedTime(lastWritten) < Every)
        {
            return;
        }

        lastWritten = time.GetTimestamp();
        var (width, height) = window.PixelSize;
        var text = Describe(Screen.ToPixels(width, height) * Matrix3x2.CreateScale(1 / window.PixelDensity));
        if (text == written)
        {
            return;
        }

        try
        {
            // Replaced whole, so that a reader never meets half a description.
            File.WriteAllText(path + ".new", text);
            File.Move(path + ".new", path, overwrite: true);
            written = text;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The screen's description cannot be written: {error.Message}");
        }
    }

    public static string Describe(Matrix3x2 toWindow)
    {
        var lines = new StringBuilder().Append("scene\t").Append(Stage.SceneName).Append('\n');
        foreach (var target in Sight.Targets())
        {
            var point = Vector2.Transform(target.Point, toWindow);
            lines.Append(CultureInfo.InvariantCulture, $"button\t{point.X:0}\t{point.Y:0}\t")
                .Append(Place(target.Rect, toWindow)).Append('\t').Append(Field(Sight.ShortPath(target.Node)));
            foreach (var text in Sight.TextsOn(target.Node))
            {
                lines.Append('\t').Append(Field(text));
            }

            lines.Append('\n');
        }

        foreach (var text in Sight.Texts())
        {
            lines.Append("text\t").Append(Place(text.Rect, toWindow)).Append('\t').Append(Field(text.Label.PlainText)).Append('\n');
        }

        return lines.ToString();
    }

    private static string Place(Rect rect, Matrix3x2 toWindow)
    {
        var placed = rect.Transform(toWindow);
        return string.Create(CultureInfo.InvariantCulture, $"{placed.Min.X:0}\t{placed.Min.Y:0}\t{placed.Width:0}\t{placed.Height:0}");
    }

    private static string Field(string text) => text.ReplaceLineEndings(" ").Replace('\t', ' ');
}
