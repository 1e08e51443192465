namespace Gearloft.Game.Factory.Effects;

/// <summary>The lightning around the flying hammer.</summary>
public sealed class EffectThunder : Component
{
    public Node thunder = null!;

    public void Show() => thunder.SetActive(true);

    public void Hide() => thunder.SetActive(false);
}
