/*
 * Plays one bonus round through the real flow: a spin wins it, the stage scene opens, an object is
 * picked, the finish popup shows the win and collecting leads back to the slot. The win read from
 * the stage at the start is the figure the popup is checked against.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The generic test theme's bonus stage, from the spin that wins it back to the slot.</summary>
public sealed class GenericThemeBonusEndToEndTests : ThemeServerTestBase
{
    /// <summary>
    /// Static because an argument to the base constructor cannot read an instance field. The test
    /// needs the very object the base was given, so that WinBonusNext acts on the next spin.
    /// </summary>
    private static readonly GenericTestThemeGame Answers = new();

    public GenericThemeBonusEndToEndTests()
        : base(GenericTestTheme.Definition(), Answers, "e2e-device-hash-generic-stage")
    {
        PutStagesInBuild();
    }

    [Fact]
    public void AWonBonusOpensTheStage_APickShowsTheServersWin_AndTheSlotComesBackWithTheServersBalance()
    {
        EnterThemedSlot();
        Answers.WinBonusNext();

        Machine.StartSpinClick(false);
        RunUntil(() => BonusGameBase.Instance is not null, 60);
        var stage = BonusGameBase.Instance!;
        Assert.Equal(GenericTestTheme.StageScene, Host.Runtime.Scenes.ActiveScene.Name);
        var win = stage.StageWin;
        // Without this, the later comparison with the popup could pass on two zeros.
        Assert.True(win > 0);

        // The objects' outlines blink in turn to invite the pick, and stop once one is picked.
        var outlines = stage.GetComponent<ObjectsOutlineAnimation>()!;
        RunUntil(() => outlines.OutlineObjects.Any(static o => o.ActiveSelf), 5);
        Assert.Equal(1, outlines.OutlineObjects.Count(static o => o.ActiveSelf));
        Assert.True(Host.Click(BonusStageSceneBuilder.ObjectName(1)));
        Assert.True(Host.Click(BonusStageSceneBuilder.ObjectName(2)));
        Assert.True(stage.ObjectClicked);
        Host.StepSeconds(0.5);
        Assert.False(outlines.IsBlinking);
        Assert.All(outlines.OutlineObjects, static o => Assert.False(o.ActiveSelf));
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.Equal(win, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        // The game does not count as finished while the popup is up: 0 here, 1 once the win is
        // collected.
        Assert.Equal(0, FinishedBonusGames);

        CollectAndReturnToTheSlot();
        Assert.Equal(1, FinishedBonusGames);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        Assert.False(Models.Slot.HasBonus.Value);
    }
}
