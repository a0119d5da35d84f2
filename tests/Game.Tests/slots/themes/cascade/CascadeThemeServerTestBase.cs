using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Tests.Slots.Harness;
using SlotClient.LocalServer.SlotGames;

namespace SlotClient.Game.Tests.Slots.Themes.Cascade;

/// <summary>A cascading machine against the local server, entered by a guest raised to the machine's level first.</summary>
public abstract class CascadeThemeServerTestBase : ThemeServerTestBase
{
    private protected CascadeThemeServerTestBase(SlotThemeDefinition theme, ISlotThemeGame answers, string deviceHash)
        : base(theme, answers, deviceHash)
    {
    }

    /// <summary>Logs in, raises the guest to the level, asks for the slot's state and enters its scene.</summary>
    protected void EnterAtLevel(int level)
    {
        LogInAsGuest(DeviceHash);
        Server.Store.WriteAsync(store => store.Execute("UPDATE players SET level = $level, points = 0;", ("$level", level))).GetAwaiter().GetResult();
        AskStateAndLoadTheSlot();
    }

    /// <summary>The reels show the current step of the answer, row by row.</summary>
    protected virtual void AssertGridIsTheServers()
    {
        var answer = Models.Slot.SpinSteps.GetCurrentSpin().Reels;
        var group = Machine.ReelGroup!;
        Assert.Equal(5, answer.Count);
        for (var r = 0; r < 5; r++)
        {
            var reel = group.ReelStripes[r];
            for (var row = 0; row < 3; row++)
            {
                Assert.Equal(answer[r][row], reel.Icons[reel.IconsOffset + 2 - row].IconId);
            }
        }
    }
}
