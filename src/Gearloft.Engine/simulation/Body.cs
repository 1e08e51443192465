/*
 * Couples a node to a body in the physics library. BeforeStep hands the node's pose, velocity and
 * collider shape to the solver, and AfterStep brings the result back, so the two must enclose the
 * solver's step. Between steps, ShowInterpolated moves the node for drawing and must put it back
 * before the next BeforeStep. The positions remembered around a step tell the body's own movement
 * from a teleport by other code.
 */
using Solver = nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Gearloft.Engine.Simulation;

public enum BodyType
{
    Static,
    Kinematic,
    Dynamic,
}

/// <summary>Moves its node by physics. Setting the node's position teleports the body; between steps it is drawn interpolated.</summary>
public sealed class Body : Component
{
    private Solver.Body? solver;
    private Collider? collider;
    /// <summary>
    /// The shape and layer last given to the solver, or null while it has no fixture.
    /// </summary>
    private (Shape Shape, int Layer)? fitted;
    private Vector2 previous;
    private Vector2 written;
    private Vector2? restoreTo;

    public BodyType Type
    {
        get;
        set
        {
            field = value;
            // AfterStep does not read velocities back for a static body, so old ones would
            // otherwise survive until the type changes again.
            if (value == BodyType.Static)
            {
                (Velocity, AngularVelocity) = (default, 0);
            }
        }
    } = BodyType.Dynamic;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its speed that the body loses in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Contacts never turn the body. Set it before the body comes to life.</summary>
    public bool FreezeRotation { get; set; } = true;

    /// <summary>Pushes for one physics step, as on a body of mass 1.</summary>
    public void AddForce(Vector2 force) => Velocity += force * Time.PhysicsStep;

    protected override void OnEnable()
    {
        solver ??= Physics.World.CreateBody();
        solver.SleepingAllowed = false;
        solver.FixedRotation = FreezeRotation;
        // NaN equals nothing, so the first BeforeStep after enabling always copies the node's
        // pose, and no interpolation happens before a step has finished.
        written = new Vector2(float.NaN);
        // Looked up once per enabling; a collider added later is not noticed until the next one.
        collider = Node.Find<Collider>();
        Physics.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        Physics.Bodies.Remove(this);
        solver!.Enabled = false;
    }

    protected override void OnDestroy()
    {
        // A component created while disabled has its creation step but never made a solver body.
        if (solver is not null)
        {
            solver.Enabled = true;
            Physics.World.Remove(solver);
        }
    }

    internal void BeforeStep()
    {
        var body = solver!;
        previous = Node.Position;
        var angle = float.DegreesToRadians(Node.Rotation);
        // The solver's pose is overwritten only if something else moved or turned the node. The
        // angle needs a tolerance because it passes through degrees and back.
        if (previous != written || MathF.Abs(angle - body.Rotation) > 1e-4f)
        {
            body.SetTransform(ToSolver(previous), angle);
        }

        body.Enabled = true;
        body.BodyType = Type switch
        {
            BodyType.Dynamic => Solver.BodyType.Dynamic,
            BodyType.Kinematic => Solver.BodyType.Kinematic,
            _ => Solver.BodyType.Static,
        };
        Fit(body);
        if (Type == BodyType.Dynamic)
        {
            // Dividing lets drag slow the body without reversing it: with a step of 0.02 s, a drag
            // of 100 divides the speed by 3, whereas multiplying by 1 - 2 would turn it round.
            Velocity = (Velocity + Physics.Gravity * GravityScale * Time.PhysicsStep) / (1 + Drag * Time.PhysicsStep);
        }

        body.LinearVelocity = ToSolver(Velocity);
        body.AngularVelocity = float.DegreesToRadians(AngularVelocity);
    }

    internal void AfterStep()
    {
        var body = solver!;
        if (Type != BodyType.Static)
        {
            Velocity = new Vector2(body.LinearVelocity.X, body.LinearVelocity.Y);
            AngularVelocity = float.RadiansToDegrees(body.AngularVelocity);
            Node.Position = new Vector2(body.Position.X, body.Position.Y);
            // A body that does not turn keeps its node's rotation exactly, free of conversion
            // rounding.
            if (AngularVelocity != 0)
            {
                Node.Rotation = float.RadiansToDegrees(body.Rotation);
            }
        }

        // Read back from the node, not the solver, so that rounding in the parent's transform does
        // not look like a teleport in the next BeforeStep.
        written = Node.Position;
    }

    internal void ShowInterpolated(bool show)
    {
        // A node moved since the last step is drawn where it was put.
        if (show && previous != written && Node.Position == written)
        {
            // The anchored position is the stored value, so restoring it is exact and Position
            // equals the written one again.
            restoreTo = Node.AnchoredPosition;
            Node.Position = Maths.Lerp(previous, written, Time.PhysicsLead);
        }
        else if (!show && restoreTo is { } position)
        {
            Node.AnchoredPosition = position;
            restoreTo = null;
        }
    }

    private static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    /// <summary>Gives the library a new shape when the collider's size, layer or solidity has changed.</summary>
    private void Fit(Solver.Body body)
    {
        (Shape, int)? wanted = collider is { IsActiveAndEnabled: true, IsTrigger: false } ? (collider.LocalShape, Node.Layer) : null;
        // Runs before each step, so an unchanged shape must not cost a new fixture.
        if (wanted == fitted)
        {
            return;
        }

        fitted = wanted;
        // The body holds at most one fixture, so the first is the old one.
        if (body.FixtureList.Count > 0)
        {
            body.Remove(body.FixtureList[0]);
        }

        if (fitted is not var (shape, layer))
        {
            return;
        }

        var fixture = collider is CircleCollider
            ? body.CreateCircle(shape.Radius, 1, ToSolver(shape.Center))
            : body.CreateRectangle(shape.HalfSize.X * 2, shape.HalfSize.Y * 2, 1, ToSolver(shape.Center));
        // Friction and bounce are read only when a fixture is made.
        fixture.Friction = collider!.Friction;
        fixture.Restitution = collider.Bounce;
        // Layers become bits: layer 3 gives 1 << 3, which is 8.
        fixture.CollisionCategories = (Solver.Category)(1 << layer);
        fixture.CollidesWith = (Solver.Category)Physics.MaskOf(layer);
    }
}
