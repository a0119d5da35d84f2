using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Vikings;
using SlotClient.LocalServer.SlotGames.TallSymbols;

namespace SlotClient.Game.Tests.Slots.Themes.TallSymbols;

/// <summary>The Vikings machine against the local server's Vikings answers: runs of equal cells merge as well.</summary>
public sealed class VikingsEndToEndTests : TallSymbolEndToEndTestsBase
{
    private bool _merged;

    public VikingsEndToEndTests()
        : base(VikingsTheme.Definition(), new VikingsThemeGame(), "e2e-device-hash-vikings", 1)
    {
    }

    protected override bool SeenOwnFeature => _merged;

    // Each cell of a Vikings tall seven animates by itself.
    protected override bool LinksTallParts => false;

    protected override void WatchFrame()
    {
        foreach (var reel in Machine.ReelGroup!.ReelStripes)
        {
            if (reel.State != ReelStripeState.Idle)
            {
                continue;
            }

            for (var row = 0; row < 3; row++)
            {
                _merged |= reel.Icons[reel.IconsOffset + row].IconId is >= 26 and <= 38;
            }
        }
    }

    protected override int StandsFor(Icon cell) => cell.RealyId;
}
