/*
 * Enters a slot from the lobby of a started game and works its menu by clicking. OpenMenu gives an
 * open menu whether or not it was folded before, and CloseTheWindow clears a popup so that the
 * next row can be clicked. The language test changes LocalizationConfig.CurrentLanguage, which is
 * static and outlives the test, so it is put back in a finally block.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Menu;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Popups.Inbox;
using SlotClient.Game.Gui.Popups.RateUs;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Panels;

/// <summary>The menu of the slot entered from the lobby: its inbox and rate-us rows open their windows, its language row switches the language.</summary>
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

        // A new player has no messages, so the row opens the empty-inbox popup. It is closed
        // before the rate-us row is tried, so that the second window is opened from a clear
        // screen.
        Click(menu.InboxButton.GameObject);
        RunUntil(() => Host.FindComponent<InboxEmptyPopup>() is { IsActive: true }, 10);
        CloseTheWindow();

        Click(OpenMenu().RateusButton!.GameObject);
        RunUntil(() => Host.FindComponent<RateusPopup>() is { IsActive: true }, 10);
    }

    [Fact]
    public void TheMenusLanguageRow_UnderItsLastButton_SwitchesTheLanguage_AndIgnoresTheCurrentOne()
    {
        EnterSlotFromLobby();
        var menu = OpenMenu();
        var row = menu.LanguagePanel!;
        var last = menu.SettingsButton!.GameObject.RectTransform!.AnchoredPosition.Y;
        // Anchored Y grows upwards, so a smaller value means the row stands lower than the
        // settings button.
        Assert.True(row.GameObject.RectTransform!.AnchoredPosition.Y < last, "the language row closes the menu");
        var english = row.LanguageButtonList.Single(static b => b.CurrentLanguage == LanguageId.En);
        var russian = row.LanguageButtonList.Single(static b => b.CurrentLanguage == LanguageId.Ru);
        // The sprite marks the current language: its button wears EnabledSprite and the other
        // wears DisabledSprite. A switch must swap both.
        Assert.Same(english.EnabledSprite, english.Button!.Image!.Sprite);
        Assert.Same(russian.DisabledSprite, russian.Button!.Image!.Sprite);

        try
        {
            var switches = 0;
            Action<LanguageId> counted = _ => switches++;
            russian.ButtonClicked += counted;
            Click(russian.GameObject);
            Host.Step(2);
            Assert.Equal(LanguageId.Ru, LocalizationConfig.CurrentLanguage);
            Assert.Same(russian.EnabledSprite, russian.Button.Image.Sprite);
            Assert.Same(english.DisabledSprite, english.Button.Image.Sprite);

            // Russian is current by now, so this click must not raise ButtonClicked again and the
            // count stays at 1.
            Click(russian.GameObject);
            Host.Step(2);
            Assert.Equal(1, switches);
            russian.ButtonClicked -= counted;

            Click(english.GameObject);
            Host.Step(2);
            Assert.Equal(LanguageId.En, LocalizationConfig.CurrentLanguage);
        }
        finally
        {
            // Runs even when an assertion above fails; otherwise later tests that read English
            // labels would find Russian ones.
            LocalizationConfig.CurrentLanguage = LanguageId.En;
        }
    }

    // The menu stays open behind a window it opened; the menu button would fold it.
    private MenuPanelGui OpenMenu()
    {
        // Clicks only when there is no menu or it is inactive in the hierarchy, because a click on
        // an open menu would close it and the wait below would time out.
        if (MenuPanelGui.Instance is not { } open || !open.GameObject.ActiveInHierarchy)
        {
            Click(TopPanelGui.Instance!.MenuButton!.GameObject);
            Host.Step(3);
        }

        // The instance alone is not enough, since a folded menu can still have one; the object
        // must also be active in the hierarchy.
        RunUntil(() => MenuPanelGui.Instance is { } menu && menu.GameObject.ActiveInHierarchy, 5);
        Host.Step(10);
        return MenuPanelGui.Instance!;
    }

    private void CloseTheWindow()
    {
        Host.Step(30);
        Assert.True(Host.ClickEach("CloseButton"));
        // Waits for the popup manager to report nothing shown, not merely for the click to land,
        // so that the caller does not go on while the window is still closing.
        RunUntil(() => !PopupsManager.IsPopupShown, 10);
        Host.Step(5);
    }
}
