/*
 * Animates one pooled icon and carries its share of the credits. When the pool generates it,
 * Init_Func builds its curve with CurveArrive_Func as the landing callback, so
 * UI_Bank_Manager.main must be set by then. ReadyToCurve_Func prepares each flight, and landing
 * reports to the curve system before the icon is hidden.
 */
namespace Gearloft.Game.Features.Bank;

/// <summary>One flying credit icon, which swells as it leaves and shrinks as it lands.</summary>
public sealed class Credit_Curve_Script : Component, IGeneratedByPoolingSystem
{
    private const float ScaleTime = 0.3f;

    public CurvedClass curveClass = null!;
    public int creditQunatity;

    private Credit_CurveSystem_Script curveSystemClass = null!;
    private Tween? thisTwn;

    public void CallI_GenerateByPoolingSystem_Func() => Init_Func();

    public void Init_Func()
    {
        curveSystemClass = UI_Bank_Manager.main.curveSystemClass;
        curveClass = new CurvedClass(Node, CurveArrive_Func, curveSystemClass);
        Node.SetActive(false);
    }

    public void ReadyToCurve_Func(float x, float y, int share)
    {
        Node.SetActive(true);
        Node.Position = new Vector2(x, y);
        Node.LocalScale = new Vector2(0.35f);
        creditQunatity = share;
        thisTwn = Node.ScaleTo(1, ScaleTime).OnComplete(() =>
            thisTwn = Node.ScaleTo(0.5f, ScaleTime).SetDelay(curveClass.CurveData.CurveTime - ScaleTime));
    }

    public void CurveArrive_Func()
    {
        curveSystemClass.CurveArrive_Func(this);
        Deactivation_Func();
    }

    public void Deactivation_Func()
    {
        // The completion callback replaces thisTwn, so this kills whichever scaling is current and
        // keeps it from disturbing the icon's next flight.
        thisTwn?.Kill();
        Node.SetActive(false);
    }
}
