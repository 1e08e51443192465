using System.Buffers.Binary;

namespace Gearloft.AppIcon;

/// <summary>
/// The icon file of a Windows program: a header, a directory of its pictures, then the pictures, here each a PNG.
/// Numbers are little-endian; a size of 256 is written as 0.
/// </summary>
public static class IcoFile
{
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256];

    /// <param name="png">Draws the icon as a PNG of that many pixels a side.</param>
    public static byte[] Write(Func<int, byte[]> png)
    {
        var pictures = Sizes.Select(png).ToArray();
        using var file = new MemoryStream();
        var header = new byte[6 + 16 * Sizes.Length];
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(header.AsSpan(4), (ushort)Sizes.Length);
        var offset = header.Length;
        for (var i = 0; i < Sizes.Length; i++)
        {
            var entry = header.AsSpan(6 + 16 * i);
            entry[0] = entry[1] = (byte)(Sizes[i] % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], pictures[i].Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            offset += pictures[i].Length;
        }

        file.Write(header);
        foreach (var picture in pictures)
        {
            file.Write(picture);
        }

        return file.ToArray();
    }
}
