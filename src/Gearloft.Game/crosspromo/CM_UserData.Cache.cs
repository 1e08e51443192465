/*
 * Keeps promotion images on disk so that a later run needs no download. ReadCached is tried first;
 * it gives null when the file is missing, cannot be read or does not decode, and Download then
 * fetches the image, writes the file and hands the sprite on. Both build the path from the index,
 * so IsPlainName must have accepted it first, as GetSprite_Func sees to.
 */
using System.Text.RegularExpressions;

namespace Tolvern.CrossMarketing;

// The promotions' images, kept as PNG files in the data folder. A cache that cannot be used only costs a download.
public sealed partial class CM_UserData
{
    public const string FolderName = "CrossMarketing";

    private const int MostImageBytes = 16 << 20;
    private const int LargestImageSide = 4096;

    public static string GetFullPath_Func(string index) => Path.Combine(PlatformServices.Device.DataFolder, FolderName, index + ".png");

    /// <summary>The index comes from the network and becomes a file name, on any system.</summary>
    public static bool IsPlainName(string index) =>
        !string.IsNullOrWhiteSpace(index) && index.Length <= 64 && index is not ("." or "..") && !Unsafe().IsMatch(index);

    /// <summary>
    /// A device name is refused with an extension too, because ".png" follows the index: "con" and
    /// "CON.a" match, while "console" passes, as only spaces may stand between the name and a dot
    /// or the end.
    /// </summary>
    [GeneratedRegex("""[/\\:*?"<>|\p{C}]|^(CON|PRN|AUX|NUL|CONIN\$|CONOUT\$|(COM|LPT)[0-9¹²³]) *(\.|$)""", RegexOptions.IgnoreCase)]
    private static partial Regex Unsafe();

    private static BitmapSprite? ReadCached(string index)
    {
        var file = new FileInfo(GetFullPath_Func(index));
        if (!file.Exists)
        {
            return null;
        }

        Log.Debug($"CM) PNG Have / reading the cache : {file.FullName}");
        BitmapSprite? image = null;
        TryDisk(() => image = BitmapSprite.Decode(File.ReadAllBytes(file.FullName), LargestImageSide));
        return image;
    }

    private static void Download(string index, string address, Action<Sprite?> done)
    {
        var path = GetFullPath_Func(index);
        Log.Debug($"CM) PNG Download / not cached : {path}");
        // The worker thread decodes the body and encodes it anew, so the cached file is a PNG
        // whatever format arrived.
        var request = new WebRequest<Downloaded>(address, MostImageBytes,
            body => BitmapSprite.Decode(body, LargestImageSide) is { } image ? new Downloaded(image, image.EncodePng()) : null);
        CrossMarketing_Manager.SendWebRequest(request, _ =>
        {
            if (request.Result is var (image, png))
            {
                Log.Debug($"CM) PNG Download Done / caching : {image.Size}");
                TryDisk(() =>
                {
                    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                    File.WriteAllBytes(path, png);
                });
            }

            // Reached even when the disk refused the file, since TryDisk only logs that; a failed
            // request hands on null.
            done(request.Result?.Image);
        });
    }

    private static void TryDisk(Action use)
    {
        try
        {
            use();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"CM) The image cache cannot be used: {error.Message}");
        }
    }

    private sealed record Downloaded(BitmapSprite Image, byte[] Png);
}
