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
        Assert.True(Host.Click(TopPanelGui.Instance!.MenuButton!.GameObject));
        Host.Step(10);
        Assert.True(Host.Click(MenuPanelGui.Instance!.PaytableButton!.GameObject));
        RunUntil(() => PaytablePopup.Instance is { IsActive: true }, 5);
        Host.Step(30);
        var popup = PaytablePopup.Instance!;
        Assert.Equal(3, popup.Pages.Count);
        Assert.Equal(0, popup.CurrentPage);
        Assert.True(popup.Pages[0].ActiveSelf);

        var table = Models.Slot.Paytable!;
        var showcase = popup.Pages[0].GetComponent<PaytableShowcase>()!;

        // The richest symbol leads, each picture beside its own pays, and the pays fall from label to label.
        var sprites = SlotClient.Game.Slots.Engine.Drawing.GraphicsDrawerBase.Current!.GetBottomIconOnReel(0)!.Sprites!;
        var previousFive = int.MaxValue;
        for (var k = 0; k < showcase.PaytableTextItem.Count; k++)
        {
            var icon = PaytableShowcase.IconOnLabel(k);
            var row = table.Single(r => r.icon == icon);
            Assert.Equal(PaytableShowcase.RowText(row), showcase.PaytableTextItem[k].Value);
            var picture = popup.Pages[0].Transform.Find("Symbol" + (k + 1).ToString(System.Globalization.CultureInfo.InvariantCulture) + "/Icon")!.GameObject.GetComponent<SlotClient.Engine.UI.Image>()!;
            Assert.Same(sprites[icon], picture.Sprite);
            Assert.True(PaytableShowcase.Entry(row, 3) <= previousFive, "label " + k + " pays more for five than the one before it");
            previousFive = PaytableShowcase.Entry(row, 3);
        }

        Assert.Equal(SlotClient.Contracts.Slots.ReelSymbol.Richest, SlotClient.Contracts.Slots.ReelSymbols.Of(PaytableShowcase.IconOnLabel(0)));
        Assert.Equal(SlotClient.Contracts.Slots.ReelSymbol.Ten, SlotClient.Contracts.Slots.ReelSymbols.Of(PaytableShowcase.IconOnLabel(8)));

        // A page fills its texts when it first shows.
        Assert.True(Host.Click(Host.Find("RightArrow")!));
        Host.Step(2);
        Assert.Equal(1, popup.CurrentPage);
        Assert.StartsWith("5 SCATTER = ", popup.Pages[1].GetComponentInChildren<PaytableScatter>()!.PaytableScatterText!.Value, StringComparison.Ordinal);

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
        RunUntil(() => PaytablePopup.Instance is null, 5);
    }

    [Theory]
    [InlineData(new[] { 0, 5, 10, 20 }, "<#FBF337FF>5 - </color>20\n<#FBF337FF>4 - </color>10\n<#FBF337FF>3 - </color>5")]
    [InlineData(new[] { 2, 5, 10, 1000 }, "<#FBF337FF>5 - </color>1,000\n<#FBF337FF>4 - </color>10\n<#FBF337FF>3 - </color>5\n<#FBF337FF>2 - </color>2")]
    public void ARowShowsItsTwoOfAKindOnlyWhenItPays(int[] entries, string expected)
    {
        UseCulture("en-US");
        Assert.Equal(expected, PaytableShowcase.RowText(new PaytableItem { icon = 3, multipliers = [.. entries] }));
    }

    [Fact]
    public void AFreeSpinRow_GivesThreeScatterLines_FromFiveDown() =>
        Assert.Equal(
            "5 SCATTER = 20 FREE SPINS\n4 SCATTER = 10 FREE SPINS\n3 SCATTER = 5 FREE SPINS",
            PaytableScatter.ScatterText(new PaytableItem { icon = 12, multipliers = [0, 5, 10, 20] }));
}
