namespace Gearloft.Content.Factory;

/// <summary>The world of the factory scene, and its start-up.</summary>
public static class FactoryContent
{
    public static void Build(MainScene scene)
    {
    }
}
