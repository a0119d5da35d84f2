/*
 * Enters the Eighties machine from the lobby, spins until its bonus hall accepts taps, then taps
 * two arcade machines in turn. The first tap makes the hall busy, the second is refused with a
 * blink of the sign, and a repeat is accepted once ClickingAllowed is true again.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Eighties.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Eighties;

/// <summary>The Eighties arcade hall from the lobby: while a machine plays, the hall says so and a tap meanwhile is told, not lost silently.</summary>
public sealed class EightiesHallFromLobbyEndToEndTests : BonusEverySpinTestBase
{
    public EightiesHallFromLobbyEndToEndTests()
        : base("eighties-hall-lobby-device")
    {
    }

    [Fact]
    public void WhileAMachinePlays_TheHallShowsItBusy_ATapMeanwhileBlinksTheSign_AndTheNextTapPlaysOnceItIsFree()
    {
        EnterTheMachine("eighties");
        PressSpin();
        RunUntil(() => BonusGameBase.Instance is EightiesBonusGameController { ClickingAllowed: true }, 60);
        var hall = (EightiesBonusGameController)BonusGameBase.Instance!;
        // A precondition: with a single step there would be no further play for the second tap to
        // start.
        Assert.True(Models.Slot.BonusGame!.gamePlay!.Count > 1, "the server's first step pays, so the hall goes on after it");
        var busy = hall.BusyHint!.GameObject;
        Assert.False(busy.ActiveSelf);

        Assert.True(Host.Click(hall.ArcadeMachineList[0].GameObject));
        Host.Step(2);
        Assert.True(hall.ArcadeMachineList[0].IsClicked);
        Assert.True(busy.ActiveSelf, "the hall says a machine is playing");
        Assert.Equal(EightiesBonusGameController.BusyText, hall.BusyHint.Value);

        // The click does reach the object, hence True; the refusal shows in TapsWhileBusy rising
        // while IsClicked stays false.
        Assert.True(Host.Click(hall.ArcadeMachineList[1].GameObject));
        Host.Step(2);
        Assert.Equal(1, hall.TapsWhileBusy);
        Assert.False(hall.ArcadeMachineList[1].IsClicked);
        Assert.True(hall.BusyHint.Alpha < 1f, "the sign blinks at the tap");

        RunUntil(() => hall.ClickingAllowed, EightiesBonusGameController.NextTapDelay + 1);
        Assert.False(busy.ActiveSelf);
        Assert.True(Host.Click(hall.ArcadeMachineList[1].GameObject));
        Host.Step(2);
        Assert.True(hall.ArcadeMachineList[1].IsClicked);
    }
}
