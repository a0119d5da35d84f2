using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Reflection;

namespace SlotClient.Engine.Animation;

/// <summary>
/// Compiled, typed get/set delegates for an animatable member of a component type, made once per (type, member)
/// and shared by every animator, so that a frame writes values without reflection or boxing.
/// </summary>
internal static class MemberAccessors
{
    private static readonly ConcurrentDictionary<(Type Type, string Member), MemberAccessor?> Cache = new();

    /// <summary>Value types a clip can animate.</summary>
    public static bool IsAnimatable(Type type) =>
        type == typeof(float) || type == typeof(int) || type == typeof(bool) || type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Color);

    /// <summary>The accessor of an instance property with a setter or a writable field (any visibility), or null.</summary>
    public static MemberAccessor? Find(Type type, string member) => Cache.GetOrAdd((type, member), static key => Create(key.Type, key.Member));

    private static MemberAccessor? Create(Type type, string member)
    {
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            var property = t.GetProperty(member, Flags);
            if (property is not null && property.GetIndexParameters().Length == 0 && property.SetMethod is not null && IsAnimatable(property.PropertyType))
            {
                return Build(t, property.PropertyType, property, property.GetMethod is not null);
            }

            var field = t.GetField(member, Flags);
            if (field is not null && !field.IsInitOnly && !field.IsLiteral && IsAnimatable(field.FieldType))
            {
                return Build(t, field.FieldType, field, readable: true);
            }
        }

        return null;
    }

    private static MemberAccessor Build(Type declaring, Type valueType, MemberInfo member, bool readable)
    {
        var target = Expression.Parameter(typeof(object), "target");
        var value = Expression.Parameter(valueType, "value");
        var typed = Expression.Convert(target, declaring);
        var access = member is PropertyInfo property ? Expression.Property(typed, property) : Expression.Field(typed, (FieldInfo)member);
        var setter = Expression.Lambda(typeof(Action<,>).MakeGenericType(typeof(object), valueType), Expression.Assign(access, value), target, value).Compile();
        var getter = readable ? Expression.Lambda(typeof(Func<,>).MakeGenericType(typeof(object), valueType), access, target).Compile() : null;
        return new MemberAccessor(valueType, getter, setter);
    }
}

/// <summary>Typed delegates for one member: <c>Action&lt;object, T&gt;</c> and <c>Func&lt;object, T&gt;</c> (null when write-only).</summary>
internal sealed record MemberAccessor(Type ValueType, Delegate? Getter, Delegate Setter);
