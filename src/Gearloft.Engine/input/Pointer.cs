namespace Gearloft.Engine.Input;

/// <summary>The mouse as the one finger. The host reports events at any time; they take effect at the start of the next frame.</summary>
public static class Pointer
{
    private const float DragThreshold = 14;

    // Things also move under a resting pointer, so hover is looked at again now and then.
    private const int HoverRefreshFrames = 8;

    private static readonly Queue<(Kind Kind, Vector2 Value)> Pending = [];
    private static Vector2 pressedAt;
    private static Node? pressTarget;
    private static Node? dragTarget;
    private static bool isDragging;
    private static bool lookAgain;
    private static int handling;
    private static bool keepsPressed;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Scroll,
    }

    /// <summary>The screen point.</summary>
    public static Vector2 Position { get; private set; } = new(-1);

    /// <summary>How far it was dragged in this frame.</summary>
    public static Vector2 Delta { get; private set; }

    public static bool IsDown { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    /// <summary>Whether a widget of the screen is under the pointer.</summary>
    public static bool IsOverUi { get; private set; }

    /// <summary>The handler that a click would reach now.</summary>
    public static IClickHandler? Hovered { get; private set; }

    /// <summary>The handler that the current press will click, unless it turns into a drag or ends elsewhere.</summary>
    public static IClickHandler? Pressed { get; private set; }

    /// <summary>True while a handler answers the pointer: whatever opens now, the player has asked for.</summary>
    public static bool IsHandling => handling > 0;

    /// <summary>How many times the pointer has been released: a count to tell whether the player clicked since a moment.</summary>
    public static long Releases { get; private set; }

    /// <summary>The node whose handler answers the pointer now: where the player clicked, for what opens from it.</summary>
    public static Node? HandlingNode { get; private set; }

    internal static bool PressedOnUi { get; private set; }

    internal static bool IsDraggingFreely => isDragging && dragTarget is null;

    /// <summary>This frame's wheel turns that no widget took.</summary>
    internal static float FreeScroll { get; private set; }

    public static void Move(Vector2 screenPoint) => Pending.Enqueue((Kind.Move, screenPoint));

    public static void Press() => Pending.Enqueue((Kind.Press, default));

    public static void Release() => Pending.Enqueue((Kind.Release, default));

    public static void Scroll(float notches) => Pending.Enqueue((Kind.Scroll, new Vector2(notches)));

    /// <summary>
    /// Lets the press now down click what it was pressed on, whatever comes to lie over it before the release: for
    /// something that appears of itself while the player is clicking. A drag still clicks nothing.
    /// </summary>
    public static void KeepPressTarget() => keepsPressed = IsDown;

    /// <summary>The node whose handlers of that kind would hear an event on the element.</summary>
    public static Node? Target<T>(Placed? hit) where T : class
    {
        for (var node = hit is { Interactable: true } placed ? placed.Element.Node : null; node is not null; node = node.Holder)
        {
            if (node.Components.Exists(static component => component is T && component.Enabled))
            {
                return node;
            }
        }

        return null;
    }

    internal static void Cancel()
    {
        Pending.Clear();
        EndPress();
    }

    internal static void Dispatch()
    {
        (Delta, WentDown, WentUp, FreeScroll) = (default, false, false, 0);
        if (Pending.Count == 0 && !lookAgain && Time.FrameCount % HoverRefreshFrames != 0)
        {
            return;
        }

        // One release a frame: the game gets a frame to answer a click before the next one lands.
        var picked = false;
        while (!WentUp && Pending.TryDequeue(out var pending))
        {
            switch (pending.Kind)
            {
                case Kind.Move:
                    OnMove(pending.Value);
                    picked = false;
                    break;
                case Kind.Press when !IsDown:
                    OnPress();
                    picked = true;
                    break;
                case Kind.Release when IsDown:
                    OnRelease();
                    picked = true;
                    break;
                case Kind.Scroll when Target<IScrollHandler>(Pick()) is { } list:
                    Send<IScrollHandler, float>(list, static (handler, notches) => handler.OnScroll(notches), pending.Value.X);
                    picked = true;
                    break;
                case Kind.Scroll:
                    FreeScroll += pending.Value.X;
                    picked = true;
                    break;
            }
        }

        // A pick walks the whole stage, so a press or a release that has just picked is not followed by another in
        // the same frame: what its handlers changed under the pointer shows in the hover from the next frame.
        lookAgain = picked;
        if (!picked)
        {
            Pick();
        }
    }

    private static Placed? Pick()
    {
        var hit = Screen.Rect.Contains(Position) ? DrawList.Pick(DrawList.Seen(), Position) : null;
        IsOverUi = hit is { IsUi: true };
        Hovered = Target<IClickHandler>(hit)?.Find<IClickHandler>();
        return hit;
    }

    private static void OnMove(Vector2 point)
    {
        var step = point - Position;
        Position = point;
        if (IsDown && !isDragging && Vector2.Distance(point, pressedAt) > DragThreshold)
        {
            (isDragging, Pressed, step) = (true, null, point - pressedAt);
            if (dragTarget is not null)
            {
                LiftFinger();
                Send<IDragHandler>(dragTarget, static handler => handler.OnBeginDrag());
            }
        }

        if (isDragging)
        {
            Delta += step;
            Send<IDragHandler, Vector2>(dragTarget, static (handler, delta) => handler.OnDrag(delta), step);
        }
    }

    private static void OnPress()
    {
        var hit = Pick();
        if (Hovered != InputField.Focused && InputField.Focused is not null)
        {
            InputField.EndEdit();
            DrawList.Forget();
        }

        (IsDown, WentDown, pressedAt, PressedOnUi, Pressed) = (true, true, Position, IsOverUi, Hovered);
        (pressTarget, dragTarget) = (Target<IPressHandler>(hit), Target<IDragHandler>(hit));
        Send<IPressHandler>(pressTarget, static handler => handler.OnPointerDown());
    }

    private static void OnRelease()
    {
        Pick();
        var clicked = Pressed == Hovered || keepsPressed ? (Pressed as Component)?.Node : null;
        WentUp = true;
        Releases++;
        EndPress();
        Send<IClickHandler>(clicked, static handler => handler.OnClick());
    }

    private static void EndPress()
    {
        LiftFinger();
        Send<IDragHandler>(isDragging ? dragTarget : null, static handler => handler.OnEndDrag());
        (IsDown, isDragging, dragTarget, Pressed, keepsPressed) = (false, false, null, null, false);
    }

    private static void LiftFinger()
    {
        var target = pressTarget;
        pressTarget = null;
        Send<IPressHandler>(target, static handler => handler.OnPointerUp());
    }

    private static void Send<T>(Node? target, Action<T> message) where T : class =>
        Send<T, Action<T>>(target, static (handler, action) => action(handler), message);

    private static void Send<T, TArgument>(Node? target, Action<T, TArgument> message, TArgument argument) where T : class
    {
        for (var i = 0; target.IsLive() && i < target.Components.Count; i++)
        {
            if (target.Components[i] is T handler and Component { Enabled: true })
            {
                // What the handler does may change the stage, so a later pick in this frame walks it afresh.
                DrawList.Forget();
                handling++;
                var outer = HandlingNode;
                HandlingNode = target;
                try
                {
                    Log.Guard(static call => call.message(call.handler, call.argument), (message, handler, argument));
                }
                finally
                {
                    handling--;
                    HandlingNode = outer;
                }
            }
        }
    }
}
