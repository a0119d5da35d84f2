/*
 * Spins the UnderWater machine and compares what the reels show with the grid the server sent. One
 * test watches the first reel for its rise out, its rise in and its bubbles, and spins on until a
 * tall symbol turns up; the other takes the roll clips away and checks that a spin still ends on
 * the right grid. In a tall symbol the centre cell holds the picture and covered cells point to it
 * through AnimIcon, so both grid helpers find the symbol by way of its centre.
 */
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Reels.FullBody;
using SlotClient.Game.Slots.Themes.Cascade;
using SlotClient.Game.Slots.Themes.UnderWater;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.UnderWater;

namespace SlotClient.Game.Tests.Slots.Themes.UnderWater;

/// <summary>The UnderWater machine against the local server's UnderWater answers: the reels rise out and in, tall symbols cover three cells.</summary>
public sealed class UnderWaterEndToEndTests : CascadeThemeServerTestBase
{
    /// <summary>
    /// Whether a spin brings a tall symbol is up to the server's answer, so the test tries up to
    /// this many before it fails.
    /// </summary>
    private const int MaxSpins = 40;

    public UnderWaterEndToEndTests()
        : base(UnderWaterTheme.Definition(), new UnderWaterThemeGame(), "e2e-device-hash-underwater")
    {
    }

    [Fact]
    public void TheReelsRiseOutAndIn_ATallSymbolCoversThreeCellsWithItsCaption_AndEverySpinEndsOnTheServersGridAndBalance()
    {
        EnterAtLevel(19);
        var first = (UnderWaterReelStripe)Machine.ReelGroup!.ReelStripes[0];
        // The height at rest, taken before the first spin, is the mark that the rise out is
        // measured against.
        var topStart = first.Icons[^1].Transform.LocalPosition.Y;
        var roseOut = false;
        var roseIn = false;
        var bubbled = false;
        var tallSeen = false;
        for (var i = 0; i < MaxSpins && !tallSeen; i++)
        {
            SpinToTheEnd(() =>
            {
                // The flags are only ever set, since each state lasts for just part of a spin. The
                // count is checked first because Icons[^1] would throw on an empty reel.
                roseOut |= first.StateAvalanche == AvalancheState.StartAvalanche && first.Icons.Count > 0 && first.Icons[^1].Transform.LocalPosition.Y > topStart + 1f;
                roseIn |= first.StateAvalanche == AvalancheState.DoingAvalanche;
                bubbled |= first.BubbleParticleGeneral!.ActiveSelf;
            });
            AssertShownGridIsTheServers();
            tallSeen = AssertTallSymbolsCoverThreeCells();
        }

        Assert.True(roseOut, "the first reel's icons never rose out of the window");
        Assert.True(roseIn, "the first reel never waited to rise in");
        Assert.True(bubbled, "the first reel never bubbled");
        Assert.True(tallSeen, "no tall symbol in " + MaxSpins + " spins");
        Assert.All(Machine.ReelGroup.ReelStripes, r => Assert.Equal(AvalancheState.Idle, ((UnderWaterReelStripe)r).StateAvalanche));
        // The shown balance gets five seconds to catch up with the real one before the two are
        // compared.
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void AMissingRollClip_SkipsItsStopSound_AndTheSpinGoesOn()
    {
        Warnings.Expect("[Sound] Additional Sound spinroll1 don't exists in SlotSoundController GO");
        Warnings.Expect("[Sound] Additional Sound spinroll2 don't exists in SlotSoundController GO");
        Warnings.Expect("[Sound] Additional Sound spinroll3 don't exists in SlotSoundController GO");
        Warnings.Expect("[Sound] Additional Sound spinroll4 don't exists in SlotSoundController GO");
        Warnings.Expect("[UnderWaterReelStripe] No clip for spinroll1; its stop sound is skipped");
        Warnings.Expect("[UnderWaterReelStripe] No clip for spinroll2; its stop sound is skipped");
        Warnings.Expect("[UnderWaterReelStripe] No clip for spinroll3; its stop sound is skipped");
        Warnings.Expect("[UnderWaterReelStripe] No clip for spinroll4; its stop sound is skipped");
        EnterAtLevel(19);
        // Fetched after entering the machine, so the clips are removed from the controller that
        // the coming spin will use.
        var sounds = SlotSoundController.Instance!;

        // The roll clips are left out, as when the slot's sound bundle lacks them.
        sounds.AdditionalSounds.RemoveAll(s => s.Name.StartsWith("spinroll", StringComparison.Ordinal));
        SpinToTheEnd();

        var skipped = 0;
        foreach (var reel in Machine.ReelGroup!.ReelStripes)
        {
            // Each reel counts its own skipped sounds. One skip over all the reels is enough,
            // since the expected warnings already name the clips.
            skipped += ((UnderWaterReelStripe)reel).SkippedStopSounds;
        }

        Assert.True(skipped > 0, "no stop sound was skipped");
        AssertShownGridIsTheServers();
    }

    // A covered cell shows the symbol of its run through the middle cell it animates.
    private void AssertShownGridIsTheServers()
    {
        var answer = Models.Slot.SpinSteps.GetCurrentSpin().Reels;
        for (var r = 0; r < 5; r++)
        {
            var reel = Machine.ReelGroup!.ReelStripes[r];
            for (var row = 0; row < 3; row++)
            {
                // Icons run opposite to the server's rows: row 0 is at IconsOffset + 2 and row 2
                // at IconsOffset.
                var cell = (UnderWaterIcon)reel.Icons[reel.IconsOffset + 2 - row];
                // A covered cell has only a placeholder id, so its symbol is read from the centre
                // it points to; a cell without such a link shows its own.
                var shown = cell.AnimIcon?.IconId ?? cell.IconId;
                var expected = answer[r][row];

                // A free spin's further step pays the tall symbols shown as wilds.
                var paidAsWild = expected == IconIds.WILD_ICON && UnderWaterReelStripe.IsBig(shown) && Models.Slot.SpinSteps.GetSpinCount() > 1;
                // A mismatch passes only if the server sent a wild, the reel shows a tall symbol
                // and the spin has more than one step; with one of these missing, the ids must be
                // equal.
                Assert.True(shown == expected || paidAsWild, $"reel {r} row {row} shows {shown}, the server sent {expected}");
            }
        }
    }

    /// <summary>
    /// Indices into a reel's Icons list: 2, 3 and 4 are the three cells inside the window, and the
    /// rest lie above or below it.
    /// </summary>
    private const int FirstVisible = 2;
    private const int LastVisible = 4;

    /// <summary>
    /// Returns whether a tall symbol's centre was found, so the caller knows whether to spin again;
    /// a grid without one passes unchecked.
    /// </summary>
    private bool AssertTallSymbolsCoverThreeCells()
    {
        var seen = false;
        foreach (var stripe in Machine.ReelGroup!.ReelStripes)
        {
            var icons = stripe.Icons;
            for (var i = 0; i < icons.Count; i++)
            {
                var cell = (UnderWaterIcon)icons[i];
                // Side cells are skipped here because they are checked from their centre, so each
                // tall symbol is examined once.
                if (!cell.IsBigIcon || cell.BigIconPosition != BigIconPosition.Center)
                {
                    continue;
                }

                seen = true;
                // The centre needs a neighbour on both sides; at either end of the list, the loop
                // below would index outside it.
                Assert.InRange(i, 1, icons.Count - 2);
                Assert.NotNull(cell.Renderer!.Sprite);

                // A centre outside the window (cells 2 to 4) leaves its picture unseen: the part inside the window
                // shows the symbol's own face instead of an empty cover.
                foreach (var side in (int[])[i - 1, i + 1])
                {
                    // With the centre at 1, cell 2 is in the window and must show the symbol's
                    // face, while cell 0 must be covered. With the centre at 2, 3 or 4, both sides
                    // must be covered.
                    if (i is < FirstVisible or > LastVisible && side is >= FirstVisible and <= LastVisible)
                    {
                        Assert.Equal(cell.IconId, icons[side].IconId);
                        Assert.NotNull(icons[side].Renderer!.Sprite);
                        continue;
                    }

                    Assert.Equal(UnderWaterIcon.CoveredId, icons[side].IconId);
                    Assert.Same(cell, icons[side].AnimIcon);
                    // Without a sprite of its own, a covered cell cannot draw over the picture of
                    // the centre.
                    Assert.Null(icons[side].Renderer!.Sprite);
                }

                var caption = cell.IconId switch
                {
                    IconIds.WILD_ICON => cell.WildInscription,
                    IconIds.BONUS_ICONS => cell.BonusInscription,
                    _ => cell.ScatterInscription,
                };
                // The caption may be missing during free spins, so it is demanded only outside
                // them.
                Assert.True(caption!.ActiveSelf || GlobalSlotMachineState.IsFreeSpinActive.Value, "the tall symbol has no caption");
            }
        }

        return seen;
    }
}
