namespace Gearloft.Game.Framework;

/// <summary>Marks a place on a patrol route, with how likely and how long a stop there is.</summary>
public sealed class PatrolWaypoint : Component
{
    public float StopProbability = 0.5f;
    public float StopDuration = 3;
    public float StopDurationVariation = 2;
}
