namespace SlotClient.LocalServer.Sections;

/// <summary>
/// Builds "jackpot": one machine runs progressive pots, each open to bets from its minimum; those minimum bets are
/// allowed in that machine on top of the level's bets. Nothing was taken by this player; the last win of the
/// shared pots is announced, one a winner period, taken in turn by each pot.
/// </summary>
internal static class JackpotSection
{
    public const string JackpotSlot = "classic";

    /// <summary>The VIP lobby's shared pots, shown at its top.</summary>
    public const string VipJackpot = "vip";

    private static readonly (string Name, long MinBet, long Base, long Speed)[] Pots =
    [
        ("minor", 300, 50_000, 5),
        ("major", 600, 250_000, 20),
        ("grand", 1_200, 1_000_000, 60),
        ("colossal", 1_500, 5_000_000, 200),
    ];

    /// <summary>Seconds between two announced wins.</summary>
    public const long WinnerPeriod = 600;

    public static JsonObject Build() => Build(DateTimeOffset.UtcNow.ToUnixTimeSeconds());

    public static JsonObject Build(long now)
    {
        return AnswerJson.ToNode(new JackpotMapper
        {
            list = [new JackpotSlotMapper { slot = JackpotSlot, potList = PotList(now, 1) }, new JackpotSlotMapper { slot = VipJackpot, potList = PotList(now, 10) }],
            show = Winner(now),
        }).AsObject();
    }

    // The pots grow from their base at their speed through each hour; a poll always sees an hour left.
    private static List<JackpotInfo> PotList(long now, long scale)
    {
        var pots = new List<JackpotInfo>(Pots.Length);
        foreach (var (name, minBet, start, speed) in Pots)
        {
            var finish = now + 3600;
            pots.Add(new JackpotInfo
            {
                name = name,
                minBet = minBet,
                current = scale * (start + (speed * (now % 3600))),
                speed = scale * speed,
                finish = (int)Math.Min(finish, int.MaxValue),
            });
        }

        return pots;
    }

    /// <summary>The win announced now: the same for every player within a winner period.</summary>
    public static JackpotWinnerInfo Winner(long now)
    {
        var period = Math.Max(0, now / WinnerPeriod);
        var (name, _, start, speed) = Pots[period % Pots.Length];
        return new JackpotWinnerInfo
        {
            type = name,
            sum = start + (speed * (period % 6 * WinnerPeriod)),
            user = "Guest " + (1000 + (period % 9000)).ToString(System.Globalization.CultureInfo.InvariantCulture),
            slot = JackpotSlot,
        };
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
