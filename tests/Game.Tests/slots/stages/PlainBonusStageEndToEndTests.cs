/*
 * Plays a bonus on a pick-one stage against the local server, from the winning spin to the return
 * to the slot. EnterTheStage arms the shared answers, spins and hands back the running stage; each
 * test then picks an object, waits for the finish popup and collects it. One test ties the end of
 * the pick to the picked object's animation, the other removes the animators and relies on a delay
 * instead. Both use the base class's count of finished bonus games to show that the slot was told
 * once.
 */
using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots.Stages;

/// <summary>A bonus played on the common pick-one stage (a theme that brings only that stage), from the winning spin back to the slot.</summary>
public sealed class PlainBonusStageEndToEndTests : ThemeServerTestBase
{
    /// <summary>
    /// Static because it is passed to the base constructor, where instance fields can't be read
    /// yet; the server and the tests must share this one object for WinBonusNext to take effect.
    /// </summary>
    private static readonly PlainBonusAnswers Answers = new();

    public PlainBonusStageEndToEndTests()
        : base(PickOneStageTheme(), Answers, "e2e-device-hash-plain-stage")
    {
        PutStagesInBuild();
    }

    [Fact]
    public void ThePickEndsWhenThePickedObjectsAnimationEnds_AndTheFinishShowsOnce()
    {
        var stage = EnterTheStage();
        Assert.True(Host.Click(BonusStageSceneBuilder.ObjectName(1)));
        var picked = stage.Objects[1].GetComponent<Animator>()!;

        // Held mid-animation, the pick does not end by itself.
        Host.Step(2);
        Assert.True(picked.GetCurrentStateInfo(0).IsName(BonusStageObjectAnimation.WinState));
        // Freezing the animator for three seconds shows that the end waits for the animation and
        // not for a timer.
        picked.Speed = 0f;
        Host.StepSeconds(3);
        Assert.Null(FinishBgAndFsPopup.Instance);
        // Until then only the picked object shows its win label.
        Assert.All(stage.Objects, o => Assert.Equal(o == stage.Objects[1], Label(stage, o).GameObject.ActiveInHierarchy));

        // Once it plays out the decoys show; their own lose animations end too, and the stage still ends once.
        picked.Speed = 1f;
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        // Leaves time for the lose animations to end, so that object 0, which wasn't picked,
        // reaches its done state.
        Host.StepSeconds(3);
        Assert.All(stage.Objects, o => Assert.True(Label(stage, o).GameObject.ActiveInHierarchy));
        Assert.True(stage.Objects[0].GetComponent<Animator>()!.GetCurrentStateInfo(0).IsName(BonusStageObjectAnimation.DoneState));
        Assert.Equal(stage.StageWin, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Empty(GameEventsSystem.Instance!.Get().Events);

        CollectAndReturnToTheSlot();
        // Extra time in which a second finish popup or a second end of the bonus would come to
        // light.
        Host.StepSeconds(3);
        Assert.Null(FinishBgAndFsPopup.Instance);
        Assert.Equal(1, FinishedBonusGames);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    [Fact]
    public void ObjectsWithoutAnAnimationEndThePickAfterTheFallbackDelay()
    {
        var stage = EnterTheStage();

        // Scene data of a stage whose objects carry no animation of their own.
        foreach (var target in stage.Objects)
        {
            // The animators must be gone before the click, or the pick would follow the animation
            // again.
            EngineObject.DestroyImmediate(target.GetComponent<Animator>()!);
        }

        Assert.True(Host.Click(BonusStageSceneBuilder.ObjectName(0)));
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(stage.StageWin, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        CollectAndReturnToTheSlot();
        Assert.Equal(1, FinishedBonusGames);
    }

    private static SlotThemeDefinition PickOneStageTheme()
    {
        var theme = new SlotThemeDefinition { SlotName = GenericTestTheme.SlotName };
        theme.Scenes[GenericTestTheme.StageScene] = static _ => BonusStageSceneBuilder.PickOne(GenericTestTheme.SlotName);
        return theme;
    }

    /// <summary>
    /// The search includes inactive objects, since labels are looked up while still hidden.
    /// </summary>
    private static Text Label(BonusGameBase stage, GameObject target) =>
        target.Transform.Find(stage.WinLabelTag)!.GameObject.GetComponentInChildren<Text>(true)!;

    private BonusGameBase EnterTheStage()
    {
        EnterThemedSlot();
        // Has to come before the spin, whose answer then carries the bonus.
        Answers.WinBonusNext();
        Machine.StartSpinClick(false);
        RunUntil(() => BonusGameBase.Instance is not null, 60);
        Assert.Equal(GenericTestTheme.StageScene, Host.Runtime.Scenes.ActiveScene.Name);
        // A win of zero would make the later comparison with the popup's total prove little.
        Assert.True(BonusGameBase.Instance!.StageWin > 0);
        return BonusGameBase.Instance;
    }
}
