/*
 * Colours the sprite in the start hook and resets it to white, whatever its colour was before, in
 * the end hook, so StopAnimation clears the red too.
 */
namespace Gearloft.Game.Framework;

/// <summary>Flashes a sprite red when it is hit.</summary>
public sealed class DealAnimation : CustomAnimation
{
    public SpriteRenderer spriteRenderer = null!;

    public DealAnimation SetSpriteRenderer(SpriteRenderer renderer)
    {
        spriteRenderer = renderer;
        return this;
    }

    protected override void AtAnimationStart()
    {
        base.AtAnimationStart();
        spriteRenderer.Color = Color.Red;
    }

    protected override void AtAnimationEnd()
    {
        base.AtAnimationEnd();
        spriteRenderer.Color = Color.White;
    }
}
