namespace Gearloft.Game.Factory.Ore;

/// <summary>One pooled piece of ore: what it is, how it is worn down, and how it advances through its stages.</summary>
public sealed partial class Material_Script : Component
{
    public const int LastStage = 5;
    private const float GoldenRadius = 0.35f;
    private const float SpecialRadius = 0.35f;
    private const float SpecialLabelHeight = 1.35f;
    private const float dealTime = 0.1f;
    private const float bigTime = 0.3f;
    private const float bigSize = 1.35f;
    private static readonly UnitS damageSpecialItem = new(1);

    public Body rigid = null!;
    public CircleCollider col = null!;
    public SpriteRenderer bodySRend = null!;
    public Node bodyTrf = null!;
    public Emitter effectPS = null!;
    public Label hpTMP = null!;

    /// <summary>The dark pill behind the number, which keeps it readable over the belt's legs and the crates and barrels under it.</summary>
    public SpriteRenderer hpPlate = null!;

    /// <summary>How far the pill reaches beyond the number's letters, in the number's own units.</summary>
    public Vector2 hpPlateMargin;

    private string platedText = "";

    private UnitS healthPoint = new();
    private int materialID;
    private bool isDeal;
    private float dealT;
    private bool isBig;
    private float bigT;

    /// <summary>The product line; for a special piece, its current <see cref="MaterialSystem_Manager.SpecialType"/>.</summary>
    public int productID { get; private set; }

    /// <summary>The stage; -1 for a golden piece.</summary>
    public int productOrderID { get; private set; }

    public int BlockID { get; private set; }

    public MaterialSystem_Manager.MaterialType MaterialType { get; private set; }

    public bool IsPlay { get; private set; }

    /// <summary>Whether it can be hit; a finished piece cannot.</summary>
    public bool isLive { get; private set; }

    public bool IsManufacturable => productOrderID < LastStage;

    /// <summary>A piece that still falls from the supply is inside or just under its hopper, where its number would float alone.</summary>
    public bool HasLabelToShow => hpTMP.Text.Length > 0 && matState != MatState.Drop;

    /// <summary>How far the foot of a piece may be off the belt and still lie on it, as bodies settle and bounce.</summary>
    private const float Resting = 0.12f;

    /// <summary>
    /// Whether the piece lies on its block's belt, whose top is <paramref name="beltTop"/>. The number of a piece piled on
    /// others or thrown up by a machine would fall on the belt or on the pieces under it; a special piece's number stands
    /// above it, so it is always shown.
    /// </summary>
    public bool LiesOnBelt(float beltTop) => IsSpecial || WPos.Y - col.Radius <= beltTop + Resting;

    /// <summary>Shows or hides the number with its pill, which holds every letter of the number as it reads now.</summary>
    public void ShowLabel(bool shown)
    {
        (hpTMP.Enabled, hpPlate.Enabled) = (shown, shown);
        if (!shown || hpTMP.Text == platedText)
        {
            return;
        }

        platedText = hpTMP.Text;
        var ink = hpTMP.InkBoxes();
        var letters = ink.Count == 0 ? default : ink.Aggregate((a, b) => a.Union(b));
        hpPlate.Node.LocalPosition = letters.Center;
        hpPlate.Size = letters.Size + hpPlateMargin;
    }

    /// <summary>Where the hit-point number's letters lie in the world.</summary>
    public Rect LabelRect
    {
        get
        {
            var scale = hpTMP.Node.WorldScale.X;
            var size = new Vector2(hpTMP.PreferredWidth, hpTMP.FontSize / hpTMP.PixelsPerUnit) * scale;
            return Rect.Around(hpTMP.Node.Position, size);
        }
    }

    public Sprite? Sprite =>
        IsChallangeState ? MatResData.main.GetGoldenToSprite(productID) : MatResData.main.GetSprite(productID, productOrderID);

    private static bool IsChallangeState => ChallengeMainUI.IsChallengeState;

    private static DataBase_Manager.Material Design => DataBase_Manager.Instance.material;

    private static MaterialSystem_Manager.SpeicalMaterialControl SpecialControl => MaterialSystem_Manager.Instance.speicalMaterialGenerate;

    private bool IsSpecial => MaterialType == MaterialSystem_Manager.MaterialType.Special;

    private float RestScale => IsSpecial ? Design.specialMatScale : 1;

    public void Init_Func(Node parent)
    {
        Node.SetParent(parent);

        // A little scatter keeps a queue of equal pieces from looking like one shape.
        bodyTrf.LocalPosition = new Vector2(0, Rng.Range(0, 0.12f));
        Deactive_Func();
    }

    public void Create(MatStruct_C matData, int blockID, int matID, Vector2 wPos)
    {
        (productID, productOrderID, MaterialType) = (matData.productID, matData.materialOrderID, matData.materialType);
        (BlockID, materialID, IsPlay, isBig) = (blockID, matID, true, false);
        SetArrivePos_Func(BlockSystem_Manager.Instance.GetSensorPosX(blockID));
        (col.Enabled, col.IsTrigger) = (true, false);
        EndFlash();
        Node.Position = wPos;
        rigid.Type = BodyType.Dynamic;
        Node.SetActive(true);
        SetState(MatState.Drop);
        bodyTrf.LocalScale = new Vector2(RestScale);
        if (IsSpecial)
        {
            BecomeSpecial();
        }
        else
        {
            BecomeNormal();
        }
    }

    public void Deactive_Func()
    {
        if (IsPlay && IsSpecial)
        {
            SpecialControl.ResetTimer_Func();
        }

        SetState(MatState.None);
        rigid.Type = BodyType.Static;
        Node.SetActive(false);
        IsPlay = false;
    }

    public bool IsActiveOnBlock_Func(int blockID) => BlockID == blockID && Node.ActiveSelf;

    public void SetLiveState_Func(bool live)
    {
        isLive = live;
        Node.Layer = live ? Hash_Layer.Mat : Hash_Layer.MatDead;
        hpTMP.Text = live && !IsChallangeState ? healthPoint.ToString() : "";
    }

    public void SetDamaged_Machine_Func(UnitS damage)
    {
        if (!IsSpecial)
        {
            SetDamaged_Func(damage, out _, isColorChange: false, isBrakeVelocity: true, isParticleOn: true);
        }
    }

    public void SetDamaged_Machine_Gravity_Func(UnitS damage) => HitAndThrow(damage, MatState.Up);

    public void SetDamaged_Machine_Shredding_Func(UnitS damage) => HitAndThrow(damage, MatState.Up2);

    public void SetDamaged_Hammer_Func(UnitS damage)
    {
        var taken = IsSpecial ? damageSpecialItem : damage;
        SetDamaged_Func(taken, out _, isColorChange: !IsSpecial, isBrakeVelocity: false, isParticleOn: IsSpecial);
        if (IsSpecial)
        {
            StartPop();
        }
    }

    public void SetDamaged_Hammer_Tutorial_Func(UnitS damage, out bool manufactured) =>
        SetDamaged_Func(damage, out manufactured, isColorChange: false, isBrakeVelocity: false, isParticleOn: false);

    public void SetDamaged_Func(UnitS damage, out bool manufactured, bool isColorChange, bool isBrakeVelocity, bool isParticleOn)
    {
        manufactured = false;
        if (!isLive)
        {
            return;
        }

        if (isBrakeVelocity)
        {
            Brake();
        }

        if (isColorChange)
        {
            (bodySRend.Color, isDeal, dealT) = (Color.Red, true, 0);
        }

        if (IsChallangeState)
        {
            ChallengeMainUI.main.GetMoney(damage);
            TouchExMoneyManager.main.Play(WPos);
            manufactured = true;
            return;
        }

        healthPoint.C_Sub(damage);
        if (isParticleOn)
        {
            effectPS.Play();
        }

        manufactured = healthPoint.IsZero();
        if (manufactured)
        {
            OnManufactured_Func();
        }
        else
        {
            hpTMP.Text = healthPoint.ToStringMat();
        }
    }

    public void OnManufactured_Func()
    {
        EndFlash();
        StartPop();
        bodyTrf.LocalScale = new Vector2(bigSize * RestScale);
        if (IsSpecial)
        {
            OfferReward();
        }
        else if (IsManufacturable)
        {
            Advance();
        }
    }

    public void Rewarded_Normal_Func() => SpecialControl.Reward_Func(1);

    public void Rewarded_AD_Func(int multiple) => SpecialControl.Reward_Func(multiple);

    public void SetMoveState_ByRewarded_Func()
    {
        bodySRend.Sprite = Design.materialSpriteArr_Special[++productID];
        col.Enabled = true;
        rigid.Type = BodyType.Dynamic;
        SetState(MatState.Move);
    }

    private void BecomeNormal()
    {
        if (IsChallangeState)
        {
            healthPoint.SetValue(999, 20);
        }
        else
        {
            healthPoint.SetValue(DataManager.main.GetHP(productID, productOrderID));
        }

        ShowStage(ordersPerStage: 50);
        hpTMP.Node.LocalPosition = new Vector2(0, -Rng.Range(0.56f, 0.8f));
        hpTMP.Node.LocalScale = Vector2.One;
    }

    private void BecomeSpecial()
    {
        col.Radius = SpecialRadius;
        bodySRend.Sprite = Design.materialSpriteArr_Special[productID];
        bodySRend.SortingOrder = materialID + 2000 * productID;
        hpTMP.Node.Position = WPos + new Vector2(0, SpecialLabelHeight);
        hpTMP.Node.LocalScale = new Vector2(Design.specialMatHPscale);
        DrawSpecialHealth();
    }

    private void DrawSpecialHealth()
    {
        Design.SetSpecialMaterialHP_Func(ref healthPoint);
        SetLiveState_Func(true);
    }

    private void ShowStage(int ordersPerStage)
    {
        SetLiveState_Func(IsManufacturable);
        bodySRend.Sprite = Sprite;
        bodySRend.SortingOrder = materialID + ordersPerStage * productOrderID + 1000 * productID;
        col.Radius = IsChallangeState ? GoldenRadius : MatResData.main.GetSize(productID, productOrderID);
    }

    private void Advance()
    {
        productOrderID++;
        if (IsManufacturable)
        {
            healthPoint.SetValue(DataManager.main.GetHP(productID, productOrderID));
        }

        ShowStage(ordersPerStage: 70);
        if (UserManager.Instance.ProductSetLv(productID, productOrderID))
        {
            UI_NewItem.main.Show(productID, productOrderID);
            if (!IsManufacturable)
            {
                UI_BottomSystem_Manager.Instance.SetAlert_Func(UI_BottomSystem_Manager.MenuType.Factory_Collection, true);
            }
        }
    }

    /// <summary>A broken special piece waits where it is until its reward is claimed.</summary>
    private void OfferReward()
    {
        DrawSpecialHealth();
        SetState(MatState.Stop);
        col.Enabled = false;
        rigid.Type = BodyType.Static;

        var popup = UI_Reward_Manager.main;
        var multiple = SpecialControl.GetRewardMultiple_Func();
        switch ((MaterialSystem_Manager.SpecialType)productID)
        {
            case MaterialSystem_Manager.SpecialType.Money:
                var money = UserManager.Instance.GetIdleMoney_Func(Design.specialRewardQuantity_Money_IdleTime, true);
                popup.OnReward_Money_AdLayout_Func(money, "reward_ad_spc_m", Rewarded_Normal_Func, Rewarded_AD_Func, multiple);
                break;
            case MaterialSystem_Manager.SpecialType.Diamond:
                var gems = Design.GetSpecialRewardQuantity_Gem;
                popup.OnReward_Gem_AdLayout_Func(gems, "reward_ad_spc_d", Rewarded_Normal_Func, Rewarded_AD_Func, multiple);
                break;
            case MaterialSystem_Manager.SpecialType.Tooth:
                var teeth = Design.specialRewardQuantity_Tooth;
                popup.OnReward_Tooth_AdLayout_Func(teeth, "reward_ad_spc_t", Rewarded_Normal_Func, Rewarded_AD_Func, multiple);
                break;
        }
    }

    private void HitAndThrow(UnitS damage, MatState flight)
    {
        if (IsLiftable)
        {
            SetDamaged_Machine_Func(damage);
            SetState(flight);
        }
    }

    private void StartPop() => (isBig, bigT) = (true, 0);

    private void EndFlash() => (bodySRend.Color, isDeal) = (Color.White, false);

    private void StepFlashAndPop()
    {
        if (isDeal && (dealT += Time.UnscaledDelta) >= dealTime)
        {
            EndFlash();
        }

        if (isBig)
        {
            bigT += Time.UnscaledDelta;
            bodyTrf.LocalScale = new Vector2(Maths.Lerp(bigSize, 1, bigT / bigTime) * RestScale);
            isBig = bigT < bigTime;
        }
    }
}
