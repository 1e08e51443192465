namespace Gearloft.Engine.Input;

/// <summary>The back key and typing. Like the pointer's, its events take effect at the start of the next frame.</summary>
public static class Keyboard
{
    private static readonly Queue<Action> Pending = [];

    /// <summary>True for the one frame in which the back key went down.</summary>
    public static bool BackPressed { get; private set; }

    public static void PressBack() => Pending.Enqueue(static () =>
    {
        BackPressed = InputField.Focused is null;
        InputField.EndEdit();
    });

    public static void PressEnter() => Pending.Enqueue(InputField.EndEdit);

    public static void Type(string text) => Pending.Enqueue(() => InputField.Focused?.Type(text));

    public static void Backspace() => Pending.Enqueue(static () => InputField.Focused?.Backspace());

    internal static void Dispatch()
    {
        BackPressed = false;
        while (!BackPressed && Pending.TryDequeue(out var key))
        {
            key();
        }
    }
}
