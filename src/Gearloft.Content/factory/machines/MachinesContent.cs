/*
 * Sets up the machine side of the main scene: effect rings, three screens and a
 * MachineSystem_Manager with its pools. Build hands the manager templates, not finished nodes, so
 * shots, bursts and steam come from the factory methods in Shots and from Steam below. Projectile
 * and effect pools share one parent node in the world, and the two arrays cover the same three
 * kinds.
 */
using Gearloft.Content.Factory.Effects;
using Gearloft.Content.Ui.Screens.Machines;
using EffectType = Gearloft.Game.Factory.Machines.MachineSystem_Manager.EffectType;
using ProjectileType = Gearloft.Game.Factory.Machines.MachineSystem_Manager.ProjectileType;

namespace Gearloft.Content.Factory.Machines;

/// <summary>The machine manager with its pools, the effect rings and the machines' screens.</summary>
public static class MachinesContent
{
    private const int ShotsInAdvance = 6;

    public static void Build(MainScene scene)
    {
        EffectRings.Build(scene);
        scene.Popups.With(ZonePopup.Build(), CardScreen.Build(), CardLevelPopup.Build());

        var shots = Node.Create("Shots", scene.World);
        scene.Manager(new MachineSystem_Manager
        {
            Order = CreationOrder.Services,
            steamEffectObj = new Template(Steam),
            poolDataArr_Projectile =
            [
                new(ProjectileType.Missile, shots, new Template(Shots.Missile), ShotsInAdvance),
                new(ProjectileType.Shuriken, shots, new Template(Shots.Shuriken), ShotsInAdvance),
                new(ProjectileType.Cannon, shots, new Template(Shots.Cannonball), ShotsInAdvance),
            ],
            poolDataArr_Effect =
            [
                Burst(EffectType.Missile, "blast", 1),
                Burst(EffectType.Shuriken, "slash", 0.8f),
                Burst(EffectType.Cannon, "blast", 0.6f),
            ],
        });

        // Shots.Burst takes arguments, so a lambda wraps it to fit the template; the projectile
        // factories take none and are passed directly.
        MachineSystem_Manager.PoolData_Effect Burst(EffectType type, string art, float size) =>
            new(type, shots, new Template(() => Shots.Burst(type, art, size)), ShotsInAdvance);
    }

    private static Node Steam()
    {
        const float length = 0.6f;
        var node = new Node("Steam");
        var clip = new Clip(SteamEffect_Script.State, length, loop: true);
        foreach (var lag in (float[])[0, 1 / 3f, 2 / 3f])
        {
            var puff = Fx.Picture(node, "puff");
            clip.Drive(time =>
            {
                // The lags keep the three puffs a third of a loop apart. Halfway through the clip,
                // the puff with lag 2/3 has age (0.5 + 0.667) % 1 = 0.167, so it has already
                // started again.
                var age = (time / length + lag) % 1;
                puff.Node.LocalPosition = new Vector2((lag - 1 / 3f) * 0.9f, 1) * age;
                puff.Node.LocalScale = new Vector2(Maths.Lerp(0.2f, 0.7f, age));
                // Alpha reaches 0 at age 1, which hides the jump back to the start.
                puff.Alpha = 0.85f * (1 - age * age);
            });
        }

        node.Add(new SteamEffect_Script { anim = node.Add(new Animator()).Add(clip) });
        return node;
    }
}
