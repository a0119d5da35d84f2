/*
 * Checks that each name in the reel strip catalogue resolves to a registered resource that
 * RealReelsManager can parse. The test registers the slot resources with the current runtime, then
 * compares each loaded text with the catalogue's own JSON before parsing it.
 */
using SlotClient.Contracts.Slots;
using SlotClient.Engine.Hosting;
using SlotClient.Engine.Runtime;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Tests.Slots;

public sealed class SlotResourcesTests : IDisposable
{
    private readonly GameHost _host = GameHost.CreateHeadless();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryCataloguedSlot_HasReelStripsTheFillersCanRead()
    {
        var registry = EngineRuntime.Current.Resources;
        SlotWiring.RegisterSlotResources(registry);

        foreach (var name in ReelStripCatalogue.Names)
        {
            var text = registry.LoadText("Reels/" + name);
            Assert.Equal(ReelStripSet.For(name).ToJsonString(), text);
            // The text has matched the catalogue by now, so a failure here concerns parsing or a
            // strip set with fewer than five reels; the message names it.
            Assert.True(new RealReelsManager(text!).ReelsAmount >= 5, name);
        }
    }
}
