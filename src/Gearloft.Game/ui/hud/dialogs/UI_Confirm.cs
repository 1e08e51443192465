/*
 * Asks a question through one of two button groups and runs the callback that belongs to the
 * answer. Each Show overload stores its callbacks before Ask sets the text, picks the group and
 * opens the popup. The buttons' methods then go through Answer, which runs the callback and hides
 * the dialog.
 */
namespace Gearloft.Game.Ui.Hud.Dialogs;

public delegate void CallbackDG();

/// <summary>A question with two or three answers. At most one callback runs, before the dialog hides.</summary>
public sealed class UI_Confirm : UIPopup<UI_Confirm>
{
    public Label text_Content = null!;
    public Node gobj_Base = null!;
    public Node gobj_Custom = null!;
    public Label text_custom_confirm_0 = null!;
    public Label text_custom_confirm_1 = null!;

    private CallbackDG? cb_confirm_0;
    private CallbackDG? cb_confirm_1;
    private CallbackDG? cb_cancel;
    private CallbackDG? cb_close;

    /// <summary>
    /// Without a _close of its own, closing counts as cancelling: the cancel callback serves both.
    /// </summary>
    public void Show(string _textCode, CallbackDG? _confirm_0, CallbackDG? _cancel = null, CallbackDG? _close = null)
    {
        (cb_confirm_0, cb_cancel, cb_close) = (_confirm_0, _cancel, _close ?? _cancel);
        Ask(_textCode, isCustom: false);
    }

    public void Show(
        string _textCode, string _tCode_confirm_0, string _tCode_confirm_1, CallbackDG? _confirm_0, CallbackDG? _confirm_1, CallbackDG? _close)
    {
        text_custom_confirm_0.Term = _tCode_confirm_0;
        text_custom_confirm_1.Term = _tCode_confirm_1;
        (cb_confirm_0, cb_confirm_1, cb_close) = (_confirm_0, _confirm_1, _close);
        Ask(_textCode, isCustom: true);
    }

    /// <summary>
    /// Any number but 0 or 1 gives no callback, so the dialog just hides.
    /// </summary>
    public void Confirm(int _confirmNo) => Answer(_confirmNo switch
    {
        0 => cb_confirm_0,
        1 => cb_confirm_1,
        _ => null,
    });

    public void Cancel() => Answer(cb_cancel);

    public void Close() => Answer(cb_close);

    public override void SetUI() { }

    /// <summary>
    /// Runs the close callback without going through Answer, so nothing is hidden here.
    /// </summary>
    public override void BackKeyAction() => cb_close?.Invoke();

    private void Ask(string term, bool isCustom)
    {
        text_Content.Term = term;
        gobj_Base.SetActive(!isCustom);
        gobj_Custom.SetActive(isCustom);
        Show();
    }

    /// <summary>
    /// The callback runs while the dialog is still open; null means that it only hides.
    /// </summary>
    private void Answer(CallbackDG? callback)
    {
        callback?.Invoke();
        Hide();
    }
}
