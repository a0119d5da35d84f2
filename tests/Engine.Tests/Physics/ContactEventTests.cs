/*
 * Checks which contact events reach the components on both objects, in what order and with what
 * data. ContactRecorder writes each event as owner, kind and other object, and can run a callback
 * on entry. The tests place a zone or ground and a ball, advance with StepFixed and compare the
 * whole list, so a repeated or missing event fails as well. Some then change a collider, a body or
 * a position between two runs of steps to see what the next steps report.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Physics;

namespace SlotClient.Engine.Tests.Physics;

public sealed class ContactEventTests : PhysicsTestBase
{
    [Fact]
    public void BodyFallingThroughATriggerEntersThenExitsOnBothObjects()
    {
        // The zone spans y from -0.5 to 0.5 and the ball starts at 3, so 60 steps must carry it in
        // at the top and out below.
        var zone = Box("zone", new Vector2(0f, 0f), new Vector2(4f, 1f), trigger: true);
        var zoneLog = zone.GameObject.AddComponent<ContactRecorder>();
        var ball = Ball("ball", new Vector2(0f, 3f), radius: 0.25f);
        var ballLog = ball.GameObject.AddComponent<ContactRecorder>();

        StepFixed(60);

        Assert.Equal(["zone:TriggerEnter:ball", "zone:TriggerExit:ball"], zoneLog.Events);
        Assert.Equal(["ball:TriggerEnter:zone", "ball:TriggerExit:zone"], ballLog.Events);
        Assert.True(ball.Transform.Position.Y < -1f, "a trigger never stops a body");
    }

    [Fact]
    public void LandingOnGroundReportsACollisionWithPointAndNormalSeenFromEachSide()
    {
        // The ground's top lies at y = 0, where the contact point is expected. The ball comes to
        // rest there, so each side gets one enter and no exit.
        var ground = Box("ground", new Vector2(0f, -0.5f), new Vector2(10f, 1f));
        var groundLog = ground.GameObject.AddComponent<ContactRecorder>();
        var ball = Ball("ball", new Vector2(0f, 2f), radius: 0.5f);
        var ballLog = ball.GameObject.AddComponent<ContactRecorder>();

        StepFixed(100);

        Assert.Equal(["ball:CollisionEnter:ground"], ballLog.Events);
        Assert.Equal(["ground:CollisionEnter:ball"], groundLog.Events);
        var seenByBall = ballLog.Collisions[0];
        Assert.Same(ground, seenByBall.Collider);
        Assert.Same(ball.Collider(), seenByBall.OwnCollider);
        // The ground has no rigidbody, so the ball sees null here, while the ground's own record
        // names the ball's body.
        Assert.Null(seenByBall.Rigidbody);
        Assert.Equal(0f, seenByBall.Point.Y, 1);
        Assert.Equal(1f, seenByBall.Normal.Y, 3);
        // The velocity is the other object's as seen from the receiver: the ground stands still
        // and the ball moves down, so the result points up. The normal is turned for each side in
        // the same way, up for the ball and down for the ground.
        Assert.True(seenByBall.RelativeVelocity.Y > 2f, "the ground rises towards the falling ball");
        Assert.Equal(-1f, groundLog.Collisions[0].Normal.Y, 3);
        Assert.Same(ball, groundLog.Collisions[0].Rigidbody);
    }

    [Fact]
    public void HandlersRunAfterTheStepAndMayDestroyWhatTheyTouched()
    {
        var zone = Box("zone", Vector2.Zero, new Vector2(4f, 1f), trigger: true);
        var zoneLog = zone.GameObject.AddComponent<ContactRecorder>();
        var spawned = 0;
        zoneLog.OnEnter = other =>
        {
            // Both would throw inside the library's step, where the world is locked.
            EngineObject.DestroyImmediate(other.GameObject);
            // Placed at x = 20, far outside the zone that ends at x = 2, so the new ball cannot
            // enter it and call this handler again.
            Ball("spawned", new Vector2(20f, 0f));
            spawned++;
        };
        Ball("ball", new Vector2(0f, 2f), radius: 0.25f);

        StepFixed(60);

        Assert.Equal(1, spawned);
        Assert.Equal(0, Host.Runtime.FailureCount);
        // The exit is still reported, under its name, for a ball that was destroyed in the enter
        // handler.
        Assert.Equal(["zone:TriggerEnter:ball", "zone:TriggerExit:ball"], zoneLog.Events);
        Assert.Null(GameObject.Find("ball"));
    }

    [Theory]
    [InlineData("disable collider")]
    [InlineData("destroy object")]
    [InlineData("deactivate object")]
    [InlineData("disable body")]
    public void TakingABodyOutWhileInsideATriggerReportsTheExit(string how)
    {
        // Without gravity the ball stays in the middle of the zone, so the exit can only come from
        // the way it is taken out.
        Physics2D.Gravity = Vector2.Zero;
        var zone = Box("zone", Vector2.Zero, new Vector2(4f, 4f), trigger: true);
        var zoneLog = zone.GameObject.AddComponent<ContactRecorder>();
        var ball = Ball("ball", Vector2.Zero, radius: 0.25f);
        StepFixed(3);
        Assert.Equal(["zone:TriggerEnter:ball"], zoneLog.Events);

        // The ways differ in what survives: the collider alone goes, the whole object goes, the
        // object stays but is inactive, or only the body is switched off. All must end in the same
        // single exit.
        switch (how)
        {
            case "disable collider":
                ball.Collider().Enabled = false;
                break;
            case "destroy object":
                EngineObject.Destroy(ball.GameObject);
                break;
            case "deactivate object":
                ball.GameObject.SetActive(false);
                break;
            default:
                // Without its body the collider is static, and static shapes do not meet static triggers.
                ball.Enabled = false;
                break;
        }

        StepFixed(3);

        Assert.Equal(["zone:TriggerEnter:ball", "zone:TriggerExit:ball"], zoneLog.Events);
    }

    [Fact]
    public void TriggerMovedOntoARestingBodyIsNoticed()
    {
        Box("ground", new Vector2(0f, -0.5f), new Vector2(20f, 1f));
        var ball = Ball("ball", new Vector2(0f, 0.5f));
        var zone = Box("zone", new Vector2(10f, 0.5f), new Vector2(2f, 2f), trigger: true);
        var zoneLog = zone.GameObject.AddComponent<ContactRecorder>();
        StepFixed(150);
        // The test depends on this: the ball must be asleep before the zone moves, or it would not
        // show that a sleeping body is noticed.
        Assert.False(ball.IsAwake);

        // The zone covered x from 9 to 11 and now covers -1 to 1, around the ball. It is moved
        // through its transform, so the next steps have to pick up the change.
        zone.Transform.Position = new Vector3(0f, 0.5f, 0f);
        StepFixed(2);

        Assert.Equal(["zone:TriggerEnter:ball"], zoneLog.Events);
    }

    [Fact]
    public void DisabledHandlersAreNotCalled()
    {
        var zone = Box("zone", Vector2.Zero, new Vector2(4f, 1f), trigger: true);
        var zoneLog = zone.GameObject.AddComponent<ContactRecorder>();
        // Disabled before the ball arrives, so neither the enter nor the exit may be recorded,
        // although the collider on the same object is still active.
        zoneLog.Enabled = false;
        Ball("ball", new Vector2(0f, 2f), radius: 0.25f);

        StepFixed(60);

        Assert.Empty(zoneLog.Events);
    }

    [Fact]
    public void TurningATriggerSolidSwitchesWhichHandlerIsCalled()
    {
        Physics2D.Gravity = Vector2.Zero;
        var zone = Box("zone", Vector2.Zero, new Vector2(4f, 4f), trigger: true);
        var zoneLog = zone.GameObject.AddComponent<ContactRecorder>();
        Ball("ball", Vector2.Zero, radius: 0.25f);
        StepFixed(3);

        // The ball still overlaps the zone when it turns solid. The trigger contact has to be
        // closed with an exit first, and then the same pair starts again as a collision.
        zone.IsTrigger = false;
        StepFixed(3);

        Assert.Equal(["zone:TriggerEnter:ball", "zone:TriggerExit:ball", "zone:CollisionEnter:ball"], zoneLog.Events);
    }

    [Fact]
    public void FailingHandlerIsReportedAndTheOthersStillRun()
    {
        var zone = Box("zone", Vector2.Zero, new Vector2(4f, 1f), trigger: true);
        var failing = zone.GameObject.AddComponent<ContactRecorder>();
        // Only the enter callback throws, and the ball enters once, so exactly one failure is
        // counted. The ball's recorder must still get both of its events, which shows that the
        // exception stays with the handler that threw it.
        failing.OnEnter = _ => throw new InvalidOperationException("boom");
        var ball = Ball("ball", new Vector2(0f, 2f), radius: 0.25f);
        var ballLog = ball.GameObject.AddComponent<ContactRecorder>();

        StepFixed(60);

        Assert.Equal(1, Host.Runtime.FailureCount);
        Assert.Equal(["ball:TriggerEnter:zone", "ball:TriggerExit:zone"], ballLog.Events);
    }
}
