/*
 * Turns Aether's contact callbacks into enter and exit calls on handler components. OnBeginContact
 * and OnEndContact only queue a ContactEvent in _events, because the world is locked during a
 * step. DeliverEvents later walks the queue and tells both sides of each contact, using
 * CollectHandlers to fill the shared _handlerScratch list. The _delivering flag keeps passes from
 * nesting, which would overwrite that list in mid-loop.
 */
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace SlotClient.Engine.Physics;

public sealed partial class Physics2DSystem
{
    private bool OnBeginContact(Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b)
        {
            // True lets Aether go on with the contact; false would disable it.
            return true;
        }

        var trigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
        Vector2 point = default;
        Vector2 normal = default;
        Vector2 relative = default;
        if (!trigger)
        {
            contact.GetWorldManifold(out var n, out var points);
            var count = contact.Manifold.PointCount;
            // Reduces the manifold to one point: touches at x = 1 and x = 3 give x = 2. Without
            // any points, the middle between the two body positions stands in.
            var p = count switch
            {
                0 => (contact.FixtureA.Body.Position + contact.FixtureB.Body.Position) * 0.5f,
                1 => points[0],
                _ => (points[0] + points[1]) * 0.5f,
            };
            point = PhysicsMath.ToEngine(p);
            normal = PhysicsMath.ToEngine(n);
            // Velocity of B minus velocity of A at that point, so turning both about their own
            // centres counts too.
            relative = PhysicsMath.ToEngine(contact.FixtureB.Body.GetLinearVelocityFromWorldPoint(ref p) - contact.FixtureA.Body.GetLinearVelocityFromWorldPoint(ref p));
        }

        _events.Add(new ContactEvent(a, b, Began: true, trigger, point, normal, relative));
        return true;
    }

    private void OnEndContact(Contact contact)
    {
        if (contact.FixtureA.Tag is Collider2D a && contact.FixtureB.Tag is Collider2D b)
        {
            var trigger = contact.FixtureA.IsSensor || contact.FixtureB.IsSensor;
            _events.Add(new ContactEvent(a, b, Began: false, trigger, default, default, default));
        }
    }

    /// <summary>Hands the step's contact changes to the handlers, now that the world is unlocked; handlers may add or remove bodies.</summary>
    private void DeliverEvents()
    {
        // A nested call returns at once; events queued meanwhile are reached by the outer loop.
        if (_delivering || _events.Count == 0)
        {
            return;
        }

        _delivering = true;
        try
        {
            // Handlers that take colliders out of the world add exit events; those are delivered in this same pass.
            for (var i = 0; i < _events.Count; i++)
            {
                // Read by index with Count checked anew each round, since a foreach would throw
                // once a handler's action adds an event.
                var e = _events[i];
                if (e.IsTrigger)
                {
                    DeliverTrigger(e.A, e.B, e.Began);
                    DeliverTrigger(e.B, e.A, e.Began);
                }
                else
                {
                    // The stored normal points from A to B and the velocity is B minus A. With A
                    // as ground and B falling at 3, A receives normal (0, -1) and velocity (0,
                    // -3), while B receives (0, 1) and (0, 3).
                    DeliverCollision(e.A, new Collision2D(e.B, e.A, e.Point, -e.Normal, e.RelativeVelocity), e.Began);
                    DeliverCollision(e.B, new Collision2D(e.A, e.B, e.Point, e.Normal, -e.RelativeVelocity), e.Began);
                }
            }
        }
        finally
        {
            // Runs even when an exception escapes, so old events are not delivered again and later
            // passes are not blocked.
            _events.Clear();
            _delivering = false;
        }
    }

    private void DeliverTrigger(Collider2D own, Collider2D other, bool began)
    {
        if (!CollectHandlers(own))
        {
            return;
        }

        for (var i = 0; i < _handlerScratch.Count; i++)
        {
            var component = _handlerScratch[i];
            // Checked just before the call, because an earlier handler may have disabled this
            // component. The list also holds components that only handle collisions.
            if (component is not ITriggerHandler2D handler || !component.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                if (began)
                {
                    handler.OnTriggerEnter2D(other);
                }
                else
                {
                    handler.OnTriggerExit2D(other);
                }
            }
            catch (Exception ex)
            {
                // Caught per handler, so one failure does not keep the remaining ones from being
                // called.
                ReportHandlerFailure(component, began ? "OnTriggerEnter2D" : "OnTriggerExit2D", ex);
            }
        }

        _handlerScratch.Clear();
    }

    private void DeliverCollision(Collider2D own, in Collision2D collision, bool began)
    {
        if (!CollectHandlers(own))
        {
            return;
        }

        for (var i = 0; i < _handlerScratch.Count; i++)
        {
            var component = _handlerScratch[i];
            // Skips components that only handle triggers and those disabled since the list was
            // filled.
            if (component is not ICollisionHandler2D handler || !component.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                if (began)
                {
                    handler.OnCollisionEnter2D(collision);
                }
                else
                {
                    handler.OnCollisionExit2D(collision);
                }
            }
            catch (Exception ex)
            {
                ReportHandlerFailure(component, began ? "OnCollisionEnter2D" : "OnCollisionExit2D", ex);
            }
        }

        _handlerScratch.Clear();
    }

    /// <summary>Copies the handler components of a collider's object, so handlers may add or remove components while they run.</summary>
    private bool CollectHandlers(Collider2D own)
    {
        var go = own.GameObject;
        // The object may have been destroyed or deactivated since the event was queued. That side
        // then gets no call, not even for an exit, while the other side is still told.
        if (go is null || go.IsDestroyed || !go.ActiveInHierarchy)
        {
            return false;
        }

        _handlerScratch.Clear();
        var components = go.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            // Takes either kind of handler, so a true result does not promise one that fits the
            // event; the callers filter by interface.
            if (components[i] is ITriggerHandler2D or ICollisionHandler2D)
            {
                _handlerScratch.Add(components[i]);
            }
        }

        return _handlerScratch.Count > 0;
    }

    private void ReportHandlerFailure(Component component, string hook, Exception ex)
    {
        Log.Error($"[Physics2DSystem] {component.GetType().Name}.{hook} on '{component.Name}' failed: {ex}");
        Runtime.ReportFailure(ex);
    }
}
