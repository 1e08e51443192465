namespace Gearloft.Game.Data.Numbers;

/// <summary>One row of a balance table.</summary>
public sealed class UnitArry(int n)
{
    public UnitS[] items = new UnitS[n];
}
