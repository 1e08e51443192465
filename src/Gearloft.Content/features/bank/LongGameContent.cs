using Gearloft.Content.Ui.Screens.Bank;
using Gearloft.Content.Ui.Screens.Bossroom;

namespace Gearloft.Content.Features.Bank;

/// <summary>The bank, the floor picker and the boss rooms' screens.</summary>
public static class LongGameContent
{
    public static void Build(MainScene scene)
    {
        BankLayout.Build(scene);
        ElevatorLayout.Build(scene);
        RoomUnlockLayout.Build(scene);
        FurnitureShopLayout.Build(scene);
        CatalogueLayout.Build(scene);
    }
}
