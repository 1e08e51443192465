namespace Gearloft.Engine.Motion;

/// <summary>
/// Plays one named clip at a time. Events fire once each, never in the frame of <c>Play</c>, also at the very end
/// and when a frame steps over them. Disabling it holds the clip; switching its node off returns it to the default state.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<int, Clip> states = [];
    private readonly Dictionary<int, float> parameters = [];
    private readonly List<Transition> transitions = [];
    private long playFrame;
    private int playCount;
    private bool atStart;

    /// <summary>Multiplies time: 0 holds the pose, a negative speed plays backwards.</summary>
    public float Speed { get; set; } = 1;

    public bool Unscaled { get; set; }

    /// <summary>The clip that plays by itself when the animator comes to life, if any.</summary>
    public Clip? Default { get; private set; }

    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float ClipTime { get; private set; }

    /// <summary>False before any clip, after <see cref="Stop"/>, and once a clip that does not loop has ended.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The number by which a state or parameter can be named without looking at its text.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var unit in name)
        {
            hash = (hash ^ unit) * 16777619;
        }

        return (int)hash;
    }

    public Animator Add(Clip clip, bool isDefault = false)
    {
        states.Add(clip.Hash, clip);
        Default = isDefault ? clip : Default;
        return this;
    }

    /// <summary>Goes on to another state each time the first reaches its end.</summary>
    public Animator Then(string from, string to) => Link(new(State(Hash(from)), State(Hash(to)), null, false, AtEnd: true));

    /// <summary>Changes state while a bool parameter has that value: at once, or at the end of the clip or loop.</summary>
    public Animator When(string from, string to, string parameter, bool value, bool atEnd = false) =>
        Link(new(State(Hash(from)), State(Hash(to)), Hash(parameter), value, atEnd));

    public Clip? Find(string name) => states.GetValueOrDefault(Hash(name));

    public bool IsIn(string name) => Current?.Name == name;

    public void Play(string name, float normalizedTime = 0) =>
        Play(Find(name) ?? throw new ArgumentException($"{Node} has no state \"{name}\"."), normalizedTime);

    public void Play(int hash, float normalizedTime = 0) => Play(State(hash), normalizedTime);

    /// <summary>Starts the clip anew, even if it is playing, and shows its first pose at once.</summary>
    public void Play(Clip clip, float normalizedTime = 0)
    {
        (Current, ClipTime, IsPlaying, atStart, playFrame) = (clip, normalizedTime * clip.Length, true, true, Time.FrameCount);
        playCount++;
        if (Enabled)
        {
            clip.Pose(ClipTime);
        }
    }

    public void Stop()
    {
        IsPlaying = false;
        playCount++;
    }

    public void SetBool(int hash, bool value) => parameters[hash] = value ? 1 : 0;

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public bool GetBool(int hash) => parameters.GetValueOrDefault(hash) != 0;

    public void SetFloat(int hash, float value) => parameters[hash] = value;

    protected override void OnEnable()
    {
        if (Current is null && Default is not null)
        {
            Play(Default);
        }
    }

    protected override void OnDisable()
    {
        if (!Node.ActiveInHierarchy)
        {
            Stop();
            Current = null;
            foreach (var transition in transitions)
            {
                parameters.Remove(transition.Parameter ?? 0);
            }
        }
    }

    internal override void OnAnimate()
    {
        if (Current is not { } clip || playFrame == Time.FrameCount || Follow(atEnd: !IsPlaying) || !IsPlaying)
        {
            return;
        }

        var factor = clip.SpeedParameter is null ? 1 : parameters.GetValueOrDefault(Hash(clip.SpeedParameter), 1);
        var step = (Unscaled ? Time.UnscaledDelta : Time.Delta) * Speed * factor;
        if (step != 0)
        {
            Advance(clip, step);
        }
    }

    private void Advance(Clip clip, float step)
    {
        var play = playCount;
        var (start, end) = step > 0 ? (0, clip.Length) : (clip.Length, 0f);
        while (true)
        {
            var from = ClipTime;
            var includeFrom = atStart;
            ClipTime = Math.Clamp(from + step, 0, clip.Length);
            atStart = false;
            var ended = ClipTime == end;
            IsPlaying = clip.Loops || !ended;
            clip.Pose(ClipTime);
            if (!Fire(clip, from, ClipTime, includeFrom, play) || !ended || Follow(atEnd: true) || !clip.Loops)
            {
                return;
            }

            step -= end - from;
            (ClipTime, atStart) = (start, true);
            if (step * (end - start) <= 0)
            {
                return;
            }
        }
    }

    /// <summary>Fires the events passed on the way; false when a handler stopped or replaced the clip.</summary>
    private bool Fire(Clip clip, float from, float to, bool includeFrom, int play)
    {
        var events = clip.Events;
        for (var i = 0; i < events.Count && play == playCount; i++)
        {
            var (time, handler) = events[to >= from ? i : events.Count - 1 - i];
            if (time >= MathF.Min(from, to) && time <= MathF.Max(from, to) && (includeFrom || time != from))
            {
                Log.Guard(handler);
            }
        }

        return play == playCount;
    }

    private bool Follow(bool atEnd)
    {
        foreach (var transition in transitions)
        {
            if (transition.From == Current && (atEnd || !transition.AtEnd)
                && (transition.Parameter is not { } parameter || GetBool(parameter) == transition.Value))
            {
                Play(transition.To);
                return true;
            }
        }

        return false;
    }

    private Animator Link(Transition transition)
    {
        transitions.Add(transition);
        return this;
    }

    private Clip State(int hash) => states.GetValueOrDefault(hash) ?? throw new ArgumentException($"{Node} lacks a state that was asked for.");

    private readonly record struct Transition(Clip From, Clip To, int? Parameter, bool Value, bool AtEnd);
}
