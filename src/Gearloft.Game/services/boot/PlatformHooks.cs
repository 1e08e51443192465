namespace Gearloft.Game.Services.Boot;

/// <summary>Marks where a platform's tracking-consent request would be made. The desktop has none.</summary>
public sealed class AppTrackingTransparencyExample : Component;

/// <summary>Button handlers that open the ad services' own test screens.</summary>
public sealed class GoogleTestSuite : Component
{
    public void Btn_Show() => PlatformAdapter_Inagme_Manager.Btn_Show();

    public void Btn_CMPTest() => PlatformAdapter_Inagme_Manager.Btn_CMPTest();
}
