namespace Gearloft.Game.Factory.Machines.Kinds;

/// <summary>A machine that acts on a circle a little larger than its collider.</summary>
public abstract class RoundMachine : Machine
{
    public const float ReachMargin = 1.1f;

    public CircleCollider collider2D = null!;

    private float checkSize;

    protected override void Init_Func() => checkSize = collider2D.Radius * ReachMargin;

    protected ReadOnlySpan<Material_Script> OreInReach() => FindOre(collider2D, checkSize);
}
