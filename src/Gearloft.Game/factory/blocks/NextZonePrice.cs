namespace Gearloft.Game.Factory.Blocks;

/// <summary>Shows on a block's brick button what its next zone costs; the price's tag follows whether the player can pay it.</summary>
public sealed class NextZonePrice : Component
{
    public Block_Script block = null!;
    public Label priceText = null!;
    public PriceTag tag = null!;

    private UnitS? shown;

    protected override void OnUpdate()
    {
        var price = BlockSystem_Manager.Instance.GetNewMachineCost(block.BlockID, block.unlockZoneID + 1);
        if (price != shown)
        {
            shown = price;
            // The long form, as the zone popup that sells it shows the same price.
            priceText.Text = price.ToStringLongAll().Replace('\n', ' ');
            tag.Ask(price);
        }
    }
}
