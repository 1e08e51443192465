namespace Gearloft.Content.Ui.Hud;

/// <summary>The top bar, the menu, the common dialogs and the upgrade popups.</summary>
public static class HudContent
{
    public static void Build(MainScene scene)
    {
    }
}
