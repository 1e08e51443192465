/*
 * Builds the boss floor as one template, placed far above the factory at the height that CameraY
 * gives. Build makes a node for each room in the catalogue, gathers the rooms' scripts into the
 * floor's manager, and adds the lobby and the outdoors. Room does the same one level down,
 * gathering the scripts of its pieces.
 */
namespace Gearloft.Content.Features.Bossroom;

/// <summary>The floor above the factory: the elevator's lobby and the three rooms in a row, with the sky behind them.</summary>
public static class BossFloor
{
    public const float CameraY = 30;

    private const float RoomWidth = 22;
    /// <summary>
    /// The lobby ends where the first room begins: -14.2 + 3.2 is -11, and a room 22 wide centred
    /// on 0 also starts at -11. A change to either width needs a new LobbyX.
    /// </summary>
    private const float LobbyX = -14.2f;
    private const float LobbyWidth = 6.4f;

    /// <summary>The rooms sit a little high, between the top bar and the menu.</summary>
    private const float RoomY = 0.2f;

    public static Template Create() => new(Build);

    private static Node Build()
    {
        // The array matters: the rooms are walked twice, for their scripts and as children, and a
        // lazy query would build a second set of nodes that the manager doesn't know.
        var rooms = FurnitureCatalogue.Rooms.Select(Room).ToArray();
        return new Node("BossFloor").At(0, CameraY)
            .Attach(new BossRoomSystem_Manager { bossRoomClassArr = [.. rooms.Select(room => room.Get<BossRoom_Script>())] })
            .With(Outdoors(), Lobby())
            .With(rooms);
    }

    private static Node Outdoors()
    {
        // The building spans -17.4 to 55, the right edge of a third room centred on 44, so a
        // fourth room would need a larger factor.
        const float Left = LobbyX - LobbyWidth / 2;
        const float Right = 2.5f * RoomWidth;
        const float Middle = (Left + Right) / 2;
        (float X, float Y)[] clouds = [(-23.5f, 4.2f), (-19.6f, 1.8f)];
        return new Node("Outdoors")
            .With(
                Kit.WorldSprite("bossroom/sky", "Sky", 10).Set<SpriteRenderer>(sky => sky.Size = new(100, 15)).At(15, 0),
                Kit.WorldTiles("bossroom/skyline", 96, 8.4f, "Sky", 12).At(15, -3),
                Kit.WorldTiles("bossroom/facade", Right - Left, 2.6f, "Building").At(Middle, -6.2f),
                Kit.WorldSprite(Ramp.Steel.Pip, "Building", 3).Set<SpriteRenderer>(roof => roof.Size = new(Right - Left + 0.6f, 0.4f))
                    .At(Middle, 5.55f))
            .With(clouds.Select(cloud => Kit.WorldSprite("bossroom/cloud", "Sky", 11).At(cloud.X, cloud.Y).Bobbing(0.1f, 7)));
    }

    private static Node Lobby() =>
        Kit.WorldSprite("bossroom/lobby", "Building", 1).At(LobbyX, RoomY).With(
            Kit.WorldSprite("bossroom/cat", "Front").Named("Cat").Attach(new BossRoom_Character_Script()).At(1.9f, -3.6f).Pulsing(0.03f, 3));

    private static Node Room(BossRoomType type)
    {
        var picture = Art.Get($"bossroom/room_{FurnitureCatalogue.ArtName(type)}");
        var pieces = FurnitureCatalogue.Of(type).Select(piece => Piece(piece, picture.Size)).ToArray();
        // The place comes from the type's number, not from its position in the catalogue's list.
        return Kit.WorldSprite(picture, "Building", 2).Named($"{type}Room").At((int)type * RoomWidth, RoomY)
            .Attach(new BossRoom_Script { bossRoomType = type, stuffArr = [.. pieces.Select(piece => piece.Get<Stuff_Script>())] })
            .With(pieces);
    }

    private static Node Piece(FurniturePiece piece, Vector2 roomSize)
    {
        var stuff = new Stuff_Script
        {
            stuffType = piece.Type,
            gradeType = piece.Grade,
            benefitType = piece.Benefit,
            stuffSprite = Art.Get(piece.Picture),
        };
        // The catalogue measures from the picture's top left corner with Y downwards, the node
        // from the room's centre with Y upwards, hence the swapped order of the Y terms.
        var place = new Vector2(piece.X - roomSize.X / 2, roomSize.Y / 2 - piece.Y) / Sprite.WorldPixelsPerUnit;
        var node = Kit.WorldSprite(stuff.stuffSprite, "Default", piece.Depth).Named($"{piece.Type}").At(place.X, place.Y);
        stuff.bodySRendArr = [node.Get<SpriteRenderer>()];
        return node.Attach(stuff).OnClick(stuff.CallBtn_Func);
    }
}
