/*
 * Checks the transform hierarchy: how local values combine with those of parents into world
 * placement, what reparenting keeps, and how children are found and ordered. Tests build small
 * trees of objects under a headless host, change a node and read the world values of its
 * descendants. Several read a value before a change as well, so that a result kept from before the
 * change would show up as a failure. Expected positions can be worked out by hand by applying
 * scale, then rotation, then translation at each level.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Mathematics;

namespace SlotClient.Engine.Tests.Core;

public sealed class TransformTests : IDisposable
{
    private const float Tolerance = 1e-4f;
    private readonly GameHost _host = GameHost.CreateHeadless();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void WorldPositionAppliesParentScaleThenRotationThenPosition()
    {
        var parent = new GameObject("parent").Transform;
        parent.LocalPosition = new Vector3(1f, 2f, 0f);
        parent.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        parent.LocalScale = new Vector3(2f, 3f, 1f);
        var child = new GameObject("child", parent).Transform;

        child.LocalPosition = new Vector3(1f, 1f, 0f);

        // Scaled to (2, 3), turned a quarter counter-clockwise to (-3, 2), moved by (1, 2).
        AssertClose(new Vector3(-2f, 4f, 0f), child.Position);
        // The inverse has to undo the steps in reverse order: move back, turn back, then divide by
        // the scale.
        AssertClose(new Vector3(1f, 1f, 0f), parent.InverseTransformPoint(child.Position));
        Assert.Equal(90f, child.EulerAngles.Z, 3);
        // A quarter turn counter-clockwise takes the x axis onto the y axis; Right is a unit
        // direction, so the parent's scale does not lengthen it.
        AssertClose(new Vector3(0f, 1f, 0f), child.Right);
    }

    [Fact]
    public void WorldPlacementFollowsChangesAnywhereAbove()
    {
        var root = new GameObject("root").Transform;
        var middle = new GameObject("middle", root).Transform;
        var leaf = new GameObject("leaf", middle).Transform;
        leaf.LocalPosition = new Vector3(1f, 0f, 0f);
        // Reading here has the leaf's placement worked out before its ancestors start to change.
        AssertClose(new Vector3(1f, 0f, 0f), leaf.Position);

        root.LocalPosition = new Vector3(0f, 5f, 0f);
        AssertClose(new Vector3(1f, 5f, 0f), leaf.Position);

        _ = middle.Position;
        // The change is two levels up. The leaf's offset of 1 becomes 3, while the root's own
        // position (0, 5) is not scaled.
        root.LocalScale = new Vector3(3f, 3f, 3f);
        AssertClose(new Vector3(3f, 5f, 0f), leaf.Position);

        // Half a turn at the middle level flips the offset to -1 before the root scales it to -3.
        middle.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        AssertClose(new Vector3(-3f, 5f, 0f), leaf.Position);
    }

    [Fact]
    public void SetParentKeepingWorldPlacement()
    {
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(10f, 0f, 0f);
        parent.EulerAngles = new Vector3(0f, 0f, 90f);
        parent.LocalScale = new Vector3(2f, 2f, 2f);
        var child = new GameObject("child").Transform;
        child.Position = new Vector3(12f, 4f, 1f);
        child.EulerAngles = new Vector3(0f, 0f, 30f);

        // The local values must be recomputed to keep the world ones. The offset from the parent
        // is (2, 4, 1); turned back by 90 degrees it is (4, -2, 1), and divided by the scale of 2
        // it is (2, -1, 0.5). The angle becomes 30 - 90 = -60, read back as 300, and the scale 1 /
        // 2.
        child.SetParent(parent, worldPositionStays: true);

        AssertClose(new Vector3(12f, 4f, 1f), child.Position);
        Assert.Equal(30f, child.EulerAngles.Z, 3);
        AssertClose(Vector3.One, child.LossyScale);
        AssertClose(new Vector3(2f, -1f, 0.5f), child.LocalPosition);
        Assert.Equal(300f, child.LocalEulerAngles.Z, 3);
        AssertClose(new Vector3(0.5f, 0.5f, 0.5f), child.LocalScale);
    }

    [Fact]
    public void SetParentDroppingWorldPlacementKeepsTheLocalValues()
    {
        var parent = new GameObject("parent").Transform;
        parent.Position = new Vector3(10f, 0f, 0f);
        parent.LocalScale = new Vector3(2f, 2f, 2f);
        var child = new GameObject("child").Transform;
        child.Position = new Vector3(1f, 1f, 0f);

        // The local position (1, 1) is kept and reinterpreted under the parent, so the world
        // position jumps to 10 + 1 × 2 = 12 and 1 × 2 = 2.
        child.SetParent(parent, worldPositionStays: false);

        AssertClose(new Vector3(1f, 1f, 0f), child.LocalPosition);
        AssertClose(new Vector3(12f, 2f, 0f), child.Position);

        // Detaching with the world placement kept moves the parent's scale of 2 into the child's
        // local scale, and the object becomes a root of its scene.
        child.SetParent(null, worldPositionStays: true);
        AssertClose(new Vector3(12f, 2f, 0f), child.Position);
        AssertClose(new Vector3(2f, 2f, 2f), child.LocalScale);
        Assert.Contains(child.GameObject, child.GameObject.Scene.GetRootGameObjects());
    }

    [Fact]
    public void SetParentRefusesCycles()
    {
        var a = new GameObject("a").Transform;
        var b = new GameObject("b", a).Transform;

        // One case goes through a descendant, the other is the transform itself; either would make
        // a walk up the parents endless.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
        Assert.Throws<InvalidOperationException>(() => a.SetParent(a));
    }

    [Fact]
    public void ReparentingUnderAnInactiveParentDeactivatesInHierarchy()
    {
        var hidden = new GameObject("hidden");
        hidden.SetActive(false);
        var item = new GameObject("item");

        // The item's own active flag is not touched, which is why detaching it is enough to make
        // it active again.
        item.Transform.SetParent(hidden.Transform);
        Assert.False(item.ActiveInHierarchy);
        item.Transform.SetParent(null);
        Assert.True(item.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(0f, 0f, 90f)]
    [InlineData(30f, 45f, 60f)]
    [InlineData(10f, 200f, 300f)]
    [InlineData(0f, 0f, 359f)]
    public void EulerAnglesReadBackAsTheSameRotation(float x, float y, float z)
    {
        var t = new GameObject("t").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);

        var back = MathUtil.EulerToQuaternion(t.LocalEulerAngles);

        // The angles may read back as a different triple for the same rotation, so rotations are
        // compared instead. A quaternion and its negation describe the same rotation, hence the
        // absolute value of the dot product, which is 1 when they match.
        Assert.Equal(1f, MathF.Abs(Quaternion.Dot(back, t.LocalRotation)), 4);
    }

    [Fact]
    public void FindFollowsPathsAndSiblingOrderCanChange()
    {
        var root = new GameObject("root").Transform;
        var a = new GameObject("a", root).Transform;
        var b = new GameObject("b", root).Transform;
        _ = new GameObject("deep", b);

        // The path starts at the children of root and leaves out root's own name, whereas GetPath
        // includes it. A missing last part gives null even though the first part exists.
        Assert.Same(b.GetChild(0), root.Find("b/deep"));
        Assert.Null(root.Find("a/deep"));
        Assert.Equal("root/b/deep", root.Find("b/deep")!.GetPath());

        // Moving b to the front pushes a from index 0 to 1.
        b.SetAsFirstSibling();
        Assert.Equal(0, b.SiblingIndex);
        Assert.Equal(1, a.SiblingIndex);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < Tolerance, $"expected {expected}, got {actual}");
    }
}
