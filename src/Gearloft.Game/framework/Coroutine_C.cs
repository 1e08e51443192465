namespace Gearloft.Game.Framework;

/// <summary>One shared wait for each duration, so that looping routines allocate nothing.</summary>
public static class Coroutine_C
{
    private static Dictionary<float, Wait> dic = [];

    public static Wait WaitForFixedUpdate => Wait.PhysicsStep;

    public static Wait GetWaitForSeconds_Func(float _time) => dic.TryGetValue(_time, out var wait) ? wait : dic[_time] = Wait.Seconds(_time);

    public static void WFS_GCback_Func() => dic.Clear();

    public static void Init_WaitForSecondsDic_Func() => dic = [];

    public static float GetCalcValue_Func(float _time, float _multipleValue) => _multipleValue / _time;

    /// <summary>Lasts that long in game time and reports the elapsed time every frame, first with 0.</summary>
    public static Routine GetWaitForSeconds_Cor(float _time, Action<float>? _progressTimeDel = null)
    {
        var begin = Time.Now;
        while (Time.Now < begin + _time)
        {
            _progressTimeDel?.Invoke((float)(Time.Now - begin));
            yield return Wait.Frame;
        }
    }
}
