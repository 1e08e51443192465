/*
 * Fills a popup with up to two lines of text, an icon and a light, then opens it. The public
 * methods differ only in which parts they pass; they all end in Open, which sets every part again,
 * so nothing of an earlier message remains.
 */
namespace Gearloft.Game.Ui.Hud.Dialogs;

/// <summary>One message. A second one takes the place of the first while the alert is open.</summary>
public sealed class UI_Alert : UIPopup<UI_Alert>
{
    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);

    public Label text_Content = null!;
    public Label text_Content2 = null!;
    public Image img_Content3 = null!;
    public Node gobj_Light = null!;

    public void Show(string _textCode) => Print_Func(Localization.Get(_textCode));

    /// <summary>
    /// Only the main line is looked up in Localization; _replace takes the place of each "@" in it,
    /// and _sub appears as passed.
    /// </summary>
    public void Show(string _textCode, string _replace, string _sub) => Open(Localization.Get(_textCode).Replace("@", _replace), Yellow, _sub);

    public void Show(string _textCode, Sprite? _spr, bool _isLight) => Open("", Color.White, Localization.Get(_textCode), _spr, _isLight);

    public void Print_Func(string _content) => Open(_content, Color.White, "");

    public override void SetUI() { }

    /// <summary>
    /// An empty line or a missing icon switches its node off instead of leaving a blank one.
    /// </summary>
    private void Open(string mainLine, Color color, string secondLine, Sprite? icon = null, bool isLight = false)
    {
        (text_Content.Text, text_Content.Color) = (mainLine, color);
        text_Content.Node.SetActive(mainLine != "");
        text_Content2.Text = secondLine;
        text_Content2.Node.SetActive(secondLine != "");
        img_Content3.Sprite = icon;
        img_Content3.Node.SetActive(icon is not null);
        gobj_Light.SetActive(isLight);
        Show();
    }
}
