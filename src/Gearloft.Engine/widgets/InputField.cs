namespace Gearloft.Engine.Widgets;

/// <summary>A line of text that is typed at its end. A click begins the edit; Enter, the back key or a click elsewhere ends it.</summary>
public sealed class InputField : Button
{
    /// <summary>The field that takes the keys, if any. The host turns text input on for it.</summary>
    public static InputField? Focused { get; private set; }

    public Label Label { get; set; } = null!;

    public string Text { get; set; } = "";

    public bool DigitsOnly { get; set; }

    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>How many characters the label has room for; of a longer text it shows the end.</summary>
    public int VisibleLength { get; set; } = 40;

    /// <summary>Breaks what is shown after every so many characters.</summary>
    public int LineLength { get; set; } = int.MaxValue;

    public event Action<string>? EditEnded;

    public override void OnClick()
    {
        if (Interactable)
        {
            Focused = this;
        }
    }

    internal static void EndEdit()
    {
        if (Focused is { } field)
        {
            Focused = null;
            Log.Guard(field.EditEnded, field.Text);
        }
    }

    internal void Type(string typed)
    {
        var text = Text + string.Concat(typed.Where(unit => !DigitsOnly || char.IsAsciiDigit(unit)));
        Text = text[..Math.Min(text.Length, MaxLength)];
    }

    internal void Backspace() => Text = Text[..Math.Max(0, Text.Length - 1)];

    protected internal override void OnLateUpdate()
    {
        var shown = Text.Length > VisibleLength ? "…" + Text[^VisibleLength..] : Text;
        if (shown.Length > LineLength)
        {
            shown = string.Join('\n', shown.Chunk(LineLength).Select(line => new string(line)));
        }

        Label.Text = Focused == this ? shown + (Time.UnscaledNow % 1 < 0.5 ? "|" : " ") : shown;
    }

    protected override void OnDisable() => Focused = Focused == this ? null : Focused;
}
