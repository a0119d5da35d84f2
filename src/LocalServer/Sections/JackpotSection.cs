using System.Text.Json.Nodes;
using SlotClient.Contracts;

namespace SlotClient.LocalServer.Sections;

/// <summary>
/// Builds "jackpot": one machine runs progressive pots, each open to bets from its minimum; those minimum bets are
/// allowed in that machine on top of the level's bets. Nothing was taken.
/// </summary>
internal static class JackpotSection
{
    public const string JackpotSlot = "classic";

    private static readonly (string Name, long MinBet, long Base, long Speed)[] Pots =
    [
        ("minor", 300, 50_000, 5),
        ("major", 600, 250_000, 20),
        ("grand", 1_200, 1_000_000, 60),
        ("colossal", 1_500, 5_000_000, 200),
    ];

    public static JsonObject Build() => Build(DateTimeOffset.UtcNow.ToUnixTimeSeconds());

    public static JsonObject Build(long now)
    {
        var pots = new List<JackpotInfo>(Pots.Length);
        foreach (var (name, minBet, start, speed) in Pots)
        {
            var finish = now + 3600;
            pots.Add(new JackpotInfo { name = name, minBet = minBet, current = start + (speed * (now % 3600)), speed = speed, finish = (int)Math.Min(finish, int.MaxValue) });
        }

        return AnswerJson.ToNode(new JackpotMapper { list = [new JackpotSlotMapper { slot = JackpotSlot, potList = pots }] }).AsObject();
    }

    /// <summary>Whether the bet is a pot's minimum bet of that machine.</summary>
    public static bool IsJackpotBet(string slot, long bet)
    {
        if (slot != JackpotSlot)
        {
            return false;
        }

        foreach (var pot in Pots)
        {
            if (pot.MinBet == bet)
            {
                return true;
            }
        }

        return false;
    }
}
