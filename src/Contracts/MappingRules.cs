using System.Reflection;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using SlotClient.Contracts.Converters;

namespace SlotClient.Contracts;

/// <summary>
/// The typed mapping rules, applied once per record type to the serializer's contract: a record-, list- or array-valued
/// member reads a value of another kind as if its key were missing; after an object has been read, every record-, list-
/// or text-valued member still null gets its default. Records created that way are not read objects, so their own
/// records and lists stay absent unless their initialisers create them. Numbers, flags and texts of the wrong kind are
/// the lenient converters' part (<see cref="AnswerJson.ReadOptions"/>).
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
            if (property.CustomConverter is null)
            {
                property.CustomConverter = LenientConverter(property.PropertyType);
            }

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

    /// <summary>The converter that reads a record, list or array member leniently; null for the other members.</summary>
    private static JsonConverter? LenientConverter(Type type)
    {
        Type? converter = null;
        if (IsRecord(type))
        {
            converter = typeof(LenientRecordConverter<>).MakeGenericType(type);
        }
        else if (type.IsSZArray)
        {
            converter = typeof(LenientArrayConverter<>).MakeGenericType(type.GetElementType()!);
        }
        else if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            converter = typeof(LenientListConverter<>).MakeGenericType(type.GetGenericArguments()[0]);
        }

        return converter is null ? null : (JsonConverter)Activator.CreateInstance(converter)!;
    }

    private static bool IsRecord(Type type) =>
        type.IsClass && !type.IsAbstract && type.Assembly == Contracts && type.GetConstructor(Type.EmptyTypes) is not null;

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

        if (IsRecord(type))
        {
            return () => Activator.CreateInstance(type)!;
        }

        // Maps and other shapes are raw-only or stay absent.
        return null;
    }

    private readonly record struct MissingMember(Func<object, object?> Get, Action<object, object?> Set, Func<object> Create);
}
