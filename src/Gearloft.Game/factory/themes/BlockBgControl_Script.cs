/*
 * Draws one block's building in the current theme, at the width its open zones call for.
 * Init_Block_Func has to run first, because it stores the block and picks the first sprite group,
 * which the other methods rely on. After that, UnlockAdditionalZone_Func widens the current group,
 * the shadows and the belt, while SetBgChange_Func swaps the group and looks its width up again
 * from the block's zone count.
 */
namespace Gearloft.Game.Factory.Themes;

/// <summary>A block's building, which follows the theme and grows with the block's zones.</summary>
public sealed class BlockBgControl_Script : Component, BgChange_Script.IBgChange
{
    /// <summary>The widths with zones 0 to the index open.</summary>
    public ZoneUnlock_BgObjectData[] zoneUnlock_BgObjectDataArr = [];
    public BgSpriteGroup[] bgSpriteGroupArr = [];
    public SpriteRenderer topShadowSRend = null!;
    public SpriteRenderer bottomShadowSRend = null!;
    public SpriteRenderer conveyorBeltTopSRend = null!;
    public SpriteRenderer conveyorBeltBottomSRend = null!;

    /// <summary>One lamp comes on with every second zone, from zone 1.</summary>
    public Node[] lightObjArr = [];

    /// <summary>Pillars and lamps, which keep their size and only change their look.</summary>
    public ThemedFitting[] fittingArr = [];

    private Block_Script blockController = null!;
    /// <summary>
    /// The group of the theme last chosen. It is kept even while no zone is open, so that the first
    /// unlock shows the right one.
    /// </summary>
    private BgSpriteGroup currentBgSpriteGroup = null!;

    public void Init_Block_Func(Block_Script blockController)
    {
        this.blockController = blockController;
        BlockSystem_Manager.Instance.AddListener_BgChanger_Func(this);
        currentBgSpriteGroup = bgSpriteGroupArr[0];
        Array.ForEach(lightObjArr, lamp => lamp.SetActive(false));
    }

    public void UnlockAdditionalZone_Func(int unlockZoneID)
    {
        var (xSize, trailXSize) = zoneUnlock_BgObjectDataArr[unlockZoneID];
        currentBgSpriteGroup.Show_Func(xSize);
        SetWidth(xSize, topShadowSRend, bottomShadowSRend, conveyorBeltBottomSRend);
        SetWidth(trailXSize, conveyorBeltTopSRend);
        for (var lamp = 0; lamp < lightObjArr.Length; lamp++)
        {
            // Lamp 0 needs zone 1, lamp 1 zone 3 and lamp 2 zone 5. At zone 4, 4 > 2 holds but 4 >
            // 4 does not, so two lamps are lit.
            lightObjArr[lamp].SetActive(unlockZoneID > 2 * lamp);
        }
    }

    public void SetBgChange_Func(int bgID)
    {
        currentBgSpriteGroup.Hide_Func();
        currentBgSpriteGroup = bgSpriteGroupArr[bgID];
        // The block gives a count but the widths are indexed by zone, hence the minus one: 3 open
        // zones read entry 2. With none open there is no width to read, and the new group is only
        // remembered.
        if (blockController.GetUnlockZoneNum_Func() is > 0 and var zones)
        {
            currentBgSpriteGroup.Show_Func(zoneUnlock_BgObjectDataArr[zones - 1].xSize);
        }

        foreach (var (renderer, looks) in fittingArr)
        {
            renderer.Sprite = looks[bgID];
        }
    }

    private static void SetWidth(float width, params ReadOnlySpan<SpriteRenderer> strips)
    {
        foreach (var strip in strips)
        {
            // Replaces the width alone, so each strip keeps its own height.
            strip.Size = strip.Size.WithX(width);
        }
    }

    public readonly record struct ZoneUnlock_BgObjectData(float xSize, float trailXSize);

    public readonly record struct ThemedFitting(SpriteRenderer Renderer, Sprite[] Looks);

    /// <summary>One theme's wall, roof and floor.</summary>
    public sealed record BgSpriteGroup(Node bgSpriteGroupObj, SpriteRenderer bgSRend, SpriteRenderer topSRend, SpriteRenderer bottomSRend)
    {
        public void Show_Func(float xSize)
        {
            bgSpriteGroupObj.SetActive(true);
            SetWidth(xSize, bgSRend, topSRend, bottomSRend);
        }

        public void Hide_Func() => bgSpriteGroupObj.SetActive(false);
    }
}
