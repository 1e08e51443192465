/*
 * Throws one reusable piece with a random sideways and upward velocity, leaves it to physics for
 * 0.5 to 1.2 seconds, then freezes it and plays a last clip. Play may be called on a piece still
 * in motion, since it resets the body, collider, clip and timer.
 */
namespace Gearloft.Game.Factory.Tapping;

/// <summary>One coin, gem or tooth that bounces on the belt for a moment and vanishes.</summary>
public sealed class RewardMat : Component
{
    public Body thisRigi = null!;
    public CircleCollider thisCol = null!;
    public SpriteRenderer thisSpr = null!;
    public Animator thisAnim = null!;

    /// <summary>Indexed by <see cref="MaterialSystem_Manager.SpecialType"/>.</summary>
    public Sprite[] sprs = [];

    public void Play(Vector2 position, MaterialSystem_Manager.SpecialType type)
    {
        // A type with no entry, or a null one, keeps the sprite already on the renderer.
        thisSpr.Sprite = sprs.ElementAtOrDefault((int)type) ?? thisSpr.Sprite;
        Node.Position = position + new Vector2(Rng.Range(-1f, 1f), 0);
        Node.SetActive(true);
        thisAnim.Play(Hash_Anim.Idle);
        (thisRigi.Type, thisCol.Enabled) = (BodyType.Dynamic, true);
        thisRigi.Velocity = new Vector2(Rng.Range(-3f, 3f), Rng.Range(0.8f, 2));
        // A reused piece may still have an earlier Vanish waiting, which would freeze the new
        // throw too soon.
        StopAllRoutines();
        StartRoutine(Vanish());
    }

    public void Hide() => Node.SetActive(false);

    public void CallAnim_Hide() => Hide();

    private Routine Vanish()
    {
        yield return Wait.Seconds(Rng.Range(0.5f, 1.2f));
        (thisRigi.Type, thisRigi.Velocity, thisCol.Enabled) = (BodyType.Kinematic, Vector2.Zero, false);
        thisAnim.Play(Hash_Anim.Show);
    }
}
