/*
 * Follows a texture's pixels through release, packing and being made again. Each test builds a
 * texture from a known picture, usually with a callback that makes the picture again, then calls
 * ReleasePixels, as after an upload, or the static PackUndrawn, and reads Image. Reading Image has
 * side effects, since it unpacks or remakes missing pixels and holds them again, so the Holds
 * flags must be checked before it. The remakes counter tells the two ways back apart.
 */
using SlotClient.Art;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Tests.Rendering;

/// <summary>
/// A texture made with a way to make its pixels again lets them go once a renderer holds its own copy, and gives the
/// same pixels when read after that; a texture without one, or whose pixels were changed, keeps them. One not uploaded
/// yet holds its pixels packed after <see cref="Texture2D.PackUndrawn"/> and unpacks the same ones without making them.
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
        // Reading Image is what calls the remake; the release and the size queries before it did
        // not.
        Assert.Equal(Checker(6, 4).Pixels, texture.Image.Pixels);
        Assert.Equal(1, remakes);
        Assert.True(texture.HoldsPixels);
        // The second read finds the pixels held again and makes nothing.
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
        // Pixel (1, 1) in a picture 4 wide starts at byte 20. The checker has 200 there, so 255
        // proves that the change was kept.
        Assert.Equal(255, texture.Image.Pixels[((1 * 4) + 1) * 4]);
        Assert.Equal(1, texture.Version);
    }

    [Fact]
    public void ARemakeOfAnotherSize_IsRefused()
    {
        var texture = new Texture2D(Checker(4, 4), () => Checker(8, 8), "wrong");
        texture.ReleasePixels();

        // The release itself passes; the wrong size shows only when the pixels are needed and the
        // callback returns 8 by 8 for a 4 by 4 texture.
        Assert.Throws<InvalidOperationException>(() => texture.Image);
    }

    [Fact]
    public void ARemakeableTextureNotDrawnYet_IsPacked_AndUnpacksTheSamePixelsWithoutMakingThem()
    {
        var remakes = 0;
        var texture = new Texture2D(Checker(64, 48), () => { remakes++; return Checker(64, 48); }, "undrawn");

        Texture2D.PackUndrawn();

        Assert.False(texture.HoldsPixels);
        Assert.True(texture.HoldsPackedPixels);
        Assert.Equal(Checker(64, 48).Pixels, texture.Image.Pixels);
        Assert.Equal(0, remakes);
        Assert.False(texture.HoldsPackedPixels);
        GC.KeepAlive(texture);
    }

    [Fact]
    public void PackedPixels_TakeFarFewerBytes_ForAnEvenPicture()
    {
        var even = new PixelImage(256, 128);
        Array.Fill(even.Pixels, (byte)90);
        // The remake would give zeros instead of 90, so the last check passes only if the pixels
        // were unpacked and not made again.
        var texture = new Texture2D(even, () => new PixelImage(256, 128), "even");

        var (textures, before, after) = Texture2D.PackUndrawn();

        // PackUndrawn works on every eligible texture in the process, so textures from other tests
        // may be counted and only a lower bound holds.
        Assert.True(textures >= 1);
        // This picture alone takes 256 * 128 * 4 = 131072 bytes, and packing must bring the total
        // below a twentieth.
        Assert.True(after * 20 < before, $"{after} of {before} bytes");
        Assert.True(texture.HoldsPackedPixels);
        Assert.Equal(90, texture.Image.Pixels[^1]);
    }

    [Fact]
    public void AnUploadedTexture_IsNotPacked_AndIsMadeAgainWhenRead()
    {
        var remakes = 0;
        var texture = new Texture2D(Checker(6, 4), () => { remakes++; return Checker(6, 4); }, "uploaded");
        texture.ReleasePixels();

        // Released pixels leave nothing to pack, so this must neither pack the texture nor call
        // its remake.
        Texture2D.PackUndrawn();

        Assert.False(texture.HoldsPackedPixels);
        Assert.Equal(Checker(6, 4).Pixels, texture.Image.Pixels);
        Assert.Equal(1, remakes);
    }

    [Fact]
    public void ATextureWithoutARemake_OrWithChangedPixels_IsNotPacked()
    {
        var plain = new Texture2D(Checker(4, 4), "plain");
        var changed = new Texture2D(Checker(4, 4), () => Checker(4, 4), "changed");
        changed.SetPixel(0, 0, Mathematics.Color.Red);
        changed.Apply();

        Texture2D.PackUndrawn();

        Assert.True(plain.HoldsPixels);
        Assert.True(changed.HoldsPixels);
        Assert.False(changed.HoldsPackedPixels);
        Assert.Equal(255, changed.Image.Pixels[0]);
    }

    [Fact]
    public void ARemakeableTextureReleasedAfterUnpacking_IsMadeAgainWhenRead()
    {
        var remakes = 0;
        var texture = new Texture2D(Checker(8, 8), () => { remakes++; return Checker(8, 8); }, "unpacked");
        Texture2D.PackUndrawn();
        // Reading unpacks the pixels, so the release that follows starts from plain ones; it must
        // drop them without leaving a packed copy.
        _ = texture.Image;

        texture.ReleasePixels();

        Assert.False(texture.HoldsPixels);
        Assert.False(texture.HoldsPackedPixels);
        Assert.Equal(Checker(8, 8).Pixels, texture.Image.Pixels);
        Assert.Equal(1, remakes);
    }

    /// <summary>
    /// Builds a picture whose pixels differ from their neighbours, so that a shifted or swapped
    /// copy is noticed. Adding the row number i / width moves the pattern by one on each row: at
    /// width 4, pixel 0 is on and pixel 4, just below it, is off. This needs an even width; an odd
    /// one would give columns.
    /// </summary>
    private static PixelImage Checker(int width, int height)
    {
        var image = new PixelImage(width, height);
        for (var i = 0; i < width * height; i++)
        {
            var on = (i + (i / width)) % 2 == 0;
            image.Pixels[(i * 4) + 0] = on ? (byte)200 : (byte)10;
            // Holds the low eight bits of the index, so it starts again from 0 after 256 pixels.
            image.Pixels[(i * 4) + 1] = (byte)i;
            image.Pixels[(i * 4) + 2] = 30;
            image.Pixels[(i * 4) + 3] = 255;
        }

        return image;
    }
}
