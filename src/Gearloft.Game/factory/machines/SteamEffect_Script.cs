/*
 * Sits hidden on a machine until it is switched on. Init_Func attaches it to a parent and hides
 * it, Activation_Func shows it and plays its clip, and a newly pooled puff starts hidden too.
 */
namespace Gearloft.Game.Factory.Machines;

/// <summary>The puff of steam on a machine while the speed booster runs.</summary>
public sealed class SteamEffect_Script : Component, IGeneratedByPoolingSystem
{
    public const string State = "SteamEffect";

    public Animator anim = null!;

    public void Init_Func(Node _parentTrf)
    {
        // The parent is set first because the local position and rotation below are relative to
        // it.
        Node.SetParent(_parentTrf);
        Node.LocalPosition = Vector2.Zero;
        Node.LocalRotation = 0;
        Deactivation_Func();
    }

    public void Activation_Func()
    {
        Node.SetActive(true);
        anim.Play(State);
    }

    public void Deactivation_Func() => Node.SetActive(false);

    public void CallI_GenerateByPoolingSystem_Func() => Deactivation_Func();
}
