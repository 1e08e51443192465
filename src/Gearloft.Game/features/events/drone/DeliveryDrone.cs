namespace Gearloft.Game.Features.Events;

public enum DroneType
{
    Money = 0,
    Gem = 1,
}

/// <summary>The drone that crosses the factory every few minutes with a parcel.</summary>
public abstract class DeliveryDrone<T> : FlyBy<T>
    where T : DeliveryDrone<T>, new()
{
    private const float startDroneTiming = 5;
    private const int minLv = 10;
    private const float nextDelay = 150;
    private const float nextDelay2 = 180;
    private const float size = 1.25f;

    /// <summary>The art, which faces left and is mirrored for a flight to the right.</summary>
    public Node innerTrans = null!;

    private double lastDroneShow = startDroneTiming;

    public bool IsActive => IsFlying;

    public virtual bool IsReadyDrone() => Time.Now > lastDroneShow && UserManager.Instance.FactoryLv > minLv && Offers.MayAppear;

    public virtual void AppearDrone() => SpawnDrone();

    public virtual void SpawnDrone()
    {
        PostponeNext();
        innerTrans.LocalScale = new Vector2(Launch() ? size : -size, size);
        flyerAnim.Play(Hash_Anim.Idle);
    }

    /// <param name="isKillDroneMoveCor">False when the flight ended by itself, untapped.</param>
    public virtual void HideDrone(bool isKillDroneMoveCor)
    {
        if (!IsActive)
        {
            return;
        }

        if (!isKillDroneMoveCor)
        {
            LogManager.main.SetCustom("drone_pass");
        }

        PostponeNext();
        Vanish(isKillDroneMoveCor);
    }

    public abstract void Btn_Touch();

    public abstract void AddDroneMoney();

    public void SetTimeToCurrent() => lastDroneShow = Time.Now + nextDelay;

    protected override void AppearIfReady()
    {
        if (IsReadyDrone())
        {
            AppearDrone();
        }
    }

    protected override void FlewBy() => HideDrone(false);

    private void PostponeNext() => lastDroneShow = Time.Now + Rng.Range(nextDelay, nextDelay2);
}
