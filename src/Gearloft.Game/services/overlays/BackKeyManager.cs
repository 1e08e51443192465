namespace Gearloft.Game.Services.Overlays;

public delegate void BackKeyEventDelegate();

/// <summary>A stack of handlers, of which the back key runs the topmost.</summary>
public sealed class BackKeyManager : MonoSingleton<BackKeyManager>
{
    private const int maxCount = 30;

    private readonly BackKeyEventDelegate?[] list = new BackKeyEventDelegate?[maxCount];
    private bool isStop;

    public int Count { get; private set; }

    /// <summary>True while the back key's handler runs: what closes now, the player has closed.</summary>
    public static bool IsHandling { get; private set; }

    private int TopSlot => Array.FindLastIndex(list, handler => handler is not null);

    /// <summary>Goes above the highest handler, never into a hole. A full stack drops it.</summary>
    public void AddAction(BackKeyEventDelegate _event)
    {
        if (TopSlot + 1 is < maxCount and var slot)
        {
            list[slot] = _event;
            Count++;
        }
    }

    public void RemoveEventAction(BackKeyEventDelegate _event)
    {
        if (Array.LastIndexOf(list, _event) is >= 0 and var slot)
        {
            list[slot] = null;
            Count--;
        }
    }

    /// <summary>Puts these handlers in the given order, lowest first, within the slots they already hold.</summary>
    public void Arrange(IEnumerable<BackKeyEventDelegate> handlers)
    {
        var held = handlers.Where(handler => Array.LastIndexOf(list, handler) >= 0).ToList();
        var slots = held.Select(handler => Array.LastIndexOf(list, handler)).Order().ToList();
        foreach (var (slot, handler) in slots.Zip(held))
        {
            list[slot] = handler;
        }
    }

    public void LastAction()
    {
        IsHandling = true;
        try
        {
            list.ElementAtOrDefault(TopSlot)?.Invoke();
        }
        finally
        {
            IsHandling = false;
        }
    }

    public void PrevAction() => LastAction();

    public void AllRemove()
    {
        Array.Clear(list);
        Count = 0;
    }

    public void SetStop(bool _isStop) => isStop = _isStop;

    /// <summary>The window has a close button of its own, so the back key never offers to quit.</summary>
    public void EndGamePopup()
    {
    }

    protected override void OnUpdate()
    {
        // The popup under an ad or a purchase is still waiting for its answer; closing it would lose the goods.
        if (Keyboard.BackPressed && !isStop && !Loading.IsUp && !SystemScreen.AnyOpen)
        {
            LastAction();
        }
    }
}
