namespace Gearloft.Game.Features.Bossroom;

/// <summary>Marks a resident of the boss floor. Residents are scenery and need no setting up.</summary>
public sealed class BossRoom_Character_Script : Component
{
    public void Init_Func() { }
}
