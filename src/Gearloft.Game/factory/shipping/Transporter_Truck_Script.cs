/*
 * Ties the dust to the base vehicle's cycle: it starts on departure and stops on hiding, or on
 * appearing if the truck's turn returns first.
 */
namespace Gearloft.Game.Factory.Shipping;

/// <summary>A transporter that raises dust as it leaves.</summary>
public sealed class Transporter_Truck_Script : Transporter_Script
{
    public Emitter dustPS = null!;

    public override void Appear_Func(bool isInit)
    {
        base.Appear_Func(isInit);
        dustPS.Stop();
    }

    public override void Shipment_Func(UnitS cost)
    {
        base.Shipment_Func(cost);
        dustPS.Play();
    }

    public override void Hide_Func() => dustPS.Stop();
}
