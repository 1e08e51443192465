namespace Gearloft.Game.Factory.Tapping;

/// <summary>Takes the taps on a block's floor, which is its node's rectangle, and hammers the ore below them.</summary>
public sealed class TouchArea : HitArea, IClickHandler
{
    private const float size = 1;
    private const int maxWatch = 7;
    private const float touchDelay = 0.1f;
    private const float yPos = -1.66f;

    /// <summary>The game time up to which taps are refused.</summary>
    private static double lastTouch;

    private readonly Collider[] col2ds = new Collider[maxWatch];

    /// <summary>The seconds since the player's last tap that hit something.</summary>
    public static float GetLastEndTouch() => (float)(Time.Now - lastTouch);

    public void OnClick()
    {
        if (lastTouch <= Time.Now)
        {
            Power(CameraSystem_Manager.Instance.ThisCamera.ScreenToWorld(Pointer.Position).X);
        }
    }

    public void Power(float x)
    {
        var point = new Vector2(x, yPos);
        var count = Physics.OverlapCircle(point, size, col2ds, Hash_Layer.Mat_M);

        // A tap that misses still helps: it goes to some piece of this block.
        if (count == 0 && Physics.OverlapBox(Node.Position, Node.Size, col2ds.AsSpan(0, 1), Hash_Layer.Mat_M) > 0)
        {
            point = col2ds[0].Node.Position;
            count = Physics.OverlapCircle(point, size, col2ds, Hash_Layer.Mat_M);
        }

        if (count == 0)
        {
            return;
        }

        foreach (var collider in col2ds.AsSpan(0, count))
        {
            collider.Node.Get<Material_Script>().SetDamaged_Hammer_Func(HammerManager.main.GetCurrentHammerPower());
        }

        lastTouch = Time.Now + touchDelay;
        TouchExManager.main.Play(point);
        HammerManager.main.Play(point);
        AchieveManager.Instance.tap++;
    }
}
