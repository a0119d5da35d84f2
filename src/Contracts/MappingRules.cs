using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace SlotClient.Contracts;

/// <summary>
/// The typed mapping rules, applied once per record type to the serializer's contract: after an object has been read,
/// every record-, list- or text-valued member still null gets its default. Records created that way are not read
/// objects, so their own records and lists stay absent unless their initialisers create them.
/// </summary>
internal static class MappingRules
{
    private static readonly Assembly Contracts = typeof(MappingRules).Assembly;

    public static void Apply(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object || info.Type.IsValueType || info.Type.Assembly != Contracts)
        {
            return;
        }

        var properties = info.Properties;
        for (var i = properties.Count - 1; i >= 0; i--)
        {
            if (properties[i].AttributeProvider is MemberInfo member && member.IsDefined(typeof(RawMemberAttribute), inherit: false))
            {
                // Left out of the reading contract: its key then counts as unknown and is skipped.
                properties.RemoveAt(i);
            }
        }

        var defaults = new List<MissingMember>();
        for (var i = 0; i < properties.Count; i++)
        {
            var property = properties[i];
            var create = DefaultFactory(property.PropertyType);
            if (create is not null && property.Get is not null && property.Set is not null)
            {
                defaults.Add(new MissingMember(property.Get, property.Set, create));
            }
        }

        if (defaults.Count == 0)
        {
            return;
        }

        var members = defaults.ToArray();
        info.OnDeserialized = value =>
        {
            for (var i = 0; i < members.Length; i++)
            {
                var member = members[i];
                if (member.Get(value) is null)
                {
                    member.Set(value, member.Create());
                }
            }
        };
    }

    private static Func<object>? DefaultFactory(Type type)
    {
        if (type == typeof(string))
        {
            return static () => string.Empty;
        }

        if (type.IsArray)
        {
            var element = type.GetElementType()!;
            return () => Array.CreateInstance(element, 0);
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            return () => Activator.CreateInstance(type)!;
        }

        if (type.IsClass && !type.IsAbstract && type.Assembly == Contracts && type.GetConstructor(Type.EmptyTypes) is not null)
        {
            return () => Activator.CreateInstance(type)!;
        }

        // Maps and other shapes are raw-only or stay absent.
        return null;
    }

    private readonly record struct MissingMember(Func<object, object?> Get, Action<object, object?> Set, Func<object> Create);
}
