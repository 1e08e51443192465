/*
 * Runs a short scripted talk in which each spoken line has a choice box of the same number. Speech
 * hides the boxes and plays a line, EndSpeech then opens the box for that line, and Btn_Select
 * turns the pressed button into the next line, a link or the end. The answers that finish the talk
 * go through AskAgainIn, which stores the review time that OnReview_Func compares with the clock
 * before it shows the popup again.
 */
namespace Gearloft.Game.Services.Review;

/// <summary>The foreman asks how the player likes the game, and leads on to the store page or a feedback mail.</summary>
public sealed class UI_Review : UIPopup<UI_Review>
{
    private const int FarewellLine = 3;

    public Label text_Script = null!;
    public Animator meAnim = null!;
    public Node gobj_SelBox_0 = null!;
    public Node gobj_SelBox_1 = null!;
    public Node gobj_SelBox_2 = null!;
    public Node gobj_SelBox_3 = null!;

    /// <summary>
    /// Links Speech to EndSpeech: the number of the line doubles as the number of the box to open.
    /// </summary>
    private int nowSpeech;

    /// <summary>The numbers that <see cref="Btn_Select"/> takes.</summary>
    public enum Choice { Likes, Dislikes, GoReview, NoReview, LaterReview, SendFeedback, NoFeedback, Close }

    public static string EscapeURL(string text) => Uri.EscapeDataString(text);

    public void OnReview_Func()
    {
        if (Adapter.Instance.IsReviewEnablePlatform_Func() && UserManager.Instance.GetReviewTime_Func() < Calendar.Now)
        {
            Show();
        }
    }

    /// <summary>
    /// No box has the number -1, so this hides all four.
    /// </summary>
    public override void SetUI() => ShowChoices(box: -1);

    public override void ShowCallBack() => Speech(0);

    public void Speech(int n)
    {
        nowSpeech = n;
        ShowChoices(box: -1);
        text_Script.Term = $"RV/sct_{n}";
        animInner!.Play(Hash_Anim.Play);
    }

    public void EndSpeech() => ShowChoices(nowSpeech);

    /// <summary>
    /// The index is cast straight to Choice, so reordering that enum changes what the buttons do. A
    /// number outside it matches no case and does nothing.
    /// </summary>
    public void Btn_Select(int idx)
    {
        switch ((Choice)idx)
        {
            case Choice.Likes:
                meAnim.Play(Hash_Anim.Play);
                Speech(1);
                break;
            case Choice.Dislikes:
                Speech(2);
                break;
            case Choice.GoReview:
                // The farewell and the new review time are set before the link opens, so they do
                // not depend on the player coming back.
                AskAgainIn(days: 365);
                Links.Open(Links.StoreLinkPrefix + GameSettings.Current.Links.PackageId);
                break;
            case Choice.NoReview:
                AskAgainIn(days: 30);
                break;
            case Choice.LaterReview:
                AskAgainIn(days: 2);
                break;
            case Choice.SendFeedback:
                AskAgainIn(days: 5);
                SendFeedback();
                break;
            case Choice.NoFeedback:
                AskAgainIn(days: 5);
                break;
            case Choice.Close:
                Hide();
                break;
        }
    }

    public void SendFeedback()
    {
        var device = PlatformServices.Device;
        var body = $"Please write it here. \n\n\n\n________Device Model : {device.Model}\n\nDevice OS : {device.OperatingSystem}\n\n________";
        // Subject and body are escaped because their spaces and line breaks may not stand raw in a
        // link.
        Links.Open($"mailto:{GameSettings.Current.Links.SupportEmail}?subject={EscapeURL("Gearloft. Feed Back")}&body={EscapeURL(body)}");
    }

    private void AskAgainIn(int days)
    {
        Speech(FarewellLine);
        UserManager.Instance.SetReviewTime(days);
    }

    private void ShowChoices(int box)
    {
        gobj_SelBox_0.SetActive(box == 0);
        gobj_SelBox_1.SetActive(box == 1);
        gobj_SelBox_2.SetActive(box == 2);
        gobj_SelBox_3.SetActive(box == 3);
    }

    public abstract class Adapter : SystemAdapter<Adapter, Adapter_Default>
    {
        public abstract bool IsReviewEnablePlatform_Func();
    }

    public sealed class Adapter_Default : Adapter
    {
        public override bool IsReviewEnablePlatform_Func() => true;
    }
}
