namespace Gearloft.Game.Ui.Hud.Tutorial;

/// <summary>The bar that states the tutorial's current mission.</summary>
public sealed class UI_TutoMission : MonoSingleton<UI_TutoMission>
{
    public Node innerGobj = null!;
    public Label text_Desc = null!;
    public Label text_Mission = null!;

    public void Show(string _textCode)
    {
        text_Desc.Term = _textCode;
        innerGobj.SetActive(true);
    }

    public void SetMission(string? _text)
    {
        text_Mission.Node.SetActive(!string.IsNullOrEmpty(_text));
        text_Mission.Text = _text ?? "";
    }

    public void Hide() => innerGobj.SetActive(false);
}
