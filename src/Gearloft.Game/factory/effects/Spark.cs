namespace Gearloft.Game.Factory.Effects;

/// <summary>A spark that its own clip puts out.</summary>
public sealed class Spark : Component
{
    public void Hide() => Node.SetActive(false);
}
