using System.Globalization;
using System.Text.Json;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Net.Json;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Account;
using SlotClient.Game.Scenes.Login;

namespace SlotClient.Game.Tests.Net;

/// <summary>
/// Hostile values the answer fuzz test met, one row each: the bad value reads as its default (0, false, the empty text,
/// the empty list, the default record) and the rest of the answer is still taken. "{lone}" in a row stands for a lone
/// surrogate character in the text.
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
            "update" => SettingsManager.UpdateMode.ToString(CultureInfo.InvariantCulture),
            "token" => Models.Token,
            "shr" => Models.Static.ShareUrl,
            "images" => Models.Static.ShareImageUrl,
            _ => throw new ArgumentOutOfRangeException(nameof(probe), probe, "no such probe"),
        };
        Assert.Equal(expected, actual);
        Assert.Equal(0, Host.Runtime.FailureCount);
    }

    [Theory]
    // Text where a number belongs.
    [InlineData("""{"user": {"id": "seven", "balance": 5}}""", "user.id", "0")]
    [InlineData("""{"user": {"id": "seven", "balance": 5}}""", "user.balance", "5")]
    // An object where a list belongs.
    [InlineData("""{"slotList": {"slotName": "dogs"}}""", "slotList", "")]
    // A number, a list or an escaped lone surrogate where text belongs.
    [InlineData("""{"slot": {"slotName": 7, "level": 3}}""", "slot.slotName", "")]
    [InlineData("""{"slot": {"slotName": 7, "level": 3}}""", "slot.level", "3")]
    [InlineData("""{"slot": {"slotName": ["dogs"], "level": 2}}""", "slot.slotName", "")]
    [InlineData("""{"slot": {"slotName": "\ud800", "level": 2}}""", "slot.slotName", "")]
    [InlineData("""{"slot": {"slotName": "\ud800", "level": 2}}""", "slot.level", "2")]
    // A list where a record belongs: the default record, as for a missing key.
    [InlineData("""{"user": [{"id": 1}], "level": {"current": {"level": 4}}}""", "user.id", "0")]
    [InlineData("""{"slot": ["dogs"], "level": {"current": {"level": 4}}}""", "slot.state", "absent")]
    [InlineData("""{"slot": {"state": 7, "slotName": "dogs"}}""", "slot.state.lastBet", "1")]
    [InlineData("""{"slot": {"state": 7, "slotName": "dogs"}}""", "slot.slotName", "dogs")]
    // An object where a number belongs, a double past its range, text or a number where a flag belongs.
    [InlineData("""{"user": {"id": 4, "balance": {"v": 1}}}""", "user.balance", "0")]
    [InlineData("""{"user": {"id": 4, "balance": {"v": 1}}}""", "user.id", "4")]
    [InlineData("""{"notification": {"welcomeBonus": 1e400, "shopIncrease": 3}}""", "notification.welcomeBonus", "0")]
    [InlineData("""{"notification": {"welcomeBonus": -1e400, "shopIncrease": 3}}""", "notification.shopIncrease", "3")]
    [InlineData("""{"slot": {"isAvailable": "true", "level": 2}}""", "slot.isAvailable", "False")]
    [InlineData("""{"slot": {"isAvailable": 1, "level": 2}}""", "slot.isAvailable", "False")]
    [InlineData("""{"slot": {"isAvailable": 1, "level": 2}}""", "slot.level", "2")]
    // Text where a list belongs.
    [InlineData("""{"bannerList": "a"}""", "bannerList", "")]
    // Elements of the wrong kind read as the element's default: 0, the empty text, a record as an empty object gives.
    [InlineData("""{"slot": {"state": {"betList": [100, "200", [300], 400]}}}""", "slot.state.betList", "100,0,0,400")]
    [InlineData("""{"bannerList": ["a", 5, null, {}, "b"]}""", "bannerList", "a,,,,b")]
    [InlineData("""{"slotList": [{"slotName": "dogs"}, 5, null, [], {"slotName": "cats"}]}""", "slotList", "dogs,,,,cats")]
    [InlineData("""{"slot": {"spinSteps": [7, {"payout": 5}]}}""", "slot.spinSteps", "0:0,5:0")]
    public void AValueOfTheWrongKindReadsAsItsDefaultAndTheRestIsTaken(string data, string probe, string expected)
    {
        // Every row's data also carries a token, which must reach the models whatever the bad value costs.
        var answer = ServerAnswer.Parse("""{"success": true, "message": "", "time": 5, "data": {"token": "t9", """ + data[1..] + "}");

        Assert.Null(answer.Error);
        var typed = answer.Typed!.data!;
        var actual = probe switch
        {
            "user.id" => typed.user!.id.ToString(CultureInfo.InvariantCulture),
            "user.balance" => typed.user!.balance.ToString(CultureInfo.InvariantCulture),
            "slotList" => string.Join(",", typed.slotList!.Select(slot => slot.slotName)),
            "slot.slotName" => typed.slot!.slotName,
            "slot.level" => typed.slot!.level.ToString(CultureInfo.InvariantCulture),
            "slot.state" => typed.slot!.state is null ? "absent" : "present",
            "slot.state.lastBet" => typed.slot!.state!.lastBet.ToString(CultureInfo.InvariantCulture),
            "notification.welcomeBonus" => typed.notification!.welcomeBonus.ToString(CultureInfo.InvariantCulture),
            "notification.shopIncrease" => typed.notification!.shopIncrease.ToString(CultureInfo.InvariantCulture),
            "slot.isAvailable" => typed.slot!.isAvailable.ToString(),
            "slot.state.betList" => string.Join(",", typed.slot!.state!.betList!),
            "slot.spinSteps" => string.Join(",", typed.slot!.spinSteps!.Select(step => step.payout + ":" + step.payLines!.Count)),
            "bannerList" => string.Join(",", typed.bannerList!),
            _ => throw new ArgumentOutOfRangeException(nameof(probe), probe, "no such probe"),
        };
        Assert.Equal(expected, actual);

        // The rest of the answer reaches the models.
        Assert.True(Models.UpdateModel(answer));
        Assert.Equal("t9", Models.Token);
    }

    [Theory]
    // The user record's "bonus" where the bonus section belongs: no daily, no mini-game part.
    [InlineData("""{"bonus": {"hourlyCollected": 0, "additionalDailyAvailable": false}}""")]
    // An hourly answer brings the hourly part only.
    [InlineData("""{"bonus": {"hourly": {"prize": 10, "info": {"period": 60, "prize": 500}}}}""")]
    // Parts of the wrong kind.
    [InlineData("""{"bonus": {"daily": [1, 2], "minigame": "lotto"}}""")]
    [InlineData("""{"bonus": {"daily": null, "minigame": 7}}""")]
    public void ABonusPartTheAnswerDoesNotHoldLeavesTheWheelsAndTheMiniGamesAsTheyWere(string data)
    {
        const string BonusInfo = """
            {"bonus": {"daily": {"yellow": {"sum": 300, "progressbar": [[1, "x2"]]}, "total": 900, "paid": 1},
                       "minigame": {"period": 60, "list": {"lotto": {"type": "lotto", "available": true, "level": 5}}}}}
            """;
        Assert.True(Models.UpdateModel(ServerAnswer.Parse("""{"success": true, "message": "", "time": 5, "data": """ + BonusInfo + "}")));

        var answer = ServerAnswer.Parse("""{"success": true, "message": "", "time": 5, "data": {"token": "t8", """ + data[1..] + "}");
        Assert.True(Models.UpdateModel(answer));

        var bonus = Models.Bonus;
        Assert.Equal("t8", Models.Token);
        Assert.Equal((900L, 1L), (bonus.DailyBonusModel.TotalWin, bonus.DailyBonusModel.PaidCount));
        Assert.Equal(300L, bonus.DailyBonusModel.YellowWheel.WinPayout);
        Assert.Equal(["1", "x2"], Assert.Single(bonus.DailyBonusModel.YellowWheel.ProgressBar));
        Assert.Equal(60, bonus.MiniGameInfoModel.Period);
        Assert.Equal(5, bonus.MiniGameInfoModel.GetMiniGameByType("lotto")?.level);
    }

    [Theory]
    // A long step list, its steps read in order with the raw reels of their own step.
    [InlineData(3000, -1)]
    // A step of the wrong kind in it: its typed step and its raw reels are both empty, the others keep their places.
    [InlineData(3000, 1)]
    public void EveryStepOfALongSpinAnswerIsReadWithItsOwnReels(int steps, int badStep)
    {
        var list = new System.Text.StringBuilder();
        for (var i = 0; i < steps; i++)
        {
            list.Append(i == 0 ? string.Empty : ", ").Append(i == badStep
                ? "7"
                : string.Create(CultureInfo.InvariantCulture, $$"""{"reels": [[{{i}}, 1], [2]], "payout": {{i}}, "payLines": []}"""));
        }

        var answer = ServerAnswer.Parse("""{"success": true, "message": "", "time": 5, "data": {"slot": {"spinSteps": [""" + list + "]}}}");

        Assert.True(Models.UpdateModel(answer));
        var results = Models.Slot.SpinResults!;
        Assert.Equal(steps, results.Count);
        for (var i = 0; i < steps; i++)
        {
            var expected = i == badStep ? (0L, "") : (i, i + ",1|2");
            Assert.Equal(expected, (results[i].Payout, string.Join("|", results[i].Reels.Select(reel => string.Join(",", reel)))));
        }
    }
}
