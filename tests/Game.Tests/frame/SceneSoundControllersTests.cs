/*
 * Checks the sound controllers of the wheel, the shop and the common interface against the plays
 * that the test audio records. The Sound switch is changed through UserSettings, and its effect is
 * read from source volumes or from the absence of a new play. Each controller is added to a game
 * object and, where its start-up matters, the host is stepped before use.
 */
using SlotClient.Engine.Audio;
using SlotClient.Engine.Core;
using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Frame.Settings;

namespace SlotClient.Game.Tests.Frame;

public sealed class SceneSoundControllersTests : PresentationTestBase
{
    [Fact]
    public void TheWheelsOwnSourcesFollowTheSoundSwitch()
    {
        var wheel = new GameObject(nameof(WheelSoundController)).AddComponent<WheelSoundController>();
        var sources = new[] { new GameObject("Wheel1").AddComponent<AudioSource>(), new GameObject("Wheel2").AddComponent<AudioSource>() };
        wheel.AudioOfWheels.AddRange(sources);
        Host.Step();

        UserSettings.Sound = false;
        Assert.All(sources, source => Assert.Equal(0f, source.Volume));

        UserSettings.Sound = true;
        Assert.All(sources, source => Assert.Equal(1f, source.Volume));
    }

    [Fact]
    public void TheShopsCountUpSoundPlaysExactlyOneClipLength_AndNotWithSoundOff()
    {
        var shopObject = new GameObject("Shop");
        shopObject.AddComponent<AudioSource>();
        var shop = shopObject.AddComponent<ShopSoundController>();
        Host.Step();
        // Drops whatever start-up played, so that the single play found below is the counter's.
        Audio.ClearPlays();

        shop.PlayLoopCounter();
        Host.Step();
        var play = Assert.Single(Audio.Plays);
        Assert.Equal(("LoopCounterTick", true), (play.ClipName, play.Loop));

        // A tenth of a second beyond the clip's length is enough to see the loop end by itself,
        // with no stop call.
        Host.StepSeconds(shop.LoopCounter!.Length + 0.1);
        Assert.True(play.IsStopped);
        Assert.False(shop.AdditionalAudioSource!.Loop);

        UserSettings.Sound = false;
        shop.PlayLoopCounter();
        Host.Step();
        // The list was not cleared, so the one entry is still the first play and the muted call
        // added none.
        Assert.Single(Audio.Plays);
    }

    [Fact]
    public void EachNamedClipSoundsOnItsOwn()
    {
        var common = new GameObject(nameof(CommonSoundController)).AddComponent<CommonSoundController>();
        var wheel = new GameObject(nameof(WheelSoundController)).AddComponent<WheelSoundController>();
        AudioClip?[] clips =
        [
            common.ShowPopupClip, common.HidePopupClip, common.ButtonClip, common.RateUsClip, common.LevelUpClip,
            common.QuestCompleteClip, common.FinishFreeSpinBonusGameClip, common.JackpotWinHint,
            wheel.WheelStart, wheel.WheelStop, wheel.PatricleFinish, wheel.PopupShow, wheel.PopupHide,
        ];

        // Has to come before the comparison, which reads each clip's data without a null check.
        Assert.All(clips, Assert.NotNull);
        // Clips are compared by up to their first 2000 data values, so two that differ only later
        // would count as the same.
        Assert.Equal(clips.Length, clips.Select(clip => string.Join(',', clip!.Data[..Math.Min(2000, clip.Data.Length)].ToArray())).Distinct().Count());
    }
}
