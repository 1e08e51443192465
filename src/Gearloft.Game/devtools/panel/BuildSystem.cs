namespace Mirvane.FrameWork;

/// <summary>A build's symbols, version and signing. The credentials are for whoever builds to supply: the game holds none.</summary>
public sealed class BuildSystem
{
    public string[] defaultDefineArr = [];
    public string[] testDefineArr = ["TEST_BUILD"];
    public int version1 = Version.Major;
    public int version2 = Version.Minor;
    public string version3 = $"{Version.Build}";
    public string KeystorePath = "Assets/user.keystore";
    public string KeystorePassward = "";
    public string KeyAliasName = "";
    public string KeyAliasPassward = "";

    public bool isTestMode => CoreData.isTestVersion;

    private static Version Version => typeof(BuildSystem).Assembly.GetName().Version!;
}

/// <summary>The version label, which in a test build also opens the ad service's debugger.</summary>
public sealed class Version_Script : Component
{
    public Label versionTmp = null!;

    public Node GetPrefabObj_Func() => Node;

    public void SetVersion_Func(string version) => versionTmp.Text = version;

    public void CallBtn_MaxTest_Func()
    {
        if (CoreData.isTestVersion)
        {
            PlatformServices.Ads.ShowDebugger();
        }
    }
}
