/*
 * Activates the node before starting the particles and the clip, so that both start on an active
 * node.
 */
namespace Gearloft.Game.Factory.Effects;

/// <summary>The flare with which a booster starts.</summary>
public sealed class BoostEffect : Component
{
    public Emitter pSystem = null!;
    public Animator anim_This = null!;

    public void Play()
    {
        Node.SetActive(true);
        pSystem.Play();
        anim_This.Play(Hash_Anim.Play);
    }

    public void Hide() => Node.SetActive(false);
}
