/*
 * Runs the started game against an in-memory local server and checks how the bottom bar looks on a
 * high-roller machine and on a plain one. The high-roller tests first give this device's guest
 * enough status points, then start the game, pass through the VIP banner and open the first icon.
 * The plain test takes the ordinary lobby route as the contrast. Scene loads and panel setup span
 * several frames, so steps are separated by RunUntil conditions with time limits.
 */
using SlotClient.Game.Frame.Loading;
using SlotClient.Game.Frame.Settings;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Frame.Presentation.Localization;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Menu;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Scenes.Lobby.Vip;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.E2e;
using SlotClient.LocalServer;
using SlotClient.LocalServer.Sections;
using SlotClient.LocalServer.Store;

namespace SlotClient.Game.Tests.Gui.Panels;

/// <summary>A high-roller machine entered through the VIP lobby's door: its bottom bar takes the high-roller look.</summary>
public sealed class HighRollerLookEndToEndTests : GameStartupTestBase
{
    /// <summary>
    /// Used both for the game's start and for the guest login in SilverGuestOnServer; the two must
    /// match, or the status points would go to a different player.
    /// </summary>
    private const string Device = "high-roller-look-device";

    /// <summary>
    /// Port 0 conventionally asks the system for any free port, so runs side by side do not
    /// collide. The fixed seed keeps server randomness repeatable.
    /// </summary>
    public HighRollerLookEndToEndTests()
        : base(new LocalServerOptions { Port = 0, InMemory = true, Seed = 5 }, Device)
    {
    }

    [Fact]
    public void TheJewelryMachine_ShowsTheHighRollerBadgeAndItsTotalBet_InPlaceOfTheBoosterControls()
    {
        // Must come before the game starts, so that the player already has the VIP status when the
        // lobby loads and the banner is clicked.
        SilverGuestOnServer();
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Assert.True(Host.Click(Host.FindComponent<VipLobbyBanner>()!.GameObject));
        // The scene name alone is not enough: loading must also have ended and the content object
        // must exist before its icons are read.
        RunUntil(() => Host.ActiveSceneName == SceneName.LobbyVip && !LoadLevelSystem.IsLoadingActive && VipLobbyContent.Instance is not null, 30);
        Host.Step(10);
        var icon = VipLobbyContent.Instance!.SpawnedIcons[0];
        // Guards the rest of the test: if the first VIP icon were another machine, the later
        // checks would say nothing about this one.
        Assert.Equal("jewelry", icon.SlotName);

        OpenTheSlotFromItsIcon(icon, "jewelry");
        RunUntil(() => BottomPanelGui.Instance is { IsInited: true }, 20);
        Host.Step(5);

        var bar = BottomPanelGui.Instance!;
        Assert.True(SlotBase.Instance!.IsHighRollerSlot());
        Assert.False(bar.BoostButton!.GameObject.ActiveInHierarchy);
        Assert.True(bar.HighRollerSlotIcon!.GameObject.ActiveInHierarchy);
        Assert.Same(SlotBase.Instance.GetComponent<HighRollerSlotUIDecorator>()!.HighRollerSprite, bar.HighRollerSlotIcon.Sprite);
        // Assert.Same also passes when both sides are null, so this check proves that a sprite was
        // really assigned.
        Assert.NotNull(bar.HighRollerSlotIcon.Sprite);
        Assert.True(bar.HighRollerBetLabel!.GameObject.ActiveInHierarchy);

        // The high-roller label follows the bet as the total-bet label does.
        Assert.True(Host.Click(bar.IncreaseBetButton!.GameObject));
        Host.Step(3);
        // Comparing the two labels shows that they agree; the next check ties them to the model's
        // total, so both cannot be stale together.
        Assert.Equal(bar.TotalBetLabel!.Value, bar.HighRollerBetLabel.Value);
        Assert.Equal(Models.Slot.TotalBet.ToString("N0", System.Globalization.CultureInfo.CurrentCulture), bar.HighRollerBetLabel.Value);
    }

    [Fact]
    public void TheBadgesLettering_FollowsTheLanguagePickedInTheMenu()
    {
        SilverGuestOnServer();
        StartIntoTheLobby();
        LobbyGreeting.CloseGreetings(Host);
        Assert.True(Host.Click(Host.FindComponent<VipLobbyBanner>()!.GameObject));
        RunUntil(() => Host.ActiveSceneName == SceneName.LobbyVip && !LoadLevelSystem.IsLoadingActive && VipLobbyContent.Instance is not null, 30);
        Host.Step(10);
        OpenTheSlotFromItsIcon(VipLobbyContent.Instance!.SpawnedIcons[0], "jewelry");
        RunUntil(() => BottomPanelGui.Instance is { IsInited: true }, 20);
        Host.Step(5);
        var badge = BottomPanelGui.Instance!.HighRollerSlotIcon!;
        // The decorator's own sprite serves as the English reference, and the test returns to this
        // same instance after switching languages.
        var english = SlotBase.Instance!.GetComponent<HighRollerSlotUIDecorator>()!.HighRollerSprite;
        Assert.Same(english, badge.Sprite);

        try
        {
            PickLanguage(LanguageId.Ru);
            Assert.NotNull(badge.Sprite);
            Assert.NotSame(english, badge.Sprite);
            // The texture name proves that the Russian artwork was chosen, where a mere difference
            // from the English sprite could be any other image.
            Assert.Contains("ХАЙРОЛЛЕР", badge.Sprite!.Texture.Name, StringComparison.Ordinal);

            PickLanguage(LanguageId.En);
            Assert.Same(english, badge.Sprite);
        }
        finally
        {
            // The language is static state, so it is put back even when an assertion fails, or
            // later tests would run in Russian.
            LocalizationConfig.CurrentLanguage = LanguageId.En;
        }
    }

    [Fact]
    public void ThePlainMachine_KeepsItsBoosterControls()
    {
        // No status points are granted here, since this machine is reached from the ordinary
        // lobby.
        StartIntoTheLobby();
        EnterTheSlotFromTheLobby();
        RunUntil(() => BottomPanelGui.Instance is { IsInited: true }, 20);
        Host.Step(5);

        var bar = BottomPanelGui.Instance!;
        Assert.True(bar.BoostButton!.GameObject.ActiveInHierarchy);
        Assert.False(bar.HighRollerSlotIcon!.GameObject.ActiveInHierarchy);
        Assert.False(bar.HighRollerBetLabel!.GameObject.ActiveInHierarchy);
    }

    // The menu's language row, as a player picks a language in the slot.
    private void PickLanguage(LanguageId language)
    {
        RunUntil(() => TopPanelGui.Instance is { GuiElementShown: true }, 10);
        // The menu may still be open from an earlier pick in the same test, so the menu button is
        // clicked only when the panel is missing or inactive.
        if (MenuPanelGui.Instance is not { } open || !open.GameObject.ActiveInHierarchy)
        {
            Assert.True(Host.Click(TopPanelGui.Instance!.MenuButton!.GameObject));
            Host.Step(3);
        }

        RunUntil(() => MenuPanelGui.Instance is { } menu && menu.GameObject.ActiveInHierarchy, 5);
        Host.Step(10);
        // Single makes the test fail if the language has no button or more than one.
        var button = MenuPanelGui.Instance!.LanguagePanel!.LanguageButtonList.Single(b => b.CurrentLanguage == language);
        Assert.True(Host.Click(button.GameObject));
        Host.Step(2);
        Assert.Equal(language, LocalizationConfig.CurrentLanguage);
    }

    // A guest of this device who bought enough to reach the first VIP status, whose machine is the Jewelry one.
    private void SilverGuestOnServer() => Task.Run(async () =>
    {
        // Task.Run keeps the awaits off the caller's synchronization context, so blocking on the
        // result below cannot deadlock with it.
        var login = await Server.Store.LoginAsync("guest", MD5Helper.CreateHash(Device), SessionTokens.Create(), DateTimeOffset.UtcNow.ToUnixTimeSeconds());
        await Server.Store.WriteAsync(store =>
        {
            PurchaseRows.AddStatusPoints(store, login.Player.Id, UserSection.NextStatusPoints);
            return 0;
        });
    }).GetAwaiter().GetResult();
}
