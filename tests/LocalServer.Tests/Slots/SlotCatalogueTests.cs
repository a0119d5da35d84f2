/*
 * Guards the rules that the slot catalogue's data must keep: names, lobby order, opening levels,
 * lookup and bundle paths. Most limits are ranges, so slots can be added or moved within them
 * without touching the tests.
 */
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.Slots;

public sealed class SlotCatalogueTests
{
    [Fact]
    public void About50Slots_WithUniqueKeyNames_InIncreasingLobbyPositions()
    {
        var slots = SlotCatalogue.All;

        Assert.InRange(slots.Count, 45, 55);
        Assert.Equal(slots.Count, slots.Select(slot => slot.Name).Distinct(StringComparer.OrdinalIgnoreCase).Count());
        Assert.All(slots, slot => Assert.Matches("^[a-z]+$", slot.Name));
        // Zipping the list with itself shifted by one gives each pair of neighbours; two equal
        // positions fail too.
        Assert.All(slots.Zip(slots.Skip(1)), pair => Assert.True(pair.First.Position < pair.Second.Position));
        Assert.All(Enum.GetValues<SlotFamily>(), family => Assert.NotEmpty(SlotCatalogue.OfFamily(family)));
    }

    [Fact]
    public void ANewPlayer_HasAFewSlotsOpen_TheRestOpenUpToAboutLevel60()
    {
        var slots = SlotCatalogue.All;

        Assert.InRange(slots.Count(slot => slot.IsOpenAt(1)), 3, 6);
        // Level 1 counts as a level that opens slots, so the starting slots must be reported for
        // it.
        Assert.Equal(slots.Count(slot => slot.Level == 1), SlotCatalogue.OpenedAtLevel(1).Count);
        Assert.InRange(slots.Max(slot => slot.Level), 50, 70);
        Assert.True(slots.Count(slot => slot.IsOpenAt(30)) > slots.Count(slot => slot.IsOpenAt(10)));
    }

    [Theory]
    [InlineData("pharaoh", true)]
    [InlineData("underwater", true)]
    [InlineData("Pharaoh", false)]
    [InlineData("pharaon", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Lookup_MatchesTheExactKeyName(string? name, bool found)
    {
        Assert.Equal(found, SlotCatalogue.TryGet(name, out var slot));
        // A miss must also leave the out value null. Lookup is case-sensitive, although names must
        // be unique even when case is ignored.
        Assert.Equal(found ? name : null, slot?.Name);
    }

    [Theory]
    [InlineData("lightning", "slots/lightning/lightning")]
    [InlineData("dogs", "slots/common/dogs")]
    [InlineData("casino", "slots/vip/casino")]
    public void BundlePath_FollowsTheCategory(string name, string path)
    {
        Assert.Equal(path, SlotCatalogue.Get(name).BundlePath);
    }
}
