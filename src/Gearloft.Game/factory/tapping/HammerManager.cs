namespace Gearloft.Game.Factory.Tapping;

/// <summary>Decides how hard a tap hits and shows the hammer that deals it.</summary>
public sealed class HammerManager : MonoSingleton<HammerManager>
{
    private const int mCount = 15;
    private const float ThorShareOfMachine = 0.1f;

    public Template PF_Item = null!;
    public Template PF_Thor = null!;

    private readonly HammerItem[] items = new HammerItem[mCount];
    private readonly HammerThor[] thorArray = new HammerThor[mCount];
    private readonly UnitS thorHammerPower = new(1);
    private readonly UnitS candidate = new();
    private int nIdx;

    /// <summary>Whether the thunder hammer is on.</summary>
    public bool IsThor { get; private set; }

    /// <summary>The live value: read it, do not change it.</summary>
    public UnitS GetCurrentHammerPower() => IsThor ? thorHammerPower : GameSystem_Manager.touchHammerPower;

    public void Play(Vector2 position)
    {
        (IsThor ? thorArray[nIdx] : items[nIdx]).Show(position);
        nIdx = (nIdx + 1) % mCount;
    }

    /// <summary>Twice the ordinary tap, or a tenth of the strongest machine's power per second when that is more.</summary>
    public void SyncPowerThorHammer()
    {
        thorHammerPower.SetValue(GameSystem_Manager.touchHammerPower).C_Mul(2);
        var blocks = BlockSystem_Manager.Instance;
        for (var blockID = 0; blockID < blocks.BlockNum; blockID++)
        {
            foreach (var zone in blocks.GetBlockController_Func(blockID)!.machineZones.Where(zone => zone.IsInstalledMachine))
            {
                if (candidate.SetValue(zone.machineFigureClass.GetMinPower()).C_Mul(ThorShareOfMachine).C_isBigger(thorHammerPower))
                {
                    thorHammerPower.SetValue(candidate);
                }
            }
        }
    }

    public UnitS GetPowerThorHammer()
    {
        SyncPowerThorHammer();
        return thorHammerPower;
    }

    public void ShowThor()
    {
        SwitchThor(true);
        SyncPowerThorHammer();
    }

    public void HideThor() => SwitchThor(false);

    public void SwitchThor(bool isOn) => IsThor = isOn;

    protected override void OnStart()
    {
        for (var i = 0; i < mCount; i++)
        {
            items[i] = PF_Item.Instantiate<HammerItem>(Node);
            thorArray[i] = PF_Thor.Instantiate<HammerThor>(Node);
            items[i].Hide();
            thorArray[i].Hide();
        }
    }
}
