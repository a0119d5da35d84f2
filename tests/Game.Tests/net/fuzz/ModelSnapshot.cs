using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Json;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Json;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;

namespace SlotClient.Game.Tests.Net.Fuzz;

/// <summary>
/// Everything the answers leave behind, as one text: every stored field of the model container and its models (the
/// values of reactive properties, records, lists and raw nodes, recursively), and the settings the reception and
/// authorisation answers set, with the server clock's offset. Two equal snapshots mean the answers left the same state.
/// </summary>
public static class ModelSnapshot
{
    private const int MaxDepth = 24;

    /// <summary>
    /// Fields that the valid answer does not set back by design: the values before the last answer; the announcements
    /// that wait until a popup has shown them (an answer without one leaves the pending one alone); and the theme list,
    /// which only an answer that brings themes replaces (none of the recorded answers does).
    /// </summary>
    private static readonly HashSet<string> HistoryFields =
    [
        "UserModel.PreviousPoints",
        "SlotModel.PreviousQuestsList",
        "ThemeModel.ThemeList",
        .. new[] { "LevelUpModel", "PremiumUpModel", "UniversalPopupModel", "SlotUnlocked", "WelcomeBonus", "WelcomeBackBonus", "ShopIncrease", "WellDone" }
            .Select(name => "NotificationsModel." + name),
    ];

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();
    private static readonly ConcurrentDictionary<Type, PropertyInfo?> ReactiveValues = new();
    private static readonly Assembly Reactive = typeof(R3.ReactiveProperty<int>).Assembly;
    private static readonly Assembly Engine = typeof(Engine.Core.GameObject).Assembly;

    public static string Take(ModelContainer models)
    {
        var text = new StringBuilder(64 * 1024);
        text.Append("settings: ").Append(SettingsManager.InstanceAddress).Append(' ').Append(SettingsManager.UpdateMode)
            .Append(' ').Append(SettingsManager.Data).Append(' ').Append(SettingsManager.IsAuthorized).Append(' ')
            .Append(SettingsManager.IsDev).Append(' ').Append(ResourceDownloader.ImageServerUrl).Append(' ')
            .Append(AssetBundlesController.BundlesBaseUrl).Append(' ').Append(PushOpenedRequest.RequestPathUrl).Append('\n')
            .Append("server clock offset: ").Append(TimeHelpers.TimeDifference).Append('\n');
        Write(text, models, new HashSet<object>(ReferenceEqualityComparer.Instance), 0);
        return text.ToString();
    }

    /// <summary>The first line where two snapshots differ, with a little around it, for a failure message.</summary>
    public static string FirstDifference(string expected, string actual)
    {
        var at = 0;
        while (at < expected.Length && at < actual.Length && expected[at] == actual[at])
        {
            at++;
        }

        return "expected …" + Around(expected, at) + "… but was …" + Around(actual, at) + "…";
    }

    private static string Around(string text, int at)
    {
        var start = Math.Clamp(at - 150, 0, text.Length);
        return text.Substring(start, Math.Min(300, text.Length - start));
    }

    private static void Write(StringBuilder text, object? value, HashSet<object> seen, int depth)
    {
        switch (value)
        {
            case null:
                text.Append("null");
                return;
            case string s:
                text.Append('"').Append(s).Append('"');
                return;
            case RawNode node:
                text.Append(node.Exists ? node.Element.GetRawText() : "absent");
                return;
            case JsonElement element:
                text.Append(element.ValueKind == JsonValueKind.Undefined ? "undefined" : element.GetRawText());
                return;
            case IFormattable formattable when value.GetType().IsPrimitive || value is Enum or decimal or DateTime or DateTimeOffset or TimeSpan:
                text.Append(formattable.ToString(null, CultureInfo.InvariantCulture));
                return;
            case bool flag:
                text.Append(flag ? "true" : "false");
                return;
            case Delegate:
                return;
        }

        var type = value.GetType();
        if (type.Assembly == Engine && !type.IsValueType)
        {
            // Scene objects are not state of the answers.
            text.Append('<').Append(type.Name).Append('>');
            return;
        }

        if (type.Assembly == Reactive)
        {
            var current = ReactiveValues.GetOrAdd(type, static t => t.GetProperty("CurrentValue"));
            if (current is not null)
            {
                text.Append("~");
                Write(text, current.GetValue(value), seen, depth);
            }

            return;
        }

        if (depth >= MaxDepth || (!type.IsValueType && !seen.Add(value)))
        {
            text.Append('@');
            return;
        }

        if (value is IEnumerable sequence)
        {
            text.Append('[');
            foreach (var item in sequence)
            {
                Write(text, item, seen, depth + 1);
                text.Append(',');
            }

            text.Append(']');
            return;
        }

        text.Append(type.Name).Append('{');
        foreach (var field in Fields.GetOrAdd(type, AllFields))
        {
            text.Append(field.Name).Append('=');
            Write(text, field.GetValue(value), seen, depth + 1);
            text.Append(';');
        }

        text.Append("}\n");
    }

    /// <summary>The property an auto-property's backing field belongs to, else the field's own name.</summary>
    private static string PropertyName(FieldInfo field) =>
        field.Name.StartsWith('<') && field.Name.IndexOf('>', StringComparison.Ordinal) is > 1 and var end ? field.Name[1..end] : field.Name;

    private static FieldInfo[] AllFields(Type type)
    {
        var fields = new List<FieldInfo>();
        // The engine's own bases (component, object) hold scene state, not answer state.
        for (var t = type; t is not null && t != typeof(object) && t.Assembly != Engine; t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!typeof(Delegate).IsAssignableFrom(field.FieldType) && !HistoryFields.Contains(t.Name + "." + PropertyName(field)))
                {
                    fields.Add(field);
                }
            }
        }

        return [.. fields];
    }
}
