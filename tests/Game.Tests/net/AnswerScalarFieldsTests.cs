using System.Text.Json;
using System.Text.Json.Serialization;
using SlotClient.Contracts;

namespace SlotClient.Game.Tests.Net;

/// <summary>
/// The typed reading of the answers' number, flag and text fields: a value of the field's own kind by its rule, null
/// and a value of any other kind as the field's default, the rest of the record still read.
/// </summary>
public sealed class AnswerScalarFieldsTests
{
    public static TheoryData<string, int, long, float, double, bool, string> Answers => new()
    {
        { """{"i": 7, "l": 8, "f": 1.5, "d": 2.5, "b": true, "s": "x"}""", 7, 8L, 1.5f, 2.5d, true, "x" },
        { """{"i": "7", "l": [1], "f": {}, "d": true, "b": 1, "s": 5}""", 0, 0L, 0f, 0d, false, string.Empty },
        { """{"i": null, "l": null, "f": null, "d": null, "b": null, "s": null}""", 0, 0L, 0f, 0d, false, string.Empty },
        { """{"i": 2.9, "l": -1e30, "f": 1e300, "d": -3.25, "b": false, "s": "\ud800"}""", 2, long.MinValue, 0f, -3.25d, false, string.Empty },
        { """{"i": 1e12, "l": 9.7, "s": "tail"}""", int.MaxValue, 9L, 0f, 0d, false, "tail" },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public void EachFieldReadsItsOwnKindAndAnythingElseAsItsDefault(string json, int i, long l, float f, double d, bool b, string s)
    {
        var probe = JsonSerializer.Deserialize<Probe>(json, AnswerJson.ReadOptions)!;

        Assert.Equal((i, l, f, d, b, s), (probe.Whole, probe.Long, probe.Single, probe.Double, probe.Flag, probe.Text));
    }

    private sealed class Probe
    {
        [JsonPropertyName("i")]
        public int Whole { get; set; }

        [JsonPropertyName("l")]
        public long Long { get; set; }

        [JsonPropertyName("f")]
        public float Single { get; set; }

        [JsonPropertyName("d")]
        public double Double { get; set; }

        [JsonPropertyName("b")]
        public bool Flag { get; set; }

        [JsonPropertyName("s")]
        public string Text { get; set; } = "unset";
    }
}
