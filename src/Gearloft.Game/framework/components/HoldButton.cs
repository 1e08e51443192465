namespace Gearloft.Game.Framework;

/// <summary>Repeats its action while it is held, faster and faster.</summary>
public class HoldButton : Component, IPressHandler
{
    /// <summary>Whether the press itself already fires the action.</summary>
    public bool isExecuteClick;

    public float initHoldInterval = 0.5f;
    public float minHoldInterval = 0.01f;
    public float decreaseIntervalRate = 0.2f;
    public Action? onHold;

    public virtual void OnPointerDown() => Routines.Restart(Hold(), tag: this, owner: Node);

    public virtual void OnPointerUp() => Routines.Stop(this);

    public float GetCurrentInterval(float interval) => MathF.Max(interval * (1 - decreaseIntervalRate), minHoldInterval);

    // A button that is switched off hears no release.
    protected override void OnDisable() => OnPointerUp();

    private Routine Hold()
    {
        if (isExecuteClick)
        {
            onHold?.Invoke();
        }

        for (var interval = initHoldInterval; ; interval = GetCurrentInterval(interval))
        {
            yield return Wait.Seconds(interval);
            onHold?.Invoke();
        }
    }
}
