namespace Gearloft.Content.Data;

/// <summary>The catalogues and balance tables of the factory scene.</summary>
public static class Catalogues
{
    public static void Build(MainScene scene)
    {
    }
}
