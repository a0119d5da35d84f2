using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Popups.Inbox;
using SlotClient.Game.Gui.Popups.RateUs;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Panels;

/// <summary>The menu of the slot entered from the lobby: its inbox and rate-us rows open their windows.</summary>
public sealed class SlotMenuEndToEndTests : StartedGameTestBase
{
    public SlotMenuEndToEndTests()
        : base("slot-menu-device")
    {
    }

    [Fact]
    public void TheMenusInboxAndRateUsRows_ShowForANewPlayer_AndEachOpensItsWindow()
    {
        EnterSlotFromLobby();
        var menu = OpenMenu();
        Assert.True(menu.InboxButton!.GameObject.ActiveSelf);
        Assert.True(menu.RateusButton!.GameObject.ActiveSelf, "a new player's rate-us schedule has passed");

        // The rows stand one under another, none on another.
        var ys = new[] { menu.LobbyButton!, menu.PaytableButton!, menu.InboxButton, menu.RateusButton, menu.SettingsButton! }
            .Select(static button => button.GameObject.RectTransform!.AnchoredPosition.Y).ToList();
        Assert.Equal(ys.Count, ys.Distinct().Count());

        Click(menu.InboxButton.GameObject);
        RunUntil(() => Host.FindComponent<InboxEmptyPopup>() is { IsActive: true }, 10);
        CloseTheWindow();

        Click(OpenMenu().RateusButton!.GameObject);
        RunUntil(() => Host.FindComponent<RateusPopup>() is { IsActive: true }, 10);
    }

    // The menu stays open behind a window it opened; the menu button would fold it.
    private MenuPanelGui OpenMenu()
    {
        if (MenuPanelGui.Instance is not { } open || !open.GameObject.ActiveInHierarchy)
        {
            Click(TopPanelGui.Instance!.MenuButton!.GameObject);
            Host.Step(3);
        }

        RunUntil(() => MenuPanelGui.Instance is { } menu && menu.GameObject.ActiveInHierarchy, 5);
        Host.Step(10);
        return MenuPanelGui.Instance!;
    }

    private void CloseTheWindow()
    {
        Host.Step(30);
        Assert.True(Host.ClickEach("CloseButton"));
        RunUntil(() => !PopupsManager.IsPopupShown, 10);
        Host.Step(5);
    }
}
