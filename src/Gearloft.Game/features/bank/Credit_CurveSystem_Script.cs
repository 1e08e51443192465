/*
 * Sends one pooled icon along a curve for each share of an investment. OnCurve_Func prepares the
 * icon and starts its flight, and on landing the icon calls CurveArrive_Func, which reports its
 * share to UI_Bank_Manager and returns it to the pool. The list holds the icons in flight, so that
 * Deactivation_Func can recall them.
 */
namespace Gearloft.Game.Features.Bank;

/// <summary>Flies invested credits from the player's purse to the money bonus, each icon carrying a share.</summary>
public sealed class Credit_CurveSystem_Script : CurveSystem_Class
{
    public Template curveObj = null!;
    public Node curveStartPosTrf = null!;
    public Node curveArrivePosTrf = null!;

    private readonly PoolingSystem<Credit_Curve_Script> poolingSystemClass = new();
    private readonly List<Credit_Curve_Script> curveClassObjList = [];

    public override float CurveTime_min => 0.4f;

    public override float CurveTime_max => 1;

    public override float PushPower_min => 2.5f;

    public override float PushPower_max => 12.5f;

    public override void Init_Func()
    {
        base.Init_Func();
        poolingSystemClass.Init_Func(Node, curveObj, UI_Bank_Manager.MaxFlyingCredits, true);
    }

    public void OnCurve_Func(int[] shares)
    {
        foreach (var share in shares)
        {
            var icon = poolingSystemClass.GetComponent_Func();
            curveClassObjList.Add(icon);
            // Comes before the flight starts, since it puts the icon at the start position and
            // gives it its share.
            icon.ReadyToCurve_Func(curveStartPosTrf.Position.X, curveStartPosTrf.Position.Y, share);
            OnCurve_Func(icon.curveClass, curveArrivePosTrf.Position);
        }
    }

    public void CurveArrive_Func(Credit_Curve_Script icon)
    {
        UI_Bank_Manager.main.ArriveCreditCurve_Func(icon.creditQunatity);
        curveClassObjList.Remove_Func(icon);
        poolingSystemClass.Return_Func(icon, true);
    }

    /// <summary>Calls off every flight. Nothing is lost: the store has held the credits since they were invested.</summary>
    public void Deactivation_Func()
    {
        // Stops this component's routines first, so that none of them goes on to handle an icon
        // already back in the pool.
        StopAllRoutines();
        foreach (var icon in curveClassObjList)
        {
            icon.Deactivation_Func();
            poolingSystemClass.Return_Func(icon, true);
        }

        // Emptied only after the loop, because changing a List inside its own foreach throws.
        curveClassObjList.Clear();
    }
}
