using SlotClient.Game.Slots.Themes.Tarzan;
using SlotClient.LocalServer.SlotGames.Tarzan;

namespace SlotClient.Game.Tests.Slots.Themes.Tarzan;

/// <summary>The Tarzan machine against the local server: a second step's new wilds grow slowly out of the old wild's lianas.</summary>
public sealed class TarzanEndToEndTests() : SpreadingWildTestBase(TarzanTheme.Definition(), new TarzanThemeGame(), "e2e-device-hash-tarzan")
{
    private const int Level = 40;

    [Fact]
    public void ASecondStep_GrowsItsNewWildsFromTheLiana_ThenEveryCellShowsTheStep_AndTheBalanceIsTheServers()
    {
        var (scales, tentacle, farCell) = SpreadAndSample(Level, 0.3, 0.9, 1.45);

        // Nothing until 0.5 s, growing over 0.8 s, full grown by 1.3 s.
        Assert.Equal(0f, scales[0], 3);
        Assert.InRange(scales[1], 0.05f, 0.95f);
        Assert.Equal(1f, scales[2], 3);
        Assert.True(tentacle, "no liana swung out");

        // The wild out of every old wild's reach keeps its picture while the spread plays, then takes the step's id.
        Assert.Equal(First[4][0], farCell);
        Assert.IsType<TarzanSlot>(Machine);
        AssertGridIsTheServers();
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }
}
