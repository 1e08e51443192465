namespace Gearloft.Desktop;

/// <summary>Decides when a desktop game counts as being in the background. Pauses and resumes strictly alternate.</summary>
public sealed class PausePolicy(Action pause, Action resume)
{
    /// <summary>No frame takes this long, so the computer slept.</summary>
    public static readonly TimeSpan SleepGap = TimeSpan.FromSeconds(10);

    // A link that opened behind the window must not make some later loss of focus a pause.
    private static readonly TimeSpan LinkPatience = TimeSpan.FromSeconds(15);

    private bool isAtLink;
    private TimeSpan linkWait;

    public bool IsMinimised { get; private set; }

    public bool IsPaused { get; private set; }

    public void LinkOpened() => linkWait = LinkPatience;

    public void FocusChanged(bool hasFocus)
    {
        isAtLink = !hasFocus && (isAtLink || linkWait > TimeSpan.Zero);
        linkWait = hasFocus ? linkWait : TimeSpan.Zero;
        Apply();
    }

    public void MinimisedChanged(bool minimised)
    {
        IsMinimised = minimised;
        Apply();
    }

    /// <summary>To be told, before anything else runs, how much calendar time has passed since it was last told.</summary>
    public void TimePassed(TimeSpan gap)
    {
        linkWait -= gap;
        if (gap >= SleepGap && !IsPaused)
        {
            pause();
            resume();
        }
    }

    private void Apply()
    {
        if (IsPaused != (IsMinimised || isAtLink))
        {
            IsPaused = !IsPaused;
            (IsPaused ? pause : resume)();
        }
    }
}
