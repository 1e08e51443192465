/*
 * Builds the nodes that the machine manager's pools hand out: three projectiles and the burst that
 * goes with them. Cannonball, Shuriken and Missile fill in a projectile component and pass it to
 * Shot, which adds the physics and the picture. The picture sits on a child node, so it can be
 * animated without turning the collider. Burst stands apart and ends itself through its own clip.
 */
using EffectType = Gearloft.Game.Factory.Machines.MachineSystem_Manager.EffectType;
using ProjectileType = Gearloft.Game.Factory.Machines.MachineSystem_Manager.ProjectileType;

namespace Gearloft.Content.Factory.Machines;

/// <summary>The three projectiles and their bursts. Each pushes ore along the belt, so that a volley cannot drive it back for good.</summary>
internal static class Shots
{
    /// <summary>
    /// Shot returns the picture's renderer, so the projectile's root is the parent of that
    /// renderer's node. Returning the node itself would leave the body and collider behind.
    /// </summary>
    public static Node Cannonball() => Shot("cannonball", new Projectile_Script
    {
        projectileType = ProjectileType.Cannon,
        effectType = EffectType.Cannon,
        fireSpeed = 11,
        hitRange = 0.8f,
        hitNum = 3,
        pushMin = new Vector2(0.8f, 1),
        pushMax = new Vector2(1.6f, 2.2f),
    }).Node.Parent!;

    public static Node Shuriken()
    {
        var star = Shot("shuriken", new Projectile_Script
        {
            projectileType = ProjectileType.Shuriken,
            effectType = EffectType.Shuriken,
            fireSpeed = 9,
            hitRange = 0.7f,
            hitNum = 2,
            pushMin = new Vector2(0.3f, 0.6f),
            pushMax = new Vector2(0.9f, 1.2f),
        }).Node;
        // Only the picture spins. A full turn in 0.3 seconds ends at the angle it began with, so
        // the loop shows no seam.
        star.Add(new Animator()).Add(new Clip("Spin", 0.3f, loop: true).Rotate(star, (0, 0), (0.3f, -360, Ease.Linear)), isDefault: true);
        return star.Parent!;
    }

    public static Node Missile()
    {
        var missile = Shot("missile", new Projectile_Missile_Script
        {
            projectileType = ProjectileType.Missile,
            effectType = EffectType.Missile,
            fireSpeed = 8,
            rotateTime = 0.22f,
            hitRange = 1.3f,
            hitNum = 5,
            pushMin = new Vector2(0.4f, 1.8f),
            pushMax = new Vector2(1.4f, 3),
        }).Node.Parent!;
        var exhaust = Node.Create("exhaust", missile);
        exhaust.LocalPosition = new Vector2(0.7f, 0);
        // A burst of 0 with a rate of 30 gives a steady trail, and PlayOnEnable starts it again
        // when a pooled missile is switched back on.
        exhaust.Add(Fx.Dust(width: 0).With(smoke => (smoke.Burst, smoke.Rate, smoke.Speed, smoke.PlayOnEnable) = (0, 30, (0, 0.4f), true)));
        return missile;
    }

    public static Node Burst(EffectType type, string art, float size)
    {
        const float length = 0.26f;
        var node = new Node($"{type}Burst");
        var picture = Fx.Picture(node, art);
        var effect = node.Add(new ProjectileEffect_Script { effectType = type });
        // The picture grows from 40% to full size over 0.26 seconds and fades only in the second
        // half, from 0.13. The end callback is what retires the effect, so the clip must not loop.
        effect.anim = node.Add(new Animator()).Add(
            new Clip("Play", length)
                .Scale(picture.Node, (0, size * 0.4f), (length, size, Ease.OutQuart))
                .Rotate(picture.Node, (0, 0), (length, 25))
                .Fade(picture, (length / 2, 1), (length, 0))
                .AtEnd(effect.CallAni_Deactive_Func),
            isDefault: true);
        return node;
    }

    /// <summary>
    /// The body is kinematic and the collider a trigger, so gravity and contacts do not move the
    /// shot; the projectile component must do that.
    /// </summary>
    private static SpriteRenderer Shot(string art, Projectile_Script projectile)
    {
        var node = new Node(art).OnLayer("Projectile");
        projectile.col = node.Add(new CircleCollider { IsTrigger = true, Radius = 0.2f });
        projectile.rigid = node.Add(new Body { Type = BodyType.Kinematic });
        projectile.effectPosTrf = node;
        node.Add(projectile);
        return Fx.Picture(node, art);
    }
}
