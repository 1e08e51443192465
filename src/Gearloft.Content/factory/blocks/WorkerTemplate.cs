/*
 * Builds the node tree of a walking figure and its hire button, filling the Supervisor's fields as
 * the nodes are made. The limbs start without a sprite, so only their places are set here. Looping
 * clips turn the time into a wave, the wave into a Pose and the Pose into limb rotations. The
 * supervisor has to exist first, because the tree writes into it and the button takes its handler
 * from it.
 */
using static Gearloft.Content.Factory.FactoryLayout;

namespace Gearloft.Content.Factory.Blocks;

/// <summary>The manager who walks the floor, put together from whichever manager's parts, and the button that hires one.</summary>
internal static class WorkerTemplate
{
    /// <summary>The camera follows the worker's node, so it lies at chest height rather than at the feet.</summary>
    private const float Chest = -2.4f;
    /// <summary>
    /// The body hangs under Staff, which lies at Chest, so Chest is taken off again: the feet stay
    /// at Floor - 0.22 whatever Chest is.
    /// </summary>
    private const float Feet = Floor - 0.22f - Chest;
    private const float ArtUnits = 120;

    public static Node Create(out Supervisor worker, out Node hireButton)
    {
        worker = new Supervisor { portrait_EmptySprite = Art.Get("factory/hire_empty") };
        var backFoot = Limb(10, 24).Out(out worker.srFoot_R);
        var frontFoot = Limb(-10, 24).Out(out worker.srFoot_L);
        var backHand = Limb(-22, 38).Out(out worker.srHand_L);
        var frontHand = Limb(22, 38).Out(out worker.srHand_R);
        var head = Limb(0, 48).Out(out worker.srHead);
        var torso = new Node("Torso").At(0, 20 / ArtUnits).With(backHand, Limb(0, 0).Out(out worker.srBody), frontHand, head);
        var figure = new Node("Figure").With(backFoot, frontFoot, torso);

        // Wave runs from -1 to 1. Run hops by its absolute value, so the figure rises twice a
        // cycle, at each full stride. In Action one arm goes from -145 to -75 while the other goes
        // from -50 to -120.
        worker.thisAnim = new Animator()
            .Add(Cycle("Idle", 2.2f, null, wave => new(Stride: 0, Reach: 4 * wave, Swing: -4 * wave, Lean: 0, Nod: 2 * wave, Hop: 0)))
            .Add(Cycle("Run", 0.55f, "Move", wave => new(32 * wave, 38 * wave, -38 * wave, 5, 0, 0.06f * MathF.Abs(wave))))
            .Add(Cycle("Action", 0.45f, "Work", wave => new(8, -110 + 35 * wave, -85 - 35 * wave, 6 + 3 * wave, -8, 0)))
            .Add(Cycle("Rest", 1.1f, null, wave => new(0, -14, -14, 16 + 4 * wave, 10, 0)));

        // The shadow is beside the figure, not inside it, so a hop leaves it on the floor.
        var body = new Node("Body").At(0, Feet).Out(out worker.bodyTrans).With(Kit.WorldSprite("factory/shadow").Scaled(0.4f), figure);
        hireButton = Props.Button("Hire", "factory/hire_frame", worker.Btn_Char).At(0, -0.72f).Out(out worker.hireButton).With(
            Kit.WorldSprite(worker.portrait_EmptySprite, "GUI", 1).At(0, 0.06f).Out(out worker.spr_Btns));
        worker.spr_Btns.Size = new Vector2(0.96f);
        return new Node("Staff").At(0, Chest).With(
            new Node("Worker").Attach(new SortingGroup()).Sorted("Front", 10).Attach(worker.thisAnim).Attach(worker).Hidden().With(body),
            new Node("Start").At(BeltStart + 0.5f, 0).Out(out worker.startTrans).With(hireButton).OnLayer("GUI").ShownWhole());

        // A period holds one full sine wave that starts and ends at 0, so the loop joins without a
        // jump. In Run, a quarter period (0.1375 s) gives wave 1 and a stride of 32.
        Clip Cycle(string name, float period, string? speed, Func<float, Pose> pose) =>
            new Clip(name, period, loop: true) { SpeedParameter = speed }.Drive(time =>
            {
                (frontFoot.LocalRotation, backHand.LocalRotation, frontHand.LocalRotation, torso.LocalRotation, head.LocalRotation, var hop) =
                    pose(float.SinPi(2 * time / period));
                backFoot.LocalRotation = -frontFoot.LocalRotation;
                figure.LocalPosition = new Vector2(0, hop);
            });
    }

    private static Node Limb(float x, float y) => Kit.WorldSprite((Sprite?)null).At(x / ArtUnits, y / ArtUnits);

    /// <summary>The angles of the feet, the two arms, the torso and the head, and the height above the floor.</summary>
    private readonly record struct Pose(float Stride, float Reach, float Swing, float Lean, float Nod, float Hop);
}
