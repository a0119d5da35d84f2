using System.Globalization;
using SlotClient.Contracts.Slots;
using SlotClient.Game.Gui.Popups.Flow;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Themes.Magic;
using SlotClient.Game.Slots.Themes.Magic.FreeSpins;
using SlotClient.Game.Tests.Slots.Themes.Cascade;

namespace SlotClient.Game.Tests.Slots.Themes.Magic;

/// <summary>Magic free spins against the local server: the balloon pick completes the granted row and no other, then the free spins play at its multiplier.</summary>
public sealed class MagicFreeSpinEndToEndTests : CascadeThemeServerTestBase
{
    private readonly MagicScriptedAnswers _answers;

    public MagicFreeSpinEndToEndTests()
        : this(new MagicScriptedAnswers())
    {
    }

    private MagicFreeSpinEndToEndTests(MagicScriptedAnswers answers)
        : base(MagicTheme.Definition(), answers, "e2e-device-hash-magic-free-spins") => _answers = answers;

    public static TheoryData<string> BrokenTables => ["no table", "granted count not a row", "seven rows", "a count twice"];

    [Fact]
    public void ThePopsCompleteTheGrantedRowAndNoOther_TheRestReveal_ThenTheFreeSpinsPlayAtItsMultiplier()
    {
        EnterAtLevel(11);
        var popup = ((MagicSlot)Machine).FreeSpinsMiniGamePopup!;
        _answers.WinFreeSpinsNext();
        Machine.StartSpinClick(false);
        RunUntil(() => popup.InProgress, 60);
        Assert.True(popup.IsStaged);
        var granted = Models.Slot.Freespins.Value;
        var multiplier = Models.Slot.Mechanics!.freeSpinsMultiplier;
        Assert.Contains(Models.Slot.Mechanics.freeSpinsTable!, row => row.Key == granted.ToString(CultureInfo.InvariantCulture));

        // The table's first entry stands in the last row.
        Assert.Equal(Models.Slot.Mechanics.freeSpinsTable![0].Key, popup.Rows[^1].GamesNumber);
        Assert.False(GlobalSlotMachineState.IsFreeSpinActive.Value);

        // Every balloon counts once: the same balloon tapped twice pops once, and taps after the last pop do nothing.
        var pops = popup.Gameplay.Count;
        var tapped = 0;
        foreach (var balloon in popup.Balloons.Where(b => b.GameObject.ActiveSelf).ToList())
        {
            if (popup.Gameplay.Count == 0)
            {
                // Past the last pop the balloons left take no tap.
                Host.Click(balloon.Frames[0]!.GameObject);
                Assert.Empty(popup.Gameplay);
                break;
            }

            var before = popup.Gameplay.Count;
            Assert.True(Host.Click(balloon.Frames[0]!.GameObject), "a balloon took no tap");
            Host.Click(balloon.Frames[0]!.GameObject);
            Assert.Equal(before - 1, popup.Gameplay.Count);
            Assert.True(balloon.IsPicked);
            tapped++;
        }

        Assert.Equal(pops, tapped);
        Host.StepSeconds(MagicFSPopUp.ScoreAppearDelay + 0.1);
        Assert.Equal([granted.ToString(CultureInfo.InvariantCulture)], popup.CompletedRows());
        Assert.True(popup.InProgress);
        Assert.False(GlobalSlotMachineState.IsFreeSpinActive.Value);
        var inUse = popup.Balloons.Where(b => b.GameObject.ActiveSelf).ToList();
        RunUntil(() => !popup.InProgress, 10);
        Assert.All(inUse, b => Assert.True(b.IsPicked));
        Assert.Equal(popup.RevealList.Count, inUse.Count(b => b.PickType is MagicFSBalloon.PickTypes.Reveal or MagicFSBalloon.PickTypes.RevealWild));
        RunUntil(() => GlobalSlotMachineState.IsFreeSpinActive.Value, 20);
        Assert.Equal(multiplier, Models.Slot.ForcedVisualMultiplier);

        PlayOutTheFreeSpins();
        Assert.Equal(0, Models.Slot.ForcedVisualMultiplier);
        var stored = Server.Store.Read(store => Convert.ToInt64(store.Scalar("SELECT balance FROM players;"), CultureInfo.InvariantCulture));
        Assert.Equal(stored, Models.User.Balance.Value);
        Assert.Equal(stored, Models.User.CachedBalance.Value);
    }

    [Theory]
    [MemberData(nameof(BrokenTables))]
    public void ATableThePickCannotStage_ShowsAndCloses_AndTheFreeSpinsStartWithTheServersCount(string broken)
    {
        Warnings.Expect("[MagicFSPopUp] The free-spin table cannot be staged for 15 games; it shows and closes");
        var rows = new List<KeyValuePair<string, int>> { new("5", 1), new("7", 1), new("10", 1), new("12", 2), new("15", 2), new("20", 3) };
        List<KeyValuePair<string, int>>? table = broken switch
        {
            "no table" => null,
            "granted count not a row" => [.. rows.Select(r => new KeyValuePair<string, int>(r.Key + "1", r.Value))],
            "seven rows" => [.. rows, new("30", 4)],
            _ => [.. rows.Select(r => new KeyValuePair<string, int>("5", r.Value))],
        };
        EnterAtLevel(11);
        var popup = ((MagicSlot)Machine).FreeSpinsMiniGamePopup!;
        _answers.WinFreeSpinsNext(new MechanicsMapper { freeSpinsMultiplier = 2, freeSpinsTable = table });
        Machine.StartSpinClick(false);
        RunUntil(() => popup.InProgress, 60);
        Assert.False(popup.IsStaged);
        Assert.Empty(popup.Gameplay);
        var granted = Models.Slot.Freespins.Value;
        RunUntil(() => GlobalSlotMachineState.IsFreeSpinActive.Value, 20);
        Assert.False(popup.InProgress);
        Assert.Equal(granted, Models.Slot.Freespins.Value);
        PlayOutTheFreeSpins();
        Assert.Equal(Models.User.Balance.Value, Models.User.CachedBalance.Value);
    }

    private void PlayOutTheFreeSpins()
    {
        RunUntil(
            () =>
            {
                if (FinishBgAndFsPopup.Instance is { } finish)
                {
                    finish.OnCollectClick();
                }

                if (LevelUpPopup.Instance is { IsClosing: false } levelUp)
                {
                    levelUp.OnCollectClick();
                }

                if (QuestCompletedPopup.Instance is { IsActive: true, IsCollected: false } quest)
                {
                    quest.Click();
                }

                if (Machine.IsHighlightWinLinesEvent())
                {
                    Machine.StopSpinClick();
                }

                return !GlobalSlotMachineState.IsFreeSpinActive.Value && Machine.IsSpinOver && Machine.CanSpin();
            },
            1200);

        // A quest the series completed is credited by its own answer, which the balance waits for.
        Host.StepSeconds(15);
    }
}
