/*
 * Drives the slot's panel set through its setters and its static init events, and checks the order
 * in which panels come on, what repeated or redundant requests do, and that setters do nothing
 * before a slot has started. OpenSlot returns once the top panel reports itself shown; after that
 * the tests step the host's clock so that show and hide animations can end before the state is
 * read. The init events are static, so handlers are removed in finally blocks; one left behind
 * would go on counting in later tests.
 */
using SlotClient.Engine.Animation;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Bottom;
using SlotClient.Game.Gui.Panels.Quest;
using SlotClient.Game.Gui.Panels.Top;

namespace SlotClient.Game.Tests.Gui.Panels;

public sealed class PanelSetTests : PanelsTestBase
{
    [Fact]
    public void ASlotStart_BringsOnQuestThenBottomThenTopPanel()
    {
        // The handlers go on before OpenSlot because the panels come on while it runs; subscribing
        // afterwards would miss them.
        var order = new List<string>();
        Action<QuestPanel> quest = _ => order.Add("quest");
        Action<BottomPanelGui> bottom = _ => order.Add("bottom");
        Action<TopPanelGui> top = _ => order.Add("top");
        GuiPanels.QuestPanelInitAction += quest;
        GuiPanels.BottomPanelInitAction += bottom;
        GuiPanels.TopPanelInitAction += top;
        try
        {
            OpenSlot();
            Host.StepSeconds(1);
        }
        finally
        {
            GuiPanels.QuestPanelInitAction -= quest;
            GuiPanels.BottomPanelInitAction -= bottom;
            GuiPanels.TopPanelInitAction -= top;
        }

        Assert.Equal(["quest", "bottom", "top"], order);
        Assert.True(GuiPanels.Instance!.GetActiveTopLabel());
        // Balance and level come from the fed user. The last label shows the total bet, 30, and
        // not the chosen bet, which is 1.
        Assert.Equal("100,000", Host.ReadLabel("CoinsLabel"));
        Assert.Equal("5", Host.ReadLabel("PlayerLevelLabel"));
        Assert.Equal("30", Host.ReadLabel("TotalBetLabel"));
    }

    [Fact]
    public void AskingForAPanelAgainBeforeItsAnimationEnds_RunsItsChainOnce()
    {
        OpenSlot();
        var panels = GuiPanels.Instance!;
        var bottomShows = 0;
        Action<BottomPanelGui> counted = _ => bottomShows++;
        // The hide gets a full second to finish before the counter is attached, so only the show
        // that follows is counted.
        panels.SetQuestPanel(false);
        Host.StepSeconds(1);
        GuiPanels.BottomPanelInitAction += counted;
        try
        {
            panels.SetQuestPanel(true);
            Host.Step();
            // These requests arrive one frame into the show animation. They must join the running
            // chain: a count of 3 would mean that each call started its own.
            panels.SetQuestPanel(true);
            panels.SetQuestPanel(true);
            Host.StepSeconds(2);
        }
        finally
        {
            GuiPanels.BottomPanelInitAction -= counted;
        }

        Assert.Equal(1, bottomShows);
    }

    [Fact]
    public void AskingForAPanelAlreadyShown_RunsWhatFollowsItsShowAtOnce()
    {
        OpenSlot();
        Host.StepSeconds(1);
        var bottomShows = 0;
        Action<BottomPanelGui> counted = _ => bottomShows++;
        GuiPanels.BottomPanelInitAction += counted;
        try
        {
            // The quest panel is already on, so there is no show animation to wait for, yet the
            // bottom panel's init event must still be raised once.
            GuiPanels.Instance!.SetQuestPanel(true);
            Host.StepSeconds(1);
        }
        finally
        {
            GuiPanels.BottomPanelInitAction -= counted;
        }

        Assert.Equal(1, bottomShows);
    }

    [Fact]
    public void BeforeTheSlotStarts_NoSetterHasAnyEffect()
    {
        // The component sits on a bare object with no slot scene loaded, so moving stays blocked
        // and both requests are dropped, not queued.
        var holder = new Engine.Core.GameObject("Panels");
        var panels = holder.AddComponent<GuiPanels>();
        panels.SetBottomPanel(true);
        panels.SetTopPanel(true);
        Host.StepSeconds(1);

        Assert.True(panels.IsMovingBlocked);
        Assert.Null(panels.GetBottomPanel());
        Assert.Null(panels.GetTopPanel());
    }

    [Fact]
    public void HidingAPanel_DeactivatesItAfterItsHideAnimation()
    {
        OpenSlot();
        var panels = GuiPanels.Instance!;
        panels.SetBottomPanel(false);
        Host.StepSeconds(1);

        // The getter still returns the hidden panel: hiding deactivates the object without
        // destroying it, which lets the next call bring it back.
        Assert.False(panels.GetBottomPanel()!.GameObject.ActiveSelf);
        panels.SetBottomPanel(true);
        Host.StepSeconds(1);
        Assert.True(panels.GetBottomPanel()!.GameObject.ActiveSelf);
        Assert.True(panels.GetBottomPanel()!.GetComponent<Animator>()!.GetBool(AnimatorHashes.Active));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void UserChoiceState_DefaultsUntilAChoiceIsMade(bool defaultValue, bool expectedBefore)
    {
        var state = new UserChoiceState();
        Assert.Equal(defaultValue && expectedBefore, state.IsOn(defaultValue));
        // Each choice is read back with the opposite default, which shows that a choice, once
        // made, outweighs the argument.
        state.Toggle(false);
        Assert.False(state.IsOn(true));
        state.Toggle(true);
        Assert.True(state.IsOn(false));
    }
}
