/*
 * Builds the elevator's shaft and cabin and fills its manager with the floor data. The manager
 * must exist before the cabin, because the doors' click handlers and the lamp and door references
 * are bound to it.
 */
using static Gearloft.Content.Factory.FactoryLayout;

namespace Gearloft.Content.Factory.Scenery;

/// <summary>The elevator, which stands on whichever floor the player is on, and the floors' places in the world.</summary>
internal static class Elevator
{
    private const float FactoryX = ElevatorX;

    public static Node Create(out ElevatorSystem_Manager elevator)
    {
        var lamps = Props.Series("factory/elevator_lamp", 3);
        var factory = new ElevatorSystem_Manager.FloorDataClass(lamps[0], 0, new(FactoryX, Floor), new(CameraLeft, CameraRight));
        var bossFloor = new ElevatorSystem_Manager.FloorDataClass(lamps[1], 30, new(-14.2f, 27.8f), new(-27, 57));
        // The third entry is a copy of the factory floor with another lamp, so it shares that
        // floor's places. Keep the entries in this order if floors are looked up by index.
        elevator = new ElevatorSystem_Manager { referenceData = new([factory, bossFloor, factory with { floorLedSprite = lamps[2] }]) };

        var cabin = new Node("Cabin").Attach(elevator).With(
            Kit.WorldSprite("factory/elevator", "Front", -30),
            Kit.WorldSprite(lamps[0], "Front", -29).At(0, 3.92f).Out(out elevator.floorLedSRend).ShownWhole(),
            Doors("Elevator", "elevator_doors", elevator.CallBtn_Func).Out(out elevator.onElevatorImageGobj),
            Doors("LockedElevator", "elevator_doors_locked", elevator.CallBtn_Unlock_Func).Out(out elevator.offElevatorImageGobj));
        // The shaft's tiles are the cabin's sibling, so they stay put when the cabin moves.
        return new Node("Shaft").With(Kit.WorldTiles("factory/elevator_shaft", 3.4f, 8.2f, "Building").At(FactoryX - ElevatorHalfWidth, 9.3f), cabin);
    }

    private static Node Doors(string name, string art, Action onClick) =>
        Props.Button(name, $"factory/{art}", onClick, SfxType.button).Sorted("Front", -29).At(-0.14f, 1.72f);
}
