/*
 * Compares two ways of counting a spin towards a slot's quest pack. QuestSection.After works out
 * the new pack from one already read, and TryApply later stores it if the row has not changed;
 * QuestSection.Record reads, counts and stores in a single write. The first test gives two players
 * the same starting pack and sends one down each way, expecting equal packs, completed quests and
 * boosters. The second lets another count land between the read and TryApply and expects a refusal
 * that leaves the store as it was.
 */
using SlotClient.Contracts.Events;
using SlotClient.LocalServer.Sections;
using SlotClient.LocalServer.Store;

namespace SlotClient.LocalServer.Tests.Store;

/// <summary>
/// A spin's quest pack is made before its write step from the pack read; the step stores it only over that very pack,
/// and what it stores and pays is what counting the spin in the step leaves.
/// </summary>
public sealed class QuestPackAheadTests : IDisposable
{
    private const string Slot = "quest-slot";
    /// <summary>
    /// A fixed time, in Unix seconds, from which the packs' start and end are reckoned, so whether
    /// one has expired does not depend on when the test runs.
    /// </summary>
    private const long Now = 1_700_000_000;

    private readonly PlayerStore _store = PlayerStore.OpenInMemory();

    public void Dispose() => _store.Dispose();

    /// <summary>
    /// The cases cover a pack not yet started, one under way with and without a large win, one that
    /// the next spin completes, and one whose time is over.
    /// </summary>
    public static TheoryData<string, long> Packs => new()
    {
        { "none", 0 },
        { "running", 0 },
        { "running", 100_000_000 },
        { "one spin short", 0 },
        { "expired", 0 },
    };

    [Theory]
    [MemberData(nameof(Packs))]
    public async Task ThePackMadeAhead_StoresAndPaysWhatCountingInTheStepLeaves(string pack, long win)
    {
        // The two players differ only in name, so any difference at the end comes from the way of
        // counting.
        var ahead = await NewPlayerWith(pack, "ahead");
        var inStep = await NewPlayerWith(pack, "in-step");

        var read = _store.Read(store => QuestRows.Find(store, ahead, Slot));
        var completedAhead = new List<QuestMapper>();
        // This runs outside any write and touches only its arguments: the completed quests are
        // collected in the list for TryApply to pay.
        var madeAhead = QuestSection.After(read, 1, Now, win, completedAhead);
        var stored = await _store.WriteAsync(store => QuestSection.TryApply(store, ahead, Slot, read, Now, madeAhead, completedAhead));

        var completedInStep = new List<QuestMapper>();
        var counted = await _store.WriteAsync(store => QuestSection.Record(store, inStep, Slot, 1, Now, win, completedInStep));

        Assert.True(stored);
        Assert.Equal(counted, madeAhead);
        // The returned pack is not enough; the row stored for the first player must match as well.
        Assert.Equal(counted, _store.Read(store => QuestRows.Find(store, ahead, Slot)));
        Assert.Equal(completedInStep.Select(q => q.type), completedAhead.Select(q => q.type));
        // Boosters are what completed quests pay, so equal rows mean that both ways paid the same.
        Assert.Equal(_store.Read(store => BoosterRows.Load(store, inStep)), _store.Read(store => BoosterRows.Load(store, ahead)));
    }

    [Theory]
    [InlineData("none")]
    [InlineData("running")]
    [InlineData("expired")]
    public async Task APackChangedSinceItWasRead_IsNotOverwritten_AndNothingIsPaid(string pack)
    {
        var player = await NewPlayerWith(pack, "changed");
        var read = _store.Read(store => QuestRows.Find(store, player, Slot));
        var completed = new List<QuestMapper>();
        // The large win gives the refused write something to lose: had TryApply paid before
        // comparing, the boosters below would differ.
        var madeAhead = QuestSection.After(read, 1, Now, 1_000_000, completed);

        // Another count of the slot lands between the read and the write.
        await _store.WriteAsync(store => QuestSection.Record(store, player, Slot, 1, Now, 7));
        // Pack and boosters are read after the other count, since that count may itself change
        // both.
        var between = _store.Read(store => QuestRows.Find(store, player, Slot));
        var boosters = _store.Read(store => BoosterRows.Load(store, player));

        // The pack from before the other count is passed as the expected one, and it no longer
        // matches the stored row. In the "none" case the row has meanwhile come into being.
        var stored = await _store.WriteAsync(store => QuestSection.TryApply(store, player, Slot, read, Now, madeAhead, completed));

        Assert.False(stored);
        Assert.Equal(between, _store.Read(store => QuestRows.Find(store, player, Slot)));
        Assert.Equal(boosters, _store.Read(store => BoosterRows.Load(store, player)));
    }

    private async Task<long> NewPlayerWith(string pack, string name)
    {
        var player = (await _store.LoginAsync("guest", name + "-" + pack, SessionTokens.Create(), 0)).Player.Id;
        // "one spin short" lacks a single spin of the objective. "expired" has the same spin count
        // but ended 5 seconds before Now, so the next spin must not complete it.
        var row = pack switch
        {
            "running" => new QuestRows(Now - 100, Now + 1000, 3, 50, 0),
            "one spin short" => new QuestRows(Now - 100, Now + 1000, QuestSection.SpinsObjective - 1, 50, 0),
            "expired" => new QuestRows(Now - QuestSection.Period - 5, Now - 5, QuestSection.SpinsObjective - 1, 50, 1),
            _ => (QuestRows?)null,
        };
        // For "none" no row is written, so the first count has to start the pack.
        if (row is { } stored)
        {
            await _store.WriteAsync(store => QuestRows.Start(store, player, Slot, stored.Started, stored));
        }

        return player;
    }
}
