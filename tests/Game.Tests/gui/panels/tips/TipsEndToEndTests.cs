/*
 * Taps the experience bar in a slot and follows the tip's life through its flags: appearing,
 * steady, disappearing, hidden. One test lets the tip run out by itself, the other cuts it short
 * with a tap elsewhere.
 */
using SlotClient.Engine.Core;
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;
using SlotClient.Game.Gui.Panels.Tips;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Gui.Panels.Tips;

/// <summary>The slot's experience bar explains itself in a bubble that grows in, stays and fades.</summary>
public sealed class TipsEndToEndTests : StartedGameTestBase
{
    public TipsEndToEndTests()
        : base("tips-e2e-device")
    {
    }

    /// <summary>
    /// Gives null when there is no controller or no active tip for the key. The tests keep the view
    /// they find while it is open, so they can still inspect it after it has closed.
    /// </summary>
    private static SimpleTipView? Open(TipKeys key) =>
        GameObject.FindObjectOfType<TipController>()?.FindActiveTip(key);

    [Fact]
    public void TappingTheExperienceBar_ShowsItsTip_WhichFadesByItself()
    {
        EnterSlotFromLobby();
        Click(TopPanelGui.Instance!.XPBarButton!.GameObject);
        Host.Step(2);
        var tip = Open(TipKeys.ProgressBar)!;
        Assert.Equal(TipsTextLibrary.GetTipById(TipKeys.ProgressBar), tip.Text!.Value);
        Assert.True(tip.IsAppear);

        // The steps add up to a timeline: growth is over by 0.7 s, the fade is running at 4.2 s,
        // and the tip is gone by 4.8 s.
        Host.StepSeconds(0.7);
        Assert.False(tip.IsAppear);
        Assert.Equal(1f, tip.Text.Color.A);
        Host.StepSeconds(3.5);
        Assert.True(tip.IsDisappearing);
        Host.StepSeconds(0.6);
        Assert.False(tip.IsVisible);
        Assert.False(tip.GameObject.ActiveSelf);
    }

    [Fact]
    public void ATapElsewhere_ClosesTheOpenTip()
    {
        EnterSlotFromLobby();
        Click(TopPanelGui.Instance!.XPBarButton!.GameObject);
        // One second is past the growth but well before the tip would fade by itself, so the
        // disappearing seen below comes from the tap.
        Host.StepSeconds(1);
        var tip = Open(TipKeys.ProgressBar)!;
        Host.ClickAt(new System.Numerics.Vector2(640f, 360f));
        Host.Step(2);
        Assert.True(tip.IsDisappearing);
        Host.StepSeconds(0.6);
        Assert.False(tip.IsVisible);
    }
}
