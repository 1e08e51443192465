namespace Gearloft.Game.Factory.Machines;

/// <summary>What every kind of machine shares: standing in a zone, working or idling, and finding the ore in its reach.</summary>
public partial class Machine : Component
{
    private const int maxWatch = 10;
    private const int OrderPerLook = 1000;

    /// <summary>Left empty, it takes all the renderers of the object.</summary>
    public SpriteRenderer[] spriteRendererArr = [];
    public Animator thisAnim = null!;
    public SoundSource? aSource;
    public Emitter? pSystem;
    public Node[] steamEffectTrfArr = [];

    private readonly Collider[] col2DArr = new Collider[maxWatch];
    private readonly Material_Script[] found = new Material_Script[maxWatch];

    /// <summary>The machine's own parts, without its beams and flashes.</summary>
    private SpriteRenderer[] sprites = [];
    private TransData[] spriteTrfDataArr = [];
    private SteamEffect_Script[] steamEffectClassArr = [];

    public int SpriteNumMax => sprites.Length;

    public Node ThisTrf => Node;

    public int MachineID { get; private set; }

    public bool IsInstall { get; private set; }

    public bool BoosterState { get; set; }

    public MachineState CurrentState { get; private set; } = MachineState.Idle;

    /// <summary>The damage of one hit.</summary>
    public UnitS NowPower { get; } = new();

    protected MachineZone machineZoneClass { get; private set; } = null!;

    /// <summary>Sets a new object up, once; <paramref name="_arrayID"/> is the look that its card's level gives it.</summary>
    public void Init_Func(Node _managerTrf, int _arrayID)
    {
        if (spriteRendererArr.Length == 0)
        {
            spriteRendererArr = [.. Node.FindAll<SpriteRenderer>()];
        }

        sprites = Array.FindAll(spriteRendererArr, renderer => renderer.SortingLayer != Hash_Layer.sortingLayerID_Particle);
        spriteTrfDataArr = Array.ConvertAll(sprites, sprite => new TransData(sprite.Node));
        foreach (var sprite in sprites)
        {
            sprite.SortingOrder += _arrayID * OrderPerLook;
        }

        Node.SetParent(_managerTrf);
        steamEffectClassArr = Array.ConvertAll(steamEffectTrfArr, anchor =>
        {
            var steam = MachineSystem_Manager.main.GetSteamEffect_Func();
            steam.Init_Func(anchor);
            return steam;
        });
        Init_Func();
        Node.SetActive(false);
    }

    /// <summary>One hit, called by the machine's clip.</summary>
    public virtual void Power() { }

    public void Install(MachineZone _machineZoneClass, bool _installAction, bool _isFast)
    {
        IsInstall = true;
        machineZoneClass = _machineZoneClass;
        MachineID = _machineZoneClass.InstalledMachineID;
        CurrentState = MachineState.Idle;
        ChangeMaterial();
        Node.SetParent(_machineZoneClass.Node);
        Node.LocalPosition = Vector2.Zero;
        Node.SetActive(true);
        ShowAssembled();
        SyncFigures();
        if (_installAction)
        {
            InstallAction(_isFast);
        }
    }

    /// <summary>Goes back to the manager, for another zone to use.</summary>
    public void RemoveZone()
    {
        Withdraw();
        IsInstall = false;
        MachineSystem_Manager.main.SetParent_Func(Node);
    }

    public void DestoryThis()
    {
        Withdraw();
        foreach (var steam in steamEffectClassArr)
        {
            steam.Deactivation_Func();
            MachineSystem_Manager.main.ReturnSteamEffect_Func(steam);
        }

        steamEffectClassArr = [];
        Node.Destroy();
    }

    public void SyncFigures()
    {
        NowPower.SetValue(machineZoneClass.GetNowPower());
        SyncSpeed();
    }

    public bool Play()
    {
        ChangeState(MachineState.Play);
        thisAnim.SetBool(Hash_Anim.Play, true);
        return true;
    }

    public void Stop()
    {
        StopParticle();
        ChangeState(MachineState.Idle);
        thisAnim.SetBool(Hash_Anim.Play, false);
    }

    public void CheckingStop()
    {
        if (CurrentState != MachineState.Play)
        {
            Stop();
        }
    }

    public void ChangeState(MachineState _mState)
    {
        if (CurrentState != _mState)
        {
            CurrentState = _mState;
            ChangeMaterial();
        }
    }

    public void ChangeMaterial()
    {
        var looks = MaterialSystem_Manager.Instance;
        foreach (var sprite in sprites)
        {
            sprite.Material = CurrentState == MachineState.Play ? looks.mat_spriteNonOutline : looks.mat_spriteBase;
        }
    }

    public void PlayParticle() => pSystem?.Play();

    public void StopParticle() => pSystem?.Stop();

    public bool IsCompare(int _mIdx) => _mIdx == MachineID;

    /// <summary>The kind's own set-up, once.</summary>
    protected virtual void Init_Func() { }

    /// <summary>The machine is about to leave its zone or be destroyed, and must let go of any ore that it holds.</summary>
    protected virtual void OnWithdraw() { }

    /// <summary>The ore in a circle. The result is valid until the next search.</summary>
    protected ReadOnlySpan<Material_Script> FindOre(Collider around, float radius) =>
        Pieces(Physics.OverlapCircle(around.Bounds.Center, radius, col2DArr, Hash_Layer.Mat_M));

    /// <summary>The ore in an upright box. The result is valid until the next search.</summary>
    protected ReadOnlySpan<Material_Script> FindOre(Collider around, Vector2 size) =>
        Pieces(Physics.OverlapBox(around.Bounds.Center, size, col2DArr, Hash_Layer.Mat_M));

    protected void Damage(ReadOnlySpan<Material_Script> pieces)
    {
        foreach (var piece in pieces)
        {
            piece.SetDamaged_Machine_Func(NowPower);
        }

        aSource?.Play();
    }

    private ReadOnlySpan<Material_Script> Pieces(int count)
    {
        for (var i = 0; i < count; i++)
        {
            found[i] = col2DArr[i].Node.Get<Material_Script>();
        }

        return found.AsSpan(0, count);
    }

    private void Withdraw()
    {
        OnWithdraw();
        FinishInstall();
        Node.SetActive(false);
    }
}
