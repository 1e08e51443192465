/*
 * Scenario tests that put pieces on the factory's belts and check how they are tapped, thrown,
 * held back, rewarded, numbered and sold. Each test starts its own play from a preset and empties
 * the first block with Halt, then changes the game in Inside callbacks and lets time run with Wait
 * or Until before it reads anything back. The handles come from Line, whose Piece is simply what
 * Stage.Find returns, so it names a definite piece only while a single one is in play. Tests with
 * several pieces tell them apart by position or state instead.
 */
using static Gearloft.Scenario.Tests.Factory.Line;

namespace Gearloft.Scenario.Tests.Factory;

public class OreTests
{
    [Fact]
    public void APieceIsTappedThroughItsStagesAndSold()
    {
        using var play = Play.From(From.Mid).Inside(Halt).Inside(() => { Supply.TutoSupply(); }).Wait(1.5);
        // The last argument is a tolerance, so the piece must have come to rest between -1.69 and
        // -1.63. Other tests place pieces at the same -1.66 to have them lie on the belt.
        Assert.Equal(-1.66, play.Inside(() => Piece.WPos.Y), 0.03);

        // These taps are nowhere near it, and the last two come after it is finished. They land between two zones of
        // the middle view.
        play.Inside(() =>
        {
            GameSystem_Manager.touchHammerPower.SetValue(1, 10);
            View.proCamera.MoveInstantly(Vector2.Zero);
        });
        // The tap counter may already stand above zero in the preset, so only its rise from here
        // is compared.
        var taps = play.Inside(() => AchieveManager.Instance.tap);
        for (var i = 0; i < 7; i++)
        {
            play.Click(950, 400).Wait(0.15);
        }

        // Of seven taps five count: they bring the piece to stage 5 and end its live state, and
        // the two that follow leave both the stage and the counter alone.
        Assert.Equal((5, false, taps + 5), play.Inside(() => (Piece.productOrderID, Piece.isLive, AchieveManager.Instance.tap)));

        // The wall moves out while it rolls, and it must still sink at the hopper.
        play.Inside(() => Block(0).UnlockAdditionalZone_Func(4, isInit: false)).Until(() => Piece.matState == Material_Script.MatState.Sell, 30);
        // Both positions are read in the same callback, so the range holds wherever the wall has
        // moved to: from 0.1 before the sensor to 0.9 past it.
        Assert.InRange(play.Inside(() => Piece.WPos.X - Block(0).SensorPosX), -0.1, 0.9);

        play.Until(() => Pieces == 0).Drag(900, 300, 400, 300).Click("Sell").Wait(1);
        // Dividing by the expected price makes the tolerance relative, here a tenth of a percent,
        // whatever the price and the bonus are. Stage 5 is the stage the taps reached.
        Assert.Equal(1, play.Inside(() => Purse / PriceOf(1, stage: 5)), 0.001);
    }

    [Fact]
    public void NoThrowTakesAPieceOffTheBelt()
    {
        using var play = Play.From(From.Mid).Inside(Halt).Inside(() =>
        {
            // The throws go hard to the left, up and to the left, straight down, and up and to the
            // right, so they try the belt's end, its surface and the air above it.
            foreach (var velocity in (Vector2[])[new(-25, 0), new(-8, 9), new(0, -30), new(9, 7)])
            {
                var piece = Supply.TutoSupply();
                piece.SetState(Material_Script.MatState.Move);
                piece.SetVelocity_Func(velocity, 1.5f);
            }
        });
        play.Wait(3);
        // The limits lie just under the resting height and at the belt's left end. All is also
        // true of an empty stage, so the count of four loaded pieces below is what shows that none
        // was lost.
        Assert.True(play.Inside(() => Stage.FindAll<Material_Script>().All(piece => piece.WPos.Y > -1.7f && piece.WPos.X > -9.7f)));
        play.Until(() => Block(0).MyBlockClass.GetLoadedMaterialNum_Func() == 4, 30);
    }

    [Fact]
    public void AFullBeltHoldsTheSupplyUntilTwoPiecesHaveLeft()
    {
        using var play = ToSupply(Play.From(From.Mid)).Inside(Halt).Inside(() =>
        {
            SupplyMachine_Script.IsStopping = false;
            // Supplies pieces until the machine itself refuses. The check for zero pieces makes
            // the loop run at least once, and stopping each piece at once keeps it from rolling
            // off and freeing a place.
            while (Supply.IsPassbleAction() || Pieces == 0)
            {
                Supply.TutoSupply().SetState(Material_Script.MatState.Stop);
            }
        });
        play.Wait(12).Expect("35/35");
        // Each round takes one piece off and asks for a new one. First 35 falls to 34 and the
        // machine still refuses; then 34 falls to 33, the machine supplies one, and the count is
        // 34 again.
        foreach (var left in (int[])[34, 34])
        {
            play.Inside(() =>
            {
                Piece.Deactive_Func();
                Supply.ShipmentMatarial_Func();
            }).Wait(0.3);
            Assert.Equal(left, play.Inside(() => Pieces));
        }
    }

    [Fact]
    public void ASpecialPieceOffersThreeRewardsAndLeaves()
    {
        using var play = Play.From(From.Mid).Inside(Halt)
            .Until(() => MaterialSystem_Manager.Instance.speicalMaterialGenerate.IsReadyToGenerate, 120);
        // Halt empties only the purse, so gems and teeth need their earlier counts to compare
        // with, while money can be compared with zero.
        var (gems, teeth) = play.Inside(() => (Player.GetGem(), Player.GetTooth()));
        play.Inside(() => { Supply.TutoSupply(); }).Wait(1);
        for (var reward = 0; reward < 3; reward++)
        {
            play.Inside(() =>
            {
                // The piece is struck until it stops to offer a reward. No frame passes inside the
                // callback, so the loop relies on the blow itself to change the state.
                while (Piece.matState != Material_Script.MatState.Stop)
                {
                    Piece.SetDamaged_Hammer_Func(new UnitS(1000));
                }
            }).Click("UI_Reward_Manager/ClaimPlain").Wait(1);
        }

        Assert.Equal(0, play.Inside(() => Pieces));
        Assert.Equal((true, true, true), play.Inside(() => (Purse > 0, Player.GetGem() > gems, Player.GetTooth() > teeth)));
    }

    /// <summary>A lone piece on any block's belt shows its number: the shed of the block before it hides none beyond its own block.</summary>
    [Fact]
    public void ALonePieceOnEachBlocksBeltShowsItsNumber()
    {
        using var play = Play.From(From.Late).Inside(Halt).Inside(() =>
        {
            // Halt has cleared block 0 already, so this starts at 1.
            for (var block = 1; block < BlockSystem_Manager.Instance.BlockNum; block++)
            {
                Block(block).MyBlockClass.ClearMaterial_Func(false);
            }
        }).Wait(0.1);
        // Three places on each block, in world coordinates: left of its position, near it and
        // right of it.
        var spots = play.Inside(() => Enumerable.Range(0, BlockSystem_Manager.Instance.BlockNum)
            .SelectMany(block => ((float[])[-3, 0.5f, 4]).Select(x => Block(block).GetBlockPosX_Func() + x)).ToArray());
        play.Inside(() =>
        {
            foreach (var x in spots)
            {
                // Rounding turns a world position back into its block's number. That works only
                // while the offsets above stay under half of BlockSpacing.
                var piece = Block((int)MathF.Round(x / BlockSystem_Manager.BlockSpacing)).supplyMachineClass.TutoSupply();
                piece.SetPos(new Vector2(x, -1.66f));
                piece.SetState(Material_Script.MatState.Stop);
            }
        }).Wait(0.05);

        // A worker walking under the belt stands where the numbers do, and hides one that he passes.
        var hidden = play.Inside(() =>
        {
            var workers = new List<Rect>();
            Array.ForEach([.. Enumerable.Range(0, BlockSystem_Manager.Instance.BlockNum)], block => Block(block).charItem.AddDrawnRects(workers));
            // Single throws unless exactly one piece in play lies within 0.15 of the spot, so a
            // lost or moved piece fails the test too. A hidden number is excused only where a
            // worker's rectangle meets the label, widened by half the label gap.
            return string.Join(", ", spots
                .Select(x => Stage.FindAll<Material_Script>().Single(piece => piece.IsPlay && Vector2.Distance(piece.WPos, new Vector2(x, -1.66f)) < 0.15f))
                .Where(piece => !piece.hpTMP.Enabled && !workers.Exists(piece.LabelRect.Grow(MaterialSystem_Manager.LabelGap / 2).Overlaps))
                .Select(piece => $"{piece.WPos.X:F1}"));
        });
        Assert.True(hidden == "", $"no number on the pieces at {hidden}");
    }

    /// <summary>A piece rolling up to the right wall shows its number until it passes the wall, where it sinks into the shed.</summary>
    [Fact]
    public void APieceKeepsItsNumberUpToTheRightWall()
    {
        using var play = Play.From(From.Mid).Inside(Halt).Inside(() => { Supply.TutoSupply(); }).Wait(0.1);
        var shown = new List<bool>();
        foreach (var side in (float[])[-1, 1])
        {
            play.Inside(() =>
            {
                // The label's edge a little over the wall's near side, or its middle a little past the wall's far side.
                var wall = Block(0).rightPillar.Bounds.Transform(Block(0).rightPillar.Node.ToWorld);
                // Half the width turns the label's edge into its middle: a label centred at
                // wall.Min.X - half + 0.1 ends 0.1 beyond the wall's left side.
                var half = Piece.LabelRect.Width / 2;
                Piece.SetPos(new Vector2(side < 0 ? wall.Min.X - half + 0.1f : wall.Max.X + 0.2f, -1.66f));
                Piece.SetState(Material_Script.MatState.Stop);
            }).Wait(0.05);
            // Read only after the wait above, since the number is switched on or off as frames run
            // and not by SetPos.
            shown.Add(play.Inside(() => Piece.hpTMP.Enabled));
        }

        Assert.Equal([true, false], shown);
    }

    [Fact]
    public void AVehicleDrivingPastTheBeltHidesTheNumbersItPassesInFrontOf()
    {
        // The truck waiting at the hopper is taken along the factory's front, as one driving in does, to the piece's place.
        using var play = Play.From(From.Mid).Inside(Halt).Inside(() => Supply.TutoSupply().SetPos(new Vector2(2, -1.66f))).Wait(0.5);
        var shown = new List<(bool Meets, bool Shown)>();
        foreach (var offset in (float[])[0, 6])
        {
            play.Inside(() =>
            {
                var truck = Block(0).shipmentClass.Node.FindAll<Transporter_Script>().First();
                var body = new List<Rect>();
                truck.AddDrawnRects(body);
                var middle = body.Aggregate((a, b) => a.Union(b)).Center.X;
                // The truck is moved by the distance between its drawn middle and the goal,
                // because its node need not lie at that middle. With the piece at 2, an offset of
                // 6 and the middle at 7, it moves by 1.
                truck.Node.Position += new Vector2(Piece.WPos.X + offset - middle, 0);
            }).Wait(0.05);
            shown.Add(play.Inside(() =>
            {
                var body = new List<Rect>();
                Block(0).shipmentClass.Node.FindAll<Transporter_Script>().First().AddDrawnRects(body);
                return (body.Exists(Piece.LabelRect.Overlaps), Piece.hpTMP.Enabled);
            }));
        }

        // Each result pairs the overlap with the number's state, which proves that the truck
        // really covered the label the first time and really cleared it the second.
        Assert.Equal([(true, false), (false, true)], shown);
    }

    [Fact]
    public void BunchedPiecesShowOnlyNumbersThatStandClear()
    {
        // A row on the belt, one piece lying on top of it, one by the hire button and one falling from the supply.
        using var play = Play.From(From.Mid).Inside(Halt).Inside(() =>
        {
            // Eight pieces from -2 to 0.1 in steps of 0.3. The sixth lies at -0.5, right under the
            // piece placed on top next.
            for (var i = 0; i < 8; i++)
            {
                Place(new Vector2(-2 + (i * 0.3f), -1.66f));
            }

            Place(new Vector2(-0.5f, -1.2f));
            Place(new Vector2(Block(0).charItem.startTrans.Position.X, -1.66f));
            Supply.TutoSupply();
        }).Wait(0.05);

        var (falling, onTop, byButton, shown, overlapping, sheltered, unbacked) = play.Inside(() =>
        {
            var pieces = Stage.FindAll<Material_Script>().Where(piece => piece.IsPlay).ToList();
            // Place stops its pieces, so the one just supplied is the only one still dropping.
            var inHopper = pieces.Single(piece => piece.matState == Material_Script.MatState.Drop);
            var labels = pieces.Where(piece => piece.hpTMP.Enabled).Select(piece => piece.LabelRect).ToList();
            // Each label is compared only with those after it, so a pair counts once: four labels
            // make six comparisons.
            var overlaps = labels.SelectMany((a, i) => labels.Skip(i + 1), (a, b) => a.Overlaps(b)).Count(overlap => overlap);
            var shelters = new List<Rect>();
            Block(0).AddNumberShelters(shelters);
            var onShelter = labels.Count(label => shelters.Exists(label.Overlaps));
            // The reach of 0.15 is half the row's step, which keeps Single from finding a
            // neighbour as well.
            bool Shown(float x, float y) => pieces.Single(piece => Vector2.Distance(piece.WPos, new Vector2(x, y)) < 0.15f).hpTMP.Enabled;

            // Each number shown stands on its own pill, which holds all its letters, and none is left where the number is not.
            var drawn = DrawList.Collect();
            bool Backed(Material_Script piece)
            {
                // FindIndex gives -1 for something that is not drawn. The number must come later
                // in the draw list than its pill.
                var (plate, number) = (drawn.FindIndex(placed => placed.Element == piece.hpPlate), drawn.FindIndex(placed => placed.Element == piece.hpTMP));
                var pill = piece.hpPlate.Bounds.Transform(piece.hpPlate.Node.ToWorld);
                // A union that equals the pill means the letter adds nothing to it and so lies
                // inside. Shrinking the letter by a thousandth forgives rounding.
                return plate >= 0 && number > plate
                    && piece.hpTMP.InkBoxes().TrueForAll(letter => pill.Union(letter.Transform(piece.hpTMP.Node.ToWorld).Grow(-0.001f)) == pill);
            }

            var unbacked = pieces.Count(piece => piece.hpPlate.Enabled != piece.hpTMP.Enabled || (piece.hpTMP.Enabled && !Backed(piece)));
            return (inHopper.hpTMP.Enabled, Shown(-0.5f, -1.2f), Shown(Block(0).charItem.startTrans.Position.X, -1.66f),
                labels.Count, overlaps, onShelter, unbacked);
        });
        Assert.Equal((false, false, false), (falling, onTop, byButton));
        // With none shown the checks on overlap would pass emptily, so at least two numbers are
        // required.
        Assert.InRange(shown, 2, 6);
        Assert.Equal((0, 0, 0), (overlapping, sheltered, unbacked));

        static void Place(Vector2 at)
        {
            var piece = Supply.TutoSupply();
            piece.SetPos(at);
            piece.SetState(Material_Script.MatState.Stop);
        }
    }
}
