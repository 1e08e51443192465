namespace Gearloft.Engine.Core;

/// <summary>The project's two tables: object layers, for physics and camera masks, and sorting layers, for drawing order.</summary>
public static class Layers
{
    private const string Default = "Default";

    private static string[] objectLayers = [Default];
    private static string[] sortingLayers = [Default];

    /// <param name="objects">Numbered from 0.</param>
    /// <param name="sorting">Back to front; the one named "Default" has the id 0.</param>
    public static void Define(string[] objects, string[] sorting) => (objectLayers, sortingLayers) = (objects, sorting);

    public static int Number(string name) => IndexOf(objectLayers, name);

    public static int SortingId(string name) => IndexOf(sortingLayers, name) - IndexOf(sortingLayers, Default);

    private static int IndexOf(string[] table, string name) =>
        Array.IndexOf(table, name) is >= 0 and var index ? index : throw new ArgumentException($"No layer is named \"{name}\".");
}
