/*
 * Checks the JSON text that the project's own element classes write, and the two JsonHelper
 * conversions to and from key and value pairs. The tests run under a German culture, set by the
 * constructor and put back by Dispose, so a number written with the current culture would show a
 * comma. Root and Class assemble nested elements for the cases. The aliases are needed because
 * System.Text.Json.Nodes has types of the same names.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Nodes;
using SlotClient.Game.Net.Json;
using JsonArray = SlotClient.Game.Net.Json.JsonArray;
using JsonObject = SlotClient.Game.Net.Json.JsonObject;
using JsonValue = SlotClient.Game.Net.Json.JsonValue;

namespace SlotClient.Game.Tests.Net;

public sealed class JsonWriterTests : IDisposable
{
    /// <summary>
    /// The initializer runs before the constructor body, so this holds the culture from before the
    /// switch.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    // A comma decimal separator must never leak into the written numbers.
    public JsonWriterTests() => CultureInfo.CurrentCulture = new CultureInfo("de-DE");

    public void Dispose() => CultureInfo.CurrentCulture = _culture;

    /// <summary>
    /// The cases are delegates so that each element is built inside the test, when the German
    /// culture is already set. They also fix some rules: null is written as an empty string, NaN as
    /// a quoted string since JSON has no such number, and an array inside an array loses its key.
    /// </summary>
    public static TheoryData<Func<JsonObject>, string> Cases => new()
    {
        { () => Root(new JsonArray("cell_opened", new[] { "3|100", "7|250" })), """{"cell_opened":["3|100","7|250"]}""" },
        { () => new JsonValue("on", true), "\"on\":true" },
        { () => new JsonArray("flags", new object[] { true, false }), "\"flags\":[true,false]" },
        { () => new JsonValue("n", null), "\"n\":\"\"" },
        { () => new JsonArray("k"), "\"k\":[]" },
        { () => new JsonRoot(), "{}" },
        { () => new JsonArray(new object?[] { 1, 2L, 0.5f, 2.25, null, "x" }), "[1,2,0.5,2.25,\"\",\"x\"]" },
        { () => new JsonArray("v", new Vector3(1.5f, -2f, 0.25f)), "\"v\":[1.5,-2,0.25]" },
        { () => new JsonValue("say \"hi\"", "a\\b\n\"c\""), "\"say \\\"hi\\\"\":\"a\\\\b\\n\\\"c\\\"\"" },
        { () => new JsonValue("имя", "Привет"), "\"имя\":\"Привет\"" },
        { () => new JsonValue("nan", float.NaN), "\"nan\":\"NaN\"" },
        { () => Root(new JsonClass("wilds", [new JsonValue("reel", 2)]), new JsonArray("rows", new[] { new JsonArray("ignored", new[] { 1, 2 }) })), """{"wilds":{"reel":2},"rows":[[1,2]]}""" },
        { () => new JsonArray("steps", new[] { Class(("a", 1)), Class(("b", "x")) }), "\"steps\":[{\"a\":1},{\"b\":\"x\"}]" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void WritesCompactEscapedJson(Func<JsonObject> build, string expected)
    {
        var text = build().ToString();

        Assert.Equal(expected, text);
        // A keyed element alone, such as "on":true, is no JSON document, so it gets braces first.
        // Parse throws on malformed text, which fails the test even if the expected string were
        // wrong.
        JsonDocument.Parse(text.StartsWith('{') || text.StartsWith('[') ? text : "{" + text + "}").Dispose();
    }

    [Fact]
    public void KeysReadBackInTheirWrittenForm()
    {
        var value = new JsonValue("a\"b", 1);
        // GetKey returns the key with its quotes and escapes, not the text that was passed in.
        Assert.Equal("\"a\\\"b\"", value.GetKey());

        value.SetKey("plain");

        Assert.Equal("\"plain\":1", value.ToString());
        // An element built without a key gives an empty string, not null.
        Assert.Equal(string.Empty, new JsonArray(new[] { 1 }).GetKey());
    }

    [Theory]
    [InlineData(new string[0], "{}")]
    [InlineData(new[] { "type", "push", "id", "7" }, """{"type": "push","id": "7"}""")]
    [InlineData(new[] { "q\"", "a\nb" }, """{"q\"": "a\nb"}""")]
    public void FlatMapsKeepTheBlankAfterTheColon(string[] pairs, string expected)
    {
        // The flat array holds keys at even places and values after them, so type, push, id, 7
        // becomes two pairs. Its length must be even, or the read at i + 1 throws.
        var map = new List<KeyValuePair<string, string>>();
        for (var i = 0; i < pairs.Length; i += 2)
        {
            map.Add(new(pairs[i], pairs[i + 1]));
        }

        Assert.Equal(expected, JsonHelper.ConvertToJson(map));
    }

    [Fact]
    public void ObjectMembersReadAsIntegerPairsInOrder()
    {
        var node = JsonNode.Parse("""{"wild":0,"x2":"5","big":7.9,"list":[1],"flag":true}""");

        var pairs = JsonHelper.ConvertToKeyValueList(node);

        // The text "5" is read as 5 and 7.9 loses its fraction, while a list and a boolean become
        // 0 and still keep their place.
        Assert.Equal([new("wild", 0), new("x2", 5), new("big", 7), new("list", 0), new("flag", 0)], pairs);
        // A node that is not an object gives an empty list and does not throw.
        Assert.Empty(JsonHelper.ConvertToKeyValueList(JsonNode.Parse("[1,2]")));
    }

    private static JsonRoot Root(params JsonObject[] elements)
    {
        var root = new JsonRoot();
        root.AddObjects(elements);
        return root;
    }

    private static JsonClass Class(params (string Key, object Value)[] members)
    {
        var element = new JsonClass();
        foreach (var (key, value) in members)
        {
            element.AddObjects(key, value);
        }

        return element;
    }
}
