namespace Gearloft.Game.Factory.Machines;

/// <summary>An effect that a pool can make; it waits hidden until its owner shows it.</summary>
public sealed class MachineEffect_Script : Component, IGeneratedByPoolingSystem
{
    public void CallI_GenerateByPoolingSystem_Func() => Init_Func();

    public void Init_Func() => Node.SetActive(false);
}
