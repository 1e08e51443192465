/*
 * Measures its box collider once in Init_Func, scaled by the reach margin of RoundMachine, and
 * Power damages the ore that FindOre returns for that stored size.
 */
namespace Gearloft.Game.Factory.Machines.Kinds;

/// <summary>Hits all the ore in a box.</summary>
public sealed class Machine_Box : Machine
{
    public BoxCollider collider2D = null!;

    private Vector2 checkSize;

    public override void Power() => Damage(FindOre(collider2D, checkSize));

    protected override void Init_Func() => checkSize = collider2D.Bounds.Size * RoundMachine.ReachMargin;
}
