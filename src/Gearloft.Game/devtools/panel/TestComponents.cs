namespace Gearloft.Game.Devtools.Panel;

/// <summary>Tries the lessons' hand, the new-item popup and the ads from the factory scene of a test build.</summary>
public sealed class @test : Component
{
    public Node rectaaa = null!;

    public void AAA() => UI_TutoHand.main.Show(rectaaa, 0);

    public void button() => UI_NewItem.main.Show(0, 5);

    public void button_1() => PAdManager.main.IsReady_Interstitial();

    public void button_2() => PAdManager.main.Show_Interstitial();

    public void button_3() => PAdManager.main.Show_RewardVideo(null, "test");

    protected override void OnCreate() => Routines.After(1, AAA, owner: Node);
}

/// <summary>Starts one more idle routine each time it is asked to, to load the scheduler.</summary>
public sealed class Test_Script : Component
{
    public bool isTest;
    public int count;

    protected override void OnUpdate()
    {
        if (isTest)
        {
            isTest = false;
            count++;
            Routines.Run(Test_Cor(), tag: Node, owner: Node);
        }
    }

    private static Routine Test_Cor()
    {
        while (true)
        {
            yield return Coroutine_C.GetWaitForSeconds_Func(0.1f);
        }
    }
}

/// <summary>Plays with the player's times.</summary>
public sealed class MirvaneTest_Manager : Component
{
    public AddTimeData purchaseTime, rewardTime, dailyRewardTime;

    public void SetLastJoinTime_Func() => UserManager.Instance.accessPurposeOnlyTest.lastJoinTime = DateTime.MinValue;

    public readonly record struct AddTimeData(int day, int hour, int minute, int second)
    {
        public void SetTime_Func(ref DateTime time) => time += new TimeSpan(day, hour, minute, second);
    }
}

public static class D
{
    public static void Log(object? message) => Engine.Core.Log.Info($"{message}");
}

/// <summary>What a developer sets up for a build.</summary>
public sealed class TestManager
{
    public DataBase_Manager? dataBase_Manager;
    public Mirvane.FrameWork.BuildSystem buildSystem = new();
}
