namespace Gearloft.Game.Ui.Screens.Shop;

/// <summary>The analytics codes of the shop's buttons: a base for the kind of button, plus 100 for each place in its row.</summary>
internal static class ShopTracking
{
    public const int Tab = 110000;
    public const int BoxShown = 120000;
    public const int BoxOpened = 120001;
    public const int BoxClosed = 120002;
    public const int GemPack = 140000;
    public const int GemSink = 150000;

    public static void Log(int button, int place) => LogManager.main.SetCustom("btn_tracking", "type", button + 100 * place);
}
