namespace Gearloft.Game.Player.Storage;

/// <summary>What the player must be told about their save, as terms. Notices wait here until a screen can show them.</summary>
public static class SaveNotices
{
    public const string Restored = "Save/Restored";
    public const string Lost = "Save/Lost";
    public const string WriteFailed = "Save/WriteFailed";

    private static readonly Queue<string> Waiting = new();

    public static void Post(string term)
    {
        if (!Waiting.Contains(term))
        {
            Waiting.Enqueue(term);
        }
    }

    public static bool TryTake(out string term) => Waiting.TryDequeue(out term!);
}
