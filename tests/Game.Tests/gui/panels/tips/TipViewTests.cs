/*
 * Checks tip bubbles without the started game: TipsTemplate builds a controller with its pool of
 * views, and Anchor makes the control a tip belongs to. The arrow tests call SetSettings on a
 * pooled view directly, since only the layout matters there, while the last test goes through the
 * controller's activate and deactivate calls to follow a tip over time.
 */
using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Presentation;
using SlotClient.Game.Gui.Panels.Tips;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Gui.Panels.Tips;

/// <summary>Where a tip bubble puts its arrows, and how an immortal tip stays.</summary>
public sealed class TipViewTests : FrameTestBase
{
    private readonly TipController _controller;

    public TipViewTests() => _controller = TipsTemplate.Build(UiBuilder.Stretched("Root", null));

    /// <summary>
    /// The bubble is 200 by 100, so its sides lie 100 and 50 from the centre: RIGHT_DOWN gives
    /// (100, -50). The arrow points up at 0 degrees and turns counter-clockwise, so left is 90 and
    /// the lower right corner is -135.
    /// </summary>
    [Theory]
    [InlineData(ArrowAnchors.RIGHT_DOWN, 100f, -50f, -135f)]
    [InlineData(ArrowAnchors.CENTER_UP, 0f, 50f, 0f)]
    [InlineData(ArrowAnchors.CENTER_LEFT, -100f, 0f, 90f)]
    public void TheBigArrow_SitsOnItsSide_TurnedToIt(ArrowAnchors side, float x, float y, float degrees)
    {
        var view = (TipView)_controller.TipsPool[0];
        view.SetSettings(Anchor(new Vector2(200f, 100f), Vector2.Zero, ArrowType.BigArrow, side));
        Assert.Equal(new Vector2(x, y), view.BigArrowRect!.AnchoredPosition);
        var expected = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f);
        // The dot product of two unit quaternions is the cosine of half the angle between them, so
        // 0.9999 allows about 1.6 degrees of error.
        Assert.True(Quaternion.Dot(expected, view.BigArrowRect.LocalRotation) > 0.9999f);
    }

    [Fact]
    public void TheSmallArrow_PointsBackAtTheControl_NoFurtherThanItsLimit()
    {
        var view = (TipView)_controller.TipsPool[0];
        view.SmallArrowLimit = 0.8f;
        view.SetSettings(Anchor(new Vector2(200f, 100f), new Vector2(-300f, 0f), ArrowType.SmallArrow, ArrowAnchors.CENTER));
        // The bubble sits 300 to the left of its control, so the arrow is drawn to the right, but
        // it stops at 0.8 of the half width: 100 * 0.8 = 80.
        Assert.Equal(80f, view.SmallArrowRect!.AnchoredPosition.X);
        Assert.False(view.BigArrowRect!.GameObject.ActiveSelf);
    }

    [Fact]
    public void AnImmortalTip_StaysUntilItIsDeactivated()
    {
        Host.Step(1);
        var anchor = Anchor(new Vector2(200f, 100f), Vector2.Zero, ArrowType.Nope, ArrowAnchors.CENTER);
        anchor.IsImmortal = true;
        _controller.ActivateTip(anchor);
        // Ten seconds is well past the time at which an ordinary tip has faded by itself.
        Host.StepSeconds(10);
        var tip = _controller.FindActiveTip(anchor.Key)!;
        Assert.True(tip.IsVisible);
        _controller.DeactivateTip(anchor);
        // Deactivating starts a fade and does not hide the tip at once, so the check waits it out.
        Host.StepSeconds(0.6);
        Assert.False(tip.IsVisible);
    }

    /// <summary>
    /// IsImmortal is left for the caller to set, and it has to be set before the tip is activated.
    /// </summary>
    private static TipAnchor Anchor(Vector2 size, Vector2 offset, ArrowType arrow, ArrowAnchors side)
    {
        var anchor = UiBuilder.Placed("Control", null, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(50f, 50f)).GameObject.AddComponent<TipAnchor>();
        anchor.Key = TipKeys.TotalBet;
        anchor.Size = size;
        anchor.Offset = offset;
        anchor.ArrowType = arrow;
        anchor.DirArrow = side;
        return anchor;
    }
}
