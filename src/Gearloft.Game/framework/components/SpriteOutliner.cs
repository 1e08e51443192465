namespace Gearloft.Game.Framework;

/// <summary>
/// Keeps the outline of its node's sprite in proportion to whichever sprite is shown. Outlines follow the silhouette
/// itself here, so the material needs no atlas rectangle or pivot correction, only a width.
/// </summary>
public sealed class SpriteOutliner : Component
{
    public bool UpdateOnlyOnSpriteChange = true;

    /// <summary>The outlined picture's size as a multiple of the sprite's shorter side.</summary>
    public float size = 1.1f;

    private SpriteRenderer spriteRenderer = null!;
    private Material mat = null!;
    private Sprite? previousSprite;

    protected override void OnCreate()
    {
        spriteRenderer = Node.Get<SpriteRenderer>();

        // A copy, because the width must not change on others who share the material.
        mat = spriteRenderer.Material = new Material { OutlineColor = spriteRenderer.Material?.OutlineColor ?? Color.White };
    }

    protected override void OnLateUpdate()
    {
        if (spriteRenderer.Sprite is { } sprite && (sprite != previousSprite || !UpdateOnlyOnSpriteChange))
        {
            mat.OutlineWidth = (size - 1) * MathF.Min(sprite.WorldSize.X, sprite.WorldSize.Y) / 2;
            previousSprite = sprite;
        }
    }
}
