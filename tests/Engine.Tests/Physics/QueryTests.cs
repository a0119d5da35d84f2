/*
 * Checks ray, point and circle queries against colliders whose outlines can be worked out by hand.
 * Each test places boxes or circles with the base class helpers, calls the Physics2D queries and
 * compares what they find. No test here runs a frame, so a new or changed collider has to show up
 * in the very next query. Boxes are given by centre and full size: one 2 wide at x = 5 has its
 * left face at x = 4.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Physics;

namespace SlotClient.Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTestBase
{
    [Fact]
    public void RaycastReportsTheNearestColliderWithPointNormalDistanceAndFraction()
    {
        Box("near", new Vector2(5f, 0f), new Vector2(2f, 2f));
        Box("far", new Vector2(10f, 0f), new Vector2(2f, 2f));

        // The direction has length 2 on purpose: distance must still come back in world units, not
        // in multiples of the direction. The near face is at x = 4, so distance is 4 and fraction
        // is 4 / 20 = 0.2.
        var hit = Physics2D.Raycast(Vector2.Zero, new Vector2(2f, 0f), 20f);

        Assert.True(hit);
        Assert.Equal("near", hit.Collider!.Name);
        Assert.Equal(4f, hit.Point.X, 3);
        Assert.Equal(new Vector2(-1f, 0f), hit.Normal);
        Assert.Equal(4f, hit.Distance, 3);
        Assert.Equal(0.2f, hit.Fraction, 3);
    }

    [Theory]
    [InlineData(3.9f, false)]
    [InlineData(4.1f, true)]
    [InlineData(float.PositiveInfinity, true)]
    public void RaycastStopsAtItsDistance(float distance, bool expectHit)
    {
        // The near face is at x = 4, so a ray of 3.9 falls short and one of 4.1 reaches it.
        // Infinity has to work as a length too.
        Box("wall", new Vector2(5f, 0f), new Vector2(2f, 2f));

        Assert.Equal(expectHit, (bool)Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, distance));
    }

    [Fact]
    public void LayerMaskAndTheIgnoreRaycastLayerFilterHits()
    {
        var near = Box("near", new Vector2(5f, 0f), new Vector2(2f, 2f));
        near.GameObject.Layer = 8;
        var hidden = Box("hidden", new Vector2(7f, 0f), new Vector2(2f, 2f));
        hidden.GameObject.Layer = Layers.IgnoreRaycast;
        Box("far", new Vector2(10f, 0f), new Vector2(2f, 2f));

        Assert.Equal("near", Physics2D.Raycast(Vector2.Zero, Vector2.UnitX).Collider!.Name);
        // Taking layer 8 out of the default mask skips "near", and the default mask already leaves
        // out "hidden", so the ray goes on to "far".
        Assert.Equal("far", Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 100f, Physics2D.DefaultRaycastLayers & ~(1 << 8)).Collider!.Name);
        // An explicit mask overrides the default exclusion, so the ignored layer can still be
        // queried by name.
        Assert.Equal("hidden", Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 100f, 1 << Layers.IgnoreRaycast).Collider!.Name);
        // No object is on layer 9, so an empty result must convert to false.
        Assert.False(Physics2D.Raycast(Vector2.Zero, Vector2.UnitX, 100f, 1 << 9));
    }

    [Fact]
    public void RaycastAllListsEveryHitNearestFirst()
    {
        // Created out of distance order, so the sorted result can't come from creation order.
        // "off" sits 5 units above the ray and must not be listed.
        Box("c", new Vector2(9f, 0f), new Vector2(1f, 1f));
        Box("a", new Vector2(3f, 0f), new Vector2(1f, 1f));
        Box("b", new Vector2(6f, 0f), new Vector2(1f, 1f));
        Box("off", new Vector2(6f, 5f), new Vector2(1f, 1f));

        var hits = Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX, 100f);

        Assert.Equal(["a", "b", "c"], hits.Select(h => h.Collider!.Name));
        // Distances run to the left faces, half a unit before each centre: 3 - 0.5 = 2.5, and so
        // on.
        Assert.Equal([2.5f, 5.5f, 8.5f], hits.Select(h => MathF.Round(h.Distance, 3)));
    }

    [Fact]
    public void RayStartingInsideAColliderHitsItAtDistanceZero()
    {
        Box("around", Vector2.Zero, new Vector2(4f, 4f));
        Box("beyond", new Vector2(6f, 0f), new Vector2(1f, 1f));

        var hit = Physics2D.Raycast(Vector2.Zero, Vector2.UnitX);
        var all = Physics2D.RaycastAll(Vector2.Zero, Vector2.UnitX);

        Assert.Equal("around", hit.Collider!.Name);
        Assert.Equal(0f, hit.Distance);
        // No face is crossed at the start point, so the normal is the reverse of the ray
        // direction.
        Assert.Equal(new Vector2(-1f, 0f), hit.Normal);
        // The enclosing box must not end the query; the ray still goes on to the next collider.
        Assert.Equal(["around", "beyond"], all.Select(h => h.Collider!.Name));
    }

    [Fact]
    public void ZeroDirectionRayAndOverlapPointFindWhatIsUnderThePointer()
    {
        var button = Box("SpinButton", new Vector2(2f, 1f), new Vector2(2f, 1f));
        button.GameObject.Tag = "Button";
        var marker = button.GameObject.AddComponent<ContactRecorder>();

        // The button covers x 1..3 and y 0.5..1.5, so x = 2.9 is just inside and the later x = 3.1
        // just outside.
        var under = Physics2D.OverlapPoint(new Vector2(2.9f, 1.4f));
        // With no direction to travel, the ray acts as a point test at its origin and reports that
        // origin as the hit point.
        var ray = Physics2D.Raycast(new Vector2(2.9f, 1.4f), Vector2.Zero);

        Assert.NotNull(under);
        Assert.Equal("SpinButton", under!.Name);
        Assert.Equal("Button", under.Tag);
        Assert.Same(marker, under.GetComponent<ContactRecorder>());
        Assert.Same(under, ray.Collider);
        Assert.Equal(new Vector2(2.9f, 1.4f), ray.Point);
        Assert.Null(Physics2D.OverlapPoint(new Vector2(3.1f, 1.4f)));
        Assert.False(Physics2D.Raycast(new Vector2(3.1f, 1.4f), Vector2.Zero));
    }

    [Fact]
    public void OverlapPointPrefersTheColliderNearestTheCamera()
    {
        var back = Box("back", Vector2.Zero, new Vector2(2f, 2f));
        back.Transform.Position = new Vector3(0f, 0f, 5f);
        var front = Box("front", Vector2.Zero, new Vector2(2f, 2f));
        front.Transform.Position = new Vector3(0f, 0f, -1f);
        // Left at z = 0, between the other two. Creation order is back, front, middle, so the
        // expected order can only come from depth, lowest z first.
        Box("middle", Vector2.Zero, new Vector2(2f, 2f));
        var results = new List<Collider2D>();

        Assert.Same(front, Physics2D.OverlapPoint(Vector2.Zero));
        Assert.Equal(3, Physics2D.OverlapPointAll(Vector2.Zero, results));
        Assert.Equal(["front", "middle", "back"], results.Select(c => c.Name));
    }

    [Theory]
    [InlineData(0.9f, 0f, 0.5f, true)]
    [InlineData(1.6f, 0f, 0.5f, false)]
    [InlineData(1.4f, 1.4f, 0.5f, false)]
    [InlineData(1.3f, 1.3f, 0.5f, true)]
    [InlineData(0f, 0f, 0.01f, true)]
    public void OverlapCircleUsesTheExactOutline(float x, float y, float radius, bool expected)
    {
        // A 2×2 box: its corner at (1,1) is about 0.42 from (1.3,1.3) and 0.57 from (1.4,1.4).
        Box("box", Vector2.Zero, new Vector2(2f, 2f));

        // A test on bounding boxes alone would wrongly accept (1.4,1.4), since 1.4 - 0.5 = 0.9
        // lies within the box on both axes. The 0.01 circle at the centre touches no edge, yet
        // must count as overlapping.
        Assert.Equal(expected, Physics2D.OverlapCircle(new Vector2(x, y), radius) is not null);
    }

    [Fact]
    public void OverlapCircleFindsCircles()
    {
        Ball("ball", new Vector2(3f, 0f), radius: 1f, type: RigidbodyType2D.Static);
        var results = new List<Collider2D>();

        // The radii add up to 2. From x = 1.1 the centres are 1.9 apart and overlap; from 0.9 they
        // are 2.1 apart and don't.
        Assert.NotNull(Physics2D.OverlapCircle(new Vector2(1.1f, 0f), 1f));
        Assert.Null(Physics2D.OverlapCircle(new Vector2(0.9f, 0f), 1f));
        Assert.Equal(1, Physics2D.OverlapCircleAll(new Vector2(3f, 0f), 0.1f, results));
    }

    [Fact]
    public void TriggersAreHitUnlessQueriesAreToldToSkipThem()
    {
        Box("zone", Vector2.Zero, new Vector2(2f, 2f), trigger: true);

        Assert.NotNull(Physics2D.OverlapPoint(Vector2.Zero));
        // Set after a successful query, so the same collider is seen to drop out of both point and
        // ray queries.
        Physics2D.QueriesHitTriggers = false;
        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero));
        Assert.False(Physics2D.Raycast(new Vector2(-5f, 0f), Vector2.UnitX));
    }

    [Fact]
    public void ObjectScaleAndColliderOffsetShapeTheCollider()
    {
        var box = Box("box", Vector2.Zero, new Vector2(1f, 1f));
        box.Offset = new Vector2(1f, 0f);
        box.Transform.LocalScale = new Vector3(2f, 2f, 1f);

        // Offset and size both scale: the box spans x 1..3 and y -1..1.
        Assert.Same(box, Physics2D.OverlapPoint(new Vector2(2.9f, 0.9f)));
        // An unscaled box would span x 0.5..1.5 and one with only its size scaled 0..2; both would
        // contain this point, so a miss proves the offset scales as well.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.9f, 0f)));
        Assert.True(box.OverlapPoint(new Vector2(1.1f, -0.9f)));
    }

    [Fact]
    public void RotatedColliderIsQueriedInItsRotatedShape()
    {
        var bar = Box("bar", Vector2.Zero, new Vector2(4f, 0.2f));
        // Angles are in degrees. A quarter turn stands the 4 by 0.2 bar upright, covering y -2..2
        // but only x -0.1..0.1.
        bar.Transform.EulerAngles = new Vector3(0f, 0f, 90f);

        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(0f, 1.8f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(1.8f, 0f)));
    }

    [Fact]
    public void LayerChangeAppliesToTheNextQuery()
    {
        var box = Box("box", Vector2.Zero, new Vector2(2f, 2f));
        // Querying first makes sure the collider is already known under its old layer, so the
        // change has to update it rather than be read at creation.
        Assert.NotNull(Physics2D.OverlapPoint(Vector2.Zero, 1 << Layers.Default));

        box.GameObject.Layer = 8;

        Assert.Null(Physics2D.OverlapPoint(Vector2.Zero, 1 << Layers.Default));
        Assert.NotNull(Physics2D.OverlapPoint(Vector2.Zero, 1 << 8));
    }
}
