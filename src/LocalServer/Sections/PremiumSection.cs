namespace SlotClient.LocalServer.Sections;

/// <summary>Builds "premium": the status ladder a player climbs with status points, and the VIP machine each status opens.</summary>
internal static class PremiumSection
{
    // Each status from the second opens one of the VIP machines in the VIP lobby; the client locks the others.
    private static readonly (string Name, int Points, int ExtraCoins, int PointsK, string Slot)[] Statuses =
    [
        (UserSection.StartStatusName, 0, 0, 1, string.Empty),
        ("Silver", UserSection.NextStatusPoints, 5, 1, "jewelry"),
        ("Gold", 500, 10, 2, "richwheels"),
        ("Platinum", 2_000, 20, 2, "persia"),
        ("Diamond", 10_000, 30, 3, "casino"),
    ];

    /// <summary>The status names in ladder order.</summary>
    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(Statuses, static status => status.Name);

    public static JsonObject Build()
    {
        var premium = new PremiumMapper();
        foreach (var (name, points, extra, rate, slot) in Statuses)
        {
            premium.statusList.Add(new PremiumInfo { name = name, points = points, extraCoins = extra, pointsK = rate, slot = slot });
        }

        return AnswerJson.ToNode(premium).AsObject();
    }

    /// <summary>Whether a player with these status points (boosted or not) holds the status that opens this VIP machine, or a higher one.</summary>
    public static bool OpensVipSlot(long points, bool boosted, string slotName)
    {
        var held = IndexOf(StatusOf(points, boosted).current?.name);
        for (var i = 1; i < Statuses.Length; i++)
        {
            if (Statuses[i].Slot == slotName)
            {
                return held >= i;
            }
        }

        return false;
    }

    private static int IndexOf(string? name)
    {
        for (var i = 0; i < Statuses.Length; i++)
        {
            if (Statuses[i].Name == name)
            {
                return i;
            }
        }

        return 0;
    }

    /// <summary>
    /// The status a player holds with these points: the highest whose threshold he reached (one step higher, up to the
    /// top, while a status boost runs), and the next threshold (0 at the top).
    /// </summary>
    public static UserMapper.PremiumStatus StatusOf(long points, bool boosted = false)
    {
        var index = 0;
        for (var i = 1; i < Statuses.Length; i++)
        {
            if (points >= Statuses[i].Points)
            {
                index = i;
            }
        }

        if (boosted)
        {
            index = Math.Min(index + 1, Statuses.Length - 1);
        }

        var (name, threshold, extra, rate, slot) = Statuses[index];
        return new UserMapper.PremiumStatus
        {
            points = (int)Math.Min(points, int.MaxValue),
            current = new PremiumInfo { name = name, points = threshold, extraCoins = extra, pointsK = rate, slot = slot },
            nextPoints = index + 1 < Statuses.Length ? Statuses[index + 1].Points : 0,
            slotList = [],
        };
    }
}
