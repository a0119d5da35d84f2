/*
 * Checks where the menu's lobby button leads and which buttons the menu shows in a slot and in the
 * VIP lobby. Scenes that a test loads or leaves for are registered beforehand, either as a bare
 * root object or through RegisterLobby, which builds a canvas with a top panel. Tests open the
 * menu through the top panel's button and step the host before reading MenuPanelGui.Instance. The
 * static BeforeLeaveSlot event decides whether the menu changes scene itself or leaves that to a
 * listener.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Menu;
using SlotClient.Game.Gui.Panels.Top;

namespace SlotClient.Game.Tests.Gui.Panels;

public sealed class MenuPanelGuiTests : PanelsTestBase
{
    [Fact]
    public void InASlot_TheMenuLeadsBackToTheLobby()
    {
        // A bare root is enough, because the test needs the scene load to complete and looks at
        // nothing inside it.
        Host.Runtime.Scenes.Register("Lobby", _ => new GameObject("LobbyRoot"));
        OpenSlot();
        ClickObject(Top.MenuButton!.GameObject);
        Host.Step(3);
        var menu = MenuPanelGui.Instance!;
        Assert.True(menu.LobbyButton!.GameObject.ActiveSelf);
        Assert.True(menu.PaytableButton!.GameObject.ActiveSelf);
        Assert.False(menu.AboutButton!.GameObject.ActiveSelf);
        Assert.False(menu.VipLobbyButton!.GameObject.ActiveSelf);

        ClickObject(menu.LobbyButton.GameObject);
        Assert.True(Host.RunUntilScene("Lobby", 5));
    }

    [Fact]
    public void ASlotListeningToTheLeaveEvent_DecidesWhereToGo()
    {
        OpenSlot();
        // Nullable so that three outcomes stay apart: null means the event never fired, and
        // Assert.False fails on null as well as on true.
        bool? leftForVip = null;
        Action<bool> leave = isVip => leftForVip = isVip;
        MenuPanelGui.BeforeLeaveSlot += leave;
        try
        {
            ClickObject(Top.MenuButton!.GameObject);
            Host.Step(3);
            ClickObject(MenuPanelGui.Instance!.LobbyButton!.GameObject);
            Host.Step(2);
        }
        finally
        {
            MenuPanelGui.BeforeLeaveSlot -= leave;
        }

        Assert.False(leftForVip);
        // With a listener attached the menu loads nothing itself, so the slot is still the active
        // scene.
        Assert.Equal(Slot, Host.ActiveSceneName);
    }

    [Fact]
    public void InTheVipLobby_TheLobbyButtonLoadsTheLobbyDirectly()
    {
        var left = 0;
        Action<bool> leave = _ => left++;
        RegisterLobby("LobbyVip");
        Host.Runtime.Scenes.Register("Lobby", _ => new GameObject("LobbyRoot"));
        Host.Runtime.Scenes.LoadScene("LobbyVip");
        Host.Step(3);
        // Attached to show that leaving the VIP lobby bypasses the slot's leave event: the counter
        // must still be 0 after the ordinary lobby has loaded.
        MenuPanelGui.BeforeLeaveSlot += leave;
        try
        {
            ClickObject(TopPanelGui.Instance!.MenuButton!.GameObject);
            Host.Step(3);
            var menu = MenuPanelGui.Instance!;
            Assert.True(menu.LobbyButton!.GameObject.ActiveSelf);
            Assert.False(menu.PaytableButton!.GameObject.ActiveSelf);
            Assert.True(menu.AboutButton!.GameObject.ActiveSelf);
            ClickObject(menu.LobbyButton.GameObject);
            Assert.True(Host.RunUntilScene("Lobby", 5));
        }
        finally
        {
            // Removed in the finally block because a leftover listener on this static event would
            // stop the menu from leaving slots in later tests.
            MenuPanelGui.BeforeLeaveSlot -= leave;
        }

        Assert.Equal(0, left);
    }

    [Fact]
    public void TheTopPanel_MountsUnderALobbyRoot()
    {
        RegisterLobby("Lobby");
        Host.Runtime.Scenes.LoadScene("Lobby");
        Host.Step(3);

        Assert.Equal("100,000", Host.ReadLabel("TopPanelRoot/TopPanel/Content/Balance/CoinsLabel"));
        Assert.Equal("5", Host.ReadLabel("PlayerLevelLabel"));
        Assert.True(Host.Find("TopPanelRoot/TopPanel")!.ActiveInHierarchy);
    }

    private void RegisterLobby(string name)
    {
        Host.Runtime.Scenes.Register(name, _ =>
        {
            var canvas = GameObject.CreateUi("LobbyCanvas", null);
            canvas.RectTransform!.StretchToParent();
            canvas.AddComponent<Engine.UI.Canvas>();
            var root = GameObject.CreateUi("TopPanelRoot", canvas.Transform).RectTransform!;
            // Both anchors sit on the parent's top edge and span its width. With the pivot at the
            // top, a SizeDelta of 0 across keeps the full width and the panel's height extends
            // downward.
            root.AnchorMin = new System.Numerics.Vector2(0f, 1f);
            root.AnchorMax = new System.Numerics.Vector2(1f, 1f);
            root.Pivot = new System.Numerics.Vector2(0.5f, 1f);
            root.SizeDelta = new System.Numerics.Vector2(0f, TopPanelTemplate.Height);
            TopPanelGui.Mount(root);
        });
    }
}
