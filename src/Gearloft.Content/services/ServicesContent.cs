namespace Gearloft.Content.Services;

/// <summary>The factory scene's share of the app shell.</summary>
public static class ServicesContent
{
    public static void Build(MainScene scene)
    {
    }
}
