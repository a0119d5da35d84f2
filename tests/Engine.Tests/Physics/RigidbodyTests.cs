/*
 * Checks how bodies move under gravity, velocity, impulses and direct placement, and how body and
 * transform stay in step. A typical test builds a body with Ball, sets its properties, runs
 * StepFixed and compares the outcome with motion worked out by hand, where 50 fixed steps make one
 * second. Effects that must act at once are checked before any step. Where gravity would blur the
 * result, the test sets it to zero or scales it out.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Physics;

namespace SlotClient.Engine.Tests.Physics;

public sealed class RigidbodyTests : PhysicsTestBase
{
    [Fact]
    public void DynamicBodyFallsUnderDefaultGravityAndItsTransformFollows()
    {
        Assert.Equal(new Vector2(0f, -9.81f), Physics2D.Gravity);
        var ball = Ball("ball", new Vector2(0f, 10f));

        StepFixed(50);

        // One second of free fall: about g/2 (the integrator runs a little ahead of the exact curve).
        var y = ball.Transform.Position.Y;
        Assert.InRange(10f - y, 4.8f, 5.2f);
        Assert.Equal(ball.Position.Y, y, 4);
        // After one second the speed should be close to g, 9.81 downwards.
        Assert.InRange(ball.Velocity.Y, -10f, -9.6f);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, -1f)]
    [InlineData(2f, -2f)]
    [InlineData(-1f, 1f)]
    public void GravityScaleMultipliesWorldGravity(float scale, float expectedFactor)
    {
        var ball = Ball("ball", Vector2.Zero);
        ball.GravityScale = scale;

        StepFixed(50);

        // Gravity is -9.81 on y, so the factor has the opposite sign to the scale: a scale of 2
        // gives about -19.62 after one second, and -1 makes the ball rise.
        Assert.Equal(9.81f * expectedFactor, ball.Velocity.Y, 1);
    }

    [Fact]
    public void GravityCanBeChanged()
    {
        Physics2D.Gravity = new Vector2(3f, 0f);
        var ball = Ball("ball", Vector2.Zero);

        StepFixed(50);

        Assert.Equal(3f, ball.Velocity.X, 1);
        Assert.Equal(0f, ball.Velocity.Y, 3);
        // Constant acceleration of 3 for one second covers about 1.5 units, so 1 is a loose lower
        // bound.
        Assert.True(ball.Transform.Position.X > 1f);
    }

    [Fact]
    public void BodyComesToRestOnAColliderWithoutRigidbody()
    {
        // Centred at -0.5 and 1 high, so its top is at y = 0 and a ball of radius 0.5 rests with
        // its centre at 0.5.
        Box("ground", new Vector2(0f, -0.5f), new Vector2(20f, 1f));
        var ball = Ball("ball", new Vector2(0f, 3f), radius: 0.5f);

        // Four seconds. The 2.5 unit drop takes about 0.7 s, which leaves the rest for settling.
        StepFixed(200);

        Assert.Equal(0.5f, ball.Transform.Position.Y, 1);
        Assert.Equal(0f, ball.Velocity.Y, 1);
    }

    [Fact]
    public void KinematicBodyMovesByItsVelocityAndIgnoresGravity()
    {
        var mover = Ball("mover", Vector2.Zero, type: RigidbodyType2D.Kinematic);
        mover.Velocity = new Vector2(2f, 0f);

        StepFixed(50);

        Assert.Equal(2f, mover.Transform.Position.X, 2);
        Assert.Equal(0f, mover.Transform.Position.Y, 4);
    }

    [Fact]
    public void AngularVelocityTurnsTheTransform()
    {
        Physics2D.Gravity = Vector2.Zero;
        var spinner = Ball("spinner", Vector2.Zero);
        // Damping would slow the spin, and one second at 90 degrees per second would then end
        // short of 90.
        spinner.AngularDamping = 0f;
        spinner.AngularVelocity = 90f;

        StepFixed(50);

        Assert.Equal(90f, spinner.Transform.EulerAngles.Z, 0);
        Assert.Equal(90f, spinner.Rotation, 0);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(4f)]
    public void MassSetsHowMuchAnImpulseMovesTheBody(float mass)
    {
        Physics2D.Gravity = Vector2.Zero;
        var ball = Ball("ball", Vector2.Zero);
        ball.Mass = mass;

        ball.AddForce(new Vector2(4f, 0f), ForceMode2D.Impulse);

        // No step is run: an impulse changes velocity at once by impulse over mass, so 4 gives 4,
        // 2 and 1 for the three masses.
        Assert.Equal(4f / mass, ball.Velocity.X, 4);
    }

    [Fact]
    public void MassStaysWhenCollidersChange()
    {
        var ball = Ball("ball", Vector2.Zero, radius: 3f);
        ball.Mass = 2f;
        // Both collider changes come after Mass is set. If mass were worked out again from the
        // shapes, the impulse of 2 on a mass of 2 would no longer give a speed of 1.
        ball.GetComponent<CircleCollider2D>()!.Radius = 0.1f;
        ball.GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(5f, 5f);
        Physics2D.Gravity = Vector2.Zero;

        ball.AddForce(new Vector2(2f, 0f), ForceMode2D.Impulse);

        Assert.Equal(1f, ball.Velocity.X, 4);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Kinematic)]
    [InlineData(RigidbodyType2D.Dynamic)]
    [InlineData(RigidbodyType2D.Static)]
    public void MovePositionArrivesInTheNextFixedStepAndLeavesVelocityAlone(RigidbodyType2D type)
    {
        Physics2D.Gravity = Vector2.Zero;
        var body = Ball("body", Vector2.Zero, type: type);

        body.MovePosition(new Vector2(3f, 1f));
        StepFixed(1);

        Assert.Equal(3f, body.Transform.Position.X, 3);
        Assert.Equal(1f, body.Transform.Position.Y, 3);
        // The move covers over 3 units in a single step, but none of that may be left behind as
        // velocity.
        Assert.Equal(Vector2.Zero, body.Velocity);
        // Further steps show the move happens once: the body neither drifts on nor springs back.
        StepFixed(5);
        Assert.Equal(3f, body.Transform.Position.X, 3);
    }

    [Fact]
    public void KinematicMovePositionPushesADynamicBodyInTheWay()
    {
        Physics2D.Gravity = Vector2.Zero;
        var pusher = Ball("pusher", Vector2.Zero, type: RigidbodyType2D.Kinematic);
        // Both radii are 0.5, so the balls touch when their centres are 1 apart, which happens
        // once the pusher reaches x = 0.2.
        var target = Ball("target", new Vector2(1.2f, 0f));

        for (var i = 1; i <= 20; i++)
        {
            pusher.MovePosition(new Vector2(i * 0.1f, 0f));
            StepFixed(1);
        }

        // The pusher ends at x = 2, so a target pushed fully clear would be near 3. The bound of
        // 2.5 allows for some overlap in the contact.
        Assert.True(target.Transform.Position.X > 2.5f, $"target at {target.Transform.Position.X}");
    }

    [Theory]
    [InlineData(RigidbodyType2D.Kinematic)]
    [InlineData(RigidbodyType2D.Static)]
    [InlineData(RigidbodyType2D.Dynamic)]
    public void MovingTheTransformMovesTheBody(RigidbodyType2D type)
    {
        Physics2D.Gravity = Vector2.Zero;
        var body = Ball("body", Vector2.Zero, type: type);
        // Puts the body through a step at its old place first, so the write below has to move a
        // body that is already simulated.
        StepFixed(1);

        body.Transform.Position = new Vector3(5f, 2f, 0f);

        // Queried before the next step: a transform write has to reach the physics world without
        // waiting for one.
        Assert.Same(body.Collider(), Physics2D.OverlapPoint(new Vector2(5f, 2f)));
        // Stepping afterwards shows the simulation doesn't write the old position back over the
        // new one.
        StepFixed(2);
        Assert.Equal(new Vector2(5f, 2f), body.Position);
        Assert.Equal(5f, body.Transform.Position.X, 4);
    }

    [Fact]
    public void SettingPositionPlacesTransformAndBodyAtOnce()
    {
        var body = Ball("body", Vector2.Zero);

        body.Position = new Vector2(-4f, 7f);
        body.Rotation = 45f;

        Assert.Equal(new Vector3(-4f, 7f, 0f), body.Transform.Position);
        Assert.Equal(45f, body.Transform.EulerAngles.Z, 3);
        // No step has run, so the setters alone must have updated the transform and the collider
        // used by queries.
        Assert.Same(body.Collider(), Physics2D.OverlapPoint(new Vector2(-4f, 7f)));
    }

    [Fact]
    public void ChangingBodyTypeAtRunTimeTakesEffect()
    {
        var body = Ball("body", Vector2.Zero, type: RigidbodyType2D.Static);
        StepFixed(20);
        Assert.Equal(0f, body.Transform.Position.Y);

        body.BodyType = RigidbodyType2D.Dynamic;
        // 20 steps are 0.4 s, enough to fall about 0.78 units, so passing -0.5 shows gravity now
        // acts.
        StepFixed(20);

        Assert.True(body.Transform.Position.Y < -0.5f);
    }

    [Fact]
    public void FreezeRotationKeepsTheAngle()
    {
        Physics2D.Gravity = Vector2.Zero;
        var body = Ball("body", Vector2.Zero);
        body.FreezeRotation = true;
        // Would set the body spinning if its rotation were free.
        body.AddTorque(10f, ForceMode2D.Impulse);

        StepFixed(20);

        Assert.Equal(0f, body.Rotation, 4);
    }

    [Fact]
    public void ChildBodyWritesWorldPlacementUnderAMovedParent()
    {
        var parent = new GameObject("parent");
        parent.Transform.Position = new Vector3(10f, 0f, 0f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var child = new GameObject("child", parent.Transform);
        var body = child.AddComponent<Rigidbody2D>();
        child.AddComponent<CircleCollider2D>();
        body.GravityScale = 0f;
        body.Velocity = new Vector2(1f, 0f);

        StepFixed(50);

        Assert.Equal(11f, child.Transform.Position.X, 2);
        // The child starts at world x = 10 and moves 1 unit to 11. Under a parent scaled by 2 that
        // is only 0.5 in local units, so the body has to convert its world position before writing
        // it.
        Assert.Equal(0.5f, child.Transform.LocalPosition.X, 2);
    }

    [Fact]
    public void SettingsMadeBeforeTheBodyExistsApplyWhenItComesIntoTheWorld()
    {
        var go = new GameObject("late");
        // Deactivated before the components are added, so the body stays out of the world while
        // its properties are set. Those values must be kept and applied on activation.
        go.SetActive(false);
        var body = go.AddComponent<Rigidbody2D>();
        go.AddComponent<CircleCollider2D>();
        body.Velocity = new Vector2(0f, 5f);
        body.GravityScale = 0f;
        Assert.False(body.IsInWorld);

        go.SetActive(true);
        StepFixed(50);

        Assert.True(body.IsInWorld);
        Assert.Equal(5f, go.Transform.Position.Y, 1);
    }
}

internal static class RigidbodyTestExtensions
{
    /// <summary>
    /// The null-forgiving mark adds no check, so use this only on a body that has a collider, as
    /// those built by Ball do.
    /// </summary>
    public static Collider2D Collider(this Rigidbody2D body) => body.GetComponent<Collider2D>()!;
}
