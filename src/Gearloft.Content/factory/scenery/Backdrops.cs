/*
 * Builds one backdrop per theme, made of a sky wash, stars and moon or clouds, and a skyline, and
 * gives them all to a BgChange_Script. Parallax moves the distant layers with the camera every
 * frame, so they seem further off than the factory.
 */
using static Gearloft.Content.Factory.FactoryLayout;

namespace Gearloft.Content.Factory.Scenery;

/// <summary>Each theme's sky and skyline.</summary>
internal static class Backdrops
{
    private const float SkyHeight = 12.6f;
    private const float Width = WorldRight - WorldLeft;

    public static Node Create(out BgChange_Script backdrop)
    {
        backdrop = new BgChange_Script { bgObjArr = [.. Theme.All.Select(Backdrop)] };
        return new Node("Backdrops").Attach(backdrop).With(backdrop.bgObjArr);
    }

    /// <summary>
    /// The id is the theme's index in Theme.All. It picks both the BgType name and the skyline
    /// picture, so the order of the themes must match both.
    /// </summary>
    private static Node Backdrop(Theme theme, int id) => new Node($"{(BgChange_Script.BgType)id}").With(
        Kit.WorldSprite(theme.Sky.Wash, "Sky", -100).At(WorldLeft + Width / 2, Floor - 0.1f + SkyHeight / 2)
            .Set<SpriteRenderer>(sky => sky.Size = new Vector2(Width, SkyHeight)),
        theme.IsNight ? Night() : Clouds(),
        Props.Strip($"themes/skyline_{id}", WorldLeft, Floor + 7.15f, Width, "Sky", -80).Attach(new Parallax(0.4f)));

    private static Node Night() => new Node("Night").Attach(new Parallax(0.02f)).With(
        Props.Strip("factory/stars", -20, 7.6f, 44, "Sky", -95),
        Kit.WorldSprite("factory/moon", "Sky", -90).At(7.5f, 4.6f));

    private static Node Clouds() => new Node("Clouds").With(
        Cloud(0, 9.5f, 3.4f, 0.9f, 0.1f),
        Cloud(1, 3.5f, 5.3f, 0.8f, 0.16f),
        Cloud(1, -13, 4.4f, 1, 0.12f),
        Cloud(0, -4.5f, 6.1f, 0.65f, 0.07f),
        Cloud(0, 18, 5.6f, 0.75f, 0.14f));

    private static Node Cloud(int shape, float x, float y, float scale, float wind) =>
        Kit.WorldSprite($"factory/cloud_{shape}", "Sky", -90).At(x, y).Scaled(scale).Attach(new Parallax(0.2f, wind));

    /// <summary>Lets a far thing pass more slowly than the factory. With wind it also drifts, and comes round again.</summary>
    private sealed class Parallax(float pace, float wind = 0) : Component
    {
        private const float Round = 40;

        private float restX;

        /// <summary>
        /// The place set while building counts as the place for a camera at 0. X is overwritten
        /// every late update, so moving the node afterwards has no lasting effect.
        /// </summary>
        protected override void OnCreate() => restX = Node.LocalPosition.X;

        protected override void OnLateUpdate()
        {
            var cameraX = CameraSystem_Manager.Instance.GetCameraXPos_Func();
            var offset = restX - cameraX * pace + wind * Time.Now;
            // Without wind, a camera that moves 10 at pace 0.4 takes the node 6 along, so it slips
            // back only 4 on screen. With wind the offset is wrapped to between -20 and 20: at 21
            // it becomes -19, and the cloud comes back on the other side.
            Node.LocalPosition = Node.LocalPosition.WithX(cameraX + (float)(wind == 0 ? offset : Math.IEEERemainder(offset, Round)));
        }
    }
}
