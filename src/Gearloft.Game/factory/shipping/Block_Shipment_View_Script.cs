/*
 * Swaps the shed's four sprites for those of one block. Block_Shipment_Script calls Unlock_Func as
 * it opens a belt, and the block's ID serves directly as the index into each array.
 */
namespace Gearloft.Game.Factory.Shipping;

/// <summary>The dispatch shed, which looks different on each block.</summary>
public sealed class Block_Shipment_View_Script : Component
{
    public SpriteRenderer supervisorWindowSRed = null!;
    public SpriteRenderer wallSRed = null!;
    public SpriteRenderer fanSRed = null!;
    public SpriteRenderer fanBgSRed = null!;
    public ReferenceData referenceData = null!;

    /// <summary>
    /// All four arrays need an entry at blockID; a shorter one throws here, before the belt's
    /// transporters are given their block.
    /// </summary>
    public void Unlock_Func(int blockID)
    {
        supervisorWindowSRed.Sprite = referenceData.supervisorWindowSpriteArr[blockID];
        wallSRed.Sprite = referenceData.wallSpriteArr[blockID];
        fanSRed.Sprite = referenceData.fanSpriteArr[blockID];
        fanBgSRed.Sprite = referenceData.fanBgSpriteArr[blockID];
    }

    /// <summary>One sprite for each block.</summary>
    public sealed class ReferenceData
    {
        public Sprite[] supervisorWindowSpriteArr = [];
        public Sprite[] wallSpriteArr = [];
        public Sprite[] fanSpriteArr = [];
        public Sprite[] fanBgSpriteArr = [];
    }
}
