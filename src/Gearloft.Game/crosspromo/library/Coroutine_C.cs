using Mirvane.Singleton;
using Older = Gearloft.Game.Framework.Coroutine_C;

namespace Mirvane;

/// <summary>Waits, delayed calls and keyed routines for code without a scene object, on a host that lasts the whole run.</summary>
public static class Coroutine_C
{
    public static CoroutineClass_C Host => CoroutineClass_C.Instance;

    public static Wait WaitForFixedUpdate => Wait.PhysicsStep;

    public static Routine GetWaitForSeconds_Cor(float _time = 0.02f, bool _isUnscaledTime = false)
    {
        if (_time > 0)
        {
            yield return _isUnscaledTime ? Wait.RealSeconds(_time) : Wait.Seconds(_time);
        }
    }

    /// <summary>Reports the time passed on every frame of the wait, but not once more at its end.</summary>
    public static Routine GetWaitForSeconds_Cor(Action<float>? _progressTimeDel, float _time = 0.02f) => Older.GetWaitForSeconds_Cor(_time, _progressTimeDel);

    public static RoutineHandle StartCoroutine_Func(Routine routine, string _key) => Host.StartCoroutine_Func(routine, _key);

    public static RoutineHandle StartCoroutine_Func(Routine routine) => Host.StartCoroutine_Func(routine);

    public static void StopCoroutine_Func(RoutineHandle handle) => handle.Stop();

    public static void StopCoroutine_Func(string _key) => Host.StopCoroutine_Func(_key);

    public static void StopAllCoroutine_Func() => Host.StopAllRoutines();

    /// <summary>Calls the action in the next frame.</summary>
    public static void Invoke_Func(Action _del) => StartCoroutine_Func(CallAfter(Wait.Frame, _del));

    public static void Invoke_Func(Action _del, float _time, bool _isUnscaledTime = false) =>
        StartCoroutine_Func(CallAfter(Wait.For(GetWaitForSeconds_Cor(_time, _isUnscaledTime)), _del));

    private static Routine CallAfter(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    /// <summary>A key stays with the first routine started under it, even after that has ended, until it is stopped by the key.</summary>
    public sealed class CoroutineClass_C : Singleton_Func_Mono_DontDestroy<CoroutineClass_C>
    {
        private readonly Dictionary<string, RoutineHandle> coroutineDic = [];

        public bool IsInitialize { get; private set; }

        public override void Init_Func() => IsInitialize = true;

        public RoutineHandle StartCoroutine_Func(Routine routine) => StartRoutine(routine);

        public RoutineHandle StartCoroutine_Func(Routine routine, string key)
        {
            Init_Func();
            var handle = StartRoutine(routine);
            coroutineDic.Add_Func(key, handle);
            return handle;
        }

        public void StopCoroutine_Func(string key)
        {
            Init_Func();
            if (coroutineDic.TryRemove_Func(key, out var handle))
            {
                handle.Stop();
            }
        }
    }
}
