namespace Gearloft.Game.Ui.Hud.Tutorial;

/// <summary>The bar that states the tutorial's current mission.</summary>
public sealed class UI_TutoMission : MonoSingleton<UI_TutoMission>
{
    public Node innerGobj = null!;
    public Label text_Desc = null!;
    public Label text_Mission = null!;

    private bool isShown;
    private bool isMakingRoom;

    public void Show(string _textCode)
    {
        text_Desc.Term = _textCode;
        isShown = true;
        Sync();
    }

    public void SetMission(string? _text)
    {
        text_Mission.Node.SetActive(!string.IsNullOrEmpty(_text));
        text_Mission.Text = _text ?? "";
    }

    public void Hide()
    {
        isShown = false;
        Sync();
    }

    /// <summary>The money counter takes the bar's corner while some popups are open; the bar steps aside until it leaves.</summary>
    public void MakeRoom(bool _isOn)
    {
        isMakingRoom = _isOn;
        Sync();
    }

    private void Sync() => innerGobj.SetActive(isShown && !isMakingRoom);
}
