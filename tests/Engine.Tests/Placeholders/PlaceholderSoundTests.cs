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

        Assert.Equal(clip.Data.ToArray(), PlaceholderSound.Generate(name).Data.ToArray());
        Assert.False(clip.Data.SequenceEqual(PlaceholderSound.Generate(name + "!").Data));
        Assert.Equal((1, 44100), (clip.Channels, clip.Frequency));
        Assert.InRange(clip.Length, 0.04f, 1.5f);
        Assert.InRange(Peak(clip.Data), 0.5f, 0.81f);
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

        Assert.True(MathF.Abs(data[0] - data[^1]) <= largestStep * 1.01f);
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
}
