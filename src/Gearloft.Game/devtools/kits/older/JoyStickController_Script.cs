/*
 * Shows the joystick where it is pressed, then moves the stick by the pointer's distance, capped
 * at the radius, and logs the bearing. Init_Func must run first, as it measures the radius and
 * centre.
 */
using Newer = Mirvane.Joystick.JoyStickController_Script;

namespace OldMirvane.Joystick;

/// <summary>The older joystick. Its centre stays where it was set up, wherever the joystick is shown.</summary>
public class JoyStickController_Script : Component
{
    public Node stickTrf = null!;

    private Vector2 stickInitPos;
    private float radius;

    public void Init_Func()
    {
        (radius, stickInitPos) = (Node.Size.Y / 2, stickTrf.Position);
        // Comes after the centre is stored, because it puts the stick back there.
        Deactive_Func();
    }

    public void Active_Func(Vector2 _touchPos)
    {
        Node.SetActive(true);
        Node.Position = _touchPos;
    }

    public void Drag_Func(Vector2 pointer)
    {
        stickTrf.Position = stickInitPos + Newer.Reach(stickInitPos, pointer, radius);
        Log.Info($"_angle : {Newer.Bearing(stickInitPos, pointer)}");
    }

    public void Deactive_Func()
    {
        stickTrf.Position = stickInitPos;
        Node.SetActive(false);
    }
}
