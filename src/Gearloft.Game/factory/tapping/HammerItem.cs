/*
 * Places a reusable hammer at a random size, sometimes mirrored, restarts its clip and then calls
 * OnSwing, the hook a subclass overrides to replace the sound.
 */
namespace Gearloft.Game.Factory.Tapping;

/// <summary>One swing of the tap hammer. Its clip hides it again.</summary>
public class HammerItem : Component
{
    private const float MirrorChance = 0.55f;

    public Animator hammerAnimator = null!;

    public void Show(Vector2 position)
    {
        var scale = Rng.Range(0.85f, 1);
        // Only X is negated, so a mirrored hammer keeps its height.
        Node.LocalScale = new Vector2(Rng.Value <= MirrorChance ? -scale : scale, scale);
        Node.Position = position;
        Node.SetActive(true);
        hammerAnimator.Play(Hash_Anim.Show);
        OnSwing();
    }

    public void Hide() => Node.SetActive(false);

    protected virtual void OnSwing() => SFXManager.main.PlaySound_Func(SfxType.hammer_quiet);
}
