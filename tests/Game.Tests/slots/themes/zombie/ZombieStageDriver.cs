using SlotClient.Engine.Hosting;
using SlotClient.Game.Slots.Themes.Zombie.Bonus;

namespace SlotClient.Game.Tests.Slots.Themes.Zombie;

/// <summary>Plays the shooting stage as a player does: START, then a closed box for every wave, until the game is over.</summary>
internal static class ZombieStageDriver
{
    /// <summary>What one wave showed.</summary>
    internal sealed record Wave(ZombieBalanceGenerator.Step Step, long WinBefore, long WinAfter, int KilledAfter);

    public static List<Wave> PlayThrough(GameHost host, ZombieBGController stage, Action<ZombieBGController>? eachWave = null)
    {
        Assert.True(stage.StartInfo!.ActiveSelf);
        Assert.False(stage.TopPanel!.ActiveSelf);
        Assert.True(host.Click(host.Find("StartButton")!));
        host.Step(2);
        Assert.False(stage.StartInfo.ActiveSelf);
        Assert.True(stage.TopPanel.ActiveSelf);

        var waves = new List<Wave>();
        var pick = 0;
        for (var frames = 0; !stage.IsOver; frames++)
        {
            Assert.True(frames < 60 * 240, "the stage never ended");
            if (stage.ChooseBoxPanel!.ActiveSelf && !stage.HasChoosed && stage.CurrentStep is { } step)
            {
                var box = stage.Boxes.First(b => !b.Openned && b.Index >= pick % ZombieBonusSceneBuilder.BoxCount) ?? stage.Boxes.First(b => !b.Openned);
                var before = stage.CurrentWin;
                Assert.True(host.Click(box.GameObject));
                Assert.True(box.Openned);
                Assert.True(stage.HasChoosed);

                // A second tap in the same wave, on another box or on the open one, does nothing.
                var other = stage.Boxes.First(b => !b.Openned);
                Assert.True(host.Click(other.GameObject));
                Assert.False(other.Openned);
                Assert.True(host.Click(box.GameObject));
                Assert.Equal(stage.SelectedBoxes.Count, waves.Count + 1);
                eachWave?.Invoke(stage);
                pick += 3;

                // The gun fires a second later; its kills count up a second after the hits.
                host.StepSeconds(ZombieBGController.ChoosedWeaponShowTime + ZombieBGGun.HitSeconds + 0.1);
                waves.Add(new Wave(step, before, stage.CurrentWin, stage.CurrentKilledCount));
                continue;
            }

            host.Step(1);
        }

        return waves;
    }
}
