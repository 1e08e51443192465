namespace Gearloft.Content.Factory.Machines;

/// <summary>The machine pools, the effect rings and the machines' screens.</summary>
public static class MachinesContent
{
    public static void Build(MainScene scene)
    {
    }
}
