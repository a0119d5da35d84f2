/*
 * Plays the UnderWater chests game on records from the scripted answers, which a test queues
 * before the spin that wins the bonus. One test follows a round from the first tap to the popup;
 * others stage a single meeting of chest, fish or tap, or watch the ripple, and the theory feeds
 * totals the stage must refuse. Fish swim in their own time, so SendAnIdleFishTo puts one where a
 * test needs it, and WaitForAHunt waits until one goes after a chest by itself.
 */
using System.Numerics;
using SlotClient.Contracts;
using SlotClient.Engine.UI;
using SlotClient.Game.Slots.Themes.UnderWater;
using SlotClient.Game.Slots.Themes.UnderWater.Bonus;
using SlotClient.Game.Tests.Slots.Themes.Cascade;
using SlotClient.LocalServer.SlotGames.UnderWater;

namespace SlotClient.Game.Tests.Slots.Themes.UnderWater;

/// <summary>The UnderWater chests game, won by a real spin and played from the local server's record back to the slot.</summary>
public sealed class UnderWaterBonusGameEndToEndTests : CascadeBonusTestBase
{
    public UnderWaterBonusGameEndToEndTests()
        : base(UnderWaterTheme.Definition(), new UnderWaterThemeGame(), "e2e-device-hash-underwater-bonus", 19)
    {
    }

    /// <summary>
    /// Zero and a negative total leave nothing to share out among chests, and Capacity + 1 is the
    /// first whole total past the limit.
    /// </summary>
    public static TheoryData<double> BrokenTotals => [0, -2, UnderwaterBonusSceneBuilder.Capacity + 1];

    private FishesController Fishes => Host.FindComponent<FishesController>()!;

    [Fact]
    public void ChestsSinkOneAtATime_FishCarrySomeOff_EachLandedOnePaysTheNextPart_OneTapPerChest_AndThePopupShowsTheServersTotal()
    {
        Answers.PlayNext(Record(12));
        var game = SpinIntoTheBonus<UnderwaterBonusGame>();
        Assert.Equal(UnderwaterBonusSceneBuilder.SceneName, Host.Runtime.Scenes.ActiveScene.Name);
        // The parts are copied now because the game uses up WinValues as chests land; the list is
        // empty by the end of the round.
        long[] parts = [.. game.WinValues];
        Assert.Equal(ServersTotal, parts.Sum());
        Assert.All(parts, p => Assert.Equal(0, p % game.TotalBet));
        Assert.Equal(UnderwaterView.StartTitleText, game.View!.Title!.Value);

        // The first tap grows the circle; a second one before the next chest is ignored.
        Assert.True(Host.Click(UnderwaterBonusSceneBuilder.SeaName));
        Assert.False(game.TapAllowed);
        Assert.True(game.Circle!.GameObject.ActiveSelf);
        var chests = game.ChestController!.Chests;
        // The cap of 36,000 frames stops a round that never finishes, and the Collected check
        // after the loop then fails.
        for (var frames = 0; !game.Collected && frames < 60 * 600; frames++)
        {
            Host.Step();
            Assert.True(chests.Count(c => c.Type == ChestType.Falling && !c.IsDestroyed) <= 1);
        }

        Assert.True(game.Collected);
        Assert.True(Fishes.Spawned > 0);
        var landed = chests.Where(c => c.Type == ChestType.Winning).ToList();
        // Comparing in order shows that a stolen chest uses up no part: the next chest to land
        // still pays the part that was due.
        Assert.Equal(parts, landed.Select(c => c.Value));
        Assert.Equal(landed.Count, landed.Select(c => c.MyPlace).Distinct().Count());
        Assert.All(chests.Where(c => c.Type == ChestType.Stolen), c =>
        {
            // A stolen chest shows a decoy of 1 to 3 bets, which does not count towards the
            // server's total.
            Assert.InRange(c.Value / game.TotalBet, 1, 3);
            Assert.Equal(Chest.StolenTint, c.Prize!.Color);
        });
        Assert.DoesNotContain(chests, c => c.Type == ChestType.Falling);
        Assert.Equal(UnderwaterView.EndTitleText, game.View.Title.Value);
        Assert.Equal(ServersTotal, game.View.CurrentWinValue);
        Assert.Empty(game.WinValues);
        FinishWithTheServersTotal();
    }

    [Fact]
    public void AFishThatTouchesTheSinkingChest_CarriesItOff_TheChestShowsAGreyDecoy_LeavesTheTotal_AndANewChestSinks()
    {
        Answers.PlayNext(Record(3));
        var game = SpinIntoTheBonus<UnderwaterBonusGame>();
        // A total of 3 comes as a single part here, so one landed chest is enough to finish the
        // round after the theft.
        Assert.Equal([3 * game.TotalBet], game.WinValues);
        var chests = game.ChestController!.Chests;
        RunUntil(() => chests.Count == 1, 10);
        var chest = chests[0];
        // The fish is put right on the chest, so the next frame brings the touch about without
        // waiting for a chance meeting.
        var fish = SendAnIdleFishTo(chest.Transform.LocalPosition);
        Host.Step();

        Assert.Equal(ChestType.Stolen, chest.Type);
        Assert.Same(fish.Body!.Transform, chest.Transform.Parent);
        Assert.False(fish.Body.ColliderEnabled);
        Assert.InRange(chest.Value / game.TotalBet, 1, 3);
        Assert.Equal(Chest.StolenTint, chest.Prize!.Color);
        Assert.Equal(0, game.View!.CurrentWinValue);
        // The replacement is already in the list in the frame of the theft, beside the stolen
        // chest, which stays listed.
        Assert.Equal(2, chests.Count);

        // The thief leaves at the far side with the chest and is gone.
        RunUntil(() => !fish.IsActive(), fish.FishSpeed + 1);
        Assert.False(chest.GameObject.ActiveInHierarchy);
        RunUntil(() => game.Collected, 300);
        Assert.Equal([3 * game.TotalBet], chests.Where(c => c.Type == ChestType.Winning).Select(c => c.Value));
        FinishWithTheServersTotal();
    }

    [Fact]
    public void ATapOnACrossingFish_TurnsItRound_AndItSwimsBackToWhereItCameIn()
    {
        var game = SpinIntoTheBonus<UnderwaterBonusGame>();

        // Before the first chest sinks, the fish only cross.
        FishBase? fish = null;
        // Within 400 units of the middle the fish is well into its crossing when tapped, and the
        // limit of one second less than StartDelay keeps the first chest out of the test.
        RunUntil(() => (fish = Fishes.Fishes.FirstOrDefault(f => f.IsActive() && f.IsMoving && MathF.Abs(f.Transform.LocalPosition.X) < 400f)) is not null, ChestController.StartDelay - 1);
        var facing = fish!.Facing;
        Host.ClickAt(ScreenPoint(fish.Transform));

        // A tap that hits a fish uses up the tap just as one on the open sea does.
        Assert.False(game.TapAllowed);
        Assert.Equal(-facing, fish.Facing);
        // The collider stays off while the fish swims back and comes on again once it has gone.
        Assert.False(fish.Body!.ColliderEnabled);
        Assert.True(fish.IsMoving);
        RunUntil(() => !fish.IsActive(), fish.FishSpeed + 1);
        AssertNear(fish.StartPosition!.LocalPosition, fish.Transform.LocalPosition);
        Assert.True(fish.Body.ColliderEnabled);
    }

    [Fact]
    public void AHuntedChestIsLeftAloneByOtherFish_UntilTheTapCircleDrivesTheHunterOff_ThenTheNextFishCanHuntIt()
    {
        var game = SpinIntoTheBonus<UnderwaterBonusGame>();
        var (chest, hunter) = WaitForAHunt(game);
        Assert.Same(chest, hunter.HauntedChest);
        // The second fish starts 200 units to the left and swims right, towards the chest. Its
        // sighting is then triggered by hand, so the test does not depend on the reach of its
        // field of view.
        var other = SendAnIdleFishTo(chest.Transform.LocalPosition - new Vector3(200f, 0f, 0f));
        other.FieldOfView!.OnTriggerEnter(chest.GameObject);
        Assert.Null(other.HauntedChest);
        Assert.Same(hunter, chest.AttackingFish);

        var facing = hunter.Facing;
        // Passing the circle straight to the hunter's body stands for the tap reaching it. Both
        // sides must let go, the fish of its chest and the chest of its fish, or the second
        // sighting below would be refused like the first.
        hunter.Body!.OnTriggerEnter(game.Circle!.GameObject);
        Assert.Equal(-facing, hunter.Facing);
        Assert.Null(hunter.HauntedChest);
        Assert.False(chest.IsPersecuted);
        Assert.Null(chest.AttackingFish);

        other.FieldOfView.OnTriggerEnter(chest.GameObject);
        Assert.Same(chest, other.HauntedChest);
        Assert.Same(other, chest.AttackingFish);
    }

    [Fact]
    public void AFishWhoseHuntedChestLandsFirst_TurnsRound_AndSwimsBackToWhereItCameIn()
    {
        Answers.PlayNext(Record(12));
        var game = SpinIntoTheBonus<UnderwaterBonusGame>();

        // A fish sights a chest just above the ground and misses it: it holds still while the chest lands.
        Chest? chest = null;
        // With 0.5 to 0.8 seconds left, the chest is still falling when the fish sights it but
        // lands soon after. It must not be hunted already, or the new fish would be turned away.
        RunUntil(() => (chest = game.ChestController!.CurrentChest) is { Type: ChestType.Falling, IsPersecuted: false } c && c.SecondsToGround() is > 0.5f and < 0.8f, 240);
        var hunter = SendAnIdleFishTo(chest!.Transform.LocalPosition - new Vector3(160f, 0f, 0f));
        hunter.FieldOfView!.OnTriggerEnter(chest.GameObject);
        Assert.Same(hunter, chest.AttackingFish);
        var facing = hunter.Facing;
        // Stopped only after the sighting: a fish still swimming from 160 units away might reach
        // the chest and carry it off before it lands.
        hunter.StopMove();

        RunUntil(() => chest.Type != ChestType.Falling, 10);
        Assert.Equal(ChestType.Winning, chest.Type);
        Assert.Equal(-facing, hunter.Facing);
        Assert.Null(hunter.HauntedChest);
        Assert.Null(chest.AttackingFish);
        RunUntil(() => !hunter.IsActive(), hunter.FishSpeed + 1);
        AssertNear(hunter.StartPosition!.LocalPosition, hunter.Transform.LocalPosition);
    }

    [Fact]
    public void ATapSendsARippleFromWhereItLanded_ThatFadesOverTwoSeconds_AndANewDropRestartsItAtFullStrength()
    {
        var game = SpinIntoTheBonus<UnderwaterBonusGame>();
        var ripple = game.RippleEffect!;
        Assert.Equal(RippleEffect.GradientWidth, ripple.GradTexture!.Width);
        Assert.Equal(0f, ripple.CurrentReflectionStrength);

        Host.ClickAt(new Vector2(320f, 180f));
        var drop = ripple.Droplets[0];
        // Drop positions are fractions of the screen with Y counted from the other edge: on 1280
        // by 720, the tap at 320, 180 gives 320/1280 = 0.25 and 1 - 180/720 = 0.75.
        Assert.Equal(0.25f, drop.Position.X, 2);
        Assert.Equal(0.75f, drop.Position.Y, 2);
        Assert.InRange(drop.Time, 0f, 0.2f);
        // The drop may already be up to 0.2 seconds old, a tenth of the two-second fade, hence the
        // floor of 0.9.
        Assert.InRange(ripple.CurrentRefractionStrength, ripple.RefractionStrength * 0.9f, ripple.RefractionStrength);
        Assert.InRange(ripple.Params2Parameter.Z, ripple.RefractionStrength * 0.9f, ripple.RefractionStrength);

        // The renderer is handed the wave for its ripple pass; one without the pass (this one) shows the ring instead.
        Host.Step();
        var effect = Host.Runtime.Rendering.ScreenEffect!;
        Assert.Same(ripple.ScreenEffect, effect);
        Assert.True(effect.Active);
        Assert.Equal(ripple.Params2Parameter, effect.Params2);
        Assert.Same(ripple.GradTexture, effect.Gradient);
        Assert.True(ripple.Wave!.GameObject.ActiveSelf, "a renderer without the ripple pass shows no wave");

        Host.StepSeconds(1);
        Assert.InRange(ripple.CurrentReflectionStrength, 0.01f, ripple.ReflectionStrength * 0.9f);
        ripple.Emit(new Vector2(0.5f, 0.5f));
        // No frame runs between Emit and this check, so the strength must be back at its full
        // value exactly, with no allowance for fading.
        Assert.Equal(ripple.ReflectionStrength, ripple.CurrentReflectionStrength);
        Assert.Equal(0f, ripple.Droplets[0].Time);
        Host.StepSeconds(RippleEffect.WaveLifeTime + 0.1);
        Assert.Equal(0f, ripple.CurrentReflectionStrength);
        Assert.Equal(0f, ripple.CurrentRefractionStrength);
        Assert.False(effect.Active);
        Assert.False(ripple.Wave.GameObject.ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(BrokenTotals))]
    public void ARecordThatDoesNotFitTheSeaFloor_EndsTheStageAtOnce_WithTheServersTotalAndBalance(double total)
    {
        Warnings.Expect("[BonusGameBase] The bonus record does not fit the stage; it ends at once");
        Answers.PlayNext(Record(total));
        var game = SpinIntoTheBonus<UnderwaterBonusGame>();
        // The stage refuses the record before play starts, yet the popup still has to pay what the
        // server sent.
        Assert.True(game.EndedOnEntry);
        Assert.False(game.TapAllowed);
        FinishWithTheServersTotal();
    }

    /// <summary>
    /// The total is counted in bets, so 12 means twelve times the total bet, and a single play
    /// carries all of it; the stage does the splitting into chests.
    /// </summary>
    private static BonusGameMapper Record(double total) => new()
    {
        multiplier = total,
        gamePlay = [new BonusGameplay { value = total, multiplier = total, list = [] }],
    };

    private static Vector2 ScreenPoint(SlotClient.Engine.Core.Transform transform) => RectTransformUtility.LocalToScreenPoint(transform, Vector2.Zero);

    private static void AssertNear(Vector3 expected, Vector3 actual) => Assert.InRange(Vector3.Distance(expected, actual), 0f, 1f);

    // An idle fish set on a crossing to the right and put at a point of the sea, to meet a chest there.
    private FishBase SendAnIdleFishTo(Vector3 position)
    {
        // Needs at least one fish that is not crossing; First throws if there is none.
        var fish = Fishes.Fishes.First(f => !f.IsActive());
        var spawns = Fishes.SpawnController!;
        fish.NormalSwim(spawns.LeftSpawns[0], spawns.RightSpawns[0], SpawnType.RIGHT);
        // Set after NormalSwim has started the crossing, so that the fish goes on from this point
        // and not from the left spawn.
        fish.Transform.LocalPosition = position;
        return fish;
    }

    // A record of many parts keeps chests coming until some fish goes after one.
    private (Chest Chest, FishBase Hunter) WaitForAHunt(UnderwaterBonusGame game)
    {
        Assert.True(game.WinValues.Count > 0);
        Chest? hunted = null;
        // The pattern test stores the chest as it checks it, so once the wait ends, hunted is the
        // chest that met both conditions and its AttackingFish can be read at once.
        RunUntil(() => (hunted = game.ChestController!.CurrentChest) is { IsPersecuted: true, Type: ChestType.Falling }, 240);
        return (hunted!, hunted!.AttackingFish!);
    }
}
