/*
 * Drives each component through its hooks by comparing flags stored on it (Awoken, EnabledCalled,
 * Started, IsDestroyed) with whether it should be running. RefreshEnabledState is the centre:
 * additions, ended builds and activation changes lead to it, and it wakes, registers and queues
 * starts. EngineRuntime.Step then calls RunStarts and the fixed, update and late passes, which
 * walk the hook lists filled by Register. BeginBuild and EndBuild must be paired, since new
 * components stay asleep while the depth is above zero. Exceptions thrown by hooks are caught,
 * logged and counted in the runtime, so one failing component does not halt the frame.
 */
namespace SlotClient.Engine.Runtime;

/// <summary>Runs the lifecycle of every component: wake, enable, start, the per-frame hooks, disable and destroy.</summary>
internal sealed class ComponentSystem
{
    private readonly HookList _updates = new();
    private readonly HookList _lateUpdates = new();
    private readonly HookList _fixedUpdates = new();
    private readonly HookList _applicationListeners = new();
    private readonly List<Component> _pendingStarts = new(64);
    private readonly List<Component> _deferredWake = new(64);
    private readonly EngineRuntime _runtime;
    private int _buildDepth;

    public ComponentSystem(EngineRuntime runtime)
    {
        _runtime = runtime;
    }

    /// <summary>Number of components that take the update hook (for tests and diagnostics).</summary>
    public int UpdateCount => _updates.Count;

    /// <summary>Holds back wake and enable of new components until the outermost build ends.</summary>
    public void BeginBuild() => _buildDepth++;

    public void EndBuild()
    {
        // Builds nest: placing a template at a position opens a second build inside the first, so
        // the depth goes 1, 2, 1, 0, and waking happens only at 0, after position and rotation are
        // set.
        if (--_buildDepth > 0)
        {
            return;
        }

        // Wake in creation order, once the whole tree exists, as Instantiate promises.
        for (var i = 0; i < _deferredWake.Count; i++)
        {
            // A hook run here may finish a build of its own; that EndBuild walks and clears this
            // same list, and this loop then ends because Count is 0.
            var component = _deferredWake[i];
            if (!component.IsDestroyed)
            {
                RefreshEnabledState(component);
            }
        }

        _deferredWake.Clear();
    }

    public void OnAdded(Component component)
    {
        if (_buildDepth > 0)
        {
            _deferredWake.Add(component);
            return;
        }

        RefreshEnabledState(component);
    }

    /// <summary>Brings a component's wake/enable/disable state in line with its flags.</summary>
    public void RefreshEnabledState(Component component)
    {
        var go = component.GameObject;
        if (component.IsDestroyed || go is null)
        {
            return;
        }

        // Only the first wake is held back; a component already awake still reacts to changes
        // during a build. OnAdded may have listed it already, hence the Contains check.
        if (_buildDepth > 0 && !component.Awoken)
        {
            if (!_deferredWake.Contains(component))
            {
                _deferredWake.Add(component);
            }

            return;
        }

        // Awake depends on the object being active, not on Enabled, so a disabled component still
        // wakes. On an inactive object it waits until RefreshHierarchy comes back here after
        // activation.
        if (!component.Awoken && go.ActiveInHierarchy)
        {
            // Set before the hook, so a refresh triggered inside Awake cannot call Awake twice.
            component.Awoken = true;
            Invoke(component, static c => c.Awake(), "Awake");
            if (component.IsDestroyed)
            {
                return;
            }
        }

        var shouldRun = component.Awoken && component.Enabled && go.ActiveInHierarchy;
        if (shouldRun && !component.EnabledCalled)
        {
            // Flag and registration come before the hook, so an OnEnable that disables or destroys
            // its own component takes the normal disable path. The check of EnabledCalled below
            // then keeps it from being queued.
            component.EnabledCalled = true;
            Register(component);
            Invoke(component, static c => c.OnEnable(), "OnEnable");
            // StartQueued avoids a second entry when a component is disabled and enabled again
            // before RunStarts; Started makes Start a once-only hook.
            if (!component.Started && !component.StartQueued && component.EnabledCalled)
            {
                component.StartQueued = true;
                _pendingStarts.Add(component);
            }
        }
        else if (!shouldRun && component.EnabledCalled)
        {
            component.EnabledCalled = false;
            Unregister(component);
            Invoke(component, static c => c.OnDisable(), "OnDisable");
        }
    }

    /// <summary>Refreshes every component of an object and its descendants after an activation change.</summary>
    public void RefreshHierarchy(GameObject go)
    {
        var components = go.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Transform)
            {
                RefreshEnabledState(components[i]);
            }
        }

        if (!go.IsDestroyed)
        {
            var children = go.Transform.ChildList;
            for (var i = 0; i < children.Count; i++)
            {
                RefreshHierarchy(children[i].GameObject);
            }
        }

        // Routines end with the object's activity, after OnDisable has run. Disabling just a
        // component, through RefreshEnabledState, stops none of them.
        if (!go.ActiveInHierarchy)
        {
            _runtime.Routines.StopAllOnObject(go);
        }
    }

    public void RunStarts()
    {
        // Starts may enable further components; those start in this same pass.
        for (var i = 0; i < _pendingStarts.Count; i++)
        {
            var component = _pendingStarts[i];
            // Cleared even if the entry is then skipped, so a component that is disabled now is
            // queued again when next enabled.
            component.StartQueued = false;
            if (component.IsDestroyed || component.Started || !component.IsActiveAndEnabled)
            {
                continue;
            }

            // Set before the hook, so a Start that throws is not retried and the component still
            // gets its updates.
            component.Started = true;
            Invoke(component, static c => c.Start(), "Start");
        }

        _pendingStarts.Clear();
    }

    public void RunFixedUpdates() => RunPass(_fixedUpdates, Hook.Fixed);

    public void RunUpdates() => RunPass(_updates, Hook.Update);

    public void RunLateUpdates() => RunPass(_lateUpdates, Hook.Late);

    public void BroadcastPause(bool paused) => Broadcast(paused ? AppEvent.Pause : AppEvent.Resume);

    public void BroadcastFocus(bool focused) => Broadcast(focused ? AppEvent.FocusGained : AppEvent.FocusLost);

    public void BroadcastQuit() => Broadcast(AppEvent.Quit);

    public void DestroyComponent(Component component)
    {
        if (component.IsDestroyed)
        {
            return;
        }

        if (component.EnabledCalled)
        {
            component.EnabledCalled = false;
            Unregister(component);
            Invoke(component, static c => c.OnDisable(), "OnDisable");
        }

        var awoken = component.Awoken;
        // Marked before routines stop and OnDestroy runs, so a repeated destroy from either
        // returns at once. Stopping a routine disposes its body, which runs pending finally blocks
        // ahead of OnDestroy. A component that never woke gets no OnDestroy.
        component.IsDestroyed = true;
        _runtime.Routines.StopAll(component);
        if (awoken)
        {
            Invoke(component, static c => c.OnDestroy(), "OnDestroy");
        }

        _runtime.NotifyComponentDestroyed(component);
    }

    public void DestroyHierarchy(GameObject go)
    {
        // Disable everything first, children before parents, then destroy: no destroy hook sees a half-enabled tree.
        DisableRecursive(go);
        DestroyRecursive(go);
        go.MarkDestroyedRecursive();
    }

    /// <summary>
    /// Works from the last child to the first, then through the object's own components from last
    /// to first, the reverse of RefreshHierarchy's order.
    /// </summary>
    private void DisableRecursive(GameObject go)
    {
        var children = go.Transform.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            DisableRecursive(children[i].GameObject);
        }

        var components = go.ComponentList;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            var component = components[i];
            if (component.EnabledCalled)
            {
                component.EnabledCalled = false;
                Unregister(component);
                Invoke(component, static c => c.OnDisable(), "OnDisable");
            }
        }
    }

    private void DestroyRecursive(GameObject go)
    {
        var children = go.Transform.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            DestroyRecursive(children[i].GameObject);
        }

        var components = go.ComponentList;
        for (var i = components.Count - 1; i >= 0; i--)
        {
            if (components[i] is not Transform)
            {
                DestroyComponent(components[i]);
            }
        }

        // Transform skips DestroyComponent and is marked after the object's other components, so
        // their OnDestroy hooks run before it counts as destroyed. The call below catches
        // remaining routines, such as those hosted by the Transform itself.
        go.Transform.IsDestroyed = true;
        _runtime.Routines.StopAllOnObject(go);
    }

    /// <summary>
    /// Hooks decides which lists a component joins: with Update and ApplicationEvents set it enters
    /// two, and a LateUpdate without its flag is not called.
    /// </summary>
    private void Register(Component component)
    {
        var hooks = component.Hooks;
        if ((hooks & ComponentHooks.Update) != 0)
        {
            _updates.Add(component);
        }

        if ((hooks & ComponentHooks.LateUpdate) != 0)
        {
            _lateUpdates.Add(component);
        }

        if ((hooks & ComponentHooks.FixedUpdate) != 0)
        {
            _fixedUpdates.Add(component);
        }

        if ((hooks & ComponentHooks.ApplicationEvents) != 0)
        {
            _applicationListeners.Add(component);
        }

        _runtime.NotifyComponentEnabled(component);
    }

    /// <summary>
    /// Reads Hooks again, so the value must not change between enable and disable, or an entry
    /// would stay in a list it was added to.
    /// </summary>
    private void Unregister(Component component)
    {
        var hooks = component.Hooks;
        if ((hooks & ComponentHooks.Update) != 0)
        {
            _updates.Remove(component);
        }

        if ((hooks & ComponentHooks.LateUpdate) != 0)
        {
            _lateUpdates.Remove(component);
        }

        if ((hooks & ComponentHooks.FixedUpdate) != 0)
        {
            _fixedUpdates.Remove(component);
        }

        if ((hooks & ComponentHooks.ApplicationEvents) != 0)
        {
            _applicationListeners.Remove(component);
        }

        _runtime.NotifyComponentDisabled(component);
    }

    private void RunPass(HookList list, Hook hook)
    {
        list.BeginPass();
        try
        {
            var count = list.Count;
            for (var i = 0; i < count; i++)
            {
                var component = list[i];
                // Started matters for a component enabled after this frame's RunStarts: it is
                // registered already but gets no update until its Start has run, in the next frame
                // at the earliest.
                if (component is null || component.IsDestroyed || !component.EnabledCalled || !component.Started)
                {
                    continue;
                }

                try
                {
                    switch (hook)
                    {
                        case Hook.Update:
                            component.Update();
                            break;
                        case Hook.Late:
                            component.LateUpdate();
                            break;
                        // Every value but Update and Late ends here, so a new Hook needs its own
                        // case.
                        default:
                            component.FixedUpdate();
                            break;
                    }
                }
                catch (Exception ex)
                {
                    LogHookFailure(component, hook.ToString(), ex);
                }
            }
        }
        finally
        {
            list.EndPass();
        }
    }

    private void Broadcast(AppEvent appEvent)
    {
        var list = _applicationListeners;
        list.BeginPass();
        try
        {
            var count = list.Count;
            for (var i = 0; i < count; i++)
            {
                var component = list[i];
                // Started is not required, unlike in RunPass, so a component may hear of a pause
                // or quit before its Start.
                if (component is null || component.IsDestroyed || !component.EnabledCalled)
                {
                    continue;
                }

                try
                {
                    switch (appEvent)
                    {
                        case AppEvent.Pause:
                            component.OnApplicationPause(true);
                            break;
                        case AppEvent.Resume:
                            component.OnApplicationPause(false);
                            break;
                        case AppEvent.FocusGained:
                            component.OnApplicationFocus(true);
                            break;
                        case AppEvent.FocusLost:
                            component.OnApplicationFocus(false);
                            break;
                        default:
                            component.OnApplicationQuit();
                            break;
                    }
                }
                catch (Exception ex)
                {
                    LogHookFailure(component, appEvent.ToString(), ex);
                }
            }
        }
        finally
        {
            list.EndPass();
        }
    }

    /// <summary>
    /// Callers set their state flags first, and those stay set when the hook throws: a failed Awake
    /// can still be followed by OnEnable. The lambdas passed in are static, so they capture nothing
    /// and a call allocates no closure.
    /// </summary>
    private void Invoke(Component component, Action<Component> hook, string hookName)
    {
        try
        {
            hook(component);
        }
        catch (Exception ex)
        {
            LogHookFailure(component, hookName, ex);
        }
    }

    private void LogHookFailure(Component component, string hook, Exception ex)
    {
        Log.Error($"[Engine] {component.GetType().Name}.{hook} on '{component.GameObject?.Name}' failed: {ex}");
        _runtime.ReportFailure(ex);
    }

    private enum Hook
    {
        Update,
        Late,
        Fixed,
    }

    private enum AppEvent
    {
        Pause,
        Resume,
        FocusGained,
        FocusLost,
        Quit,
    }
}
