/*
 * Plays the themed pick bonus through the real scene: a scripted server answer wins the bonus, a
 * spin leads into the stage scene, items are tapped by name, and the finish popup leads back to
 * the slot. EnterTheBonus and ReturnToTheSlot frame the tests, and what lies between looks at
 * values, click blocking, item looks, animator parameters or a broken record. Taps are timed by
 * waiting for IdlingGroup, the state in which the game takes a pick. The script object is shared
 * with the server, so it must be told what to answer before the spin starts.
 */
using SlotClient.Engine.Animation;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.BonusGames.Pick;
using SlotClient.Game.Tests.Slots.Harness;

namespace SlotClient.Game.Tests.Slots;

/// <summary>The common pick bonus game played from the local server's record to its finish popup and back to the slot.</summary>
public sealed class PickBonusEndToEndTests : ThemeServerTestBase
{
    /// <summary>
    /// The same object the base class gives to the server, kept here so that a test can script the
    /// next record.
    /// </summary>
    private readonly PickTestThemeGame _answers;

    public PickBonusEndToEndTests()
        : this(new PickTestThemeGame())
    {
    }

    /// <summary>
    /// Chained from the public constructor so that one instance reaches both the base class and the
    /// field; a second instance would script a game the server does not use.
    /// </summary>
    private PickBonusEndToEndTests(PickTestThemeGame answers)
        : base(PickTestTheme.Definition(), answers, "e2e-device-hash-pick-bonus")
    {
        _answers = answers;
        PutStagesInBuild();
    }

    [Fact]
    public void ThePicksShowTheServersValuesInOrder_TheMissedItemsTheRest_AndTheTotalIsTheServers()
    {
        var game = EnterTheBonus();
        var steps = game.Config.StepList;
        var picks = steps.Where(s => s.Pick).ToList();

        // Whatever item is tapped, the values come in the server's order.
        int[] taps = [6, 1, 4];
        // Each turn waits for the group to idle again, since a tap made while the last pick is
        // still being shown would not count. The array holds three taps, so the record must not
        // carry more than three picks.
        for (var i = 0; i < picks.Count; i++)
        {
            RunUntil(() => game.CurrentState == BonusGameState.IdlingGroup, 10);
            Assert.True(Host.Click(PickBonusSceneBuilder.ItemName(0, taps[i])));
            Assert.True(game.ItemGroupList[0].ItemList[taps[i]].Selected);
            Assert.Equal(picks[i], game.Config.LastStepMade);
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 20);
        var group = game.ItemGroupList[0];
        // Items never tapped and items showing a missed value are counted apart: the first number
        // follows from the scene's size, the second from the length of the server's missed list.
        Assert.Equal(PickTestTheme.Items - picks.Count, group.ItemList.Count(i => !i.Selected));
        Assert.Equal(PickTestThemeGame.MissedValues.Length, group.ItemList.Count(i => i.ItemState == BonusGameItemState.RevealMissed));
        Assert.Equal(game.TotalWin.Value, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        // The record's multiplier counts in total bets, so 2.5 at a total bet of 30 would be a win
        // of 75.
        Assert.Equal(Math.Round(Models.Slot.BonusGame!.multiplier * Models.Slot.TotalBet), FinishBgAndFsPopup.Instance.Info.TotalWin);
        Host.Step(2);
        Assert.Equal("Bonus game over", Host.ReadLabel("FinishBgAndFsPopup/Window/Title/TitleText"));

        ReturnToTheSlot();
    }

    [Fact]
    public void WhileAnAnimationBlocksTheClicks_ATapOnAnItemIsNotTaken()
    {
        var game = EnterTheBonus();
        var blocker = game.GetComponent<BonusGameClickBlocker>()!;
        RunUntil(() => game.CurrentState == BonusGameState.IdlingGroup, 10);

        blocker.BlockClick();
        // The click still reaches the item and returns true; only the game declines it. That is
        // why the item's Selected flag and the unchanged state are checked instead of the click's
        // result.
        Assert.True(Host.Click(PickBonusSceneBuilder.ItemName(0, 2)));
        Host.Step(2);
        Assert.False(game.ItemGroupList[0].ItemList[2].Selected);
        Assert.Equal(BonusGameState.IdlingGroup, game.CurrentState);

        // The same item is tapped again after the release, which shows that the blocked tap
        // neither used up the pick nor left the item dead.
        blocker.AllowClick();
        Assert.True(Host.Click(PickBonusSceneBuilder.ItemName(0, 2)));
        Assert.True(game.ItemGroupList[0].ItemList[2].Selected);
    }

    [Fact]
    public void APickedItemShowsTheRimAndTheBadgeOfItsValue_AndTheMissedOnesTheShade()
    {
        var game = EnterTheBonus();
        var group = game.ItemGroupList[0];
        Assert.Equal(GroupConfigType.Simple, group.ConfigType);
        RunUntil(() => game.CurrentState == BonusGameState.IdlingGroup, 10);
        var item = group.ItemList[5];
        Assert.All(group.ItemList, static i => Assert.Equal(BonusGameItem.DefaultStyleIndex, i.ItemStyleSwitchers[0].AppliedIndex));
        Assert.False(Looks(item, "SelectedRim").ActiveSelf);

        // The first pick of the list is the value to expect on item 5, because the order of the
        // picks does not depend on which item is tapped.
        var first = game.Config.StepList.First(static s => s.Pick);
        Assert.True(Host.Click(PickBonusSceneBuilder.ItemName(0, 5)));
        Host.Step(2);
        Assert.True(Looks(item, "SelectedRim").ActiveSelf);
        Assert.False(Looks(item, "MissedShade").ActiveSelf);
        Assert.Equal((int)first.PickType, item.ItemTypeSwitchers[0].AppliedIndex);
        // The order has to follow the type numbers, starting at CoinsTypeIndex: entry 0 belongs to
        // that index, entry 1 to the next. A badge is active only where its number equals the type
        // of the pick, so exactly the fitting one may show.
        string[] badges = ["CoinsBadge", "MultiplierBadge", "NextBadge", "CollectBadge"];
        for (var b = 0; b < badges.Length; b++)
        {
            Assert.Equal(b + BonusGameItem.CoinsTypeIndex == (int)first.PickType, Looks(item, badges[b]).ActiveSelf);
        }

        int[] others = [0, 1, 2, 3, 4, 6, 7];
        // Uses up the remaining picks without knowing how many there are. Item 5 is left out
        // because it is already taken, and the loop ends once the group is revealing or the popup
        // is up.
        for (var i = 0; i < others.Length && game.CurrentState != BonusGameState.RevealingGroup && FinishBgAndFsPopup.Instance is null; i++)
        {
            RunUntil(() => game.CurrentState is BonusGameState.IdlingGroup or BonusGameState.RevealingGroup || FinishBgAndFsPopup.Instance is not null, 10);
            // The result is not asserted: the wait may also have ended on the reveal or the popup,
            // where a tap no longer picks anything.
            Host.Click(PickBonusSceneBuilder.ItemName(0, others[i]));
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 20);
        foreach (var missed in group.ItemList.Where(static i => i.ItemState == BonusGameItemState.RevealMissed))
        {
            Assert.True(Looks(missed, "MissedShade").ActiveSelf);
            Assert.False(Looks(missed, "SelectedRim").ActiveSelf);
        }

        // Without this the loop above would pass on an empty selection and prove nothing about the
        // shade.
        Assert.Contains(group.ItemList, static i => i.ItemState == BonusGameItemState.RevealMissed);
    }

    [Fact]
    public void ThePicksReachTheAnimatorsOfTheGameAndTheItem_ThroughTheirParameters()
    {
        var game = EnterTheBonus();
        RunUntil(() => game.CurrentState == BonusGameState.IdlingGroup, 10);
        // The animators are attached before the tap, because the values are read straight after
        // it.
        var gameAnimator = Watching(game);
        var item = game.ItemGroupList[0].ItemList[3];
        var itemAnimator = Watching(item);
        var first = game.Config.StepList.First(static s => s.Pick);

        Assert.True(Host.Click(PickBonusSceneBuilder.ItemName(0, 3)));
        // No step is run between the click and these checks, so the parameters must be written
        // while the click is handled. After one pick PicksUsed is 1 and PicksLeft is the game's
        // total less 1.
        Assert.Equal(3, gameAnimator.GetInteger("LastSelectedIndex"));
        Assert.Equal((int)first.PickType, gameAnimator.GetInteger("LastSelectedType"));
        Assert.Equal(1, gameAnimator.GetInteger("PicksUsed"));
        Assert.Equal(game.Config.PicksInGame - 1, gameAnimator.GetInteger("PicksLeft"));
        Assert.Equal((int)BonusGameState.InteractingGroup, gameAnimator.GetInteger("GroupState"));
        Assert.Equal((int)BonusGameItemState.Select, itemAnimator.GetInteger(BonusGameItem.ItemStateParameter));
        Assert.Equal((int)first.PickType, itemAnimator.GetInteger(BonusGameItem.ItemTypeParameter));

        int[] others = [0, 1, 2, 4, 5, 6];
        // Taps on until the game reports its end through the animator. Item 3 is missing from the
        // list because it was the first pick.
        for (var i = 0; i < others.Length && !gameAnimator.GetBool("GameOver"); i++)
        {
            RunUntil(() => game.CurrentState == BonusGameState.IdlingGroup || gameAnimator.GetBool("GameOver"), 10);
            Host.Click(PickBonusSceneBuilder.ItemName(0, others[i]));
        }

        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 20);
        Assert.True(gameAnimator.GetBool("GameOver"));
        Assert.Equal((int)BonusGameState.ExitingGame, gameAnimator.GetInteger("GameState"));
    }

    [Fact]
    public void ARecordWithoutPicks_EndsTheGameAtOnce_WithTheServersTotal_AndTheSlotComesBack()
    {
        Warnings.Expect("[BonusGame] The bonus record does not fit the pick game; it ends at once");
        // The record must be spoiled before the bonus is entered, since entering is what makes the
        // server decide it.
        _answers.BreakNextRecord();
        var game = EnterTheBonus();
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(game.EndedOnEntry);
        // The total comes from the record's multiplier and not from steps, so a player is still
        // paid when there is nothing to pick.
        Assert.Equal(Math.Round(Models.Slot.BonusGame!.multiplier * Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
        ReturnToTheSlot();
    }

    /// <summary>
    /// Scripts the win, spins and waits for the game object to exist. The two steps at the end let
    /// the new scene run before a test reads its items.
    /// </summary>
    private BonusGame EnterTheBonus()
    {
        EnterThemedSlot();
        _answers.WinBonusNext();
        Machine.StartSpinClick(false);
        RunUntil(() => BonusGame.Instance is not null, 60);
        Assert.Equal(PickTestTheme.StageScene, Host.Runtime.Scenes.ActiveScene.Name);
        Host.Step(2);
        return BonusGame.Instance!;
    }

    /// <summary>
    /// The count of finished games must still be 0 while the popup waits and become 1 only through
    /// collecting. The shown and the real balance have to agree afterwards.
    /// </summary>
    private void ReturnToTheSlot()
    {
        Assert.Equal(0, FinishedBonusGames);
        CollectAndReturnToTheSlot();
        Assert.Equal(1, FinishedBonusGames);
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    private static SlotClient.Engine.Core.GameObject Looks(BonusGameItem item, string name) => item.Transform.Find(name)!.GameObject;

    // The scene's animator graph, with the parameters the game drives.
    private static Animator Watching(AnimatableBase part)
    {
        // One state without transitions, so the graph changes nothing by itself and the values
        // read back are those the game wrote. Adding the animator to the part's AnimatorList is
        // what makes the part drive it.
        var controller = new AnimatorControllerBuilder("Watch")
            .Int("LastSelectedIndex").Int("LastSelectedType").Int("PicksUsed").Int("PicksLeft").Int("GroupState").Int("GameState")
            .Int("GroupPicksUsed").Int("GroupPicksLeft").Int("CurrentGroup").Int(BonusGameItem.ItemStateParameter).Int(BonusGameItem.ItemTypeParameter)
            .Bool("GameOver").Bool("ExtraMultiplier").Trigger("LabelUpdate").Trigger("LabelReset")
            .State("Idle").Default().Build();
        var animator = part.GameObject.AddComponent<Animator>();
        animator.Controller = controller;
        part.AnimatorList.Add(animator);
        return animator;
    }
}
