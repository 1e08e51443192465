/*
 * Brings angles, distances, box tests and random points to vectors and nodes. Overloads for nodes
 * and for angles between 3D points reduce their input to plane positions and pass it on, mostly to
 * Math_C, which holds the angle and circle rules. Nodes are read at the moment of the call, and
 * LookAt_Func alone changes one, by setting its rotation.
 */
namespace Mirvane;

// Facing, distances and points, on top of Math_C.
public static partial class Mirvane_Library
{
    /// <summary>
    /// A target straight to the right gives 90, one to the left 270. With the flag set these become
    /// -90 and -270, the form a node's rotation takes.
    /// </summary>
    public static float GetAngle_Func(this Vector2 _thisPos, Vector2 _targetPos, bool _isRelativeToRotate = false) =>
        Math_C.GetAngle_Func(_thisPos, _targetPos, _isRelativeToRotate);

    /// <summary>
    /// Depth is dropped, so points that differ only in Z give 0.
    /// </summary>
    public static float GetAngle_Func(this Vector3 _thisPos, Vector3 _targetPos, bool _isRelativeToRotate = false) =>
        Math_C.GetAngle_Func(_thisPos.AsVector2(), _targetPos.AsVector2(), _isRelativeToRotate);

    public static float GetAngle_Func(this Node node, Vector2 _targetPos, bool _isRelativeToRotate = false) =>
        Math_C.GetAngle_Func(node.Position, _targetPos, _isRelativeToRotate);

    /// <summary>Turns the node so that its up direction points at the target.</summary>
    public static void LookAt_Func(this Node node, Vector2 _targetPos) => node.Rotation = Math_C.GetLookAt_Func(node.Position, _targetPos);

    /// <summary>
    /// Reads the target's position once; call it again when the target has moved.
    /// </summary>
    public static void LookAt_Func(this Node node, Node target) => node.LookAt_Func(target.Position);

    /// <summary>
    /// Depth counts here, unlike in the angle between two such points.
    /// </summary>
    public static float GetDistance_Func(this Vector3 from, Vector3 to) => Vector3.Distance(from, to);

    public static float GetDistance_Func(this Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    public static float GetDistance_Func(this Node from, Vector2 to) => Vector2.Distance(from.Position, to);

    public static float GetDistance_Func(this Node from, Node to) => from.GetDistance_Func(to.Position);

    /// <summary>
    /// Math_C compares squares, which saves the root, and counts a point exactly at the distance as
    /// inside. Squaring drops the sign, so the distance is expected to be zero or more.
    /// </summary>
    public static bool CheckDistance_Func(this Vector3 from, Vector3 to, float _innerDist) => Math_C.CheckDistance_Func(in from, in to, in _innerDist);

    public static bool CheckDistance_Func(this Vector2 from, Vector2 to, float _innerDist) => Math_C.CheckDistance_Func(in from, in to, in _innerDist);

    /// <summary>
    /// Compares the real distance, limit included: (0, 0) and (3, 4) are close at 5. A negative
    /// limit never matches.
    /// </summary>
    public static bool CheckClose_Func(this Vector2 _thisPos, Vector2 _targetPos, float _distance) => _thisPos.GetDistance_Func(_targetPos) <= _distance;

    public static bool CheckClose_Func(this Vector2 _thisPos, Node target, float _distance) => _thisPos.CheckClose_Func(target.Position, _distance);

    /// <summary>
    /// The lower corner goes first; whether the edges count is up to Rect.
    /// </summary>
    public static bool CheckInside_Func(this Vector2 _targetPos, Vector2 _spaceMinPos, Vector2 _spaceMaxPos) =>
        new Rect(_spaceMinPos, _spaceMaxPos).Contains(_targetPos);

    public static bool CheckInside_Func(this Vector2 _targetPos, Node _spaceMinTrf, Node _spaceMaxTrf) =>
        _targetPos.CheckInside_Func(_spaceMinTrf.Position, _spaceMaxTrf.Position);

    public static Vector2 GetRight_Func(this Vector2 point, float distance) => point + new Vector2(distance, 0);

    public static Vector2 GetUp_Func(this Vector2 point, float distance) => point + new Vector2(0, distance);

    /// <summary>The random coordinate replaces the point's own; it is not an offset.</summary>
    public static Vector2 GetRandX_Func(this Vector2 point, float _minX, float _maxX) => point.WithX(Rng.Range(_minX, _maxX));

    /// <inheritdoc cref="GetRandX_Func"/>
    public static Vector2 GetRandY_Func(this Vector2 point, float _minY, float _maxY) => point.WithY(Rng.Range(_minY, _maxY));

    /// <summary>
    /// Both coordinates are replaced in turn by separate draws, so nothing of the starting point is
    /// left.
    /// </summary>
    public static Vector2 GetRand_Func(this Vector2 point, float _minX, float _maxX, float _minY, float _maxY) =>
        point.GetRandX_Func(_minX, _maxX).GetRandY_Func(_minY, _maxY);

    /// <summary>A point of the box between the origin and this corner.</summary>
    public static Vector2 GetRand_Func(this Vector2 corner) => corner.LengthSquared() < 1e-10f ? default : corner.GetRand_Func(0, corner.X, 0, corner.Y);

    /// <summary>
    /// Pass the angle as GetAngle_Func gives it without its flag. Math_C negates it for the older
    /// method, so don't negate it here.
    /// </summary>
    public static Vector2 GetCircumferencePos_Func(this Vector2 center, float _radius, float _angle) =>
        Math_C.GetCircumferencePos_Func(center, _radius, _angle);

    public static Vector2 GetCircumferencePos_Func(this Vector3 center, float _radius, float _angle) =>
        Math_C.GetCircumferencePos_Func(center.AsVector2(), _radius, _angle);

    /// <summary>
    /// Only the angle is drawn, so the point lies on the rim and not inside the circle. The 0f
    /// selects fractional draws instead of whole degrees.
    /// </summary>
    public static Vector2 GetCircumferencePos_Func(this Vector2 center, float _radius) => center.GetCircumferencePos_Func(_radius, Rng.Range(0f, 360));
}
