/*
 * Active_Func places and shows the burst, which stays until CallAni_Deactive_Func hides it and
 * hands it back to the pool; no timer here ends it.
 */
namespace Gearloft.Game.Factory.Machines.Projectiles;

/// <summary>The pooled burst where a shot strikes.</summary>
public sealed class ProjectileEffect_Script : Component, IGeneratedByPoolingSystem
{
    /// <summary>
    /// Also tells DespawnEffect_Func which kind of effect comes back.
    /// </summary>
    public MachineSystem_Manager.EffectType effectType;
    public Animator anim = null!;

    public void CallI_GenerateByPoolingSystem_Func() => Init_Func();

    public void Init_Func() => Node.SetActive(false);

    public void Active_Func(Vector2 _pos)
    {
        Node.Position = _pos;
        Node.SetActive(true);
    }

    public void CallAni_Deactive_Func()
    {
        Node.SetActive(false);
        MachineSystem_Manager.main.DespawnEffect_Func(effectType, this);
    }
}
