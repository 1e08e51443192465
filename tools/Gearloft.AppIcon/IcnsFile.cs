using System.Buffers.Binary;

namespace Gearloft.AppIcon;

/// <summary>
/// The icon file of a macOS application: a tag, then its length, then entries that each hold one picture as a PNG
/// behind a tag that says its size. Lengths are big-endian and count their own eight bytes of header.
/// </summary>
public static class IcnsFile
{
    /// <summary>The sizes that the system picks from, in pixels, each with its tag; the larger tags are the double-density ones.</summary>
    public static readonly (string Tag, int Pixels)[] Entries =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("icp6", 64), ("ic12", 64), ("ic07", 128),
        ("ic08", 256), ("ic13", 256), ("ic09", 512), ("ic14", 512), ("ic10", 1024),
    ];

    /// <param name="png">Draws the icon as a PNG of that many pixels a side.</param>
    public static byte[] Write(Func<int, byte[]> png)
    {
        var pictures = Entries.Select(entry => entry.Pixels).Distinct().ToDictionary(pixels => pixels, png);
        using var file = new MemoryStream();
        Chunk(file, "icns", 8 + Entries.Sum(entry => 8 + pictures[entry.Pixels].Length));
        foreach (var (tag, pixels) in Entries)
        {
            Chunk(file, tag, 8 + pictures[pixels].Length);
            file.Write(pictures[pixels]);
        }

        return file.ToArray();
    }

    private static void Chunk(Stream file, string tag, int length)
    {
        Span<byte> header = stackalloc byte[8];
        for (var i = 0; i < 4; i++)
        {
            header[i] = (byte)tag[i];
        }

        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }
}
