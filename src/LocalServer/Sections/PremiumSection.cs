using System.Text.Json.Nodes;
using SlotClient.Contracts;

namespace SlotClient.LocalServer.Sections;

/// <summary>Builds "premium": the status ladder a player climbs with status points.</summary>
internal static class PremiumSection
{
    private static readonly (string Name, int Points, int ExtraCoins)[] Statuses =
    [
        (UserSection.StartStatusName, 0, 0),
        ("Silver", UserSection.NextStatusPoints, 5),
        ("Gold", 500, 10),
        ("Platinum", 2_000, 20),
        ("Diamond", 10_000, 30),
    ];

    public static JsonObject Build()
    {
        var premium = new PremiumMapper();
        foreach (var (name, points, extra) in Statuses)
        {
            premium.statusList.Add(new PremiumInfo { name = name, points = points, extraCoins = extra });
        }

        return AnswerJson.ToNode(premium).AsObject();
    }
}
