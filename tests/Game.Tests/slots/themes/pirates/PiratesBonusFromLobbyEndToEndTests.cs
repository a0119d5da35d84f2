using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Gui.Popups;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Pirates.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Pirates;

/// <summary>The Pirates bonus from the lobby: the maps' hint, the result screen's captions, and nothing opening over the stage after Collect.</summary>
public sealed class PiratesBonusFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public PiratesBonusFromLobbyEndToEndTests()
        : base("pirates-bonus-lobby-device")
    {
    }

    [Fact]
    public void TheStagesNameWhatTheyShow_AndAfterCollectNoOfferOpensUntilTheStageHasClosed()
    {
        EnterTheMachine("pirates");
        PressSpin();
        RunUntil(() => BonusGameBase.Instance is PiratesStage1, 60);
        Host.StepSeconds(0.5);

        // The hint names the maps and stands clear of them and their values.
        var hint = ((PiratesStage1)BonusGameBase.Instance!).Hint!.GetComponentInChildren<Text>()!;
        Assert.Equal("Tap a treasure map", hint.Value);
        var hintRect = RectTransformUtility.GetScreenRect(hint.RectTransform!);
        foreach (var map in ((PiratesStage1)BonusGameBase.Instance!).Items)
        {
            Assert.False(RectTransformUtility.GetScreenRect(map.GameObject.RectTransform!).Overlaps(hintRect), "the hint covers a map");
            Assert.False(RectTransformUtility.GetScreenRect(map.LoseTextField!.RectTransform!).Overlaps(hintRect), "the hint covers a map's value");
        }

        Assert.True(Host.Click(PiratesBonusSceneBuilder.ObjectName("Scroll", 2)));
        RunUntil(() => BonusGameBase.Instance is PiratesStage2, 30);
        Host.StepSeconds(0.5);
        Assert.True(Host.Click(PiratesBonusSceneBuilder.ObjectName("Cannon", 1)));
        RunUntil(() => BonusGameBase.Instance is PiratesStage3, 30);
        Host.StepSeconds(0.5);
        var stage3 = (PiratesStage3)BonusGameBase.Instance!;
        Assert.True(Host.Click(PiratesBonusSceneBuilder.ObjectName("Hole", 1)));
        RunUntil(() => stage3.StageDonePanel!.LastTrigger.Length > 0, 10);
        Host.StepSeconds(2.5);

        // "TOTAL WIN" once: the panel's title says it, its caption tells what was found.
        var texts = stage3.StageDonePanel!.GameObject.GetComponentsInChildren<Text>().Where(static t => t.GameObject.ActiveInHierarchy && t.Value == "TOTAL WIN").Select(static t => t.Transform.Parent!.GameObject.Name).Distinct().ToList();
        Assert.Single(texts);

        Assert.True(Host.Click("BackToGame"));
        RunUntil(() => FinishBgAndFsPopup.Instance is { IsActive: true }, 10);
        Host.StepSeconds(1);
        Assert.True(Host.Click(Host.Find("CollectButton")!));

        // The connect offer comes due at that moment, as the offers' rotation may bring it.
        SlotClient.Game.State.StateLinks.Show(SlotClient.Game.State.StatePopup.SocialConnectOffer, "connect");
        var overTheStage = false;
        RunUntil(
            () =>
            {
                overTheStage |= EngineObject.IsAlive(OfferFBConnect.Instance) && Host.ActiveSceneName != "pirates";
                return Host.ActiveSceneName == "pirates" && Machine is not null && Machine.CanSpin();
            },
            30);
        Assert.False(overTheStage, "an offer opened over the bonus stage");
        RunUntil(() => EngineObject.IsAlive(OfferFBConnect.Instance), 10);
    }
}
