namespace Gearloft.Content.Features.Events;

/// <summary>The boosters, the visitors, the challenge and the roulettes.</summary>
public static class EventsContent
{
    public static void Build(MainScene scene)
    {
    }
}
