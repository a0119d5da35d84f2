using SlotClient.Engine.Mathematics;
using SlotClient.Game.Slots.Engine.Effects;

namespace SlotClient.Game.Tests.Slots;

/// <summary>
/// The slot's effect sprites stay cached for later visits, but their textures let their pixels go (as a renderer does
/// after the upload) and paint the same ones again when read.
/// </summary>
public sealed class SlotEffectArtPixelsTests
{
    [Fact]
    public void AGlowFrame_LetsItsPixelsGo_AndPaintsTheSameOnesAgain()
    {
        var texture = SlotEffectArt.GlowFrame(new Color(0.2f, 0.8f, 1f, 1f), 301, 203).Texture;
        var first = texture.Image.Pixels.ToArray();

        texture.ReleasePixels();

        Assert.False(texture.HoldsPixels);
        Assert.Equal(first, texture.Image.Pixels);
        Assert.Same(texture, SlotEffectArt.GlowFrame(new Color(0.2f, 0.8f, 1f, 1f), 301, 203).Texture);
    }

    [Fact]
    public void ABurst_LetsItsPixelsGo_AndPaintsTheSameOnesAgain()
    {
        var texture = SlotEffectArt.Burst(new Color(1f, 0.7f, 0.1f, 1f), 129).Texture;
        var first = texture.Image.Pixels.ToArray();

        texture.ReleasePixels();

        Assert.False(texture.HoldsPixels);
        Assert.Equal(first, texture.Image.Pixels);
    }
}
