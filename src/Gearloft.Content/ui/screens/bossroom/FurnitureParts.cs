using Gearloft.Content.Features.Bossroom;

namespace Gearloft.Content.Ui.Screens.Bossroom;

/// <summary>Pieces that the furniture screens share.</summary>
internal static class FurnitureParts
{
    public static Node Stars(out Node[] stars, float side)
    {
        stars = [Kit.Icon("star", side), Kit.Icon("star", side), Kit.Icon("star", side)];
        return Kit.Row(0, stars).Sized(3 * side, side);
    }

    /// <summary>A delivery box and its lid, which are drawn on the same canvas.</summary>
    public static Node DeliveryBox(out Image[] images, float side, Sprite[]? sprites = null)
    {
        images = new Image[2];
        return Kit.Holder("Box", Kit.Panel(sprites?[0]).Out(out images[0]), Kit.Panel(sprites?[1]).Out(out images[1])).Sized(side);
    }

    public static Sprite[] BoxSprites(BossRoomType room) =>
        [Art.Get($"bossroom/box_{FurnitureCatalogue.ArtName(room)}"), Art.Get($"bossroom/box_{FurnitureCatalogue.ArtName(room)}_lid")];

    /// <summary>A benefit now, above the same benefit a level higher.</summary>
    public static Node BeforeAndAfter(out Label before, out Label after, float size) =>
        Kit.Column(0,
            Kit.Caption(size: size - 2).Hugging(16 * size).Out(out before),
            Kit.Row(4, Kit.Icon("arrow_up", size + 2), Kit.Heading(size: size).Tinted(Palette.Gain).Hugging(15.5f * size).Out(out after))
                .Sized(17 * size, 1.4f * size));

    public static Node RoomTab(BossRoomType room, Action onClick, out Image face) =>
        Kit.Tab($"Tab{room}", BossRoomSystem_Manager.RoomNameTerm(room), onClick, out face).Sized(240, 54);

    /// <summary>A button's face with a price on it.</summary>
    public static Node PriceKey(string name, string currency, Ramp ramp, Action onClick, out Label price, out PriceTag tag) =>
        Kit.Key(name, ramp.Key, onClick, Kit.Price(currency, out price, out tag, 32, 140).At(0, 0)).Sized(260, 72);
}
