using System.Runtime.CompilerServices;

namespace Gearloft.Playtest.Driver;

/// <summary>
/// Where a sprite's art is opaque, on a coarse grid over its rectangle, so that a glow, a light's cone or an icon's empty
/// margin is not taken for something that hides what lies under it.
/// </summary>
internal static class ArtOpacity
{
    private const int Cells = 64;

    private static readonly ConditionalWeakTable<Sprite, float[]> Grids = [];

    /// <summary>The art's opacity at a point given in shares of its rectangle from the top left; none outside it.</summary>
    public static float At(Sprite sprite, Vector2 share)
    {
        var grid = Grids.GetValue(sprite, GridOf);
        if (share.X < 0 || share.Y < 0 || share.X > 1 || share.Y > 1)
        {
            return 0;
        }

        return grid.Length == 1 ? grid[0] : grid[(Cell(share.Y) * Cells) + Cell(share.X)];
    }

    private static int Cell(float share) => Math.Clamp((int)(share * Cells), 0, Cells - 1);

    private static float[] GridOf(Sprite sprite)
    {
        switch (sprite)
        {
            case PanelSprite panel:
                return [MathF.Min(panel.Top.A, panel.Bottom.A)];
            case VectorSprite art:
                try
                {
                    using var bitmap = art.ToBitmap(Cells, Cells);
                    var grid = new float[Cells * Cells];
                    for (var i = 0; i < grid.Length; i++)
                    {
                        grid[i] = bitmap.GetPixel(i % Cells, i / Cells).Alpha / 255f;
                    }

                    return grid;
                }
                catch (Exception error) when (error is InvalidDataException or System.Xml.XmlException)
                {
                    return [0];
                }

            default:
                return [1];
        }
    }
}
