/*
 * Registers rigidbodies and colliders with the Aether world and carries later changes of
 * transform, scale, shape and mass over to their bodies and fixtures. A registered collider is
 * either attached, with its fixture on a rigidbody's body, or stands alone on its own static body
 * listed in _staticColliders. Adding or removing a rigidbody moves the object's colliders from one
 * state to the other. BuildFixture makes the fixtures, and ApplyMass has to follow a change to a
 * rigidbody's shapes. Removal skips the world once _disposed is set, but still clears the links
 * between the objects.
 */
using nkast.Aether.Physics2D.Dynamics;

namespace SlotClient.Engine.Physics;

public sealed partial class Physics2DSystem
{
    internal static BodyType ToAether(RigidbodyType2D type) => type switch
    {
        RigidbodyType2D.Kinematic => nkast.Aether.Physics2D.Dynamics.BodyType.Kinematic,
        RigidbodyType2D.Static => nkast.Aether.Physics2D.Dynamics.BodyType.Static,
        _ => nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic,
    };

    internal void AddRigidbody(Rigidbody2D rb)
    {
        // A rigidbody that already has a body is left alone, so a repeated call cannot create a
        // second one.
        if (_disposed || rb.Body is not null)
        {
            return;
        }

        var pose = PhysicsPose.Of(rb.Transform);
        var body = _world.CreateBody(PhysicsMath.ToAether(pose.Position), pose.Angle, ToAether(rb.BodyType));
        body.Tag = rb;
        rb.ConfigureBody(body);
        rb.Body = body;
        rb.System = this;
        rb.LastPose = pose;
        // The count before Add is the slot the rigidbody is about to take; RemoveAt relies on this
        // index.
        rb.Index = _bodies.Count;
        _bodies.Add(rb);

        // Colliders that came first stood alone as static bodies; from now on they move with this body.
        var components = rb.GameObject.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider2D collider && ReferenceEquals(collider.System, this) && collider.Attached is null)
            {
                // Detaching comes first because DetachShape goes by OwnBody: run after AttachTo,
                // it would clear the newly built fixture.
                DetachShape(collider);
                AttachTo(collider, rb, pose.Scale);
            }
        }

        // Runs once after the loop, so the inertia takes in all the shapes just attached.
        ApplyMass(rb);
    }

    internal void RemoveRigidbody(Rigidbody2D rb)
    {
        var body = rb.Body;
        if (body is null)
        {
            return;
        }

        rb.RememberMotion(body);
        // Works on a copy, because rb.Colliders is emptied below while the last loop still needs
        // its entries.
        _colliderScratch.Clear();
        _colliderScratch.AddRange(rb.Colliders);
        for (var i = 0; i < _colliderScratch.Count; i++)
        {
            // The fixtures are not removed one by one; they leave the world together with the
            // body.
            _colliderScratch[i].Fixture = null;
            _colliderScratch[i].Attached = null;
        }

        rb.Colliders.Clear();
        rb.Body = null;
        rb.System = null;
        RemoveAt(_bodies, rb.Index);
        rb.Index = -1;
        rb.HasMoveTarget = false;
        rb.HasMoveAngle = false;
        if (!_disposed)
        {
            _world.Remove(body);
        }

        // Colliders left behind stay in the world as static shapes.
        for (var i = 0; i < _colliderScratch.Count; i++)
        {
            var collider = _colliderScratch[i];
            // A collider that cannot stay gets a null System, which lets a later AddCollider
            // register it again.
            if (!_disposed && collider.IsActiveAndEnabled && !collider.IsDestroyed)
            {
                CreateStaticBody(collider);
            }
            else
            {
                collider.System = null;
            }
        }

        _colliderScratch.Clear();
    }

    internal void AddCollider(Collider2D collider)
    {
        // A non-null System marks a collider as registered.
        if (_disposed || collider.System is not null)
        {
            return;
        }

        collider.System = this;
        // Numbers rise in order of registration. A rebuild or a move between bodies keeps the
        // number; leaving and registering again gives a new one.
        collider.Sequence = ++_sequence;
        var rb = collider.GameObject.GetComponent<Rigidbody2D>();
        // If the rigidbody is not registered yet, the collider starts as a static body and
        // AddRigidbody takes it over later.
        if (rb is not null && ReferenceEquals(rb.System, this))
        {
            AttachTo(collider, rb, PhysicsPose.Of(rb.Transform).Scale);
            ApplyMass(rb);
        }
        else
        {
            CreateStaticBody(collider);
        }
    }

    internal void RemoveCollider(Collider2D collider)
    {
        if (!ReferenceEquals(collider.System, this))
        {
            return;
        }

        // Read before DetachShape clears it, since the rigidbody's mass data must be worked out
        // again without this shape.
        var rb = collider.Attached;
        DetachShape(collider);
        collider.System = null;
        if (rb is not null)
        {
            ApplyMass(rb);
        }
    }

    internal void RebuildCollider(Collider2D collider)
    {
        if (!ReferenceEquals(collider.System, this) || collider.Fixture is null || _disposed)
        {
            return;
        }

        var body = collider.Fixture.Body;
        var scale = PhysicsPose.Of(collider.Transform).Scale;
        // Only the fixture is replaced. The body, the list entries and Sequence stay, so callers
        // may rebuild while looping over a rigidbody's Colliders.
        body.Remove(collider.Fixture);
        BuildFixture(collider, body, scale);
        if (collider.Attached is not null)
        {
            ApplyMass(collider.Attached);
        }
    }

    /// <summary>Moves a body to its transform at once (after code placed the rigidbody).</summary>
    internal void PushPose(Rigidbody2D rb)
    {
        if (rb.Body is null)
        {
            return;
        }

        var pose = PhysicsPose.Of(rb.Transform);
        rb.Body.SetTransform(PhysicsMath.ToAether(pose.Position), pose.Angle);
        rb.Body.Awake = true;
        // Stored so that the next SyncFromTransform does not take this move for a new one. Only
        // position and angle are pushed here; a changed scale is left to SyncFromTransform.
        rb.LastPose = pose;
        WakeAround(rb.Body);
    }

    /// <summary>Gives a dynamic body its set mass, with the turning inertia its shapes give scaled to match.</summary>
    internal void ApplyMass(Rigidbody2D rb)
    {
        var body = rb.Body;
        if (body is null || body.BodyType != nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic)
        {
            return;
        }

        // Works out mass and inertia from the shapes, which are built with density 1. Both must be
        // read before Mass is overwritten below.
        body.ResetMassData();
        var shapeMass = body.Mass;
        var shapeInertia = body.Inertia;
        body.Mass = rb.Mass;
        // Inertia grows in proportion to mass: a 2 by 1 box has shape mass 2, so with rb.Mass 6
        // its inertia is tripled. The checks also keep a zero shape mass out of the division.
        if (shapeMass > 0f && shapeInertia > 0f && !rb.FreezeRotation)
        {
            body.Inertia = shapeInertia * rb.Mass / shapeMass;
        }
    }

    /// <summary>
    /// Needs rb.Body to be set already, and leaves the call to ApplyMass to the caller.
    /// </summary>
    private void AttachTo(Collider2D collider, Rigidbody2D rb, Vector2 scale)
    {
        collider.Attached = rb;
        rb.Colliders.Add(collider);
        BuildFixture(collider, rb.Body!, scale);
    }

    private void CreateStaticBody(Collider2D collider)
    {
        var pose = PhysicsPose.Of(collider.Transform);
        var body = _world.CreateBody(PhysicsMath.ToAether(pose.Position), pose.Angle, nkast.Aether.Physics2D.Dynamics.BodyType.Static);
        body.Tag = collider;
        collider.System = this;
        collider.OwnBody = body;
        collider.LastPose = pose;
        collider.StaticIndex = _staticColliders.Count;
        _staticColliders.Add(collider);
        BuildFixture(collider, body, pose.Scale);
    }

    /// <summary>Takes a collider's shape (and its own static body) out of the world; it stays registered.</summary>
    private void DetachShape(Collider2D collider)
    {
        // The static body exists for this collider alone, so the whole body goes. In the other
        // branch the body belongs to the rigidbody and only the fixture is removed.
        if (collider.OwnBody is not null)
        {
            var body = collider.OwnBody;
            collider.OwnBody = null;
            collider.Fixture = null;
            RemoveAt(_staticColliders, collider.StaticIndex);
            collider.StaticIndex = -1;
            if (!_disposed)
            {
                _world.Remove(body);
            }
        }
        else if (collider.Attached is not null)
        {
            var fixture = collider.Fixture;
            collider.Attached.Colliders.Remove(collider);
            collider.Attached = null;
            collider.Fixture = null;
            if (fixture is not null && !_disposed)
            {
                fixture.Body.Remove(fixture);
            }
        }
    }

    private static void BuildFixture(Collider2D collider, Body body, Vector2 scale)
    {
        var fixture = collider.CreateFixture(body, scale);
        // The contact callbacks find the collider through this tag; a fixture without it raises no
        // events.
        fixture.Tag = collider;
        fixture.IsSensor = collider.IsTrigger;
        fixture.Friction = collider.Friction;
        fixture.Restitution = collider.Bounciness;
        collider.Fixture = fixture;
        // Kept so that the sync methods can tell when the object's scale no longer matches the
        // built shape.
        collider.BuiltScale = scale;
    }

    /// <summary>Removes an item by swapping the last one into its place, keeping the stored indices right.</summary>
    private static void RemoveAt(List<Rigidbody2D> list, int index)
    {
        if (index < 0 || index >= list.Count)
        {
            return;
        }

        // Order is not kept: removing index 1 from A, B, C, D puts D in slot 1, sets its Index to
        // 1 and drops the last slot. An index of -1 has already returned above.
        var last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            list[index].Index = index;
        }

        list.RemoveAt(last);
    }

    private static void RemoveAt(List<Collider2D> list, int index)
    {
        if (index < 0 || index >= list.Count)
        {
            return;
        }

        var last = list.Count - 1;
        if (index != last)
        {
            list[index] = list[last];
            // Static colliders keep their slot in StaticIndex, which must follow the move just as
            // Index does for rigidbodies.
            list[index].StaticIndex = index;
        }

        list.RemoveAt(last);
    }

    private void SyncFromTransform(Rigidbody2D rb)
    {
        var body = rb.Body!;
        var pose = PhysicsPose.Of(rb.Transform);
        // An unchanged transform is not pushed, so the body keeps its position and may go on
        // sleeping.
        if (!pose.SamePlacement(rb.LastPose))
        {
            body.SetTransform(PhysicsMath.ToAether(pose.Position), pose.Angle);
            body.Awake = true;
            WakeAround(body);
        }

        rb.LastPose = pose;
        var colliders = rb.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            // Compared per collider with the scale it was built at, not with LastPose, because
            // colliders can be built at different times.
            if (!PhysicsPose.SameScale(colliders[i].BuiltScale, pose.Scale))
            {
                RebuildCollider(colliders[i]);
            }
        }
    }

    private void SyncFromTransform(Collider2D collider)
    {
        var pose = PhysicsPose.Of(collider.Transform);
        if (!pose.SamePlacement(collider.LastPose))
        {
            collider.OwnBody!.SetTransform(PhysicsMath.ToAether(pose.Position), pose.Angle);
            // The static body itself needs no waking; the dynamic bodies around its new place do.
            WakeAround(collider.OwnBody);
        }

        collider.LastPose = pose;
        if (!PhysicsPose.SameScale(collider.BuiltScale, pose.Scale))
        {
            RebuildCollider(collider);
        }
    }

    /// <summary>
    /// Wakes sleeping bodies where a body was just placed by code: a resting body does not look at its contacts
    /// again on its own, so a trigger or wall put onto it would go unnoticed.
    /// </summary>
    private void WakeAround(Body body)
    {
        // The fixture's stored bounds may still be the old ones here; work them out from the new placement.
        body.GetTransform(out var xf);
        var fixtures = body.FixtureList;
        for (var i = 0; i < fixtures.Count; i++)
        {
            var shape = fixtures[i].Shape;
            for (var child = 0; child < shape.ChildCount; child++)
            {
                shape.ComputeAABB(out var aabb, ref xf, child);
                // The search goes by bounding boxes, so it may also wake a near neighbour that
                // does not touch.
                _world.QueryAABB(_wakeSleeper, ref aabb);
            }
        }
    }

    private bool WakeSleeper(Fixture fixture)
    {
        var body = fixture.Body;
        if (body.BodyType == nkast.Aether.Physics2D.Dynamics.BodyType.Dynamic && !body.Awake)
        {
            body.Awake = true;
        }

        // True continues the query; false would end it at the first fixture found.
        return true;
    }

    private void WakeAll()
    {
        for (var i = 0; i < _bodies.Count; i++)
        {
            // Body is set for each listed rigidbody: AddRigidbody assigns it before listing, and
            // RemoveRigidbody unlists right after clearing it.
            _bodies[i].Body!.Awake = true;
        }
    }
}
