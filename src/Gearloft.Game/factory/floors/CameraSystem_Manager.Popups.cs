namespace Gearloft.Game.Factory.Floors;

// The count of open popups, and what waits for the last of them to close.
public sealed partial class CameraSystem_Manager
{
    public static int openTotalPopup;

    /// <summary>Everything that waits for the popups to close, in the order of asking.</summary>
    public static Callback_Popup? cb_popup;

    public delegate void Callback_Popup();

    public bool IsPopUpSomething => openTotalPopup > 0;

    /// <summary>Runs the callback once when the last popup closes, however often it is asked for and whatever else is waiting.</summary>
    public static void SetNextFunc(Callback_Popup func) => cb_popup = cb_popup - func + func;

    public void SetUIPopup(bool isShow)
    {
        openTotalPopup += isShow ? 1 : -1;
        if (!isShow && IsPopUpSomething)
        {
            return;
        }

        SetOutline_Tuto_Func(!isShow);
        proCamera.IgnoreOverUi = isShow;
        if (isShow)
        {
            UI_BottomSystem_Manager.Instance.Hide();
        }
        else
        {
            UI_BottomSystem_Manager.Instance.Show();
            RunWaiting();
        }
    }

    /// <summary>Runs what waits for the popups when none is open any more, as after one closed before it showed.</summary>
    public void RunWaitingIfClear()
    {
        if (!IsPopUpSomething && !PopupStack.AnyDue)
        {
            RunWaiting();
        }
    }

    private void RunWaiting()
    {
        var waiting = cb_popup;
        cb_popup = null;
        foreach (var callback in Delegate.EnumerateInvocationList(waiting))
        {
            // An earlier callback may have opened the next popup, which may wait a moment before it shows.
            if (IsPopUpSomething || PopupStack.AnyDue)
            {
                SetNextFunc(callback);
            }
            else
            {
                callback();
            }
        }
    }
}
