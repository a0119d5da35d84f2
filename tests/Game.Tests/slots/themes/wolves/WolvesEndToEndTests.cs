/*
 * Runs the Wolves machine on answers that WolvesScriptedAnswers can bend for one spin at a time. A
 * test arms a flag such as SnowNext just before the spin that should use it, and the answer clears
 * the flag when it is used. While the game runs, callbacks sample the current event and the icons,
 * and the assertions afterwards judge what was gathered. The free-spin test depends on its order:
 * win the spins, choose a totem, then arm the wild window. The badge look-up is also tested
 * directly, without a machine.
 */
using System.Globalization;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Wolves;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Wolves;

/// <summary>The Wolves machine against the local server: snow cells melting into the next step, the choice of totem sent to the server, and the badges of multiplied wilds in free spins.</summary>
public sealed class WolvesEndToEndTests : CascadeThemeServerTestBase
{
    private const int Level = 45;
    private const string X = WolvesCoefficientX.Prefix;
    /// <summary>
    /// Shared with the server through the base constructor, so flags set by a test reach the
    /// answers the machine receives.
    /// </summary>
    private readonly WolvesScriptedAnswers _answers;

    public WolvesEndToEndTests()
        : this(new WolvesScriptedAnswers())
    {
    }

    private WolvesEndToEndTests(WolvesScriptedAnswers answers)
        : base(WolvesTheme.Definition(), answers, "e2e-device-hash-wolves") => _answers = answers;

    private WolvesSlot Wolves => (WolvesSlot)Machine;

    [Fact]
    public void SnowCells_TakeTheNextStepsIds_UnderTheSnow_OneEventAStep_AndTheLastStepsLinesPay()
    {
        EnterAtLevel(Level);
        var drawer = (WolvesGraphicsDrawer)GraphicsDrawerBase.Current!;
        // Read before the spin, so the final check can show that the snowy spin really changed the
        // balance and that the two balances do not agree merely because nothing was paid.
        var balanceBefore = Models.User.Balance.Value;
        _answers.SnowNext();
        var seen = new List<WolvesReplacementSnowEvent>();
        var cells = new List<List<ReplacementIcon>>();
        var snowShownRight = true;
        SpinToTheEnd(() =>
        {
            if (GameEventsSystem.Instance!.Get().CurrentEvent is not WolvesReplacementSnowEvent snow)
            {
                return;
            }

            if (!seen.Contains(snow))
            {
                seen.Add(snow);
                // The replacements are copied on first sight of the event, so the comparison after
                // the spin does not depend on what later happens to the event's own list.
                cells.Add([.. snow.Replacements]);
            }

            if (snow.SnowedIcons.Count > 0)
            {
                // Checked only while icons are listed as snowed; one wrong moment turns the flag
                // false for good.
                snowShownRight &= drawer.SnowWild!.ActiveSelf && snow.SnowedIcons.All(icon => icon.IsSnowShown);
                foreach (var cell in snow.Replacements)
                {
                    // The new id must already be on the icon while the snow still covers it, so
                    // that melting uncovers the right symbol.
                    snowShownRight &= WolvesSlot.IconAt(Machine.ReelGroup!, cell.ReelNumber, cell.IconNumber)!.IconId == cell.NewIconID;
                }
            }
        });

        // The script puts two snowy windows before the paying one, and each change from one window
        // to the next is a single event.
        Assert.Equal(2, seen.Count);
        Assert.True(snowShownRight, "a snow cell did not show its drift or its new id while the snow fell");
        var final = WolvesScriptedAnswers.SnowyFinal;
        var (lastReel, lastRow) = WolvesScriptedAnswers.SnowCells[^1];
        // What the first event must carry: reel 2 row 0 becomes 1 and reel 0 row 1 becomes 5, both
        // from SnowyFinal, while reel 4 row 2 becomes snow again because it is still covered in
        // the second window. InvertIconNum turns the server's row into the reel's icon number.
        var expectedFirst = WolvesScriptedAnswers.SnowCells
            .Select(c => new ReplacementIcon(c.Reel, SlotBase.InvertIconNum(c.Row), c == (lastReel, lastRow) ? WolvesSlot.SnowIconIndex : final[c.Reel][c.Row]));
        // Both sides are sorted by reel because the order of replacements is not under test; the
        // three cells lie on different reels, so the sort leaves no ties.
        Assert.Equal(expectedFirst.OrderBy(c => c.ReelNumber), cells[0].OrderBy(c => c.ReelNumber));
        // Only the cell that stayed snowy is left for the second event, and it now gets its final
        // id, 6.
        Assert.Equal([new ReplacementIcon(lastReel, SlotBase.InvertIconNum(lastRow), final[lastReel][lastRow])], cells[1]);

        AssertGridIsTheServers();
        Assert.False(drawer.SnowWild!.ActiveSelf);
        // Looks at every icon of the reels, not only the visible rows, so no snow is left on a
        // cell outside the window.
        Assert.All(Machine.ReelGroup!.ReelStripes.SelectMany(r => r.Icons), icon => Assert.False(((WolvesIcon)icon).IsSnowShown));
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.NotEqual(balanceBefore, Models.User.Balance.Value);
    }

    [Fact]
    public void TheTotemChoiceShowsTheServersOptions_SendsOneCount_AndWildsOnReelsTwoAndFourShowItsMultipliers()
    {
        EnterAtLevel(Level);
        var popup = Wolves.WolvesFSPopup!;
        _answers.FreeSpinsNext();
        // Started directly and awaited through the popup, because this spin stops at the choice
        // and the machine cannot spin again until a totem is taken.
        Machine.StartSpinClick(false);
        RunUntil(() => popup.IsShow, 60);
        Assert.Equal(99, Models.Slot.Freespins.Value);
        Assert.False(Machine.CanSpin());
        var options = Models.Slot.Mechanics!.wolvesFreeSpinList!;
        Assert.Equal(popup.Items.Count, options.Count);
        // Each option is a list of three: the spin count, then the middle and the lower
        // multiplier.
        for (var i = 0; i < options.Count; i++)
        {
            var totem = popup.Items[i];
            Assert.Equal(options[i][0].ToString(CultureInfo.InvariantCulture), totem.SpinCount!.Value);
            Assert.Equal(X + options[i][1].ToString(CultureInfo.InvariantCulture), totem.MidlleFactor!.Value);
            Assert.Equal(X + options[i][2].ToString(CultureInfo.InvariantCulture), totem.DownFactor!.Value);
        }

        // The loop above compares the popup with the received data; this compares it with the
        // server's own totem table.
        var first = LocalServer.SlotGames.Wolves.WolvesThemeGame.Totems[0];
        Assert.Equal(
            [first[0].ToString(CultureInfo.InvariantCulture), X + first[1].ToString(CultureInfo.InvariantCulture), X + first[2].ToString(CultureInfo.InvariantCulture)],
            new[] { popup.Items[0].SpinCount!.Value, popup.Items[0].MidlleFactor!.Value, popup.Items[0].DownFactor!.Value });

        // A tap beside the totems chooses nothing.
        Assert.True(Host.Click("WolvesFSPopup/Title"));
        Host.StepSeconds(0.5);
        Assert.True(popup.IsShow);

        var refused = 0;
        // Counts server errors, so a choice sent twice and turned down would show up even though
        // the popup still closes.
        void Refused(ServerErrorNotice notice) => refused++;
        ConnectionEvents.ServerError += Refused;
        // The tap sends the totem's count; until the answer every totem takes no tap and a second send goes nowhere.
        popup.Items[1].SendSpinCountRequest();
        Assert.True(popup.IsChoiceOnItsWay);
        Assert.All(popup.Items, totem => Assert.False(totem.Button!.Interactable));
        // Must stay without effect while the first choice is under way: the 10 spins checked below
        // belong to the totem at index 1.
        popup.Items[0].SendSpinCountRequest();
        RunUntil(() => !popup.IsShow, 20);
        Assert.Equal(10, Models.Slot.Freespins.Value);
        Assert.Equal(10, Models.Slot.Mechanics!.userInput);
        Host.StepSeconds(1);
        // Taken off again because the event is static and would otherwise keep calling this test's
        // handler.
        ConnectionEvents.ServerError -= Refused;
        Assert.Equal(0, refused);

        // Armed after the choice, because the scripted window reads its multipliers from the
        // session's mechanics. One free spin uses it up; the rest of the series gets the theme's
        // normal answers.
        _answers.WildsNext();
        var badges = new Dictionary<int, string>();
        var badgesOnOtherReels = false;
        var hiddenAfter = false;
        // The condition also plays the game: on each pass it clears popups and line highlights
        // that would hold up the series, samples the badges, and only then decides whether
        // everything is over.
        var done = Host.RunUntil(
            () =>
            {
                if (FinishBgAndFsPopup.Instance is { } finish)
                {
                    finish.OnCollectClick();
                }

                if (Machine.IsHighlightWinLinesEvent())
                {
                    Machine.StopSpinClick();
                }

                // A big series may raise the level or complete the slot's quest; the player collects them.
                if (LevelUpPopup.Instance is { IsClosing: false } levelUp)
                {
                    levelUp.OnCollectClick();
                }

                if (QuestCompletedPopup.Instance is { IsActive: true, IsCollected: false } quest)
                {
                    quest.Click();
                }

                var reels = Machine.ReelGroup!.ReelStripes;
                for (var r = 0; r < reels.Count; r++)
                {
                    foreach (var icon in reels[r].Icons.OfType<WolvesIcon>())
                    {
                        if (icon.CoefficientX is { IsShown: true } badge)
                        {
                            badges[r] = badge.XCoefficient!.Text;
                            // Reels count from zero here, so 1 and 3 are the second and fourth. A
                            // badge on any other reel, or on an icon that is not a wild, sets the
                            // flag for good.
                            badgesOnOtherReels |= r is not (1 or 3) || icon.IconId != IconIds.WILD_ICON;
                        }
                    }
                }

                // Requires badges to have been seen on two reels first; without that, the moments
                // before the wild spin would already pass as hidden.
                hiddenAfter |= badges.Count == 2
                    && reels.All(reel => reel.Icons.OfType<WolvesIcon>().All(icon => !icon.CoefficientX!.IsShown));
                return hiddenAfter && !GlobalSlotMachineState.IsFreeSpinActive.Value && Models.Slot.Freespins.Value == 0 && Machine.CanSpin();
            },
            300);
        Assert.True(done, $"badges {string.Join(",", badges)} hidden {hiddenAfter} fs {GlobalSlotMachineState.IsFreeSpinActive.Value} left {Models.Slot.Freespins.Value} can {Machine.CanSpin()} event {GameEventsSystem.Instance!.Get().CurrentEvent} popup {PopupsManager.IsPopupShown}");
        // The chosen totem's middle multiplier belongs to the second reel and its lower one to the
        // fourth.
        Assert.Equal("x3", badges[1]);
        Assert.Equal("x5", badges[3]);
        Assert.False(badgesOnOtherReels, "a badge showed on a cell that is not a wild of reel 2 or 4");
        Host.StepSeconds(5);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void TheBadgeLookUp_KeepsTheLastChoice_WhenARecordCarriesNone()
    {
        var options = new List<List<int>> { new() { 15, 2, 3 }, new() { 10, 3, 5 }, new() { 5, 5, 10 } };
        // The player's input is matched with the first number of an option: 10 finds 10, 3, 5 and
        // yields 3 and 5.
        Assert.Equal([3, 5], WolvesUserInputData.Coefficients(new MechanicsMapper { userInput = 10, wolvesFreeSpinList = options }));
        // Relies on the call above: an input of 0 brings back the multipliers of the last choice,
        // so these two lines must keep their order.
        Assert.Equal([3, 5], WolvesUserInputData.Coefficients(new MechanicsMapper { userInput = 0, wolvesFreeSpinList = options }));
        // An input that matches no option yields an empty list, not the remembered choice, and so
        // does a missing record.
        Assert.Empty(WolvesUserInputData.Coefficients(new MechanicsMapper { userInput = 7, wolvesFreeSpinList = options }));
        Assert.Empty(WolvesUserInputData.Coefficients(null));
    }
}
