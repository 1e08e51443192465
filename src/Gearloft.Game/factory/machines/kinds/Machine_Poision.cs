namespace Gearloft.Game.Factory.Machines.Kinds;

/// <summary>Sprays the ore in a box, which then stands still for a moment.</summary>
public sealed class Machine_Poision : Machine
{
    private const float HoldSeconds = 0.5f;

    public BoxCollider boxCol = null!;

    public void CallAni_Fire_Func()
    {
        foreach (var piece in FindOre(boxCol, boxCol.Bounds.Size))
        {
            piece.SetDamaged_Machine_Func(NowPower);
            piece.SetVelocity_Func(Vector2.Zero, HoldSeconds);
        }
    }
}
