/*
 * Plays the gorilla stage up to the pick of an animal, then compares rectangles in screen space
 * while the fight and the win run. The caption of each active step must stay within the screen and
 * clear of the keys' count.
 */
using SlotClient.Engine.UI;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Tarzan;
using SlotClient.Game.Slots.Themes.Tarzan.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Tarzan;

/// <summary>The Tarzan stage's fight and win captions, read while the camera zooms and pans over the world they stand in.</summary>
public sealed class TarzanStageCaptionsEndToEndTests : BonusEverySpinTestBase
{
    public TarzanStageCaptionsEndToEndTests()
        : base("tarzan-captions-device")
    {
    }

    [Fact]
    public void ThroughTheFightAndTheWin_EachFrameTheCaptionStaysOnScreen_AndClearOfTheKeysCount()
    {
        EnterTheMachine(TarzanTheme.SlotName);
        PressSpin();
        RunUntil(() => BonusGameBase.Instance is TarzanGorillaStage, 60);
        var stage = (TarzanStage)BonusGameBase.Instance!;
        // A pick made during the intro would be ignored, and the fight would never start.
        RunUntil(() => !stage.IsIntroPlaying, 5);
        Assert.True(Host.Click(Host.Find(TarzanBonusSceneBuilder.AnimalName(2))!));

        var keys = stage.KeysLabel!.Transform.Parent!.GameObject.RectTransform!;
        var screen = RectTransformUtility.GetScreenRect(keys.Transform.Parent!.GameObject.RectTransform!);
        // Counts the frames checked for each step; slot 0 stays at zero because the loop starts at
        // step 1.
        var framesSeen = new int[stage.Steps.Count];
        RunUntil(() =>
        {
            for (var s = 1; s < stage.Steps.Count; s++)
            {
                if (!stage.Steps[s].ActiveInHierarchy)
                {
                    continue;
                }

                var caption = RectTransformUtility.GetScreenRect(stage.Steps[s].Transform.Find("Caption")!.GameObject.RectTransform!);
                Assert.False(caption.Overlaps(RectTransformUtility.GetScreenRect(keys)), $"step {s}'s caption runs into the keys' count at {caption}");
                Assert.True(caption.XMin >= screen.XMin && caption.XMax <= screen.XMax && caption.YMin >= screen.YMin && caption.YMax <= screen.YMax, $"step {s}'s caption leaves the screen at {caption}");
                framesSeen[s]++;
            }

            // Going on for more than 30 frames of the win checks its caption over a stretch of the
            // camera's movement, not just at one moment.
            return framesSeen[2] > 30;
        }, 15);
        // Without this, a fight step that never became active would pass with nothing checked.
        Assert.True(framesSeen[1] > 0, "the fight's caption never showed");
    }
}
