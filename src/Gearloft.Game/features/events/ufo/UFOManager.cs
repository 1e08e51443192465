/*
 * Builds a pool of saucers at start and flies them in waves. SpawnUFO shuffles the spawn points
 * and starts Launch, which sends the saucers out one by one, while their callbacks lower
 * ufoEnableCount. Once launching is done and none is left, EndUFO grants the reward for the taps
 * counted. Init must run before OnStart, because the pool is filled only if the system is allowed.
 */
namespace Gearloft.Game.Features.Events;

/// <summary>The UFO event: a wave of saucers, each paying when tapped and once more when the wave is over.</summary>
public sealed class UFOManager : MonoSingleton<UFOManager>
{
    public const int WaveSize = 10;
    private const int minLv = 40;
    private const float nextDelay = 240;
    private const float startUFOTiming = 7;
    private const float size = 2;

    public Template ufoTemplate = null!;
    public Template moneyLabelTemplate = null!;
    public Node[] spawnPointTrfArray = [];

    private readonly List<UFO> ufoList = [];
    /// <summary>
    /// Holds the earliest time of the next wave, not the time of the last one.
    /// </summary>
    private double lastUFOShow = startUFOTiming;
    private int indexUFOList;
    private int ufoEnableCount;
    private int touchSuccessCount;
    private bool isLaunching;

    public bool isAllowUFOSystem { get; private set; }

    public bool isUFOActive { get; private set; }

    public static UnitS GetUFOMoney_Func() => Offers.DeliveryMoney();

    public override void Init() => isAllowUFOSystem = ConstDatas.GetABTestValueUFOSystem == 1;

    public bool GetIsAllowUFOSystem() => isAllowUFOSystem;

    /// <summary>
    /// The level must be above minLv, so 41 is the first that qualifies.
    /// </summary>
    public bool IsReadyUFO() => Time.Now > lastUFOShow && UserManager.Instance.FactoryLv > minLv && Offers.MayAppear;

    public bool IsExistUFO() => ufoEnableCount > 0;

    public void SetTimeToCurrent() => lastUFOShow = Time.Now + nextDelay;

    public void AddUFOClick() => touchSuccessCount++;

    public void SpawnUFO(int spawnCount)
    {
        AchieveManager.Instance.ufo++;
        isUFOActive = true;
        // Launch takes the points in order from index 0, so shuffling them first gives the saucers
        // of a wave random places without repeats.
        for (var i = 0; i < spawnPointTrfArray.Length - 1; i++)
        {
            spawnPointTrfArray.Swap_Func(i, Rng.Range(i + 1, spawnPointTrfArray.Length));
        }

        UI_UFOBackPlate.main.Show();
        // Capped by the pool: asking for 15 with 10 saucers launches 10. Launch also uses one
        // spawn point per saucer, so the array needs at least that many.
        Routines.Restart(Launch(Math.Min(spawnCount, ufoList.Count)), tag: this, owner: Node);
    }

    /// <summary>Cancels a wave without its end reward.</summary>
    public void HideUFO(bool _ = true)
    {
        // Stopped first, so that no further saucer takes off after the others are switched off.
        Routines.Stop(this);
        (ufoEnableCount, isUFOActive, isLaunching) = (0, false, false);
        ufoList.ForEach(ufo => ufo.SwitchUFO(false));
        UI_UFOBackPlate.main.Hide();
    }

    protected override void OnStart()
    {
        for (var i = 0; isAllowUFOSystem && i < WaveSize; i++)
        {
            var ufo = ufoTemplate.Instantiate<UFO>(Node);
            ufo.Init();
            ufo.SetMoneyUI(moneyLabelTemplate.Instantiate<UI_UFOMoney>(UI_UFOBackPlate.main.gobjInner));
            ufo.SetCallbackButton(CallbackUFODisable);
            // Each saucer that goes moves the next wave's time again, so the wait of 240 seconds
            // counts from the last to go.
            ufo.AddCallbackButton(SetTimeToCurrent);
            ufoList.Add(ufo);
        }
    }

    private Routine Launch(int count)
    {
        (ufoEnableCount, touchSuccessCount, isLaunching) = (0, 0, true);
        for (var i = 0; i < count; i++)
        {
            ufoList[indexUFOList].StartMove(spawnPointTrfArray[i].Position, size, Rng.Range(0.8f, 1.2f));
            // The index carries over between waves: with 10 saucers and waves of 4, the third wave
            // uses 8, 9, 0 and 1.
            indexUFOList = (indexUFOList + 1) % ufoList.Count;
            ufoEnableCount++;
            yield return Wait.Seconds(Rng.Range(0.25f, 0.5f));
        }

        isLaunching = false;
        // The last saucer may go during the final pause, when its callback cannot yet end the
        // wave, so the check is repeated here.
        EndIfOver();
    }

    private void CallbackUFODisable()
    {
        ufoEnableCount--;
        EndIfOver();
    }

    // An empty sky between two launches is not the end of the wave.
    private void EndIfOver()
    {
        if (isUFOActive && !isLaunching && !IsExistUFO())
        {
            EndUFO();
        }
    }

    private void EndUFO()
    {
        isUFOActive = false;
        UI_UFOBackPlate.main.Hide();
        // Comes on top of what each tap paid: seven taps give seven times the delivery money.
        UI_Reward_Manager.main.OnReward_Money_NormalLayout_Func(GetUFOMoney_Func().C_Mul(touchSuccessCount));
    }
}
