using System.Collections.Concurrent;
using System.Reflection;

namespace SlotClient.Engine.Core;

/// <summary>Which per-frame hooks a component type overrides, so the frame only visits components that do work.</summary>
[Flags]
internal enum ComponentHooks
{
    None = 0,
    Update = 1,
    LateUpdate = 2,
    FixedUpdate = 4,
    ApplicationEvents = 8,
}

/// <summary>Finds (once per type) which hooks a component type overrides.</summary>
internal static class ComponentHookCache
{
    private static readonly ConcurrentDictionary<Type, ComponentHooks> Cache = new();

    public static ComponentHooks Of(Type type) => Cache.GetOrAdd(type, Compute);

    private static ComponentHooks Compute(Type type)
    {
        var hooks = ComponentHooks.None;
        if (Overrides(type, "Update"))
        {
            hooks |= ComponentHooks.Update;
        }

        if (Overrides(type, "LateUpdate"))
        {
            hooks |= ComponentHooks.LateUpdate;
        }

        if (Overrides(type, "FixedUpdate"))
        {
            hooks |= ComponentHooks.FixedUpdate;
        }

        if (Overrides(type, "OnApplicationPause", BoolParameter) || Overrides(type, "OnApplicationFocus", BoolParameter) || Overrides(type, "OnApplicationQuit"))
        {
            hooks |= ComponentHooks.ApplicationEvents;
        }

        return hooks;
    }

    private static readonly Type[] BoolParameter = [typeof(bool)];

    // Looks up the hook's own signature, so a component may also have unrelated overloads of the same name.
    private static bool Overrides(Type type, string name, Type[]? parameters = null)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, binder: null, parameters ?? Type.EmptyTypes, modifiers: null);
        return method is not null && method.GetBaseDefinition().DeclaringType != method.DeclaringType;
    }
}
