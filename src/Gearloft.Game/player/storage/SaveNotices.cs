namespace Gearloft.Game.Player.Storage;

/// <summary>What the player must be told about their save, as terms. Notices wait here until a screen can show them.</summary>
public static class SaveNotices
{
    public const string Restored = "Save/Restored";
    public const string Lost = "Save/Lost";
    public const string WriteFailed = "Save/WriteFailed";
    public const string WriteDelayed = "Save/WriteDelayed";
    public const string ReadOnly = "Save/ReadOnly";
    public const string OtherFormat = "Save/OtherFormat";
    public const string Newer = "Save/Newer";

    /// <summary>Whether the game closes once the player has read the notice: it cannot be played without losing what they made.</summary>
    public static bool EndsPlay(string term) => term is Newer or ReadOnly or OtherFormat;

    public static string Of(WriteFault fault) => fault switch
    {
        WriteFault.DiskFull => WriteFailed,
        WriteFault.ReadOnly => ReadOnly,
        WriteFault.OtherFormat => OtherFormat,
        _ => WriteDelayed,
    };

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
