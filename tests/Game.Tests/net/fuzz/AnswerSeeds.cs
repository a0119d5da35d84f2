namespace SlotClient.Game.Tests.Net.Fuzz;

/// <summary>The recorded main-road answers the fuzz test mutates: their names and how they are loaded.</summary>
public static class AnswerSeeds
{
    public const string FolderName = "answers";

    /// <summary>Stands in for the login token in the recorded texts.</summary>
    public const string FixtureToken = "fixture-token";

    /// <summary>Stands in for the local server's address (a port nothing listens on).</summary>
    public const string FixtureAddress = "http://127.0.0.1:9/";

    public const string Reception = "reception";
    public const string Authorisation = "authorisation";
    public const string SlotList = "slot-list";
    public const string SlotState = "slot-state";
    public const string Spin = "spin";
    public const string BonusInfo = "bonus-info";
    public const string Offers = "offers";
    public const string Showcase = "showcase";
    public const string Jackpot = "jackpot";
    public const string Tournaments = "tournaments";

    /// <summary>Every recorded answer, in the order the game meets them.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [Reception, Authorisation, SlotList, SlotState, Spin, BonusInfo, Offers, Showcase, Jackpot, Tournaments];

    /// <summary>The recorded text of one answer, from the test's output folder.</summary>
    public static string Load(string name) =>
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "net", "fuzz", FolderName, name + ".json"));
}
