namespace Gearloft.Game.Services.Overlays;

/// <summary>A screen above the whole game, such as an ad or the store's sheet. It holds game time and closes exactly once.</summary>
public class SystemScreen : Component
{
    private static readonly List<SystemScreen> Open = [];

    private long openedInFrame;

    public static bool AnyOpen => Open.Count > 0;

    /// <summary>What the back key does; without it the key is ignored.</summary>
    public Action? Back { get; set; }

    /// <summary>Takes the screen away and then runs its answer. Later calls do nothing.</summary>
    public void Close(Action? answer = null)
    {
        if (Open.Contains(this))
        {
            Node.SetActive(false);
            Node.Destroy();
            answer?.Invoke();
        }
    }

    protected override void OnEnable()
    {
        Open.Add(this);
        openedInFrame = Time.FrameCount;
        Time.Held = true;
        PopupStack.Sync();
    }

    protected override void OnDisable()
    {
        Open.Remove(this);
        Time.Held = AnyOpen;
        PopupStack.Sync();
    }

    // Late, so that the game's own back-key stack still finds itself covered in this frame.
    protected override void OnLateUpdate()
    {
        if (Keyboard.BackPressed && Open[^1] == this && openedInFrame != Time.FrameCount)
        {
            Back?.Invoke();
        }
    }
}
