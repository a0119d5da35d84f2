/*
 * Turns a valid JSON answer into a damaged one by editing a mutable JsonTree and writing it back
 * as text, so the same answer and mutation list give the same result. Apply parses the answer once
 * and runs each mutation on the tree left by the one before, so order matters. ApplyTo lists the
 * places in the tree, and Replace or WithMember narrows them to those that fit the kind and
 * changes the one Pick selects. Pick and Parameter must not be negative, because they go through %
 * into list indexes.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace SlotClient.Game.Tests.Net.Fuzz;

/// <summary>
/// One damage done to an answer: <see cref="Pick"/> chooses the place (taken modulo the places there are), and
/// <see cref="Parameter"/> the value, depth or length. Small numbers give small damage, so shrinking finds simple cases.
/// </summary>
public sealed record AnswerMutation(MutationKind Kind, int Pick, int Parameter)
{
    /// <summary>Deepest nesting a mutation adds; the answer reader refuses more than 64 levels in all.</summary>
    public const int MaxNesting = 200;

    /// <summary>Longest list a mutation makes.</summary>
    public const int MaxListLength = 3000;

    /// <summary>About the most text a grown list adds: answers far larger than any server's are not this test's subject.</summary>
    public const int MaxGrownChars = 200_000;

    /// <summary>
    /// Written to the answer unquoted, so each entry must be a valid JSON number literal. Adding an
    /// entry changes which value a given Parameter selects.
    /// </summary>
    private static readonly string[] HostileNumbers =
    [
        "0", "-1", "2147483648", "-2147483649", "9223372036854775807", "-9223372036854775808", "9223372036854775808",
        "18446744073709551616", "1e400", "-1e400", "1e-400", "0.5", "-0.0", "1E+2", "123456789012345678901234567890",
    ];

    /// <summary>
    /// These are escaped when written, so any UTF-16 content will do, even a lone surrogate.
    /// </summary>
    private static readonly string[] HostileTexts =
    [
        "NaN", "Infinity", "-Infinity", "", "-1", "2147483648", "9223372036854775808", "null", "true", "0x10", " 1 ",
        "\uff11\uff12", "\u0000", "\ud800", "1e400", "http://", "%7B%22a%22%3A",
    ];

    /// <summary>The seed answer with the mutations done in order; a cut is always done last, on the UTF-8 bytes.</summary>
    public static string Apply(string answer, IReadOnlyList<AnswerMutation> mutations)
    {
        // The root sits in a holder, so it can be replaced like any other value.
        var holder = JsonTree.Array([JsonTree.Parse(answer)]);
        // Once set it stays set, and it affects the whole answer's text, not just the string that
        // was changed.
        var rawControls = false;
        // With several cuts in the list, the last one counts.
        int? cut = null;
        foreach (var mutation in mutations)
        {
            switch (mutation.Kind)
            {
                case MutationKind.Truncate:
                    cut = mutation.Pick;
                    break;
                case MutationKind.ControlCharacters:
                    rawControls |= mutation.Parameter % 3 == 0;
                    mutation.ApplyTo(holder);
                    break;
                default:
                    mutation.ApplyTo(holder);
                    break;
            }
        }

        // Read from the holder again, because a mutation may have replaced the root.
        var text = holder.Items[0].Write(rawControls);
        if (cut is not { } at)
        {
            return text;
        }

        var bytes = Encoding.UTF8.GetBytes(text);
        // The remainder is always shorter than the full text, and 0 leaves an empty one. A cut
        // inside a multi-byte character decodes to U+FFFD, and a raw lone surrogate has already
        // become U+FFFD in GetBytes.
        return Encoding.UTF8.GetString(bytes, 0, at % bytes.Length);
    }

    /// <summary>The value used by replacements: a hostile number, text, flag, null or empty container.</summary>
    public static JsonTree Hostile(int parameter)
    {
        // One index runs over numbers, then texts, then the five cases below: with 15 numbers and
        // 17 texts, 14 is the last number, 15 is "NaN", 32 is true and 36 the long text of nines.
        var index = parameter % (HostileNumbers.Length + HostileTexts.Length + 5);
        if (index < HostileNumbers.Length)
        {
            return JsonTree.Number(HostileNumbers[index]);
        }

        index -= HostileNumbers.Length;
        if (index < HostileTexts.Length)
        {
            return JsonTree.String(HostileTexts[index]);
        }

        return (index - HostileTexts.Length) switch
        {
            0 => JsonTree.Flag(true),
            1 => JsonTree.Flag(false),
            2 => JsonTree.Null(),
            3 => JsonTree.Object([], []),
            _ => JsonTree.String(new string('9', 20_000)),
        };
    }

    /// <summary>A hostile number for a number, a hostile text for a text; any hostile value for the rest.</summary>
    public static JsonTree HostileOfKind(JsonTree node, int parameter) => node.Kind switch
    {
        JsonValueKind.Number => JsonTree.Number(HostileNumbers[parameter % HostileNumbers.Length]),
        JsonValueKind.String => JsonTree.String(HostileTexts[parameter % HostileTexts.Length]),
        _ => Hostile(parameter),
    };

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Kind}({Pick}, {Parameter})");

    private void ApplyTo(JsonTree holder)
    {
        // Collected anew for each mutation, since earlier ones move or remove nodes. The indexes
        // hold because only one change follows.
        var places = new List<(JsonTree Parent, int Index)>();
        CollectPlaces(holder, places);
        switch (Kind)
        {
            case MutationKind.ReplaceValue:
                // Half of the replacements keep the value's kind, so the answer's typed form can still be built.
                Replace(places, _ => true, node => Parameter % 2 == 0 ? HostileOfKind(node, Parameter / 2) : Hostile(Parameter / 2));
                break;
            case MutationKind.ChangeType:
                Replace(places, node => node.Kind is not (JsonValueKind.Object or JsonValueKind.Array), ChangeType);
                break;
            case MutationKind.RemoveKey:
                WithMember(places, (parent, index) =>
                {
                    // Keys and Items are paired by index, so both lists must change together or
                    // later names would belong to the wrong values.
                    parent.Keys.RemoveAt(index);
                    parent.Items.RemoveAt(index);
                });
                break;
            case MutationKind.DuplicateKey:
                WithMember(places, (parent, index) =>
                {
                    // A clone, so a later mutation of one member leaves its twin as it was. The
                    // copy goes right after the first, so a reader that keeps the last value sees
                    // the copy.
                    var copy = Parameter % 2 == 0 ? parent.Items[index].Clone() : Hostile(Parameter / 2);
                    parent.Keys.Insert(index + 1, parent.Keys[index]);
                    parent.Items.Insert(index + 1, copy);
                });
                break;
            case MutationKind.RecordToList:
                Replace(places, node => node.Kind == JsonValueKind.Object, node => (Parameter % 3) switch
                {
                    0 => JsonTree.Array(node.Items),
                    1 => JsonTree.Array([]),
                    _ => JsonTree.Array([node]),
                });
                break;
            case MutationKind.ListToRecord:
                // Case 0 names the items "0", "1" and so on; the last case puts the first item in
                // the list's place, whatever its kind.
                Replace(places, node => node.Kind == JsonValueKind.Array, node => (Parameter % 3) switch
                {
                    0 => JsonTree.Object(IndexKeys(node.Items.Count), node.Items),
                    1 => JsonTree.Object([], []),
                    _ => node.Items.Count > 0 ? node.Items[0] : JsonTree.Object([], []),
                });
                break;
            case MutationKind.NestDeeply:
                Replace(places, _ => true, Nest);
                break;
            case MutationKind.GrowList:
                // Empty lists are left out because Grow divides by the item count.
                Replace(places, node => node.Kind == JsonValueKind.Array && node.Items.Count > 0, Grow);
                break;
            case MutationKind.ControlCharacters:
                Replace(places, node => node.Kind == JsonValueKind.String, node =>
                {
                    // The position may also be the very end: for "abc", Parameter 7 gives 7 % 4 =
                    // 3, after the last letter.
                    var at = node.Text.Length == 0 ? 0 : Parameter % (node.Text.Length + 1);
                    return JsonTree.String(node.Text.Insert(at, "\u0001\u0007\b\f\n\r\t\u001f\u007f"));
                });
                break;
        }
    }

    /// <summary>
    /// Text that parses to a finite number becomes that number, otherwise its length: "12" gives
    /// 12, "NaN" gives 3. Containers are filtered out by the caller, so the last case is null.
    /// </summary>
    private JsonTree ChangeType(JsonTree node) => node.Kind switch
    {
        JsonValueKind.Number => JsonTree.String(node.Text),
        JsonValueKind.String => JsonTree.Number(
            double.TryParse(node.Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
                ? number.ToString("R", CultureInfo.InvariantCulture)
                : node.Text.Length.ToString(CultureInfo.InvariantCulture)),
        JsonValueKind.True or JsonValueKind.False => Parameter % 2 == 0 ? JsonTree.String(node.Text) : JsonTree.Number(node.Kind == JsonValueKind.True ? "1" : "0"),
        _ => JsonTree.Object([], []),
    };

    private JsonTree Nest(JsonTree node)
    {
        // Parameter sets both depth and shape: 64 gives 65 arrays, 3 gives 4 objects.
        var depth = 1 + (Parameter % MaxNesting);
        for (var i = 0; i < depth; i++)
        {
            node = Parameter % 2 == 0 ? JsonTree.Array([node]) : JsonTree.Object(["v"], [node]);
        }

        return node;
    }

    private JsonTree Grow(JsonTree node)
    {
        // Average characters per item, brackets and commas included. Items of about 1000
        // characters cap the list at 200; Parameter 0 gives one item, so a list can also shrink.
        var itemChars = Math.Max(1, node.Write().Length / node.Items.Count);
        var length = Math.Min(1 + (Parameter % MaxListLength), Math.Max(1, MaxGrownChars / itemChars));
        var items = new List<JsonTree>(length);
        for (var i = 0; i < length; i++)
        {
            // Each repeat is its own clone, so later mutations change a single item.
            items.Add(node.Items[i % node.Items.Count].Clone());
        }

        return JsonTree.Array(items);
    }

    private void Replace(List<(JsonTree Parent, int Index)> places, Func<JsonTree, bool> fits, Func<JsonTree, JsonTree> replacement)
    {
        // Pick counts only fitting places; with none, the mutation leaves the tree unchanged.
        var fitting = places.FindAll(place => fits(place.Parent.Items[place.Index]));
        if (fitting.Count == 0)
        {
            return;
        }

        var (parent, index) = fitting[Pick % fitting.Count];
        parent.Items[index] = replacement(parent.Items[index]);
    }

    private void WithMember(List<(JsonTree Parent, int Index)> places, Action<JsonTree, int> change)
    {
        // The holder is an array, so the root is never a member and cannot be removed; Apply
        // relies on that when it reads Items[0].
        var members = places.FindAll(place => place.Parent.Kind == JsonValueKind.Object);
        if (members.Count > 0)
        {
            var (parent, index) = members[Pick % members.Count];
            change(parent, index);
        }
    }

    private static List<string> IndexKeys(int count)
    {
        var keys = new List<string>(count);
        for (var i = 0; i < count; i++)
        {
            keys.Add(i.ToString(CultureInfo.InvariantCulture));
        }

        return keys;
    }

    /// <summary>
    /// Parents come before their children, so a small Pick lands near the root: {"a":[1,2]} gives
    /// the root, the list, 1, then 2.
    /// </summary>
    private static void CollectPlaces(JsonTree node, List<(JsonTree Parent, int Index)> places)
    {
        for (var i = 0; i < node.Items.Count; i++)
        {
            places.Add((node, i));
            CollectPlaces(node.Items[i], places);
        }
    }
}
