/*
 * Decides when a flying hammer may appear. AppearIfReady asks IsReadyHammer, then calls
 * SpawnHammer, which moves the earliest next time forward before it launches the flight.
 * Subclasses supply the delay and the tap, and may add conditions.
 */
namespace Gearloft.Game.Features.Events;

/// <summary>The winged hammer that offers the thunder-hammer boost.</summary>
public abstract class FlyingHammer<T> : FlyBy<T>
    where T : FlyingHammer<T>, new()
{
    private const float startHammerTiming = 120;

    /// <summary>
    /// Holds the earliest time of the next appearance, not the time of the last one.
    /// </summary>
    private double lastHammerShow;

    public bool isHammerMove => IsFlying;

    /// <summary>Seconds from one appearance to the earliest next.</summary>
    protected abstract float missDelay { get; }

    /// <param name="isSupplyBoostActive">A supply boost calls the hammer without its wait.</param>
    public virtual bool IsReadyHammer(bool isSupplyBoostActive) =>
        IsChosen
        && (isSupplyBoostActive || Time.Now > lastHammerShow)
        && (AchieveManager.Instance.IsRebirthed || UserManager.Instance.FactoryLv >= DataBase_Manager.Instance.block.UnlockMinLv)
        && Offers.MayAppear
        && !isHammerMove
        && !HammerManager.main.IsThor;

    public virtual void SpawnHammer()
    {
        // The wait runs from the launch, whether or not the hammer is tapped: with a missDelay of
        // 300, a launch at 1000 allows the next after 1300.
        SetLastHammerShow(missDelay);
        Launch();
        flyerAnim.Play(Hash_Anim.Show);
    }

    public virtual void HideHammer(bool isKillHammerMoveCor) => Vanish(isKillHammerMoveCor);

    public abstract void Btn_Touch();

    public void SetLastHammerShow(float delay) => lastHammerShow = Time.Now + delay;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetLastHammerShow(startHammerTiming);
    }

    protected override void AppearIfReady()
    {
        if (IsReadyHammer(false))
        {
            SpawnHammer();
        }
    }

    protected override void FlewBy() => HideHammer(false);
}
