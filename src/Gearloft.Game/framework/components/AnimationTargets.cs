namespace Gearloft.Game.Framework;

/// <summary>Lets a clip's event run whatever action the content gives it.</summary>
public sealed class AnimLinker : Component
{
    public Action? invokeMethod;

    public void AnimFunc() => invokeMethod?.Invoke();
}

/// <summary>The events of a supply machine's tap clip: a small shake, and the clip's end.</summary>
public sealed class AnimLink_2 : Component
{
    private const float Shake = 0.05f;

    public SupplyMachine_Script supply = null!;
    public Node innerTrans = null!;

    public void ChangePos() => innerTrans.LocalPosition = new Vector2(Rng.Range(-Shake, Shake), Rng.Range(-Shake, Shake));

    public void End() => supply.CallAni_EndTouch_Func();
}

/// <summary>Lets a clip's event play a particle effect.</summary>
public sealed class UIParticleAction : Component
{
    public Emitter pSystem = null!;

    public void PlayParticle() => pSystem.Play();
}
