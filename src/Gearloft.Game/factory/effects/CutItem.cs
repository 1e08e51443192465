/*
 * Activates the picture's node, then enables its animator and plays the idle clip; EndCut hands
 * over to the intro camera, and a picture without particles ignores Play_Particle_0.
 */
namespace Gearloft.Game.Factory.Effects;

/// <summary>One picture of the intro.</summary>
public sealed class CutItem : Component
{
    public int cutIdx;
    public Animator thisAnim = null!;
    public Emitter? pSystem_0;

    public void Show()
    {
        Node.SetActive(true);
        StartAnim();
    }

    public void StartAnim()
    {
        thisAnim.Enabled = true;
        thisAnim.Play(Hash_Anim.Idle);
    }

    public void Hide() => Node.SetActive(false);

    public void EndCut() => IntroCamera.main.ShowTouch();

    public void Play_Particle_0() => pSystem_0?.Play();
}
