namespace Gearloft.Game.Factory.Tapping;

/// <summary>One swing of the thunder hammer, with lightning where it lands.</summary>
public sealed class HammerThor : HammerItem
{
    public EffectThunder effectThunder = null!;

    public void Hit() => effectThunder.Show();

    protected override void OnSwing() => effectThunder.Hide();
}
