namespace Mirvane.ReserveSystem;

/// <summary>Serves requests at most once in an interval of unscaled time; those made in between merge into one.</summary>
public class ReserveSystem(float nextChangeTime, Action callback, Component? coroutineCallerObj = null)
{
    private double timer;
    private bool isReserve;
    private RoutineHandle? cor;

    public void Activate_Func()
    {
        Deactivate_Func();
        (timer, isReserve) = (Time.UnscaledNow, false);
        cor = (coroutineCallerObj ?? Coroutine_C.Host).StartRoutine(Reserve_Cor());
    }

    /// <param name="_isImmediate">Calls back at once, outside the throttle and without disturbing it.</param>
    public void OnReserve_Func(bool _isImmediate = false)
    {
        if (_isImmediate)
        {
            callback();
        }
        else
        {
            isReserve = true;
        }
    }

    public void OnImmediately_Func()
    {
        (timer, isReserve) = (Time.UnscaledNow + nextChangeTime, false);
        callback();
    }

    public void Deactivate_Func() => cor?.Stop();

    private Routine Reserve_Cor()
    {
        var due = Wait.Until(() => isReserve && timer <= Time.UnscaledNow);
        while (true)
        {
            yield return due;
            OnImmediately_Func();
        }
    }
}
