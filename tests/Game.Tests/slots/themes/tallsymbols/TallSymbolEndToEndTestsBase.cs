using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.TallSymbols;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames;

namespace SlotClient.Game.Tests.Slots.Themes.TallSymbols;

/// <summary>What every machine with the tall seven shows against its local-server answers, spin after spin as a player would.</summary>
public abstract class TallSymbolEndToEndTestsBase : CascadeThemeServerTestBase
{
    private const int MaxSpins = 40;

    private protected TallSymbolEndToEndTestsBase(SlotThemeDefinition theme, ISlotThemeGame answers, string deviceHash, int level)
        : base(theme, answers, deviceHash) => Level = level;

    protected int Level { get; }

    [Fact]
    public void TheTallSevenShowsAsOnePicture_AndEverySpinEndsOnTheServersGridAndBalance()
    {
        EnterAtLevel(Level);
        var whole = false;
        for (var i = 0; i < MaxSpins && !(whole && SeenOwnFeature); i++)
        {
            SpinToTheEnd(WatchFrame);
            AssertGridIsTheServers();
            whole |= ShowsAWholeTallSeven();
        }

        Assert.True(whole, "no tall seven stood whole in the window in " + MaxSpins + " spins");
        Assert.True(SeenOwnFeature, "the machine's own feature never showed");
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    /// <summary>The machine's own feature has shown (true when it has none beyond the tall seven).</summary>
    protected virtual bool SeenOwnFeature => true;

    /// <summary>The tall seven's lower and upper parts animate through its centre.</summary>
    protected virtual bool LinksTallParts => true;

    /// <summary>Looks at every frame of a spin.</summary>
    protected virtual void WatchFrame()
    {
    }

    /// <summary>The id a cell stands for in the server's grid.</summary>
    protected virtual int StandsFor(Icon cell) => cell.IconId;

    private bool ShowsAWholeTallSeven()
    {
        foreach (var reel in Machine.ReelGroup!.ReelStripes)
        {
            var offset = reel.IconsOffset;
            if (reel.Icons[offset + 1] is IFullBodyIcon { IsBigIcon: true, BigIconPosition: BigIconPosition.Center } centre
                && reel.Icons[offset + 1].IconId == TallSymbolThemeDefinition.TallId
                && centre is not null
                && (!LinksTallParts || (reel.Icons[offset].AnimIcon == reel.Icons[offset + 1] && reel.Icons[offset + 2].AnimIcon == reel.Icons[offset + 1])))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The window shows the server's current step, cell for cell, tall parts read as the symbol they stand for.</summary>
    protected override void AssertGridIsTheServers()
    {
        var answer = Models.Slot.SpinSteps.GetCurrentSpin().Reels;
        var group = Machine.ReelGroup!;
        for (var r = 0; r < 5; r++)
        {
            var reel = group.ReelStripes[r];
            for (var row = 0; row < 3; row++)
            {
                Assert.Equal(answer[r][row], StandsFor(reel.Icons[reel.IconsOffset + 2 - row]));
            }
        }
    }
}
