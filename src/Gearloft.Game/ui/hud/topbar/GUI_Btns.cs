namespace Gearloft.Game.Ui.Hud.TopBar;

/// <summary>A button on a sprite in the world, which shrinks and darkens while it is pressed.</summary>
public sealed class GUI_Btns : Button, IPressHandler
{
    private const float PressedScale = 0.9f;
    private const float PressedShade = 0.8f;

    public SfxType sfxIdx = SfxType.none;
    public Action? invokeMethod;

    private Vector2 sScale;
    private SpriteRenderer? thisSR;
    private Color sColor;
    private bool isDown;

    public void OnPointerDown()
    {
        // The button shrinks under the press, so that a press near its edge is released off it: the press keeps its
        // target, or a click there would be lost. A drag still clicks nothing.
        Pointer.KeepPressTarget();
        isDown = true;
        Node.LocalScale = sScale * PressedScale;
        thisSR?.Color = new Color(sColor.R * PressedShade, sColor.G * PressedShade, sColor.B * PressedShade, sColor.A);
    }

    public void OnPointerUp()
    {
        isDown = false;
        Node.LocalScale = sScale;
        thisSR?.Color = sColor;
    }

    public override void OnClick()
    {
        if (!Interactable)
        {
            return;
        }

        if (sfxIdx != SfxType.none)
        {
            SFXManager.main.PlaySound_Func(sfxIdx);
        }

        invokeMethod?.Invoke();
        base.OnClick();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        sScale = Node.LocalScale;
        thisSR = Node.Find<SpriteRenderer>();
        sColor = thisSR?.Color ?? Color.White;
    }

    protected override void OnUpdate()
    {
        if (isDown && !IsPressed)
        {
            OnPointerUp();
        }
    }
}
