/*
 * Checks the experience bar of the top panel: its animated gain, its label and its look for a
 * featured slot. The base class feeds a level that runs from 1000 to 2000 points, so the bar
 * counts from 1000. Points set before OpenSlot are the starting state, while points set afterwards
 * start an animation.
 */
using SlotClient.Game.Gui.Panels;
using SlotClient.Game.Gui.Panels.Top;

namespace SlotClient.Game.Tests.Gui.Panels;

public sealed class XPBarAnimationControllerTests : PanelsTestBase
{
    [Theory]
    [InlineData(1500L, 1503L, 503L, "50%")]
    [InlineData(1500L, 1900L, 900L, "90%")]
    [InlineData(1500L, 2600L, 1600L, "100%")]
    public void AGain_AdvancesByElapsedTime_AndTheAnimationEnds(long before, long after, long expectedInLevel, string expectedPercent)
    {
        // Rows trace as follows: 1503 - 1000 = 503 points of 1000, shown as 50%; 2600 gives 1600,
        // past the level's end, where the points run on but the percentage stops at 100%.
        Models.User.Points.Value = before;
        OpenSlot();
        var bar = Top.XPBar!;
        Assert.Equal(before - 1000, bar.CurrentLevelPoints);

        Models.User.Points.Value = after;
        Host.StepSeconds(0.5);
        // A gain below 10 points, such as the 3 of the first row, may already have finished after
        // half a second, so only larger gains must still be moving.
        Assert.True(bar.IsAnimating || after - before < 10);
        Assert.InRange(bar.CurrentLevelPoints, before - 1000, expectedInLevel);

        Host.StepSeconds(0.6);
        Assert.False(bar.IsAnimating);
        Assert.Equal(expectedInLevel, bar.CurrentLevelPoints);
        Assert.Equal(expectedPercent, Host.ReadLabel("Percentage"));
    }

    [Fact]
    public void PointsBelowTheLevelsStart_ShowAnEmptyBar_NotANegativeOne()
    {
        // These points lie 600 below the level's start; both views must show zero instead of -60%
        // or -600.
        Models.User.Points.Value = 400;
        OpenSlot();
        Assert.Equal("0%", Host.ReadLabel("Percentage"));
        Host.StepSeconds(5.1);
        Assert.Equal("0/1K", Host.ReadLabel("Percentage"));
    }

    [Fact]
    public void TheLabel_AlternatesBetweenPercentAndPoints_AndHoldsPointsWhileTheHintIsOpen()
    {
        OpenSlot();
        Assert.Equal("50%", Host.ReadLabel("Percentage"));
        // The label changes view every 5 seconds, and the extra 0.1 s carries the clock just past
        // each change.
        Host.StepSeconds(5.1);
        Assert.Equal("500/1K", Host.ReadLabel("Percentage"));
        Host.StepSeconds(5.1);
        Assert.Equal("50%", Host.ReadLabel("Percentage"));

        // The label is in its percent view here, so the points that appear next come from the open
        // hint and not from the regular change.
        ClickObject(Top.XPBarButton!.GameObject);
        Host.Step(2);
        Assert.True(Top.HintPanel!.ActiveSelf);
        Assert.Equal("500/1K", Host.ReadLabel("Percentage"));
        Assert.Equal("LVL 6", Host.ReadLabel("NextLevel"));
        // Stops about half a second before the hint is due to fold, to show that it holds the
        // points view until then.
        Host.StepSeconds(HintPanel.ShowSeconds - 0.5);
        Assert.True(Top.HintPanel.ActiveSelf);
        Assert.Equal("500/1K", Host.ReadLabel("Percentage"));

        // The hint folds by itself, and the percent view comes back.
        Host.StepSeconds(0.6);
        Host.Step(3);
        Assert.False(Top.HintPanel.ActiveSelf);
        Assert.Equal("50%", Host.ReadLabel("Percentage"));
    }

    [Fact]
    public void TheFeaturedSlotLook_SwapsTheFillAndShowsTheRibbon()
    {
        OpenSlot();
        var feature = (TopPanelFeatureSlotController)Top.FeatureSlotController!;
        // The image is fetched once, before the toggles, so the checks prove that the sprite
        // changes on the same image and is restored afterwards.
        var fill = feature.GetSliderImage()!;

        feature.ToggleFeatureSlotUI(true);
        Assert.Same(feature.FeatureXpSliderSprite, fill.Sprite);
        Assert.True(feature.RibbonImage!.Enabled);

        feature.ToggleFeatureSlotUI(false);
        Assert.Same(feature.NormalXpSliderSprite, fill.Sprite);
        Assert.False(feature.RibbonImage.Enabled);
    }
}
