/*
 * Opens the Elements pick stage through a spin from the lobby, picks one object and waits for the
 * end popup. It then walks over the stage's objects, comparing screen rectangles with the popup's
 * window and the revealed values with the prize won.
 */
using System.Globalization;
using SlotClient.Engine.UI;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Tests.Slots.Themes.Elements;

/// <summary>The Elements machine's pick stage from the lobby: decoys of the prize's own scale, every pick in sight at the end.</summary>
public sealed class ElementsBonusStageEndToEndTests : BonusEverySpinTestBase
{
    public ElementsBonusStageEndToEndTests()
        : base("elements-bonus-stage-device")
    {
    }

    [Fact]
    public void AfterThePick_TheOtherObjectsShowPrizesOfItsScale_AndTheEndPopupCoversNoneOfThem()
    {
        EnterTheMachine("elements");
        PressSpin();
        RunUntil(() => BonusGameBase.Instance is { } stage && stage.Objects.Count > 0, 60);
        Host.StepSeconds(1);
        var stage = BonusGameBase.Instance!;
        // Picks the object at index 1, which the loop below leaves out of the scale check but
        // still requires to be uncovered.
        Assert.True(Host.Click(BonusStageSceneBuilder.ObjectName(1)));
        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 15);
        Host.StepSeconds(1);

        var prize = stage.StageWin;
        var window = RectTransformUtility.GetScreenRect(FinishBgAndFsPopup.Instance!.Transform.Find("Window")!.GameObject.RectTransform!);
        for (var i = 0; i < stage.Objects.Count; i++)
        {
            var pick = stage.Objects[i];
            var picture = RectTransformUtility.GetScreenRect(pick.RectTransform!);
            Assert.False(picture.Overlaps(window), "the end popup covers pick " + i);
            var label = pick.Transform.Find(stage.WinLabelTag)!.GameObject.GetComponentInChildren<Text>()!;
            Assert.False(RectTransformUtility.GetScreenRect(label.RectTransform!).Overlaps(window), "the end popup covers the value of pick " + i);
            // The label carries thousands separators, so it is parsed with the current culture.
            var shown = long.Parse(label.Value, NumberStyles.AllowThousands, CultureInfo.CurrentCulture);
            if (i != 1)
            {
                // Integer division sets the lower bound: a prize of 1000 allows 200 to 5000.
                Assert.InRange(shown, prize / 5, prize * 5);
            }
        }
    }
}
