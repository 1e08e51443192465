/*
 * Displays a supply machine's state through labels, sprites, an animator and nodes that are
 * switched on and off. It keeps no game state of its own, so callers push each value in when it
 * changes. Init_Func hides the whole node, and Unlock_Func later shows it and dresses it for a
 * block. From then on the vent and pipe swap between the ordinary look and the booster look, and
 * whichever setter ran last wins.
 */
namespace Gearloft.Game.Factory.Supply;

/// <summary>The supply machine's looks and read-outs.</summary>
public sealed class SupplyMachine_View_Script : Component
{
    public Label levelTMP = null!;
    public Label supplyNumTMP = null!;
    public Label remainIntervalTMP = null!;
    public Label bonusTMP = null!;
    public Node bonusRateGroupObj = null!;
    public Node uiGroupObj = null!;
    public Node alertObj = null!;
    public Node boosterEffectObj = null!;
    public Animator anim = null!;
    public SpriteRenderer productTypeSRend = null!;
    public SpriteRenderer bodySRed = null!;
    public SpriteRenderer ventSRed = null!;
    public SpriteRenderer pipeSRed = null!;
    public SpriteRenderer blockNameSRed = null!;
    public ReferenceData referenceData = null!;

    public void Init_Func()
    {
        SetAlert_Func(false);
        uiGroupObj.SetActive(false);
        Node.SetActive(false);
    }

    /// <summary>
    /// The block is a direct index into the body, name and vent arrays, so each needs an entry for
    /// it. The last call also clears any booster look.
    /// </summary>
    public void Unlock_Func(int block)
    {
        uiGroupObj.SetActive(true);
        Node.SetActive(true);
        bodySRed.Sprite = referenceData.bodySpriteArr[block];
        blockNameSRed.Sprite = referenceData.blockNameSpriteArr[block];
        SetPipeAndVentSprite_Func(block);
    }

    public void DefaultBonus_Func() => bonusRateGroupObj.SetActive(false);

    /// <summary>
    /// Blocks count from 0 but the colours begin at block 1, so block 2 takes entry 1. Block 0
    /// would index -1 and throw; DefaultBonus_Func hides the group without needing a colour.
    /// </summary>
    public void SetBonus_Func(string text, int block)
    {
        bonusRateGroupObj.SetActive(true);
        (bonusTMP.Text, bonusTMP.Color) = (text, referenceData.bonusTMPColor[block - 1]);
    }

    public void SetLevel_Func(int level) => levelTMP.Compose(() => StringMaker.Level(level));

    public void SetProductType_Func(int line) => productTypeSRend.Sprite = MatResData.main.GetUIImg(line);

    public void SetSupplyNum_Func(int count, int cap) => supplyNumTMP.Text = $"{count}/{cap}";

    /// <summary>
    /// Rounds to one decimal and always prints it, so 2.34 reads 2.3s and 3 reads 3.0s.
    /// </summary>
    public void SetRemainInterval_Func(float seconds) => remainIntervalTMP.Text = $"{MathF.Round(seconds, 1):N1}s";

    public void SetAni_Func(int state) => anim.Play(state);

    public void SetAlert_Func(bool isOn) => alertObj.SetActive(isOn);

    public void SetPipeAndVentSprite_Func(int block)
    {
        (ventSRed.Sprite, pipeSRed.Sprite) = (referenceData.ventSpriteArr[block], referenceData.originalPipeSprite);
        boosterEffectObj.SetActive(false);
    }

    /// <summary>
    /// The booster look is the same for all blocks. Going back needs the block again, through
    /// SetPipeAndVentSprite_Func, because it is not remembered here.
    /// </summary>
    public void SetBoosterSprite_Func()
    {
        (ventSRed.Sprite, pipeSRed.Sprite) = (referenceData.boosterVentSprite, referenceData.boosterPipeSprite);
        boosterEffectObj.SetActive(true);
    }

    public sealed class ReferenceData
    {
        public Sprite[] bodySpriteArr = [];
        public Sprite[] ventSpriteArr = [];
        public Sprite[] blockNameSpriteArr = [];

        /// <summary>For blocks 1 to 3: the first block has no bonus.</summary>
        public Color[] bonusTMPColor = [];
        public Sprite boosterPipeSprite = null!;
        public Sprite originalPipeSprite = null!;
        public Sprite boosterVentSprite = null!;
    }
}
