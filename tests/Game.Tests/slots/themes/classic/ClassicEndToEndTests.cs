/*
 * Spins Classic against its own local server game until a symbol is caught in its inverted
 * colours, then checks that the symbols come to rest in the normal ones. The spins are not
 * scripted, so the test repeats them up to a limit and watches the cells through the callback
 * given to SpinToTheEnd. Each spin must also end on the server's grid.
 */
using SlotClient.Game.Slots.Themes.Classic;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.Classic;

namespace SlotClient.Game.Tests.Slots.Themes.Classic;

/// <summary>Classic against the local server's answers: a winning symbol blinks by turning its colours over with its cell lamp.</summary>
public sealed class ClassicEndToEndTests : CascadeThemeServerTestBase
{
    /// <summary>
    /// Bounds the search for a blink; reaching it without one fails the test.
    /// </summary>
    private const int MaxSpins = 40;

    public ClassicEndToEndTests()
        : base(ClassicTheme.Definition(), new ClassicThemeGame(), "e2e-device-hash-classic")
    {
    }

    [Fact]
    public void AWinningSymbolBlinks_ItsColoursTurnedOverWithItsLampLit_AndRestsAsDrawnAfterTheSpin()
    {
        EnterAtLevel(10);
        var drawer = (ClassicGraphicsDrawer)Machine.Drawer!;
        var reels = Machine.ReelGroup!.ReelStripes;
        var blinked = false;
        var litWithIt = false;
        for (var i = 0; i < MaxSpins && !blinked; i++)
        {
            SpinToTheEnd(() =>
            {
                foreach (var reel in reels)
                {
                    foreach (var cell in reel.Icons)
                    {
                        if (cell is ClassicIcon { CurrentState: ClassicIconColorState.Invert } turned)
                        {
                            blinked = true;
                            // One sighting with lamp and symbol both right is enough, as the flag
                            // only gathers. Sprites are compared by reference, the symbol's
                            // against the inverted material's entry at its own icon id, and a
                            // missing lamp counts as unlit.
                            litWithIt |= turned.CurrentIconBackground is { } lamp && ReferenceEquals(lamp.Sprite, drawer.LampLit)
                                && ReferenceEquals(turned.Renderer!.Sprite, drawer.MaterialFor(ClassicIconColorState.Invert)!.Material[turned.IconId]);
                        }
                    }
                }
            });
            AssertGridIsTheServers();
        }

        Assert.True(blinked, "no symbol blinked in " + MaxSpins + " spins");
        Assert.True(litWithIt, "a blinking symbol's lamp was not lit with it");
        // Lets twice the full blink time pass, so that no cell is caught in the middle of a blink.
        Host.StepSeconds(ClassicTheme.MaxBlinkCount * ClassicTheme.BlinkDuration * 2);
        Assert.All(reels, r => Assert.All(r.Icons, c => Assert.Equal(ClassicIconColorState.Normal, ((ClassicIcon)c).CurrentState)));
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }
}
