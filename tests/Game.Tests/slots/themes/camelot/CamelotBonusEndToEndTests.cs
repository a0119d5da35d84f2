/*
 * Plays the Camelot siege against scripted server answers. A test sets SiegeMultiplier first,
 * because the answers use that value up on the next bonus record, and then EnterTheSiege arms the
 * winning spin and returns the running game. The two tests of a full siege let CamelotSiegeDriver
 * fire the shots and compare the summed shares with the multiplier; another fires one shot by
 * hand, and the last sends a record that cannot be played. Tests that reach the finish popup check
 * its total before returning to the slot.
 */
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Themes.Camelot;
using SlotClient.Game.Slots.Themes.Camelot.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Camelot;

/// <summary>The Camelot siege, from the spin that wins it through its turns to the finish popup and back to the slot.</summary>
public sealed class CamelotBonusEndToEndTests : StagedBonusTestBase
{
    private const int Level = 60;
    private readonly CamelotScriptedAnswers _answers;

    public CamelotBonusEndToEndTests()
        : this(new CamelotScriptedAnswers())
    {
    }

    /// <summary>
    /// The public constructor creates the answers and passes them here, so that the server and the
    /// field share one object; otherwise a multiplier set by a test would not reach the bonus.
    /// </summary>
    private CamelotBonusEndToEndTests(CamelotScriptedAnswers answers)
        : base(CamelotTheme.Definition(), answers, "e2e-device-hash-camelot-bonus") => _answers = answers;

    [Fact]
    public void TheSiege_SharesTheWholePartOfTheServersMultiplierOverTheSoldiersHit_TurnByTurn_AndThePopupShowsTheServersTotal()
    {
        // The fraction separates two totals: the shots share out only the whole 7, while the popup
        // below is checked against the record's uncut multiplier.
        _answers.SiegeMultiplier = 7.9;
        var game = EnterTheSiege();
        Assert.Equal(7, game.TargetMultiplier);
        Assert.Equal(CamelotGameState.Wait, game.State);
        Assert.True(game.IntroPopup!.IsShown);
        Assert.True(Host.Click(CamelotBonusSceneBuilder.FightButtonName));

        var turns = CamelotSiegeDriver.PlayThrough(Host, game, Models.Slot.TotalBet);
        Assert.True(turns.Count >= 2, "the siege ended after " + turns.Count + " shots");
        for (var t = 0; t < turns.Count; t++)
        {
            var (weapon, atGates, hit, shares) = turns[t];

            // More than one soldier at the gates always brings the oil.
            Assert.True(atGates <= 1 || weapon == TypeSelectCell.Three_Ver_Fix);

            // Every soldier hit is worth the same share; before the last shot it grows by one every three shots.
            Assert.All(shares, s => Assert.Equal(shares[0], s, 9));
            // The last shot is left out because it closes the gap to the target, so its share need
            // not follow the schedule.
            if (t < turns.Count - 1)
            {
                // Integer division on a zero-based index: t = 0 and 1 give 1, t = 2 to 4 give 2, t
                // = 5 gives 3, so the first rise comes with the third shot.
                Assert.Equal((t + 1) / 3 + 1, shares[0], 9);
            }

            Assert.Equal(hit, shares.Count);
        }

        Assert.Equal(7, turns.SelectMany(t => t.Shares).Sum(), 6);
        Assert.True(game.IsBGFinished);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 15);
        var totalBet = Models.Slot.TotalBet;
        Assert.Equal(Cut(Models.Slot.BonusGame!.multiplier, totalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        Assert.Equal(7 * totalBet, game.CMultiplier!.Value);
        ReturnToTheSlot();
    }

    [Fact]
    public void AHitReport_CountsOnlyAfterTheShotThePlayerFired_AndATapBesideTheSoldiersFiresNothing()
    {
        // A target of 40 is far above what the first shot brings, so the siege is still open when
        // Sum is checked at 1.
        _answers.SiegeMultiplier = 40;
        var game = EnterTheSiege();
        Assert.True(Host.Click(CamelotBonusSceneBuilder.FightButtonName));
        RunUntil(() => game.State == CamelotGameState.Player, 20);

        // The roulette stopped on the weapon of the turn.
        Assert.Equal((int)game.Weapon, game.WeaponPanel!.Selected);

        // A landing no shot of the player's fired counts nothing.
        game.DamageEnemies();
        Assert.Equal(0, game.Sum);

        // The oil fires from any square, so a tap beside the soldiers would spend a real shot;
        // only the aimed weapons can be tested for a miss.
        if (game.Weapon != TypeSelectCell.Three_Ver_Fix)
        {
            var empty = FreeSquare(game.EnemyController!);
            Assert.True(Host.Click(CamelotBonusSceneBuilder.Name(empty.i, empty.j)));
            // The wait gives a wrongly fired shot time to land before the state and the counters
            // are read.
            Host.StepSeconds(2);
            Assert.Equal(CamelotGameState.Player, game.State);
            Assert.Equal(0, game.GameStep);
        }

        var target = CamelotSiegeDriver.SoldierSquare(game.EnemyController!);
        Assert.True(Host.Click(CamelotBonusSceneBuilder.Name(target.i, target.j)));
        // GameStep rises with the tap itself, while Sum waits for the landing; the aim closes at
        // the same moment.
        Assert.Equal(1, game.GameStep);
        Assert.False(game.CamelotInput!.IsSelect);

        // The weapon's projectile is on its way (or the oil pouring) before the hit lands.
        Host.StepSeconds(0.25);
        Assert.Equal(0, game.Sum);
        var weapons = game.WeaponController!;
        // The arrow and the ball must be fully opaque, and the ball must have left its start
        // point; the oil may still be fading in, so any alpha above zero will do.
        switch (game.Weapon)
        {
            case TypeSelectCell.One:
                Assert.Equal(1f, weapons.ArrowWeapon!.ArrowsRend[0].Color.A);
                break;
            case TypeSelectCell.Two_Hor:
                Assert.Equal(1f, weapons.CatapultWeapon!.BallRenderer!.Color.A);
                Assert.NotEqual(weapons.CatapultWeapon.StartPointOfFly, ((SlotClient.Engine.Core.RectTransform)weapons.CatapultWeapon.BallRenderer.Transform).AnchoredPosition);
                break;
            default:
                Assert.True(weapons.BankWeapon!.Banks[0].LiquedRenderer!.Color.A > 0f);
                break;
        }
        RunUntil(() => game.Sum > 0, 5);
        Assert.Equal(1, game.Sum);
        // A second report for a shot already counted must leave Sum at 1.
        game.DamageEnemies();
        Assert.Equal(1, game.Sum);
    }

    [Fact]
    public void AMultiplierNoShotsCouldShareOut_EndsAfterTheLastShotAllowed_WithTheServersTotal()
    {
        // The growing shares cannot reach 5,000 within MaxShots, so the last shot has to carry the
        // rest for the sum to match.
        _answers.SiegeMultiplier = 5_000;
        var game = EnterTheSiege();
        Assert.True(Host.Click(CamelotBonusSceneBuilder.FightButtonName));
        var turns = CamelotSiegeDriver.PlayThrough(Host, game, Models.Slot.TotalBet);
        Assert.InRange(turns.Count, 1, CamelotBonusGame.MaxShots);
        Assert.Equal(5_000, turns.SelectMany(t => t.Shares).Sum(), 6);
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 15);
        Assert.Equal(Cut(5_000, Models.Slot.TotalBet), FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    [Fact]
    public void ARecordTheSiegeCannotPlay_EndsAtOnce_AndTheSlotComesBack()
    {
        // Registered before the siege is entered, since the warning is raised on entry.
        Warnings.Expect("[CamelotBonusGame] The bonus record does not fit the siege; it ends at once");
        // A negative multiplier ends the siege without the fight button being pressed, and the
        // popup must show 0, not a negative win.
        _answers.SiegeMultiplier = -3;
        var game = EnterTheSiege();
        RunUntil(() => FinishBgAndFsPopup.Instance is not null, 10);
        Assert.True(game.EndedOnEntry);
        Assert.Equal(CamelotGameState.Finish, game.State);
        Assert.Equal(0, FinishBgAndFsPopup.Instance!.Info!.TotalWin);
        ReturnToTheSlot();
    }

    private CamelotBonusGame EnterTheSiege()
    {
        SpinIntoTheBonus(Level, _answers.WinBonusNext, () => CamelotBonusGame.Instance is not null);
        return CamelotBonusGame.Instance!;
    }

    /// <summary>
    /// Finds the first playable square with no soldier on it or on the square at j + 1. At j = 4
    /// this asks HasEnemy about index 5, so that method has to accept an index past the last one
    /// scanned.
    /// </summary>
    private static Coord2 FreeSquare(EnemyController enemies)
    {
        for (var i = 0; i < 5; i++)
        {
            for (var j = 0; j < 5; j++)
            {
                if (!CamelotFieldController.IsSkipCell(i, j) && !enemies.HasEnemy(i, j) && !enemies.HasEnemy(i, j + 1))
                {
                    return new Coord2(i, j);
                }
            }
        }

        throw new InvalidOperationException("no free square");
    }
}
