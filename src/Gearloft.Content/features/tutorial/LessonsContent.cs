namespace Gearloft.Content.Features.Tutorial;

/// <summary>The lessons, and the overlay that points the way.</summary>
public static class LessonsContent
{
    public static void Build(MainScene scene)
    {
    }
}
