namespace Gearloft.Game.Services.Options;

/// <summary>The popup with one button for each offered language.</summary>
public sealed class UI_Language : UIPopup<UI_Language>
{
    /// <summary>The mark on each language's button, by code.</summary>
    public Dictionary<string, Node> currentMarks = [];

    public override void SetUI()
    {
        foreach (var (code, mark) in currentMarks)
        {
            mark.SetActive(code == Localization.Language);
        }
    }

    public void CallBtn_ChangeLangs(string _langs)
    {
        Languages.Choose(_langs);
        StartRoutine(RewriteComposedTexts_Cor());
        Hide();
    }

    public void CallBtn_Close()
    {
        Hide();
        SFXManager.main.PlaySound_Func(SfxType.button);
    }

    // Texts with a value filled in no longer know their term, so they do not follow by themselves.
    private static Routine RewriteComposedTexts_Cor()
    {
        yield return Wait.Seconds(1);
        UI_Collection_Manager.main.ChangeLanguage_Func();
        UI_SupplyManaging.isChangedLangs = true;
    }
}
