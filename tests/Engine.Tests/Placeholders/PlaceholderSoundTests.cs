/*
 * Checks generated placeholder audio by measuring its samples, since nobody listens to it during a
 * test run. Effects must be short, repeatable and silent at both ends, while music must loop
 * smoothly and carry audible notes. Generate is used where a fresh clip is needed, and Clip where
 * the cached one will do. Peak and Energy supply the loudness figures.
 */
using SlotClient.Engine.Placeholders;

namespace SlotClient.Engine.Tests.Placeholders;

public sealed class PlaceholderSoundTests
{
    [Theory]
    [InlineData("ui/click")]
    [InlineData("slots/reel_stop")]
    [InlineData("sfx/reel_spin")]
    [InlineData("win_small")]
    [InlineData("bonus_start")]
    [InlineData("coin_collect")]
    [InlineData("mystery")]
    [InlineData("zzz")]
    public void EffectsAreShortUnclippedAndRepeatPerName(string name)
    {
        var clip = PlaceholderSound.Generate(name);

        // Generates the clip twice, so equal samples show that the sound depends on the name alone
        // and not on random state.
        Assert.Equal(clip.Data.ToArray(), PlaceholderSound.Generate(name).Data.ToArray());
        Assert.False(clip.Data.SequenceEqual(PlaceholderSound.Generate(name + "!").Data));
        Assert.Equal((1, 44100), (clip.Channels, clip.Frequency));
        Assert.InRange(clip.Length, 0.04f, 1.5f);
        Assert.InRange(Peak(clip.Data), 0.5f, 0.81f);
        // Starting and ending on zero avoids an audible click when the effect begins or stops.
        Assert.Equal(0f, clip.Data[0]);
        Assert.Equal(0f, clip.Data[^1]);
    }

    [Theory]
    [InlineData("music/lobby")]
    [InlineData("Aztecs_theme")]
    [InlineData("bg_loop")]
    public void MusicIsASoftPadThatLoopsWithoutASeam(string name)
    {
        Assert.True(PlaceholderSound.IsMusic(name));
        var clip = PlaceholderSound.Clip(name);
        var data = clip.Data;

        Assert.InRange(clip.Length, 4f, 8f);
        Assert.InRange(Peak(data), 0.3f, 0.46f);

        // Across the loop point the wave moves no more than it does between any two neighbouring samples.
        var largestStep = 0f;
        for (var i = 1; i < data.Length; i++)
        {
            largestStep = MathF.Max(largestStep, MathF.Abs(data[i] - data[i - 1]));
        }

        // Compares the last sample with the first, the pair that meet when the clip repeats. The
        // 1% margin covers rounding.
        Assert.True(MathF.Abs(data[0] - data[^1]) <= largestStep * 1.01f);
    }

    [Theory]
    [InlineData("LobbyMusic")]
    [InlineData("SlotMusic")]
    [InlineData("FreeSpinsMusic")]
    public void MusicCarriesATuneOfStruckNotes(string name)
    {
        var clip = PlaceholderSound.Clip(name);
        var data = clip.Data;
        // Three hundredths of a second: 1323 samples at 44100 Hz. That is short enough to separate
        // struck notes.
        var window = PlaceholderSound.Frequency * 3 / 100;
        var onsets = 0;
        var previous = Energy(data, 0, window);
        var rising = false;
        // A partial window at the end is left out, because fewer samples would give an energy that
        // can't be compared with the others.
        for (var start = window; start + window <= data.Length; start += window)
        {
            var energy = Energy(data, start, window);
            // Half as much energy again as the window before counts as a strike.
            var jump = energy > 1.5f * previous;
            // A note that swells over several windows counts once. Energies of 1, 2, 4, 4 jump
            // twice in a row but add one onset.
            if (jump && !rising)
            {
                onsets++;
            }

            rising = jump;
            previous = energy;
        }

        // More than a note a second; a plain pad swells far too slowly to strike any.
        Assert.InRange(onsets, (int)clip.Length, int.MaxValue);
    }

    [Fact]
    public void EachSceneTrackHasItsOwnTune()
    {
        var lobby = PlaceholderSound.Clip("LobbyMusic").Data;
        var slot = PlaceholderSound.Clip("SlotMusic").Data;
        var freeSpins = PlaceholderSound.Clip("FreeSpinsMusic").Data;

        Assert.False(lobby.SequenceEqual(slot));
        Assert.False(slot.SequenceEqual(freeSpins));
        Assert.False(lobby.SequenceEqual(freeSpins));

        // A track of the same length would count as the track already playing.
        Assert.Equal(3, new[] { lobby.Length, slot.Length, freeSpins.Length }.Distinct().Count());
    }

    [Fact]
    public void ClipsAreCachedByName()
    {
        var clip = PlaceholderSound.Clip("ui/click");
        Assert.Same(clip, PlaceholderSound.Clip("ui/click"));
        Assert.False(PlaceholderSound.IsMusic("ui/click"));
        Assert.False(PlaceholderSound.IsMusic("bigwin"));
    }

    private static float Peak(ReadOnlySpan<float> data)
    {
        var peak = 0f;
        foreach (var v in data)
        {
            peak = MathF.Max(peak, MathF.Abs(v));
        }

        return peak;
    }

    /// <summary>
    /// Sums squared samples, so loudness counts whatever the sign. It isn't divided by the count,
    /// so compare only windows of equal size.
    /// </summary>
    private static float Energy(ReadOnlySpan<float> data, int start, int count)
    {
        var sum = 0f;
        for (var i = start; i < start + count && i < data.Length; i++)
        {
            sum += data[i] * data[i];
        }

        return sum;
    }
}
