/*
 * Sets up animators, nodes, images and labels in single calls. The Play_Func overloads for a clip
 * and for the default clip end in the one that takes a name, which checks the animator before
 * Older plays anything. Position, depth and rotation setters choose between world and local values
 * by Space, with X and Y sharing Move. Much of the colour and image work is passed to Older.
 */
using Older = Gearloft.Game.Framework.Mirvane_Library;

namespace Mirvane;

/// <summary>
/// World selects Position, Z and Rotation, Self their local counterparts. The setters use World
/// unless told otherwise.
/// </summary>
public enum Space
{
    World,
    Self,
}

// Setters for clips, transforms, colours and labels.
public static partial class Mirvane_Library
{
    /// <summary>Switches the object on first. Without the component or the clip nothing happens.</summary>
    public static void Play_Func(this Animator? anim, string _clipName, bool _isRewind = false, bool _isImmediatly = false, float _speed = 1)
    {
        // Must come first, since the next step already reaches through the animator to its node.
        if (!anim.IsLive())
        {
            return;
        }

        // Comes before the clip lookup, so the object is switched on even when the name is not
        // found.
        anim.Node.SetActive(true);
        if (anim.Find(_clipName) is not null)
        {
            Older.Play_Func(anim, _clipName, _isRewind, _isImmediatly, _speed);
        }
    }

    /// <summary>
    /// Only the name is passed on, so the animator must know a clip by that name.
    /// </summary>
    public static void Play_Func(this Animator? anim, Clip clip, bool _isRewind = false, bool _isImmediatly = false, float _speed = 1) =>
        anim.Play_Func(clip.Name, _isRewind, _isImmediatly, _speed);

    /// <summary>
    /// Needs an animator with a default clip: Default is read before the other overload makes its
    /// checks, and the exclamation mark checks nothing at run time.
    /// </summary>
    public static void Play_Func(this Animator anim, bool _isRewind = false, bool _isImmediatly = false, float _speed = 1) =>
        anim.Play_Func(anim.Default!, _isRewind, _isImmediatly, _speed);

    public static void SetPosX_Func(this Node node, float _value, Space space = Space.World) => Move(node, space, point => point.WithX(_value));

    public static void SetPosY_Func(this Node node, float _value, Space space = Space.World) => Move(node, space, point => point.WithY(_value));

    /// <summary>
    /// Depth is kept apart from the plane position, so this doesn't go through Move. The discard
    /// only lets the conditional stand as a statement.
    /// </summary>
    public static void SetPosZ_Func(this Node node, float _value, Space space = Space.World) =>
        _ = space == Space.World ? node.Z = _value : node.LocalZ = _value;

    public static void SetRotZ_Func(this Node node, float _value, Space space = Space.World) =>
        _ = space == Space.World ? node.Rotation = _value : node.LocalRotation = _value;

    public static void SetScale_Func(this Node node, float _value) => node.LocalScale = new Vector2(_value);

    /// <summary>
    /// Changes the vertical scale alone and keeps the horizontal one.
    /// </summary>
    public static void SetScaleUp_Func(this Node node, float _value) => node.LocalScale = node.LocalScale.WithY(_value);

    public static void SetParent_Func(this Node node, Node? parent) => node.SetParent_Func(parent, Vector2.Zero, Vector2.One);

    /// <summary>The node keeps its rotation in the world.</summary>
    public static void SetParent_Func(this Node node, Node? parent, Vector2 _localPos, Vector2 _localScale)
    {
        // The parent is set first because the local values are relative to it; keeping the world
        // pose would otherwise recalculate them.
        node.SetParent(parent, keepWorldPose: true);
        (node.LocalPosition, node.LocalScale) = (_localPos, _localScale);
    }

    /// <summary>
    /// Climbs to the root and builds the text on the way back: C under B under A gives "A / B / C".
    /// </summary>
    public static string GetPath_Func(this Node node) => node.Parent is null ? node.Name : $"{node.Parent.GetPath_Func()} / {node.Name}";

    public static void SetFade_Func(this Graphic graphic, float _alphaValue) => Older.SetFade_Func(graphic, _alphaValue);

    public static Color GetNaturalAlphaColor_Func(this Color color, float _alphaValue) => Older.GetNaturalAlphaColor_Func(color, _alphaValue);

    /// <summary>White at 0 and the colour at 1, opaque.</summary>
    public static Color GetGradientColor_Func(this Color color, float _value) =>
        new(float.Lerp(1, color.R, _value), float.Lerp(1, color.G, _value), float.Lerp(1, color.B, _value));

    public static void SetColorOnBaseAlpha_Func(this Image image, Color _setColor) => Older.SetColorOnBaseAlpha_Func(image, _setColor);

    public static void SetNativeSize_Func(this Image image, Sprite sprite) => Older.SetNativeSize_Func(image, sprite);

    /// <summary>
    /// Zero or less on either side gives an empty image and avoids dividing by zero. 30 of 120
    /// gives 0.25; a value above the maximum is passed on uncapped, 150 of 100 as 1.5.
    /// </summary>
    public static void FillAmount_Func(this Image image, float _setValue, float _maxValue) =>
        image.FillAmount = _setValue > 0 && _maxValue > 0 ? _setValue / _maxValue : 0;

    public static void SetText_Func(this Label label, int value, bool _isContainComma = false) =>
        label.Text = _isContainComma ? value.ToString_Func() : $"{value}";

    public static void SetText_Func(this Label label, float value, int _digitNum = -1) => Older.SetText_Func(label, value, _digitNum);

    /// <summary>
    /// Reads and writes in the same space. The change receives the whole point, so the coordinate
    /// it doesn't replace is kept.
    /// </summary>
    private static void Move(Node node, Space space, Func<Vector2, Vector2> change) =>
        _ = space == Space.World ? node.Position = change(node.Position) : node.LocalPosition = change(node.LocalPosition);
}
