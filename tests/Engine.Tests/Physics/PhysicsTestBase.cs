/*
 * Gives each physics test its own headless host, plus short ways to fill its world and advance its
 * time. xUnit builds a new instance per test case, so the constructor and Dispose bracket each
 * one. Derived tests place objects with Box and Ball, then call StepFixed when simulated time has
 * to pass.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Physics;

namespace SlotClient.Engine.Tests.Physics;

/// <summary>A headless host and helpers that build bodies and colliders in a line or two.</summary>
public abstract class PhysicsTestBase : IDisposable
{
    protected PhysicsTestBase()
    {
        Host = GameHost.CreateHeadless();
        System = Host.Runtime.GetSystem<Physics2DSystem>();
    }

    protected GameHost Host { get; }

    protected Physics2DSystem System { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BoxCollider2D Box(string name, Vector2 position, Vector2 size, bool trigger = false)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(position, 0f);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    protected static Rigidbody2D Ball(string name, Vector2 position, float radius = 0.5f, RigidbodyType2D type = RigidbodyType2D.Dynamic)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(position, 0f);
        var body = go.AddComponent<Rigidbody2D>();
        body.BodyType = type;
        go.AddComponent<CircleCollider2D>().Radius = radius;
        return body;
    }

    /// <summary>Runs frames until this many fixed steps have been taken.</summary>
    protected void StepFixed(int steps)
    {
        var time = Host.Runtime.Time;
        // Aiming a microsecond short absorbs rounding in the summed time, which could otherwise
        // cost an extra frame. With a 0.02 s step, 50 steps aim 0.999999 s ahead; zero steps run
        // no frame.
        var target = time.FixedTime + (steps * time.FixedDeltaTime) - 1e-6;
        while (time.FixedTime < target)
        {
            Host.Step();
        }
    }
}
