/*
 * Finds the method with which a component type answers a named animation event and compiles it to
 * a delegate, so reflection is needed for the lookup but not for the calls. Find serves cached
 * results and otherwise runs Create, which searches the type and then its base types, picks the
 * best overload by Rank and passes it to Compile. Rank and Compile must agree: each parameter type
 * Rank accepts needs a matching argument in Compile.
 */
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace SlotClient.Engine.Animation;

/// <summary>
/// Compiled callers of animation-event methods, made once per (component type, method name): a call passes the
/// component and the event, and the caller hands the method the parameter it takes.
/// </summary>
internal static class EventInvokers
{
    /// <summary>
    /// Null results are stored too, so a type without the method is not searched again.
    /// Simultaneous first lookups may each run Create, but one result is kept.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type Type, string Name), Action<Component, AnimationEvent>?> Cache = new();

    /// <summary>The caller of the method a type answers an event name with, or null when it has none.</summary>
    public static Action<Component, AnimationEvent>? Find(Type componentType, string functionName) =>
        Cache.GetOrAdd((componentType, functionName), static key => Create(key.Type, key.Name));

    private static Action<Component, AnimationEvent>? Create(Type type, string name)
    {
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Goes one inheritance level at a time, which also reaches private methods of base types.
        // The nearest level with a usable method wins: a derived method without parameters beats a
        // base overload that takes a string.
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            MethodInfo? best = null;
            var bestRank = int.MaxValue;
            foreach (var method in t.GetMethods(Flags))
            {
                if (method.Name != name || method.IsGenericMethodDefinition)
                {
                    continue;
                }

                var rank = Rank(method);
                // Rejected methods rank int.MaxValue and so never pass this strict test. On a tie
                // the first method found stays.
                if (rank < bestRank)
                {
                    best = method;
                    bestRank = rank;
                }
            }

            if (best is not null)
            {
                return Compile(best);
            }
        }

        return null;
    }

    // A method that takes a parameter wins over one that takes none, so overloads get the event's value.
    private static int Rank(MethodInfo method)
    {
        var parameters = method.GetParameters();
        if (parameters.Length == 0)
        {
            return 5;
        }

        if (parameters.Length != 1 || parameters[0].ParameterType.IsByRef)
        {
            return int.MaxValue;
        }

        var p = parameters[0].ParameterType;
        if (p == typeof(AnimationEvent))
        {
            return 0;
        }

        if (p == typeof(string))
        {
            return 1;
        }

        if (p == typeof(float))
        {
            return 2;
        }

        if (p == typeof(int))
        {
            return 3;
        }

        // Other reference types get the event's object reference; other value types, such as
        // double, have no matching event value and are refused.
        return p.IsValueType ? int.MaxValue : 4;
    }

    private static Action<Component, AnimationEvent> Compile(MethodInfo method)
    {
        var component = Expression.Parameter(typeof(Component), "component");
        var animationEvent = Expression.Parameter(typeof(AnimationEvent), "animationEvent");
        // The declaring type may be a base of the component's type, so the cast holds for derived
        // components too.
        var target = Expression.Convert(component, method.DeclaringType!);
        var parameters = method.GetParameters();
        Expression call;
        if (parameters.Length == 0)
        {
            call = Expression.Call(target, method);
        }
        else
        {
            var p = parameters[0].ParameterType;
            // TypeAs yields null when the object reference is of another type, so the method is
            // called with null and no cast exception is thrown.
            Expression argument = p == typeof(AnimationEvent) ? animationEvent
                : p == typeof(string) ? Expression.Property(animationEvent, nameof(AnimationEvent.StringParameter))
                : p == typeof(float) ? Expression.Property(animationEvent, nameof(AnimationEvent.FloatParameter))
                : p == typeof(int) ? Expression.Property(animationEvent, nameof(AnimationEvent.IntParameter))
                : Expression.TypeAs(Expression.Property(animationEvent, nameof(AnimationEvent.ObjectReferenceParameter)), p);
            call = Expression.Call(target, method, argument);
        }

        // The void block drops any return value, so methods that return something fit the Action
        // as well.
        return Expression.Lambda<Action<Component, AnimationEvent>>(Expression.Block(typeof(void), call), component, animationEvent).Compile();
    }
}
