/*
 * Registers the object and sorting layers by name, then settles for each pair of object layers
 * whether the two collide.
 */
namespace Gearloft.Content.Scenes;

/// <summary>The game's layer tables.</summary>
public static class ProjectLayers
{
    private static readonly string[] Objects =
        ["Default", "UI", "Floor", "Mat", "GUI", "GUI2", "Drone", "Mat_Dead", "Mat_Sell", "Mat_Hp", "Projectile", "Drop"];

    private static readonly string[] Sorting = ["Sky", "Building", "Default", "Machine", "Belt", "Mat", "Front", "Particle", "GUI"];

    /// <summary>The only pairs of layers that collide or trigger each other.</summary>
    private static readonly (string, string)[] Meetings =
    [
        ("Floor", "Mat"),
        ("Mat", "Mat"),
        ("Floor", "Mat_Dead"),
        ("Floor", "Drop"),
        ("Projectile", "Mat"),
        ("Projectile", "Floor"),
    ];

    public static void Define()
    {
        // The names must be registered before the loop below asks for their numbers.
        Layers.Define(Objects, Sorting);
        foreach (var (a, b) in Objects.SelectMany(a => Objects.Select(b => (a, b))))
        {
            // Meetings holds a pair in one order only, so both are tried: (Mat, Floor) is found as
            // (Floor, Mat), while (Mat, UI) is found in neither and gets false.
            Physics.SetCollides(Layers.Number(a), Layers.Number(b), Meetings.Contains((a, b)) || Meetings.Contains((b, a)));
        }
    }
}
