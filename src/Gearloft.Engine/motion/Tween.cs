namespace Gearloft.Engine.Motion;

/// <summary>
/// A change over time that plays from the moment it is made. It reads its start value when it first moves,
/// and dies with its target. See <see cref="Tweens"/> for the usual ones.
/// </summary>
public class Tween
{
    private static readonly List<Tween> Playing = [];

    private readonly Node? target;
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private float elapsed;
    private bool kept;
    private bool killed;
    private bool listed;

    /// <param name="target">The node whose destruction ends the tween, if any.</param>
    /// <param name="duration">Seconds for one pass.</param>
    /// <param name="begin">Called when the tween first moves; returns the setter for the eased progress.</param>
    public Tween(Node? target, float duration, Func<Action<float>>? begin)
    {
        (this.target, Duration, this.begin) = (target, duration, begin);
        Play();
    }

    /// <summary>False once the tween is killed, has lost its target, or has completed without <see cref="Keep"/>.</summary>
    public bool IsAlive => !killed && target is not { IsDestroyed: true };

    public bool IsPlaying { get => field && IsAlive; private set; }

    public float Duration { get; private protected set; }

    internal float TotalDuration => delay + Duration;

    /// <summary>Calls the setter with the eased progress from 0 to 1.</summary>
    public static Tween Over(float duration, Action<float> set, Node? target = null) => new(target, duration, () => set);

    public Tween SetEase(Ease value) => With(() => ease = value);

    public Tween SetDelay(float seconds) => With(() => delay = seconds);

    /// <summary>Stays alive after completing, to be restarted.</summary>
    public Tween Keep() => With(() => kept = true);

    public Tween OnComplete(Action action) => With(() => completed += action);

    public Tween Pause()
    {
        IsPlaying = false;
        return this;
    }

    public Tween Play()
    {
        IsPlaying = true;
        if (!listed)
        {
            listed = true;
            Playing.Add(this);
        }

        return this;
    }

    /// <summary>Plays again from the first start value, delay included.</summary>
    public void Restart()
    {
        Rewind();
        Play();
    }

    /// <summary>Ends the tween where it is, without its completion callbacks.</summary>
    public void Kill() => killed = true;

    internal static void KillAll() => Playing.ForEach(static tween => tween.Kill());

    internal static void StepAll()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            Log.Guard(static tween => tween.Step(), Playing[i]);
        }

        Playing.RemoveAll(static tween => !(tween.listed = tween.IsPlaying));
    }

    internal virtual void Rewind() => elapsed = 0;

    /// <summary>Shows the tween as it is that long after its start, and tells whether it has reached its end.</summary>
    internal bool Seek(float time)
    {
        if (time < delay)
        {
            return false;
        }

        var done = time >= TotalDuration;
        Show(done || Duration <= 0 ? 1 : (time - delay) / Duration);
        if (done)
        {
            IsPlaying = false;
            killed |= !kept;
            Log.Guard(completed);
        }

        return done;
    }

    private protected virtual void Show(float progress) => (apply ??= begin!())(ease.Apply(progress));

    private void Step()
    {
        if (IsPlaying)
        {
            elapsed += Time.Delta;
            Seek(elapsed);
        }
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
