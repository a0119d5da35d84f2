/*
 * Drives the pay table popup through a running game and holds its texts against the pay table kept
 * in the slot model, then checks the row formatters alone on hand-built rows. The tests that show
 * the popup first enter a slot and then go through OpenThePaytableFromTheMenu, which clicks its
 * way in and returns the popup ready to read. In a row's multipliers the first entry is the pay
 * for two of a kind and the fourth the pay for five, so texts that run from five down read the
 * array backwards.
 */
using SlotClient.Contracts;
using SlotClient.Engine.Core;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Menu;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Slots.Engine.Paytables;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Slots.Paytables;

/// <summary>The pay table opened from the slot's menu: its pages wrap both ways and show the server's pay table.</summary>
public sealed class PaytableEndToEndTests : StartedGameTestBase
{
    public PaytableEndToEndTests()
        : base("paytable-e2e-device")
    {
    }

    [Fact]
    public void TheMenusPayTable_ShowsTheServersWins_AndItsArrowsWrapRoundBothWays()
    {
        EnterSlotFromLobby();
        var popup = OpenThePaytableFromTheMenu();
        Assert.Equal(3, popup.Pages.Count);
        Assert.Equal(0, popup.CurrentPage);
        Assert.True(popup.Pages[0].ActiveSelf);

        // Expected texts are built from the model's table, so the test holds for whatever pays the
        // server sends.
        var table = Models.Slot.Paytable!;
        var showcase = popup.Pages[0].GetComponent<PaytableShowcase>()!;

        // The richest symbol leads, each picture beside its own pays, and the pays fall from label to label.
        var sprites = SlotClient.Game.Slots.Engine.Drawing.GraphicsDrawerBase.Current!.GetBottomIconOnReel(0)!.Sprites!;
        // Starts at the largest int so that the first label passes the falling-pays check whatever
        // it pays.
        var previousFive = int.MaxValue;
        for (var k = 0; k < showcase.PaytableTextItem.Count; k++)
        {
            var icon = PaytableShowcase.IconOnLabel(k);
            // Label order differs from table order, so the row is looked up by icon; Single also
            // fails when an icon is missing or listed twice.
            var row = table.Single(r => r.icon == icon);
            Assert.Equal(PaytableShowcase.RowText(row), showcase.PaytableTextItem[k].Value);
            // Labels count from 0 but the scene objects from 1, so label 0 has its picture under
            // Symbol1/Icon.
            var picture = popup.Pages[0].Transform.Find("Symbol" + (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "/Icon")!.GameObject.GetComponent<SlotClient.Engine.UI.Image>()!;
            Assert.Same(sprites[icon], picture.Sprite);
            // Entry 3 is the pay for five of a kind. Equal neighbours are allowed; only a rise
            // from one label to the next fails.
            Assert.True(PaytableShowcase.Entry(row, 3) <= previousFive, "label " + k + " pays more for five than the one before it");
            previousFive = PaytableShowcase.Entry(row, 3);
        }

        Assert.Equal(SlotClient.Contracts.Slots.ReelSymbol.Richest, SlotClient.Contracts.Slots.ReelSymbols.Of(PaytableShowcase.IconOnLabel(0)));
        Assert.Equal(SlotClient.Contracts.Slots.ReelSymbol.Ten, SlotClient.Contracts.Slots.ReelSymbols.Of(PaytableShowcase.IconOnLabel(8)));

        // A page fills its texts when it first shows.
        Assert.True(Host.Click(Host.Find("RightArrow")!));
        Host.Step(2);
        Assert.Equal(1, popup.CurrentPage);
        // Only the top line's beginning is compared, because the number of free spins comes from
        // the server's table.
        Assert.StartsWith("5 SCATTER = ", popup.Pages[1].GetComponentInChildren<PaytableScatter>()!.PaytableScatterText!.Value, StringComparison.Ordinal);

        // From page 1 the first left click leads to page 0 and the second wraps to page 2, the
        // last of three; the right click after that wraps from 2 back to 0.
        Assert.True(Host.Click(Host.Find("LeftArrow")!));
        Host.Step(2);
        Assert.True(Host.Click(Host.Find("LeftArrow")!));
        Host.Step(2);
        Assert.Equal(2, popup.CurrentPage);
        Assert.True(popup.Pages[2].ActiveSelf);
        Assert.False(popup.Pages[0].ActiveSelf);
        Assert.True(Host.Click(Host.Find("RightArrow")!));
        Host.Step(2);
        Assert.Equal(0, popup.CurrentPage);

        Assert.True(Host.Click(popup.BackGameButton!.GameObject));
        // The popup counts as closed only when its instance is gone, which may take some frames
        // after the click.
        RunUntil(() => PaytablePopup.Instance is null, 5);
    }

    /// <summary>
    /// In the first row the leading 0 means two of a kind pays nothing, so its line is left out; in
    /// the second the leading 2 adds a fourth line.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 5, 10, 20 }, "<#FBF337FF>5 - </color>20\n<#FBF337FF>4 - </color>10\n<#FBF337FF>3 - </color>5")]
    [InlineData(new[] { 2, 5, 10, 1000 }, "<#FBF337FF>5 - </color>1,000\n<#FBF337FF>4 - </color>10\n<#FBF337FF>3 - </color>5\n<#FBF337FF>2 - </color>2")]
    public void ARowShowsItsTwoOfAKindOnlyWhenItPays(int[] entries, string expected)
    {
        // The thousands separator follows the culture, so 1000 reads as 1,000 only with this one
        // set.
        UseCulture("en-US");
        Assert.Equal(expected, PaytableShowcase.RowText(new PaytableItem { icon = 3, multipliers = [.. entries] }));
    }

    /// <summary>
    /// The leading 0, the entry for two scatters, gets no line; 20, 10 and 5 are read from the end
    /// of the array.
    /// </summary>
    [Fact]
    public void AFreeSpinRow_GivesThreeScatterLines_FromFiveDown() =>
        Assert.Equal(
            "5 SCATTER = 20 FREE SPINS\n4 SCATTER = 10 FREE SPINS\n3 SCATTER = 5 FREE SPINS",
            PaytableScatter.ScatterText(new PaytableItem { icon = 12, multipliers = [0, 5, 10, 20] }));

    [Theory]
    [InlineData("classic", typeof(PaytableShowcase))]
    public void AMachinesOwnPages_ShowTheServersPaysInTheirOwnTexts(string slot, Type showcaseKind)
    {
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby(slot);
        // The menu is reached through the top panel, so the panel must be shown as well as the
        // machine ready to spin.
        RunUntil(() => TopPanelGui.Instance is { GuiElementShown: true } && Machine.CanSpin(), 20);

        // A machine new in the lobby greets the player first.
        for (var i = 0; i < 10 && SlotClient.Game.Frame.Presentation.PopupsManager.IsPopupShown; i++)
        {
            Host.Step(30);
            // A popup may have no close button, or one that can't be clicked yet; that round then
            // just lets time pass, and ten rounds are the limit.
            if (Host.Find("CloseButton") is { } close && Host.TryGetClickPoint(close, out _))
            {
                Host.Click(close);
            }

            Host.StepSeconds(0.6);
        }

        Host.Step(5);
        var popup = OpenThePaytableFromTheMenu();
        var table = Models.Slot.Paytable!;
        var showcase = popup.Pages[0].GetComponent<PaytableShowcase>()!;
        // Compares the exact type, so a class derived from the expected showcase fails too.
        Assert.Equal(showcaseKind, showcase.GetType());
        var first = table.Single(static r => r.icon == PaytableShowcase.IconOnLabel(0));
        // Must match the formatter the slot's first page uses; a slot without an arm of its own,
        // such as classic, is compared with the common row text.
        var expected = slot switch
        {
            "alcohol" => PaytableShowcaseAlcohol.AlcoholRowText(first),
            "wonderland" => WonderlandPaytableShowcase.WonderlandRowText(first),
            _ => PaytableShowcase.RowText(first),
        };
        Assert.Equal(expected, showcase.PaytableTextItem[0].Value);

        // The classic machine's second page shows its bars where the others show the scatter.
        Assert.True(Host.Click(Host.Find("RightArrow")!));
        Host.Step(2);
        var bars = popup.Pages[1].GetComponentInChildren<ClassicPaytableScatter>();
        // Checked in both directions: the bar page must be there for the classic slot and absent
        // for any other.
        Assert.Equal(slot == ClassicPaytableScatter.SlotName, bars is not null);
        if (bars is not null)
        {
            Assert.Equal(2, bars.Bars.Count);
            foreach (var bar in bars.Bars)
            {
                // The icon id serves as the row's position in the table here, unlike the search by
                // icon used for the first page.
                Assert.Equal(ClassicPaytableScatter.BarText(table[bar.IconId], bar.IconId), bar.Text.Value);
            }

            // The line for two of a kind starts with a space and is skipped, so "5 - 20", "4 -
            // 10", " 2 - 1" counts as 2: the any-bar shows five and four but no three.
            Assert.Equal(2, bars.Bars.Single(static b => b.State == ClassicPaytableBarState.Any).Text.Value.Split('\n').Count(static l => !l.StartsWith(' ')));
        }
    }

    /// <summary>
    /// With entries 1, 5, 10, 20 the any-bar drops the 5 for three of a kind yet still writes the 1
    /// for two.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 5, 10, 20 }, "5 - 20\n4 - 10\n3 - 5")]
    [InlineData(2, new[] { 3, 5, 10, 2000 }, "5 - 2,000\n4 - 10\n3 - 5\n 2 - 3")]
    [InlineData(ClassicPaytableScatter.AnyBarIcon, new[] { 0, 5, 10, 20 }, "5 - 20\n4 - 10")]
    [InlineData(ClassicPaytableScatter.AnyBarIcon, new[] { 1, 5, 10, 20 }, "5 - 20\n4 - 10\n 2 - 1")]
    public void ABarShowsFiveFourAndThree_TheAnyBarOnlyFiveAndFour_AndTwoWhereItPays(int iconId, int[] entries, string expected)
    {
        UseCulture("en-US");
        Assert.Equal(expected, ClassicPaytableScatter.BarText(new PaytableItem { icon = iconId, multipliers = [.. entries] }, iconId));
    }

    /// <summary>
    /// The two formats differ by the space after the opening colour tag, which the alcohol text has
    /// and the wonderland text lacks.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0, 5, 10, 20 }, " <color=yellow> 5 - </color>20\n <color=yellow> 4 - </color>10\n <color=yellow> 3 - </color>5")]
    [InlineData(true, new[] { 2, 5, 10, 20 }, " <color=yellow>5 - </color>20\n <color=yellow>4 - </color>10\n <color=yellow>3 - </color>5\n <color=yellow>2 - </color>2")]
    public void TheThemedPagesWriteTheirOwnParts(bool wonderland, int[] entries, string expected)
    {
        var row = new PaytableItem { icon = 3, multipliers = [.. entries] };
        Assert.Equal(expected, wonderland ? WonderlandPaytableShowcase.WonderlandRowText(row) : PaytableShowcaseAlcohol.AlcoholRowText(row));
    }

    /// <summary>
    /// Needs a slot on screen with its top panel present. The menu gets ten frames before its own
    /// button is used, and the popup thirty more after it turns active, so callers can read the
    /// first page at once.
    /// </summary>
    private PaytablePopup OpenThePaytableFromTheMenu()
    {
        Assert.True(Host.Click(TopPanelGui.Instance!.MenuButton!.GameObject));
        Host.Step(10);
        Assert.True(Host.Click(MenuPanelGui.Instance!.PaytableButton!.GameObject));
        RunUntil(() => PaytablePopup.Instance is { IsActive: true }, 5);
        Host.Step(30);
        return PaytablePopup.Instance!;
    }
}
