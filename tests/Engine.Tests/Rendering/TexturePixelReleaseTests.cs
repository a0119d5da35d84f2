using SlotClient.Art;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Tests.Rendering;

/// <summary>
/// A texture made with a way to make its pixels again lets them go once a renderer holds its own copy, and gives the
/// same pixels when read after that; a texture without one, or whose pixels were changed, keeps them.
/// </summary>
public sealed class TexturePixelReleaseTests
{
    [Fact]
    public void ARemakeableTexture_LetsItsPixelsGoAfterUpload_AndMakesTheSameOnesWhenRead()
    {
        var remakes = 0;
        var texture = new Texture2D(Checker(6, 4), () => { remakes++; return Checker(6, 4); }, "checker");

        texture.ReleasePixels();

        Assert.False(texture.HoldsPixels);
        Assert.Equal((6, 4), (texture.Width, texture.Height));
        Assert.Equal(0, remakes);
        Assert.Equal(Checker(6, 4).Pixels, texture.Image.Pixels);
        Assert.Equal(1, remakes);
        Assert.True(texture.HoldsPixels);
        _ = texture.Image;
        Assert.Equal(1, remakes);
    }

    [Fact]
    public void ATextureWithoutARemake_KeepsItsPixels()
    {
        var texture = new Texture2D(Checker(4, 4), "plain");

        texture.ReleasePixels();

        Assert.True(texture.HoldsPixels);
        Assert.Equal(Checker(4, 4).Pixels, texture.Image.Pixels);
    }

    [Fact]
    public void ChangedPixels_AreKept_SinceMadeAgainTheyWouldBeTheFirstOnes()
    {
        var texture = new Texture2D(Checker(4, 4), () => Checker(4, 4), "changed");
        texture.SetPixel(1, 1, Mathematics.Color.Red);
        texture.Apply();

        texture.ReleasePixels();

        Assert.True(texture.HoldsPixels);
        Assert.Equal(255, texture.Image.Pixels[((1 * 4) + 1) * 4]);
        Assert.Equal(1, texture.Version);
    }

    [Fact]
    public void ARemakeOfAnotherSize_IsRefused()
    {
        var texture = new Texture2D(Checker(4, 4), () => Checker(8, 8), "wrong");
        texture.ReleasePixels();

        Assert.Throws<InvalidOperationException>(() => texture.Image);
    }

    private static PixelImage Checker(int width, int height)
    {
        var image = new PixelImage(width, height);
        for (var i = 0; i < width * height; i++)
        {
            var on = (i + (i / width)) % 2 == 0;
            image.Pixels[(i * 4) + 0] = on ? (byte)200 : (byte)10;
            image.Pixels[(i * 4) + 1] = (byte)i;
            image.Pixels[(i * 4) + 2] = 30;
            image.Pixels[(i * 4) + 3] = 255;
        }

        return image;
    }
}
