/*
 * Makes the templates for two tap hammers and for the reward that drops out of ore, each wrapped
 * in its manager. Both hammers go through Swinging, which builds the swing clip, hides the hammer
 * at its end and returns the clip so that more can be added. The drop has two clips of its own,
 * one to appear and one to vanish.
 */
namespace Gearloft.Content.Factory.Ore;

/// <summary>The hammers that a tap swings, and what falls out of a special piece.</summary>
internal static class TapTemplates
{
    /// <summary>
    /// Seconds into the swing at which the tool reaches its lowest point. The thunder hammer's hit
    /// event uses it too, so blow and picture stay in step.
    /// </summary>
    private const float Impact = 0.06f;
    private const float SwingTime = 0.28f;

    public static HammerManager Hammers() => new() { PF_Item = new Template(Hammer), PF_Thor = new Template(ThunderHammer) };

    public static RewardMatManager Drops() => new() { PF_Item = new Template(Drop) };

    private static Node Hammer()
    {
        var hammer = new HammerItem();
        return Swinging(hammer, Kit.WorldSprite("factory/hammer", "Particle", 10).At(1.25f, 1), strikeAngle: 0, out _);
    }

    private static Node ThunderHammer()
    {
        var bolt = Kit.WorldSprite("factory/thunder", "Particle", 9).At(0, -0.1f).Out(out SpriteRenderer flash);
        var hammer = new HammerThor { effectThunder = new EffectThunder { thunder = bolt } };

        // This one is drawn upright.
        var tool = Kit.WorldSprite("events/thunder_hammer", "Particle", 10).At(1.5f, 1.3f).Scaled(0.8f);
        // The clip is already in the animator here, but it is the same object, so the hit and the
        // bolt's fade still join the swing.
        var node = Swinging(hammer, tool, strikeAngle: 90, out var swing);
        swing.Event(Impact, hammer.Hit).Fade(flash, (0.15f, 1), (SwingTime, 0));
        return node.Attach(hammer.effectThunder).With(bolt);
    }

    private static Node Swinging(HammerItem hammer, Node tool, float strikeAngle, out Clip swing)
    {
        // Angles are relative to the strike angle, which makes up for how the tool is drawn. At 0
        // the tool swings from -65 to 8 and settles at -25; at 90 it goes from 25 to 98 and then
        // 65.
        swing = new Clip("Show", SwingTime)
            .Rotate(tool, (0, strikeAngle - 65), (Impact, strikeAngle + 8, Ease.InQuad), (SwingTime, strikeAngle - 25, Ease.OutQuad))
            .Fade(tool.Get<SpriteRenderer>(), (0.18f, 1), (SwingTime, 0))
            .AtEnd(hammer.Hide);

        // The first lesson is hammered with game time stopped.
        hammer.hammerAnimator = new Animator { Unscaled = true }.Add(swing);
        return new Node("Hammer").Attach(hammer.hammerAnimator).Attach(hammer).With(tool);
    }

    private static Node Drop()
    {
        var drop = new RewardMat
        {
            thisRigi = new Body(),
            thisCol = new CircleCollider { Radius = 0.25f, Bounce = 0.6f },
            sprs = [Art.Icon("coin"), Art.Icon("gem"), Art.Icon("tooth")],
        };
        var picture = Kit.WorldSprite(drop.sprs[0], "Particle").Out(out drop.thisSpr);
        // Show leaves the picture at scale 0 and height 1.4. Idle therefore sets the height back
        // to 0 as well as growing the picture, or a reused drop would appear in the air.
        drop.thisAnim = new Animator()
            .Add(new Clip("Idle", 1).Scale(picture, (0, 0.2f), (0.15f, 0.5f)).MoveY(picture, (0, 0)))
            .Add(new Clip("Show", 0.35f).Scale(picture, (0, 0.5f), (0.35f, 0, Ease.InBack)).MoveY(picture, (0, 0), (0.35f, 1.4f))
                .AtEnd(drop.CallAnim_Hide));
        return new Node("Drop").Attach(drop.thisRigi).Attach(drop.thisCol).Attach(drop.thisAnim).Attach(drop).With(picture).OnLayer("Drop");
    }
}
