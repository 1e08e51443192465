namespace Gearloft.Game.Features.Bank;

/// <summary>The plain ending of a sale's clip: back to the factory.</summary>
public sealed class Rebirth : Component
{
    public void EndAnim() => ReturnToFactory();

    /// <summary>Between two factories is the one moment at which a full collection goes unnoticed.</summary>
    internal static void ReturnToFactory()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Stage.Load("Main");
    }
}
