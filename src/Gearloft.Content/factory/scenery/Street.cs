using static Gearloft.Content.Factory.FactoryLayout;

namespace Gearloft.Content.Factory.Scenery;

/// <summary>The pavement with its trees and, in front of it, a road, a railway, a canal and a runway: one for each block.</summary>
internal static class Street
{
    private const float Kerb = Floor - 0.34f;

    /// <summary>Where one block's way gives over to the next, from the block's origin.</summary>
    private const float WayEnd = 23;

    public static Node Create() => new Node("Street")
        .With(Props.Strip("factory/pavement", WorldLeft, Floor, WorldRight - WorldLeft, "Sky", -40), Tree(-17.5f, 1.1f), Lamp(-20))
        .With(Enumerable.Range(0, FactoryLayout.Blocks).SelectMany(Frontage));

    private static IEnumerable<Node> Frontage(int block)
    {
        var origin = block * BlockSystem_Manager.BlockSpacing;
        var left = block == 0 ? WorldLeft : origin + WayEnd - BlockSystem_Manager.BlockSpacing;
        var right = block == FactoryLayout.Blocks - 1 ? WorldRight : origin + WayEnd;
        return
        [
            Props.Strip($"factory/ground_{block}", left, Kerb, right - left, "Sky", -50),
            Kit.WorldSprite("factory/ground_divider", "Sky", -45).At(right, Kerb - 2.5f),
            Tree(origin + 6.4f, 0.9f),
            Lamp(origin + 9),
            Tree(origin + 12.2f, 1.1f),
            Tree(origin + 20.6f, 1),
            Lamp(origin + 22.7f),
        ];
    }

    private static Node Tree(float x, float scale) =>
        Kit.WorldSprite("factory/tree", "Sky", -60).At(x, Floor).Scaled(scale).Rocking(1.2f, 4 * scale);

    private static Node Lamp(float x) => Kit.WorldSprite("factory/street_lamp", "Sky", -60).At(x, Floor);
}
