/*
 * Lists the machines with their grade, rate, range, duration, power and design, and turns each row
 * into a MachineInfo. Entry loads the drawings, works out the two gauges and wraps the design in
 * one template per drawing. A rig is built only when its template runs: the design adds behaviour
 * and motion, then Finish closes it.
 */
using static Gearloft.Game.Data.Catalogues.AddPowerType;
using static Gearloft.Game.Data.Catalogues.MachineDuration;
using static Gearloft.Game.Data.Catalogues.MachineRange;

namespace Gearloft.Content.Factory.Machines;

/// <summary>The 28 machines. A machine's place in the list is its id in saved games, so entries never move.</summary>
public static class MachineCatalogue
{
    /// <summary>
    /// Entry asks for this many drawings, numbered from 0, so raising it calls for new art for
    /// every machine.
    /// </summary>
    public const int Looks = 4;
    /// <summary>
    /// The top of the power gauge. Grade 3 starts at 3 * 3 = 9, which leaves three cells to tell
    /// its machines apart.
    /// </summary>
    public const int PowerCells = 12;
    /// <summary>
    /// The top of the speed gauge: a rate of 4 just fills it, and 5 would give 10 but is cut to 8.
    /// </summary>
    public const int SpeedCells = 8;

    /// <summary>At this rate a piece that a lift has sent back slips through between two hits; at most others it is caught for ever.</summary>
    private const float LiftRate = 0.6f;

    // A hit stops a piece for half a second, so fast machines keep ore under them for longer and get smaller power factors.
    // Within a grade, a passing piece takes about the same damage from each.
    public static MachineInfo[] Create() =>
    [
        Entry(0, "drop_press", 1.5f, b2, d12, D_Base, GeneralMachines.DropPress),
        Entry(0, "buzz_saw", 1.7f, b1, d10, D_Miner, GeneralMachines.BuzzSaw),
        Entry(0, "big_mallet", 0.8f, b3, d14, D_Plus_150, GeneralMachines.BigMallet),
        Entry(0, "pop_cannon", 0.6f, b5, d16, D_Plus_350, GeneralMachines.PopCannon),
        Entry(0, "power_drill", 1.6f, b1, d12, D_Miner, GeneralMachines.PowerDrill),
        Entry(0, "spark_welder", 1.5f, b1, d8, D_Base, GeneralMachines.SparkWelder),
        Entry(0, "scrub_roller", 1.4f, b5, d14, D_Plus_125, GeneralMachines.ScrubRoller),
        Entry(0, "punch_glove", 1.25f, b2, d10, D_Plus_110, GeneralMachines.PunchGlove),

        Entry(1, "magnet_crane", 0.8f, b4, d16, D_Plus_200, AdvancedMachines.MagnetCrane),
        Entry(1, "star_slinger", 2, b2, d12, D_Plus_150, AdvancedMachines.StarSlinger),
        Entry(1, "loop_lift", LiftRate, b3, d18, D_Plus_200, AdvancedMachines.LoopLift),
        Entry(1, "twin_pistons", 3, b2, d14, D_Plus_110, AdvancedMachines.TwinPistons),
        Entry(1, "laser_cutter", 5, b0, d12, D_Miner, AdvancedMachines.LaserCutter),
        Entry(1, "acid_sprayer", 0.8f, b6, d14, D_Plus_200, AdvancedMachines.AcidSprayer),
        Entry(1, "wrecking_ball", 0.8f, b5, d18, D_Plus_200, AdvancedMachines.WreckingBall),
        Entry(1, "rock_chomper", 1.25f, b3, d14, D_Plus_150, AdvancedMachines.RockChomper),

        Entry(2, "rocket_rack", 1, b7, d18, D_Plus_500, SuperMachines.RocketRack),
        Entry(2, "tesla_coil", 1.7f, b4, d16, D_Plus_150, SuperMachines.TeslaCoil),
        Entry(2, "forge_dragon", 1.25f, b4, d18, D_Plus_150, SuperMachines.ForgeDragon),
        Entry(2, "pick_wheel", 4, b1, d20, D_Base, SuperMachines.PickWheel),
        Entry(2, "frost_blower", 0.6f, b5, d20, D_Plus_200, SuperMachines.FrostBlower),
        Entry(2, "twister_fan", 1.5f, b5, d16, D_Plus_350, SuperMachines.TwisterFan),
        Entry(2, "bolt_gatling", 5, b2, d14, D_Plus_200, SuperMachines.BoltGatling),

        Entry(3, "iron_titan", 0.8f, b6, d22, D_Plus_350, LegendaryMachines.IronTitan),
        Entry(3, "warp_gate", LiftRate, b4, d22, D_Plus_350, LegendaryMachines.WarpGate),
        Entry(3, "gravity_core", 1.5f, b7, d20, D_Plus_500, LegendaryMachines.GravityCore),
        Entry(3, "sun_prism", 3, b5, d20, D_Plus_200, LegendaryMachines.SunPrism),
        Entry(3, "comet_castle", 3, b7, d22, D_Plus_500, LegendaryMachines.CometCastle),
    ];

    /// <summary>
    /// The name is both the art prefix and the name key, so renaming a machine means renaming its
    /// drawings as well. The id isn't passed in, as it comes from the row's place in the list.
    /// </summary>
    private static MachineInfo Entry(
        int grade, string name, float aps, MachineRange range, MachineDuration duration, AddPowerType power, Func<MachineRig, MachineRig> design)
    {
        VectorSprite[] looks = [.. Enumerable.Range(0, Looks).Select(look => Art.Get($"machines/{name}_{look}"))];
        // Range bonus times power factor, used only for the gauge. The rate is left out, since it
        // has a gauge of its own.
        var strength = MachineFigure.GetRangeToBonus(range) * MachineData.GetAddPowerValue_Func((int)power);
        // Rounding takes halves to the even number, so a rate of 1.25 gives 2.5 and shows 2 cells,
        // while 1.5 shows 3. The templates keep the order of the sprites, so one index picks the
        // same look in both, and each run makes a fresh rig.
        return new MachineInfo
        {
            tempName = name,
            nameKey = name,
            cardGrade = grade,
            aps = aps,
            ranges = range,
            duration = duration,
            addPType = power,
            powerGague = Math.Min(PowerCells, 3 * grade + (int)MathF.Round(1.5f * strength)),
            speedGague = Math.Min(SpeedCells, (int)MathF.Round(2 * aps)),
            mSprite = [.. looks],
            machines = [.. looks.Select(drawing => new Template(() => design(new MachineRig(name, drawing, aps)).Finish()))],
        };
    }
}
