/*
 * Checks falling bodies, overlap queries and triggers in the physics world. The layer constants
 * are indices: SetCollides takes them as they are, while query masks need them as bits, such as 1
 * << Ore. Ball builds the falling body that the tests share, and Frames moves the simulation on.
 */
namespace Gearloft.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    private const int Floor = 1;
    private const int Ore = 2;
    private const int Ghost = 3;

    [Fact]
    public void Bodies_land_on_the_layers_that_they_meet_and_can_be_pooled()
    {
        Physics.SetCollides(Floor, Ghost, false);
        var floor = Node.Create("floor");
        floor.Layer = Floor;
        floor.Add(new BoxCollider { Size = new Vector2(20, 1) });
        var (ore, ghost) = (Ball(new Vector2(0, 3), Ore), Ball(new Vector2(3, 3), Ghost));

        Frames(60);
        // The floor's top is at 0.5 and the ball's radius is 0.25, so its centre rests at 0.75.
        Assert.Equal(0.75f, ore.Position.Y, 0.03f);
        Assert.True(ghost.Position.Y < -5);

        // Moving the ball while it is inactive mimics a pool: on return it must fall from the new
        // place and land again.
        ore.SetActive(false);
        ore.Position = new Vector2(-4, 2);
        ore.SetActive(true);
        Frames(60);
        Assert.True(Vector2.Distance(new Vector2(-4, 0.75f), ore.Position) < 0.03f);

        // A resting body must notice its new layer at once and drop through the floor that carried
        // it.
        ore.Layer = Ghost;
        Frames(30);
        Assert.True(ore.Position.Y < 0);
    }

    [Fact]
    public void Queries_respect_shape_mask_and_buffer_and_allocate_nothing()
    {
        foreach (var x in new[] { 0, 0.5f, 1.2f, 1.3f })
        {
            Ball(new Vector2(x, 0), Ore);
        }

        Ball(default, Ghost);
        var buffer = new Collider[8];
        // The circle reaches a ball whose centre is within 1 + 0.25, so 0, 0.5 and 1.2 count and
        // 1.3 does not. The mask leaves out the ghost at the origin.
        Assert.Equal(3, Physics.OverlapCircle(default, 1, buffer, 1 << Ore));
        // A buffer that is too short limits the count and does not throw.
        Assert.Equal(2, Physics.OverlapCircle(default, 1, buffer.AsSpan(0, 2), 1 << Ore));

        var before = GC.GetAllocatedBytesForCurrentThread();
        // The size is the full width: the box starts at x 1.5, which the ball at 1.3 reaches with
        // its edge at 1.55 and the one at 1.2 misses at 1.45.
        var inBox = Physics.OverlapBox(new Vector2(2, 0), new Vector2(1, 1), buffer, ~0);
        Assert.Equal((1, 0), (inBox, GC.GetAllocatedBytesForCurrentThread() - before));
    }

    [Fact]
    public void A_trigger_reports_a_passing_body_once_and_does_not_stop_it()
    {
        Node.Create("sensor").Add(new BoxCollider { IsTrigger = true }).Touched += other => Heard.Add(other.Node.Name);
        var ball = Ball(new Vector2(0, 2), Ore);

        Frames(60);

        Assert.Equal(["ball"], Heard);
        Assert.True(ball.Position.Y < -5);
    }

    private static Node Ball(Vector2 position, int layer)
    {
        var ball = new Node("ball") { Position = position, Layer = layer };
        ball.Add<Body>();
        ball.Add(new CircleCollider { Radius = 0.25f });
        // Position, layer, body and shape are all set before the node is given its place at the
        // root.
        ball.SetParent(null);
        return ball;
    }
}
