/*
 * Checks that physics bodies follow the life of the components they come from: adding, disabling,
 * destroying, moving and resizing. Each test builds its scene with the helpers Box and Ball,
 * changes it, and then looks at System.BodyCount or at point queries. StepFixed is called only
 * where time has to pass, so the other assertions need the change to show without a step. The last
 * test measures allocations instead.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Physics;

namespace SlotClient.Engine.Tests.Physics;

public sealed class BodyLifetimeTests : PhysicsTestBase
{
    [Fact]
    public void EachColliderWithoutRigidbodyIsAStaticBodyAndARigidbodyGathersItsObjectsColliders()
    {
        var go = new GameObject("crate");
        go.AddComponent<BoxCollider2D>();
        go.AddComponent<CircleCollider2D>();
        Assert.Equal(2, System.BodyCount);

        // The two static bodies, one for each collider, give way to a single body that carries
        // both shapes, so the count falls from 2 to 1.
        var body = go.AddComponent<Rigidbody2D>();

        Assert.Equal(1, System.BodyCount);
        Assert.Equal(2, body.AttachedColliders.Count);
        Assert.Same(body, go.GetComponent<BoxCollider2D>()!.AttachedRigidbody);
    }

    [Fact]
    public void DisablingACollidersTakesItOutOfQueriesAndEnablingPutsItBack()
    {
        var box = Box("box", Vector2.Zero, new Vector2(2f, 2f));

        box.Enabled = false;
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Equal(0, System.BodyCount);

        box.Enabled = true;
        Assert.Same(box, Physics2D.OverlapPoint(Vector2.Zero));
    }

    [Fact]
    public void RemovingTheRigidbodyLeavesItsCollidersStaticWhereTheyAre()
    {
        var ball = Ball("ball", new Vector2(0f, 5f));
        StepFixed(25);
        var y = ball.Transform.Position.Y;

        // Only the Rigidbody2D component is destroyed. The object and its collider stay, which is
        // why the object can still be found by name below.
        EngineObject.DestroyImmediate(ball);
        // The ball would fall on during these steps if it still had a moving body; an unchanged y
        // shows that it is static now.
        StepFixed(25);

        var collider = GameObject.Find("ball")!.GetComponent<Collider2D>()!;
        Assert.Null(collider.AttachedRigidbody);
        Assert.Equal(y, collider.Transform.Position.Y);
        Assert.Same(collider, Physics2D.OverlapPoint(new Vector2(0f, y)));
        Assert.Equal(1, System.BodyCount);
    }

    [Fact]
    public void DestroyingOrDeactivatingObjectsRemovesTheirBodies()
    {
        var a = Ball("a", Vector2.Zero);
        var b = Box("b", new Vector2(5f, 0f), Vector2.One);
        Assert.Equal(2, System.BodyCount);

        a.GameObject.SetActive(false);
        Assert.Equal(1, System.BodyCount);
        EngineObject.DestroyImmediate(b.GameObject);
        Assert.Equal(0, System.BodyCount);

        // Moved while it has no body, so switching it on must build the body at the present
        // position and not where it was before.
        a.Transform.Position = new Vector3(-3f, 0f, 0f);
        a.GameObject.SetActive(true);
        Assert.Equal(1, System.BodyCount);
        Assert.Same(a.Collider(), Physics2D.OverlapPoint(new Vector2(-3f, 0f)));
    }

    [Fact]
    public void ScalingAnObjectAtRunTimeResizesItsColliders()
    {
        var box = Box("box", Vector2.Zero, Vector2.One);
        StepFixed(1);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.9f, 0f)));

        // The box reaches 0.5 from its centre before and 1.0 after, so x = 0.9 changes from
        // outside to inside. No step follows, so the query itself has to see the new scale.
        box.Transform.LocalScale = new Vector3(2f, 1f, 1f);

        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(0.9f, 0f)));
    }

    [Fact]
    public void ChangingSizeOrRadiusRebuildsTheShape()
    {
        var box = Box("box", Vector2.Zero, Vector2.One);
        var ball = Ball("ball", new Vector2(10f, 0f), radius: 0.5f, type: RigidbodyType2D.Static);

        // At width 3 the box reaches x = 1.5 and covers 1.4. The ball's radius of 2 reaches from
        // 10 to 12 and covers 11.9, which the old radius of 0.5 did not.
        box.Size = new Vector2(3f, 1f);
        ball.GetComponent<CircleCollider2D>()!.Radius = 2f;

        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(1.4f, 0f)));
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(11.9f, 0f)));
    }

    /// <summary>
    /// Mixes the cases that could allocate in a step: balls laid on the ground, one rolling, and
    /// one without gravity that floats inside a trigger with a listener. New per-step work must
    /// reuse its buffers, or this fails.
    /// </summary>
    [Fact]
    public void RestingAndFallingBodiesStepWithoutAllocating()
    {
        Box("ground", new Vector2(0f, -0.5f), new Vector2(100f, 1f));
        Box("zone", new Vector2(30f, 2f), new Vector2(4f, 4f), trigger: true).GameObject.AddComponent<ContactRecorder>();
        for (var i = 0; i < 20; i++)
        {
            Ball($"resting{i}", new Vector2(i * 1.5f, 0.6f));
        }

        var roller = Ball("roller", new Vector2(-20f, 0.5f));
        roller.Velocity = new Vector2(2f, 0f);
        var floater = Ball("floater", new Vector2(30f, 2f), radius: 0.2f);
        floater.GravityScale = 0f;
        // Warm-up: first contacts, trigger events and growing buffers may allocate here, before
        // the measurement starts.
        StepFixed(200);

        // Counts this thread's allocations only, so other tests running in parallel do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        StepFixed(200);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }
}
