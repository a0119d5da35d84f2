/*
 * Holds the shared strip catalogue to the server's own slots, comparing count, family, reel kind
 * and the strips' exact JSON text.
 */
using SlotClient.Contracts.Slots;
using SlotClient.LocalServer.Slots;

namespace SlotClient.LocalServer.Tests.Slots;

public sealed class SharedStripCatalogueTests
{
    [Fact]
    public void SharedCatalogue_AgreesWithTheServersMachines()
    {
        Assert.Equal(SlotCatalogue.All.Count, ReelStripCatalogue.Names.Count);
        foreach (var slot in SlotCatalogue.All)
        {
            var entry = ReelStripCatalogue.Get(slot.Name);
            // The two enums are compared by number, so their members must keep matching values.
            Assert.Equal((int)slot.Family, (int)entry.Family);
            Assert.Equal(slot.OneCellReels, entry.OneCellReels);
            Assert.Equal(ReelStripSet.For(slot.Name).ToJsonString(), ReelStrips.For(slot).ToJson().ToJsonString());
        }
    }
}
