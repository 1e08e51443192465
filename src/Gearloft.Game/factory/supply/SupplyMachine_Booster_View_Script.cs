/*
 * Picks the cover and the timer background by block ID when the booster is unlocked, so both
 * arrays in ReferenceData need an entry at that index, or the unlock stops with an exception.
 */
namespace Gearloft.Game.Factory.Supply;

/// <summary>Paints the booster door in its block's colours.</summary>
public sealed class SupplyMachine_Booster_View_Script : Component
{
    public SpriteRenderer boosterCoverSRed = null!;
    public SpriteRenderer boosterTimerBgSRed = null!;
    public ReferenceData referenceData = null!;

    public void UnlockBlock_Func(int block)
    {
        boosterCoverSRed.Sprite = referenceData.boosterCoverSpriteArr[block];
        boosterTimerBgSRed.Sprite = referenceData.boosterTimerBgSpriteArr[block];
    }

    public sealed class ReferenceData
    {
        public Sprite[] boosterCoverSpriteArr = [];
        public Sprite[] boosterTimerBgSpriteArr = [];
    }
}
