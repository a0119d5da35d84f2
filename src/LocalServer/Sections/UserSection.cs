using System.Text.Json.Nodes;
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Sections;

/// <summary>Builds the "user" section: the player as the client's user model reads him.</summary>
internal static class UserSection
{
    public const string Locale = "en";
    public const string StartStatusName = "Bronze";
    public const int NextStatusPoints = 100;

    public static JsonObject Build(PlayerRecord player) => new()
    {
        ["id"] = checked((int)player.Id),
        ["split"] = 0,
        ["loginNumber"] = player.LoginCount,
        ["isFirstLogin"] = player.LoginCount <= 1,
        ["level"] = player.Level,
        ["tutorial"] = true,
        ["tournamentLevel"] = player.Level,
        ["points"] = player.Points,
        ["balance"] = player.Balance,
        ["balancePaid"] = 0L,
        ["paid"] = 0,
        ["paid_count"] = 0,
        ["consecutive"] = 1,
        ["ticketsCount"] = 0,
        ["paidDailyAvailable"] = false,
        ["ads"] = Ads(),
        ["locale"] = Locale,
        ["safe"] = Safe(),
        ["bonus"] = Bonus(),
        ["timer"] = Timer(),
        ["boosterList"] = new JsonArray(),
        ["beginner"] = player.LoginCount <= 1,
        ["premiumStatus"] = PremiumStatus(),
        ["dev"] = false,
        ["pushText"] = PushText(),
    };

    private static JsonObject Ads() => new()
    {
        ["enabled"] = false,
        ["list"] = new JsonArray(),
    };

    private static JsonObject Safe() => new()
    {
        ["value"] = 0L,
        ["percent"] = 0f,
    };

    private static JsonObject Bonus() => new()
    {
        ["hourlyCollected"] = 0,
        ["additionalDailyAvailable"] = false,
    };

    private static JsonObject Timer() => new()
    {
        ["hourly"] = 0,
        ["daily"] = 0,
        ["minigame"] = 0,
        ["regular"] = 0,
    };

    private static JsonObject PremiumStatus() => new()
    {
        ["points"] = 0,
        ["current"] = PremiumInfo(StartStatusName, 0),
        ["nextPoints"] = NextStatusPoints,
        ["slotList"] = new JsonArray(),
    };

    private static JsonObject PremiumInfo(string name, int points) => new()
    {
        ["name"] = name,
        ["points"] = points,
        ["pointsK"] = 0,
        ["extraCoins"] = 0,
        ["tickets"] = 0,
        ["dailyBonusCrystals"] = 0,
        ["shopBonus"] = 0L,
        ["gift"] = 0L,
        ["zuri"] = 0L,
        ["cashBack"] = 0,
        ["slot"] = string.Empty,
    };

    private static JsonObject PushText() => new()
    {
        ["hourly"] = new JsonArray(),
        ["hourlyMissed"] = new JsonArray(),
        ["daily"] = new JsonArray(),
        ["dailyMissed"] = new JsonArray(),
        ["minigame"] = new JsonArray(),
        ["minigameMissed"] = new JsonArray(),
        ["regular"] = new JsonArray(),
        ["regularMissed"] = new JsonArray(),
    };
}
