namespace Gearloft.Content.Features.Bank;

/// <summary>The bank, the floor picker and the boss rooms' screens.</summary>
public static class LongGameContent
{
    public static void Build(MainScene scene)
    {
    }
}
