/*
 * Tells what a zone's machine is doing; MachineZone.GetState reports None when no machine is
 * installed.
 */
namespace Gearloft.Game.Factory.Machines;

public enum MachineState
{
    None,
    Idle,
    Play,
}
