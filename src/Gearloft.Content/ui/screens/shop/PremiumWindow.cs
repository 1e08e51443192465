/*
 * Lays out the premium delivery popup and prepares its animations. The truck, the light and the
 * light's holder each have an animator, and the popup receives these animators and their clips
 * separately, so it decides when each plays. The gems are physics bodies that start hidden, and
 * the popup receives their bodies in an array.
 */
namespace Gearloft.Content.Ui.Screens.Shop;

/// <summary>The premium pass's delivery: a truck pulls up and gems leap from its load.</summary>
internal static class PremiumWindow
{
    // Bodies fly in the physics' own small units, so each gem's picture magnifies its body's flight.
    private const float ScreenUnitsPerMetre = 80;

    public static Node Build()
    {
        var popup = new UI_PremiumDirection_Script();
        var relay = new UI_CallAni_Script();
        var light = Kit.Picture(Art.Get("boxes/rays"), 620).Tinted(Palette.Money);
        // The holder is scaled by Swell while the picture inside it is rotated by Turn, so each
        // clip has a node and an animator of its own.
        var lightHolder = new Node("Light").With(light);
        var truck = Kit.Picture("shop/gem_truck").At(0, -14);

        popup.truckAniClip = new Clip("Arrive", 0.7f)
            .MoveX(truck, (0, -460), (0.4f, 0, Ease.OutCubic))
            .Rotate(truck, (0.2f, 0), (0.4f, -5), (0.7f, 0, Ease.OutBack));
        popup.lightPopAniClip = new Clip("Swell", 0.6f).Scale(lightHolder, (0.25f, 0), (0.6f, 1, Ease.OutBack))
            .AtEnd(() => relay.CallAni_Func(""));
        popup.lightAniClip = new Clip("Turn", 16, loop: true).Rotate(light, (0, 0), (16, -360, Ease.Linear));
        truck.Attach(popup.truckAnim = new Animator { Unscaled = true });
        lightHolder.Attach(popup.lightPopAnim = new Animator { Unscaled = true }).Attach(relay);
        light.Attach(popup.lightAnim = new Animator { Unscaled = true });

        Node[] gems = [.. Enumerable.Range(0, UI_PremiumDirection_Script.GemCount).Select(Gem)];
        popup.gemRigidArr = [.. gems.Select(gem => gem.Get<Body>())];
        var road = Kit.Panel(Ramp.Steel.Wash).Band(222, 60);
        // The dialog gets no close action, so Collect is the button that ends the popup. The gems
        // stay outside Street, whose ClipRect would cut off their flight.
        return Kit.Popup(popup, Kit.Dialog("Store/pack_premium_delivery", Ramp.Purple, 640, 590, null,
            Kit.Card(Ramp.Dark, Kit.Holder("Street", lightHolder, road, truck).Fill(6).Attach(new ClipRect())).Band(22, 270, 26),
            Kit.Panel(Ramp.Gold.Pill, Kit.Title(size: 24).Out(out popup.remainDayTxt)).Sized(124, 42).Dock(Side.TopRight, 40, 36),
            Kit.Caption("Shop/PassDelivery", 23).Band(298, 36, 26),
            Kit.Price("gem", out popup.rewardTxt, 50).Band(336, 66),
            Kit.Button("Collect", "Return/Collect", popup.CallBtn_Done_Func).Dock(Side.Bottom, 0, 26),
            new Node("Gems").At(-40, 140).With(gems)));
    }

    private static Node Gem(int index)
    {
        var body = new Node("Gem");
        // Index 5 gives size 38 + 2 * 8 = 54 and, being odd, a spin of -260.
        var picture = Kit.Icon("gem", 38 + index % 3 * 8).Spinning(index % 2 == 0 ? 220 : -260);
        // The clip loops to keep copying the position: a body at (1, 2) moves its picture to (80,
        // 160).
        var follow = new Clip("Follow", 1, loop: true).Drive(_ => picture.LocalPosition = body.LocalPosition * ScreenUnitsPerMetre);
        return body.With(picture).Attach(new Body()).Attach(new Animator().Add(follow, isDefault: true)).Hidden();
    }
}
