/*
 * Follows the plus-one fly-up from the event queue to its landing. Each test builds a
 * PlusOneFreeSpin with an animator and a label; the first queues one event by hand, the second
 * lets SetStartPositions queue three flights. Time is moved by the host, and the landing callback,
 * the label and the recorded sounds show how far a flight has come.
 */
using System.Numerics;
using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Engine.Rendering;
using SlotClient.Game.Frame.Core;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Slots;

/// <summary>A plus-one fly-up holds the queue until it has landed, and interruption does not cut it short.</summary>
public sealed class PlusOneFreeSpinEventTests : PresentationTestBase
{
    [Fact]
    public void AFlyUp_EndsWhenItsAnimatorReportsCompleted_AndIgnoresInterruption()
    {
        var fly = new GameObject("PlusOne").AddComponent<PlusOneFreeSpin>();
        fly.Animator = fly.GameObject.AddComponent<Animator>();
        // The graph has a single state and the one flag that marks the end of a flight, so no
        // transition of its own can end the event.
        fly.Animator.Controller = new AnimatorControllerBuilder("PlusOne").Bool(PlusOneFreeSpin.CompletedParameter).State("Idle").Build();
        fly.Label = new GameObject("Label", fly.Transform).AddComponent<TextLabel>();
        var landed = 0;
        var plusOne = new PlusOneFreeSpinEvent(fly.Animator, new NewFlySettings(0, IconIds.FREESPINS_ICONS, new Vector2(0f, 3f), () => landed++), fly);
        GameEventsSystem.AddEvent(plusOne);
        // The queue needs steps to start the event; only then is it active and the label written.
        Host.Step(3);
        Assert.True(plusOne.IsActive);
        Assert.Equal("+1", fly.Label.Text);

        // Interrupting must leave the flight untouched: the flag stays false and the event is
        // still active half a flight later.
        plusOne.InterruptEvent();
        Assert.False(plusOne.IsInterrupted);
        Host.StepSeconds(PlusOneFreeSpin.FlySeconds * 0.5);
        Assert.True(plusOne.IsActive);

        Assert.True(Host.RunUntil(() => !plusOne.IsActive, 2));
        Assert.Equal(1, landed);
        // The flag is lowered again after landing. Left raised, it would already report the next
        // flight as completed.
        Assert.False(fly.Animator.GetBool(PlusOneFreeSpin.CompletedParameter));
        Assert.Equal(3f, fly.Label.Transform.Position.Y, 3);
    }

    [Fact]
    public void QueuedFlyUpsRunOneAfterAnother_EachWithItsStartFlyAndFinishSounds()
    {
        // The sounds are played through this controller, so it has to exist before the flights
        // start.
        new GameObject(nameof(SlotSoundController)).AddComponent<SlotSoundController>();
        var fly = new GameObject("PlusOne").AddComponent<PlusOneFreeSpin>();
        fly.Animator = fly.GameObject.AddComponent<Animator>();
        fly.Animator.Controller = new AnimatorControllerBuilder("PlusOne").Bool(PlusOneFreeSpin.CompletedParameter).State("Idle").Build();
        fly.Label = new GameObject("Label", fly.Transform).AddComponent<TextLabel>();
        Host.Step();
        Audio.ClearPlays();
        var landed = new List<int>();
        List<NewFlySettings> flights =
        [
            new(0, IconIds.FREESPINS_ICONS, new Vector2(0f, 1f), () => landed.Add(0)),
            new(1, IconIds.FREESPINS_ICONS, new Vector2(0f, 2f), () => landed.Add(1)),
            new(2, IconIds.FREESPINS_ICONS, new Vector2(0f, 3f), () => landed.Add(2)),
        ];

        fly.SetStartPositions(flights);

        // One flight takes a second; the next starts only once the one before has landed.
        for (var i = 0; i < flights.Count; i++)
        {
            // Halfway through flight i, i flights have landed but i + 1 start sounds have played.
            // RunUntil stops right at the landing, so the next half flight again ends in mid-air.
            Host.StepSeconds(PlusOneFreeSpin.FlySeconds * 0.5);
            Assert.Equal(i, landed.Count);
            Assert.Equal(i + 1, Audio.Plays.Count(play => play.ClipName == "PlusOneStartChime"));
            Assert.True(Host.RunUntil(() => landed.Count == i + 1, 2));
            Assert.Equal(i + 1, Audio.Plays.Count(play => play.ClipName == "PlusOneFinishCoin"));
        }

        Assert.Equal([0, 1, 2], landed);
        // Nine names in strict order, three per flight. An overlap would put a start sound ahead
        // of the previous finish; clips of other names are filtered out.
        Assert.Equal(
            Enumerable.Repeat(new[] { "PlusOneStartChime", "PlusOneFlyWhoosh", "PlusOneFinishCoin" }, 3).SelectMany(names => names),
            Audio.Plays.Select(play => play.ClipName).Where(name => name.StartsWith("PlusOne", StringComparison.Ordinal)));
    }
}
