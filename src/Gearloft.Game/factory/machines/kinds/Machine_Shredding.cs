/*
 * Each liftable piece found within the collider's bare radius is hit and thrown into the Up2
 * flight; a special piece is only thrown.
 */
namespace Gearloft.Game.Factory.Machines.Kinds;

/// <summary>Hits rolling ore and flings it high.</summary>
public sealed class Machine_Shredding : Machine
{
    public CircleCollider collider2D = null!;

    public override void Power()
    {
        foreach (var piece in FindOre(collider2D, collider2D.Radius))
        {
            piece.SetDamaged_Machine_Shredding_Func(NowPower);
        }

        aSource?.Play();
    }
}
