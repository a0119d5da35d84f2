/*
 * Checks how the lobby model takes a slot list from an answer and looks slots up by name. The list
 * keeps repeated names, so the two lookups can disagree about which entry a name means.
 */
namespace SlotClient.Game.Tests.Net;

public sealed class LobbySlotsModelTests : NetTestBase
{
    /// <summary>
    /// The name dogs comes twice with different real names, which shows which entry each lookup
    /// picks.
    /// </summary>
    private const string SlotList = """
        "slotList": [
            {"position": 1, "level": 1, "slotName": "dogs", "realName": "Lucky Dogs", "isAvailable": true, "marker": "new"},
            {"position": 2, "level": 4, "slotName": "cats", "realName": "Cats", "isAvailable": false},
            {"position": 3, "level": 9, "slotName": "dogs", "realName": "Dogs Again"}]
        """;

    [Fact]
    public void SlotListKeepsTheServersOrderAndMapsTheLastEntryOfAName()
    {
        var updates = 0;
        Models.Lobby.OnLobbySlotListUpdated += () => updates++;

        Feed(SlotList);

        var lobby = Models.Lobby;
        Assert.Equal(["dogs", "cats", "dogs"], lobby.LobbySlotList!.Select(s => s.slotName));
        // The dictionary keeps the later entry of a repeated name, while GetSlotMapperByName
        // returns the first one and is case-sensitive.
        Assert.Equal("Dogs Again", lobby.LobbySlotDictionary["dogs"].realName);
        Assert.Equal("Lucky Dogs", lobby.GetSlotMapperByName("dogs")!.realName);
        Assert.Null(lobby.GetSlotMapperByName("Dogs"));
        Assert.Equal(("new", false), (lobby.LobbySlotList![0].marker, lobby.LobbySlotList[1].isAvailable));
        Assert.Equal(1, updates);

        // An answer without slots leaves the lobby alone.
        Feed(""" "slotList": [] """);
        Assert.Equal(3, lobby.LobbySlotList!.Count);
        Assert.Equal(1, updates);
    }

    /// <summary>
    /// Only cats is in the fed list and gets its listed name; the other two are missing there, so
    /// each word of the key is capitalised.
    /// </summary>
    [Theory]
    [InlineData("cats", "Cats")]
    [InlineData("golden pharaoh", "Golden Pharaoh")]
    [InlineData("zoo", "Zoo")]
    public void RealNameFallsBackToTheTitleCasedKey(string slotName, string expected)
    {
        Feed(SlotList);

        Assert.Equal(expected, Models.Lobby.GetSlotRealName(slotName));
    }
}
