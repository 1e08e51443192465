namespace Gearloft.Game.Ui.Screens.Bossroom;

/// <summary>Something with a button that is priced in business points and greys while the player has too few.</summary>
public abstract class BusinessPointButton : Component, UserData_BossRoom_Manager.IBuissnessPointListener
{
    private UserData_BossRoom_Manager? watched;

    protected abstract Button PricedButton { get; }

    public abstract bool TryCheckBuissnessPoint_Func(out int _checkBuissnessPoint);

    public void BPCompareResult_Func(bool _isResultEnoughBP)
    {
        var ui = DataBase_Manager.Instance.ui;
        PricedButton.Face.Sprite = _isResultEnoughBP ? ui.mainBtn_Purple : ui.mainBtn_Deactive;
    }

    protected void WatchPoints()
    {
        watched = UserData_BossRoom_Manager.Instance;
        watched.buissnessPointObserver.AddListener_Func(this);
        watched.OnNotify_BP_Func(this);
    }

    protected void StopWatchingPoints()
    {
        watched?.buissnessPointObserver.Remove_Func(this);
        watched = null;
    }

    // The store outlives the scene.
    protected override void OnDestroy() => StopWatchingPoints();
}
