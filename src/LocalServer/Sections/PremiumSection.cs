using System.Text.Json.Nodes;
using SlotClient.Contracts;

namespace SlotClient.LocalServer.Sections;

/// <summary>Builds "premium": the status ladder a player climbs with status points, and the VIP machine each status opens.</summary>
internal static class PremiumSection
{
    // Each status from the second opens one of the VIP machines in the VIP lobby; the client locks the others.
    private static readonly (string Name, int Points, int ExtraCoins, string Slot)[] Statuses =
    [
        (UserSection.StartStatusName, 0, 0, string.Empty),
        ("Silver", UserSection.NextStatusPoints, 5, "jewelry"),
        ("Gold", 500, 10, "richwheels"),
        ("Platinum", 2_000, 20, "persia"),
        ("Diamond", 10_000, 30, "casino"),
    ];

    /// <summary>The status names in ladder order.</summary>
    public static IReadOnlyList<string> Names { get; } = Array.ConvertAll(Statuses, static status => status.Name);

    public static JsonObject Build()
    {
        var premium = new PremiumMapper();
        foreach (var (name, points, extra, slot) in Statuses)
        {
            premium.statusList.Add(new PremiumInfo { name = name, points = points, extraCoins = extra, slot = slot });
        }

        return AnswerJson.ToNode(premium).AsObject();
    }
}
