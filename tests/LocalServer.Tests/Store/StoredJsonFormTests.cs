/*
 * Uses the reflection serialiser as the reference for what stored data looks like and holds the
 * source-generated contexts to it. Sessions are written through SlotSessionStore and read back
 * through SlotSessionJson; the parts of a kept spin are only written, through StoredSpinJson.
 * Comparing whole strings catches a changed member order, name or escape as well as a changed
 * value.
 */
using System.Text;
using System.Text.Json;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.SlotGames;
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Tests.Store;

/// <summary>
/// The stored texts written by generated code (a slot session, a kept spin's view and steps) are byte for byte those
/// the serialiser wrote by reflection before, and a session stored before reads back as it did, so every data folder
/// written by an earlier build still reads.
/// </summary>
public sealed class StoredJsonFormTests
{
    /// <summary>
    /// System.Text.Json leaves out public fields by default, and the items of value tuples, like
    /// the pairs in the view below, are such fields.
    /// </summary>
    private static readonly JsonSerializerOptions KeptSpinForm = new() { IncludeFields = true };

    /// <summary>
    /// The first session covers the defaults, the second a value in each member set here. Its Extra
    /// holds quotes and a non-ASCII letter, so a different escaping would show.
    /// </summary>
    private static readonly SlotSession[] Sessions =
    [
        new SlotSession(),
        new SlotSession
        {
            LastBet = 500, FreeSpins = 3, FreeSpinsTotal = 10, HasBonus = true, BonusBets = [100, 500], SpinCount = 42,
            Payout = 12_345, Reels = [[1, 2, 3], [4, 5, 6]], Extra = "{\"collected\":[1,\"ü\"]}", MaxBet = 1_000,
        },
    ];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ASession_IsStoredAsBefore_AndAStoredOneReadsAsBefore(int which)
    {
        // Theory data must be constants, so the cases pass an index instead of the session.
        var session = Sessions[which];
        var before = JsonSerializer.Serialize(session);

        Assert.Equal(before, SlotSessionStore.ToText(session));
        var read = JsonSerializer.Deserialize(before, SlotSessionJson.Default.SlotSession)!;
        // Compared as text, because that takes in the nested lists by content where object
        // equality might only compare references.
        Assert.Equal(JsonSerializer.Serialize(JsonSerializer.Deserialize<SlotSession>(before)), JsonSerializer.Serialize(read));
        // What is never stored stays out.
        Assert.DoesNotContain(nameof(SlotSession.MaxBet), before, StringComparison.Ordinal);
    }

    [Fact]
    public void AKeptSpinsViewStepsAndQuests_AreWrittenAsBefore()
    {
        var player = new PlayerRecord(7, "guest", "Player 7", 997_000, 3, 3_450, 2, "{\"GdprPolicyAccepted\":false}", 1_700_000_000);
        var view = new PlayerView(player, new BonusTimers(1, 2, 3, 4, 5), [(2, 1), (3, 4)], 1_700_000_100, 150_300, new DailyState(9, 2, 1), 12, 3)
        {
            Tutorials = true,
            StatusBoosted = true,
        };
        // One step with reels and a line, one with null reels and no lines, so null and empty are
        // both compared.
        List<SpinResult> steps =
        [
            new() { reels = [[1, 2, 3], [4, 5, 6]], payout = 900, payLines = [new Payline { id = 3, icon = 7, iconsCount = 3, multiplier = 30 }] },
            new() { reels = null, payout = 0, payLines = [] },
        ];

        Assert.Equal(JsonSerializer.Serialize(view, KeptSpinForm), Encoding.UTF8.GetString(JsonSerializer.SerializeToUtf8Bytes(view, StoredSpinJson.Default.PlayerView)));
        Assert.Equal(JsonSerializer.Serialize(steps, KeptSpinForm), Encoding.UTF8.GetString(JsonSerializer.SerializeToUtf8Bytes(steps, StoredSpinJson.Default.ListSpinResult)));
        // The second quest leaves subject unset while the first sets 0, so an unset member is
        // compared too.
        List<Contracts.Events.QuestMapper> quests =
        [
            new() { type = "spins", subject = 0, progress = 15, objective = 15, rewardType = "x2", reward = 1 },
            new() { type = "win_coins", progress = 36_900, objective = 150_000, rewardType = "coins", reward = 2 },
        ];
        Assert.Equal(JsonSerializer.Serialize(quests, KeptSpinForm), Encoding.UTF8.GetString(JsonSerializer.SerializeToUtf8Bytes(quests, StoredSpinJson.Default.ListQuestMapper)));
    }
}
