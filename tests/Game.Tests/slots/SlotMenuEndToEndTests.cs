/*
 * Plays the slot from the lobby through real clicks to check that its panels stay usable during a
 * win and that its drop-down menu folds when it should. Both tests enter the slot first, because
 * the panel singletons they read belong to it. The first scripts a win and works the panels while
 * the lines cycle. The second opens the menu three times through one helper and closes it each
 * time by a different action.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Slots.Engine.Paytables;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The slot's panels around a win and its drop-down menu, played from the lobby as a player does.</summary>
public sealed class SlotMenuEndToEndTests : StartedGameTestBase
{
    public SlotMenuEndToEndTests()
        : base("slot-menu-device")
    {
    }

    /// <summary>
    /// Looked up again on each access, so nothing here may be read before the slot has been
    /// entered.
    /// </summary>
    private static TopPanelGui Top => TopPanelGui.Instance!;

    private static GameObject Menu => Top.MenuPanel!;

    [Fact]
    public void WhileAWinsLinesCycle_ThePanelsButtonsTakePresses_AndOneTapOnMenuOpensIt()
    {
        EnterSlotFromLobby();
        // The win has to be scripted before the spin click, since it decides the outcome of the
        // next spin.
        Game.WinNext(3);
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        RunUntil(() => Machine.IsHighlightWinLinesEvent(), 30);
        Host.Step(2);

        var bottom = BottomPanelGui.Instance!;
        ButtonController[] panelButtons = [Top.MenuButton!, Top.ShopButton!, bottom.MaxbetButton!, bottom.BoostButton!];
        // The name in the message tells which of the four buttons was locked.
        Assert.All(panelButtons, static button => Assert.False(button.IsLocked, button.GameObject.Name + " is dimmed"));

        Click(Top.MenuButton!.GameObject);
        Host.Step(2);
        Assert.True(Menu.ActiveSelf, "one tap on MENU opens it while the lines cycle");
    }

    [Fact]
    public void TheMenuFoldsAway_WhenThePayTableOpens_OnATapOnTheReels_AndWhenASpinStarts()
    {
        EnterSlotFromLobby();

        OpenTheMenu();
        Click(Host.Find("PaytableButton")!);
        RunUntil(() => GameObject.FindObjectOfType<PaytablePopup>() is { IsActive: true }, 10);
        Assert.False(Menu.ActiveSelf, "the pay table stands alone");
        Assert.True(Host.ClickEach("CloseButton", 10));
        // The next opening needs the popup gone and the machine ready for a spin, so the test
        // waits for both.
        RunUntil(() => !PopupsManager.IsPopupShown && Machine.CanSpin(), 10);

        OpenTheMenu();
        var renderer = Host.Runtime.Backend.Renderer;
        // Clicks by position, half the width and half the height of the screen, instead of naming
        // an object.
        Host.ClickAt(new System.Numerics.Vector2(renderer.Width / 2f, renderer.Height / 2f));
        Host.Step(2);
        Assert.False(Menu.ActiveSelf, "a tap on the reels folds the menu");

        OpenTheMenu();
        Click(BottomPanelGui.Instance!.SpinButton!.GameObject);
        // Waits for the spin to be under way, not for its end, so the menu must already be folded
        // by then.
        RunUntil(() => !Machine.IsSpinOver, 5);
        Assert.False(Menu.ActiveSelf, "a spin folds the menu");
    }

    private void OpenTheMenu()
    {
        // Frames run before the click to let the previous action settle, and after it so the menu
        // is active when asserted.
        Host.Step(2);
        Click(Top.MenuButton!.GameObject);
        Host.Step(2);
        Assert.True(Menu.ActiveSelf);
    }
}
