/*
 * Checks the reel strips of the catalogue's slots, both as lists used by the server and as the
 * JSON made from them. The theories run once per slot name and cover the contents of a strip and
 * the spacing of its special icons. The facts compare slots of one family with each other and
 * follow one slot with one-cell reels from its five strips to the larger set in its JSON.
 */
using System.Text.Json.Nodes;
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.Slots;

public sealed class ReelStripsTests
{
    public static TheoryData<string> SlotNames()
    {
        var names = new TheoryData<string>();
        foreach (var slot in SlotCatalogue.All)
        {
            names.Add(slot.Name);
        }

        return names;
    }

    [Theory]
    [MemberData(nameof(SlotNames))]
    public void Json_HasRegularAndFreeSpinStrips_OfIntegers_PerClientReel(string name)
    {
        var slot = SlotCatalogue.Get(name);

        // The JSON is written to text and parsed again, so the checks work on what a reader of
        // that text would get.
        var json = JsonNode.Parse(ReelStrips.For(slot).ToJson().ToJsonString())!.AsObject();

        Assert.Equal(["reels", "reelsFreespin"], json.Select(pair => pair.Key));
        // A slot with one-cell reels needs a strip for each cell of the window, 5 x 3 = 15, where
        // other slots need 5.
        var reelCount = slot.OneCellReels ? PayLines.Reels * PayLines.Rows : PayLines.Reels;
        foreach (var (key, strips) in json)
        {
            Assert.Equal(reelCount, strips!.AsArray().Count);
            foreach (var strip in strips.AsArray())
            {
                var icons = strip!.AsArray().Select(icon => icon!.GetValue<int>()).ToArray();
                Assert.InRange(icons.Length, 30, 60);
                Assert.All(icons, icon => Assert.True(icon is >= ReelIcons.Wild and <= ReelIcons.LastSymbol or ReelIcons.Bonus or ReelIcons.Scatter));
                // The equality works both ways: regular strips must hold a bonus icon, and
                // free-spin strips must hold none.
                Assert.Equal(key == "reels", icons.Contains(ReelIcons.Bonus));
                Assert.Contains(ReelIcons.Scatter, icons);
                Assert.Contains(ReelIcons.Wild, icons);
            }
        }
    }

    [Theory]
    [MemberData(nameof(SlotNames))]
    public void EveryThreeNeighbours_HoldAtMostOneBonusOrScatter(string name)
    {
        var strips = ReelStrips.For(SlotCatalogue.Get(name));

        foreach (var freeSpin in new[] { false, true })
        {
            for (var reel = 0; reel < PayLines.Reels; reel++)
            {
                var strip = strips.Strip(freeSpin, reel);
                for (var stop = 0; stop < strip.Count; stop++)
                {
                    // The strip is a ring, so the last stops read on from its start: with 40
                    // icons, stop 39 covers indexes 39, 0 and 1.
                    var specials = Enumerable.Range(stop, PayLines.Rows).Count(i => ReelIcons.IsSpecial(strip[i % strip.Count]));
                    Assert.True(specials <= 1, $"{name} reel {reel} stop {stop}");
                }
            }
        }
    }

    [Fact]
    public void SlotsOfOneFamily_ShuffleTheSameIcons_IntoTheirOwnOrder_TheSameEveryTime()
    {
        foreach (var family in Enum.GetValues<SlotFamily>())
        {
            var slots = SlotCatalogue.OfFamily(family);
            var first = ReelStrips.Generate(slots[0]);
            foreach (var slot in slots.Skip(1))
            {
                var strips = ReelStrips.Generate(slot);
                for (var reel = 0; reel < PayLines.Reels; reel++)
                {
                    // Sorting drops the order, so this compares how many of each icon a reel has.
                    // The JSON comparison after the loop then requires the order to differ between
                    // slots.
                    Assert.Equal(first.Strip(false, reel).Order(), strips.Strip(false, reel).Order());
                    Assert.Equal(first.Strip(true, reel).Order(), strips.Strip(true, reel).Order());
                }

                Assert.NotEqual(first.ToJson().ToJsonString(), strips.ToJson().ToJsonString());
                Assert.Equal(ReelStrips.For(slot).ToJson().ToJsonString(), strips.ToJson().ToJsonString());
            }
        }
    }

    [Fact]
    public void OneCellReels_GetThreeTurnedCopiesOfEachReel_InTheClientsReelOrder()
    {
        var space = SlotCatalogue.Get("space");
        var strips = ReelStrips.For(space);

        var reels = strips.ToJson()["reels"]!.AsArray();

        for (var reel = 0; reel < PayLines.Reels; reel++)
        {
            var strip = strips.Strip(freeSpin: false, reel);
            for (var row = 0; row < PayLines.Rows; row++)
            {
                // Cells are numbered down each reel before moving right: reel 1, row 2 is at 1 * 3
                // + 2 = 5.
                var cellStrip = reels[(reel * PayLines.Rows) + row]!.AsArray().Select(icon => icon!.GetValue<int>()).ToArray();
                // Each copy starts its row's number of icons further on, so three cells at the
                // same stop show three neighbours of the full strip.
                Assert.Equal(Enumerable.Range(0, strip.Count).Select(i => strip[(i + row) % strip.Count]), cellStrip);
            }
        }
    }
}
