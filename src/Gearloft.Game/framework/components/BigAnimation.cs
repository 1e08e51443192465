/*
 * Supplies the playing phase of CustomAnimation, setting the target's scale once a frame. The
 * target must be set before PlayAnimation; the setters return the component so that calls can be
 * chained.
 */
namespace Gearloft.Game.Framework;

/// <summary>Shrinks an ore piece from a swollen size back to its own.</summary>
public sealed class BigAnimation : CustomAnimation
{
    public const float animationTime = 0.3f;
    public static readonly Vector2 bigSize = new(1.35f);

    public Node targetTransform = null!;
    public MaterialSystem_Manager.MaterialType materialType;

    public BigAnimation SetTargetTransform(Node target)
    {
        targetTransform = target;
        return this;
    }

    public BigAnimation SetMaterialType(MaterialSystem_Manager.MaterialType type)
    {
        materialType = type;
        return this;
    }

    protected override Routine animationPlaying()
    {
        for (var elapsed = 0f; elapsed < animationTime;)
        {
            yield return Wait.Frame;
            elapsed += Time.UnscaledDelta;
            var ownSize = materialType == MaterialSystem_Manager.MaterialType.Normal ? 1 : DataBase_Manager.Instance.material.specialMatScale;
            // Halfway, at 0.15 seconds, the factor is 1.175, and a piece that is not Normal is
            // multiplied by specialMatScale as well.
            targetTransform.LocalScale = Maths.Lerp(bigSize, Vector2.One, elapsed / animationTime) * ownSize;
        }
    }
}
