/*
 * Lets machines work on real ore in a running game and checks how often they strike, what their
 * shots and lifts do to the ore, and that installs leave whole machines behind. Bench empties the
 * block, installs machines and lays down ore; the tests then start a burst with Btn_Action or a
 * single stroke with Power and wait in game time. HitCounter is attached to a machine's node to
 * count its strikes frame by frame. Bench.Clear between rounds keeps ore and machines of one round
 * out of the next.
 */
namespace Gearloft.Scenario.Tests.Machines;

public class MachineWorkTests
{
    private const int Seconds = 10;

    /// <summary>
    /// Filled and read only inside the game, which holds its own copy of this class; the pieces
    /// themselves are not carried out to the test.
    /// </summary>
    private static Material_Script[] ore = [];

    [Fact]
    public void EveryMachineStrikesAsOftenAsItsCardSays()
    {
        using var play = Play.From(From.Mid).Inside(Bench.Clear);
        for (var i = 0; i < play.Inside(() => MachineData.main.GetCount()); i++)
        {
            // A copy for each round, because the lambdas would otherwise share the loop's one
            // variable.
            var id = i;
            play.Inside(() =>
            {
                Bench.Install(2, id).Node.Add<HitCounter>();
                Bench.Zone(2).Btn_Action();
            }).Wait(Seconds);

            var expected = play.Inside(() => MachineData.main.GetInfo(id).aps) * Seconds;
            var hits = play.Inside(() => Bench.MachineIn(2).Node.Get<HitCounter>().Hits);
            // The count may be off by one at the ends of the window. With 0.5 strikes a second, 5
            // are expected in ten seconds; 4 and 6 pass, 3 does not.
            Assert.True(MathF.Abs(hits - expected) <= 1.5f, $"Machine {id} struck {hits} times, not {expected}.");
            play.Inside(Bench.Clear).Wait(1);
        }
    }

    [Fact]
    public void ShotsHitOreAndThoseThatMissComeBack()
    {
        using var play = Play.From(From.Mid).Inside(Bench.Clear);
        foreach (var id in (int[])[3, 9, 16, 22, 27])
        {
            play.Inside(() =>
            {
                var x = Bench.Install(0, id).Node.Position.X;
                // Twelve pieces stand 0.6 apart, from 4.8 before the machine's x to 1.8 beyond it,
                // so that shots of different reach find something to hit.
                ore = [.. Enumerable.Range(-8, 12).Select(at => Bench.NewOre(new Vector2(x + at * 0.6f, 0)))];
                Bench.Zone(0).Btn_Action();
            }).Until(() => ore.Any(piece => piece.productOrderID > 0), seconds: 3).Inside(Bench.Clear).Wait(1);
        }

        // The bench has no ore here, so this shot cannot hit anything.
        play.Inside(() => MachineSystem_Manager.main.GetProjectile_Func(MachineSystem_Manager.ProjectileType.Shuriken)
            .Fire_Func(Bench.Install(0, 9), new Vector2(0, 5), 90, false));
        Assert.True(play.Inside(() => Stage.Find<Projectile_Script>() is not null));
        // The shot must vanish even though its machine has been taken away meanwhile.
        play.Inside(Bench.Clear).Until(() => Stage.Find<Projectile_Script>() is null);
    }

    [Fact]
    public void ALiftLosesNoOreAndBringsNoneBack()
    {
        using var play = Play.From(From.Mid).Inside(Bench.Clear);

        // A second hit finds all four slots busy.
        Load(play).Wait(0.35).Inside(() => Bench.MachineIn(2).Power()).Wait(0.7);
        // The first stroke lifts four of the six pieces. If the second took pieces as well, more
        // than four would have moved on, or one would show a 2.
        Assert.Equal([1, 1, 1, 1, 0, 0], play.Inside(() => ore.Select(piece => piece.productOrderID).OrderDescending().ToArray()));
        Assert.Equal(4, play.Inside(() => ore.Count(piece => piece is { matState: Material_Script.MatState.Back, Node.ActiveSelf: true })));

        // The ore is hidden while the lift still holds it; a lift that finishes its work anyway
        // would switch the pieces on again.
        Load(play.Inside(Bench.Clear)).Wait(0.5).Inside(() => MaterialSystem_Manager.Instance.AllHide()).Wait(1);
        Assert.False(play.Inside(() => ore.Any(piece => piece.Node.ActiveSelf)));

        // Taking the lift away in the middle of its work must let go of the ore: no piece may stay
        // hidden or stopped.
        Load(play).Wait(0.5).Inside(() => Bench.Zone(2).UninstallMachine_Func()).Wait(0.1);
        Assert.True(play.Inside(() => ore.All(piece => piece.Node.ActiveSelf && piece.matState != Material_Script.MatState.Stop)));

        static Play Load(Play play) => play.Inside(() =>
        {
            var lift = (Machine_Lift)Bench.Install(2, 10);
            ore = [.. Enumerable.Range(0, 6).Select(_ => Bench.NewOre(lift.collider2D.Node.Position))];
            lift.Power();
        });
    }

    [Fact]
    public void OreThatALiftCannotFinishGetsPastIt()
    {
        using var play = Play.From(From.Mid);
        foreach (var id in (int[])[10, 24])
        {
            play.Inside(Bench.Clear).Inside(() =>
            {
                var lift = (Machine_Lift)Bench.Install(1, id);
                // Without power the lift cannot bring the piece to its next stage, however often
                // it strikes.
                lift.NowPower.Clear();
                ore = [Bench.NewOre(lift.collider2D.Node.Position - new Vector2(0.4f, 0))];
                Bench.Zone(1).Btn_Action();
            });
            // The piece must first be let go and then travel beyond the next zone; a lift that
            // caught it again and again would hold it back past the twelve seconds.
            play.Until(() => ore[0].matState == Material_Script.MatState.Back, seconds: 2)
                .Until(() => ore[0].WPos.X > Bench.Zone(2).ThisWorldPos.X, seconds: 12);
        }
    }

    [Fact]
    public void InstallsThatOverlapOrCannotBeMetLeaveWholeMachines()
    {
        using var play = Play.From(From.Mid).Inside(Bench.Clear);
        // The second install begins 0.3 seconds after the first, with the same kind of machine,
        // and must not disturb the one in zone 0.
        play.Inside(() => Bench.Zone(0).InstallMachine_Func(2, true, false)).Wait(0.3)
            .Inside(() => Bench.Zone(1).InstallMachine_Func(2, true, false));
        Assert.True(play.Inside(() => Bench.MachineIn(0).thisAnim.Enabled
            && Bench.MachineIn(0).spriteRendererArr.Take(4).All(part => part.Alpha == 1)));

        play.Inside(() =>
        {
            Bench.Install(2, 0);
            // Three further machines of kind 2 are taken besides those in zones 0 and 1, so that
            // the request for zone 2 cannot be met. The zone must then keep machine 0, both in its
            // record and on the spot.
            for (var spare = 0; spare < 3; spare++)
            {
                MachineSystem_Manager.main.GetMachineClass_Func(2)!.Install(Bench.Zone(0), false, false);
            }

            Bench.Zone(2).InstallMachine_Func(2, true, false);
        });
        Assert.Equal([0, 0], play.Inside(() => new[] { Bench.Zone(2).InstalledMachineID, Bench.MachineIn(2).MachineID }));
    }

    /// <summary>Counts the shots that its machine fires, or keeps a fresh piece in its reach and counts what happens to that.</summary>
    private sealed class HitCounter : Component
    {
        /// <summary>
        /// Shots in the air that have already been counted.
        /// </summary>
        private readonly HashSet<Projectile_Script> flying = [];
        private Material_Script? piece;

        public int Hits { get; private set; }

        protected override void OnUpdate()
        {
            // A machine without a collider is taken for one that shoots; the others are judged by
            // what happens to ore in their reach.
            if (Node.FindAll<Collider>().FirstOrDefault() is not { } reach)
            {
                // Shots come from a pool, so one that has landed must be forgotten or its next
                // flight would not count.
                flying.RemoveWhere(shot => !shot.Node.ActiveSelf);
                // Add returns true only for a shot not yet in the set, so a shot counts in the
                // first frame that sees it and not in later ones.
                Hits += MachineSystem_Manager.main.poolDataArr_Projectile[0].groupTrf.FindAll<Projectile_Script>().Count(flying.Add);
                return;
            }

            // A strike shows either as a new product stage or, with a lift, as a piece that is
            // stopped while it is held.
            if (piece is { productOrderID: > 0 } or { matState: Material_Script.MatState.Stop })
            {
                Hits++;
                piece.Deactive_Func();
                piece = null;
            }

            piece ??= Bench.NewOre(reach.Node.Position);
            // New ore is on the move, so it is put back under the collider in each frame.
            piece.SetPos(piece.WPos.WithX(reach.Node.Position.X));
        }
    }
}
