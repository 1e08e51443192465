/*
 * Adds managers straight to the player's list, opens the staff window through the Supervisor, and
 * checks hiring, selling, assignment and naming. Names reads the rows of that window, so it has to
 * be open, while gems and assignments are read from UserManager.
 */
namespace Gearloft.Scenario.Tests.Shop;

public sealed class ManagerTests
{
    [Fact]
    public void Managers_are_hired_ranked_assigned_and_sold()
    {
        using var play = Play.From(From.Mid);
        play.Inside(() => UserManager.Instance.accessPurposeOnlyTest.myCharList.AddRange([new(2), new(19), new(9)]))
            .Inside(() => Stage.Find<Supervisor>()!.Btn_Char()).Wait(1);

        Assert.Equal(["Benny", "Commander Nova", "Greta Sparks", "Milo"], Names(play));
        play.Inside(() => UI_Manager.main.content.Children[0].Get<UICharItem>().Btn_Change()).Wait(1);
        Assert.Equal(["Commander Nova", "Greta Sparks", "Milo", "Benny"], Names(play));

        play.Click("Staff/Sell").Click("UI_ManagerSell/Sell").Wait(1);
        Assert.Equal(3, Names(play).Length);

        play.Click("Unassign").Click("Hire").Restart();
        // The sale brings 10 gems and the hire costs 50, which leaves 360 of the 400.
        Assert.Equal(400 + 10 - 50, play.Inside(() => UserManager.Instance.GetGem()));
        // -1 stands for no block. After Unassign and Hire, only the last manager in the list holds
        // one, block 0, and the restart must keep that.
        Assert.Equal([-1, -1, -1, 0],
            play.Inside(() => UserManager.Instance.accessPurposeOnlyTest.myCharList.Select(one => one.assignBlockID).ToArray()));
    }

    [Fact]
    public void The_same_manager_hired_again_carries_a_number()
    {
        using var play = Play.From(From.Mid);
        play.Inside(() => UserManager.Instance.accessPurposeOnlyTest.myCharList.AddRange([new(0), new(2), new(0)]))
            .Inside(() => Stage.Find<Supervisor>()!.Btn_Char()).Wait(1);

        // The first bears no number and the others count from 2. The names are sorted because
        // their places in the window are not checked here.
        Assert.Equal(["Benny", "Benny 2", "Benny 3", "Milo"], Names(play).Order());
    }

    /// <summary>
    /// The 24 added managers take their ids modulo 20, so ids 0 to 3 come twice and none goes past
    /// 19.
    /// </summary>
    [Fact]
    public void A_full_staff_room_takes_no_gems()
    {
        using var play = Play.From(From.Mid);

        // Opened here by the game rather than by a click, the window first lets the pointer through to the factory.
        play.Inside(() => UserManager.Instance.accessPurposeOnlyTest.myCharList
            .AddRange(Enumerable.Range(0, 24).Select(at => new MyChar_C(at % 20))))
            .Inside(() => Stage.Find<Supervisor>()!.Btn_Char()).Wait(1).Click("Hire").Expect("staff room is full");

        Assert.Equal(400, play.Inside(() => UserManager.Instance.GetGem()));
    }

    private static string[] Names(Play play) =>
        play.Inside(() => UI_Manager.main.Node.FindAll<UICharItem>().Select(row => row.profile.text_Name.Text).ToArray());
}
