/*
 * Gives each cascading theme the same test: spin until an answer cascades, then compare the
 * settled reels and the balance with the server's. A derived class supplies the theme, its answers
 * and IsExplodeEvent, which recognises the theme's own cascade step. During each spin a callback
 * polls the event system and the reel states, because both signs are gone once the spin ends.
 */
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames;

namespace SlotClient.Game.Tests.Slots.Themes.Cascade;

/// <summary>What every cascading machine does against its local-server answers, spin after spin as a player would.</summary>
public abstract class CascadeEndToEndTestsBase : CascadeThemeServerTestBase
{
    /// <summary>
    /// Not every answer wins, so the test may need several spins; this limit makes it fail instead
    /// of running on.
    /// </summary>
    protected const int MaxSpins = 60;

    private protected CascadeEndToEndTestsBase(SlotThemeDefinition theme, ISlotThemeGame answers, string deviceHash, int level)
        : base(theme, answers, deviceHash)
    {
        Level = level;
        CellsPerReel = theme.CellsPerReel;
    }

    private int CellsPerReel { get; }

    protected int Level { get; }

    [Fact]
    public void AWinningSpinCascades_TheWindowEmptiesAndRefills_AndTheEndIsTheServersGridAndBalance()
    {
        EnterAtLevel(Level);
        var exploding = false;
        var parked = false;
        for (var i = 0; i < MaxSpins && !exploding; i++)
        {
            SpinToTheEnd(() =>
            {
                // Both flags only ever turn on, so a short state seen in one poll is kept to the
                // end.
                exploding |= IsExplodeEvent(GameEventsSystem.Instance!.Get().CurrentEvent);
                parked |= AnyReelIn(AvalancheState.DoingAvalanche);
            });
        }

        Assert.True(exploding, "no answer cascaded in " + MaxSpins + " spins");
        Assert.True(parked, "the reels never emptied their window");
        Assert.False(GlobalSlotMachineState.IsRespinActive);
        AssertGridIsTheServers();
        Assert.All(Machine.ReelGroup!.ReelStripes, r =>
        {
            var reel = Assert.IsAssignableFrom<AvalancheReelStripe>(r);
            Assert.Equal(CellsPerReel, reel.Icons.Count);
            Assert.Equal(AvalancheState.Idle, reel.AvalancheState);
            Assert.False(reel.IntrigueObject?.ActiveSelf ?? false, "an avalanche reel showed the intrigue column");
            // After the refill each icon's Number must equal its place in the list, so reordered
            // icons without renumbering fail here.
            Assert.All(reel.Icons, icon => Assert.Equal(icon.Number, reel.Icons.IndexOf(icon)));
        });

        // The shown balance counts up to the server's after the spin is over.
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    /// <summary>The theme's cascade step.</summary>
    protected abstract bool IsExplodeEvent(GameEvent? gameEvent);

    protected bool AnyReelIn(AvalancheState state)
    {
        foreach (var reel in Machine.ReelGroup!.ReelStripes)
        {
            // Reels of another type are skipped, not treated as an error.
            if (reel is AvalancheReelStripe avalanche && avalanche.AvalancheState == state)
            {
                return true;
            }
        }

        return false;
    }
}
