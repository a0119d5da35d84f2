using System.Text.Json;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Json;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Scenes.Login;

namespace SlotClient.Game.Tests.Net;

/// <summary>
/// Hostile values the answer fuzz test met, one row each: the bad value reads as its default (0, false, the empty text)
/// and the rest of the answer is still taken. "{lone}" in a row stands for a lone surrogate character in the text.
/// </summary>
public sealed class AnswerMappingRulesTests : TransportTestBase
{
    private const string LoneSurrogate = "{lone}";

    [Theory]
    // An escaped lone surrogate is valid JSON text that no UTF-16 text can hold.
    [InlineData("""{"v": "\ud800"}""", "", 0, 0.0, false)]
    [InlineData("""{"v": "12\udc00"}""", "", 0, 0.0, false)]
    [InlineData("""{"v": "\ud83d\ude00"}""", "\ud83d\ude00", 0, 0.0, true)]
    [InlineData("""{"v": "7"}""", "7", 7, 7.0, true)]
    public void ARawTextThatCannotBeHeldReadsAsTheEmptyText(string answer, string text, int asInt, double asDouble, bool asBool)
    {
        var node = new RawNode(JsonDocument.Parse(answer).RootElement)["v"];

        Assert.Equal((text, asInt, (long)asInt, asDouble, asBool), (node.Value, node.AsInt, node.AsLong, node.AsDouble, node.AsBool));
    }

    [Theory]
    [InlineData("""{"url": "\ud800", "token": "t1"}""", "url", "")]
    [InlineData("""{"url": "\ud800", "token": "t1"}""", "token", "t1")]
    [InlineData("""{"update": "\udfff", "url": "http://g/"}""", "update", "0")]
    [InlineData("""{"update": "\udfff", "url": "http://g/"}""", "url", "http://g/")]
    [InlineData("""{"resourceList": {"shr": "\udc00", "images": "http://i/"}}""", "shr", "")]
    [InlineData("""{"resourceList": {"shr": "\udc00", "images": "http://i/"}}""", "images", "http://i/")]
    // A text handed over with a lone surrogate character itself is read as its UTF-8 form, which replaces it.
    [InlineData("""{"url": "http://g/{lone}", "token": "t2"}""", "url", "http://g/\ufffd")]
    [InlineData("""{"url": "http://g/{lone}", "token": "t2"}""", "token", "t2")]
    public void AReceptionValueThatCannotBeReadIsEmptyAndTheRestIsTaken(string data, string probe, string expected)
    {
        var answer = """{"success": true, "message": "", "time": 5, "data": """ + data.Replace(LoneSurrogate, "\ud800", StringComparison.Ordinal) + "}";

        new ReceptionRequest("1.0.0", LoginType.Guest, "rules-device").ResultHandler(answer);

        var actual = probe switch
        {
            "url" => SettingsManager.InstanceAddress,
            "update" => SettingsManager.UpdateMode.ToString(System.Globalization.CultureInfo.InvariantCulture),
            "token" => Models.Token,
            "shr" => Models.Static.ShareUrl,
            "images" => Models.Static.ShareImageUrl,
            _ => throw new ArgumentOutOfRangeException(nameof(probe), probe, "no such probe"),
        };
        Assert.Equal(expected, actual);
        Assert.Equal(0, Host.Runtime.FailureCount);
    }
}
