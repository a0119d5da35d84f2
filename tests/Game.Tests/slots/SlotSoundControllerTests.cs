/*
 * Drives the slot's sound controller directly and reads the recorded plays to see which clip each
 * call chose. The constructor gives the controller clips with known names and clears the record,
 * so a test sees only its own sounds. The tests cover the win tiers, the scatter index with and
 * without clamping, and named sounds with a delay or an unknown name.
 */
using SlotClient.Engine.Core;
using SlotClient.Engine.Placeholders;
using SlotClient.Game.Frame.Audio;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Tests.Frame;

namespace SlotClient.Game.Tests.Slots;

public sealed class SlotSoundControllerTests : PresentationTestBase
{
    private readonly SlotSoundController _sounds;

    public SlotSoundControllerTests()
    {
        _sounds = new GameObject(nameof(SlotSoundController)).AddComponent<SlotSoundController>();
        // Only the mini tier's clips are replaced here; the medium and big names expected below
        // come from the controller's own set-up.
        _sounds.MiniWin = [PlaceholderSound.Clip("Mini")];
        _sounds.AppearScatters = [PlaceholderSound.Clip("Scatter1"), PlaceholderSound.Clip("Scatter2"), PlaceholderSound.Clip("Scatter3")];
        // Two entries share the name "x" on purpose, so that a lookup by name has to choose
        // between them.
        _sounds.AdditionalSounds.Add(new AdditionalSoundInfo("x", PlaceholderSound.Clip("FirstX")));
        _sounds.AdditionalSounds.Add(new AdditionalSoundInfo("x", PlaceholderSound.Clip("LastX")));
        Host.Step();
        Audio.ClearPlays();
    }

    /// <summary>
    /// With 100 as the second argument the tiers change above 4 and 10 times it: 400 is still mini
    /// and 401 medium, 1000 is still medium and 1001 big. A win of 0 also plays the mini clip.
    /// </summary>
    [Theory]
    [InlineData(401L, "MediumWinChime")]
    [InlineData(400L, "Mini")]
    [InlineData(1001L, "BigWinFanfare")]
    [InlineData(1000L, "MediumWinChime")]
    [InlineData(0L, "Mini")]
    public void TheWinSoundFollowsTheTiers_ABoundaryBelongsToTheLowerTier(long win, string clip)
    {
        _sounds.PlayWinSound(win, 100);

        Assert.Equal(clip, Assert.Single(Audio.Plays).ClipName);
    }

    /// <summary>
    /// Three clips are loaded, so valid indexes are 0 to 2. With clamping, 4 becomes 2 (Scatter3)
    /// and -1 becomes 0 (Scatter1); without it, 4 plays nothing.
    /// </summary>
    [Theory]
    [InlineData(4, true, "Scatter3")]
    [InlineData(4, false, null)]
    [InlineData(-1, true, "Scatter1")]
    [InlineData(1, false, "Scatter2")]
    public void ALandingOutsideTheListIsClampedOnlyWhenAsked(int index, bool isBounds, string? clip)
    {
        _sounds.PlayScatterSound(index, isBounds);

        // No play gives null, which matches the silent case, while more than one play throws.
        Assert.Equal(clip, Audio.Plays.SingleOrDefault()?.ClipName);
    }

    [Fact]
    public void ANamedSound_PlaysTheLastOfItsName_AtOnceOrAfterItsDelay_AndAnUnknownNameOnlyLogs()
    {
        _sounds.PlayAdditionalSound("x", 0f, 1f, 1f);
        var play = Assert.Single(Audio.Plays);
        Assert.Equal(("LastX", 1f), (play.ClipName, play.StartVolume));

        Audio.ClearPlays();
        // The delay of 0.3 seconds falls between the two checks: silent at 0.2, heard by 0.4.
        _sounds.PlayAdditionalSound("x", 0.3f, 0.5f, 1f);
        Host.StepSeconds(0.2);
        Assert.Empty(Audio.Plays);
        Host.StepSeconds(0.2);
        Assert.Equal(0.5f, Assert.Single(Audio.Plays).StartVolume);

        Audio.ClearPlays();
        _sounds.PlayAdditionalSound("nope", 0f, 1f, 1f);
        Assert.Empty(Audio.Plays);
        Assert.Contains(Logs.Lines, line => line.Contains("Additional Sound nope don't exists", StringComparison.Ordinal));
    }
}
