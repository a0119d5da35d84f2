/*
 * Compares the fast ways of painting lobby art with slower reference paintings, pixel by pixel.
 * Three shortcuts are covered: the block test inside PlaceholderCanvas.Box, backdrops and cards
 * painted ahead of their use, and cards put together from shared layers. The first two must match
 * exactly, the third within one step per channel. LobbyArt keeps its images by name and BlockTest
 * is static, so the tests use distinct names and restore the switch.
 */
using SlotClient.Art;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>The lobby art's painting shortcuts give the pixels of the plain painting.</summary>
public sealed class LobbyArtTests : IDisposable
{
    /// <summary>
    /// xUnit calls this after each case, so a failure while the switch is off cannot leak the plain
    /// painting into later tests.
    /// </summary>
    public void Dispose() => PlaceholderCanvas.BlockTest = true;

    /// <summary>
    /// The boxes include fractional edges, one reaching past the canvas on all sides, one with
    /// square corners, and one whose radius of 32 exceeds half its 62-pixel side.
    /// </summary>
    [Theory]
    [InlineData(232, 228, 0f, 0f, 232f, 228f, 20.5f)]
    [InlineData(232, 466, 5.1f, 5.1f, 226.9f, 460.9f, 17.8f)]
    [InlineData(64, 64, 1f, 1f, 63f, 63f, 32f)]
    [InlineData(150, 44, -2f, -2f, 152f, 46f, 0f)]
    [InlineData(31, 9, 3.3f, 2.7f, 29.6f, 7.2f, 1f)]
    public void BlockTestedBoxesGiveTheSamePixelsAsPlainBoxes(int width, int height, float x0, float y0, float x1, float y1, float radius)
    {
        byte[] Paint()
        {
            var canvas = new PlaceholderCanvas(width, height);
            canvas.Box(0f, 0f, width, height, 4f, SlotClient.Art.Paint.ByPixel((_, y) => ArtColor.Lerp(new ArtColor(0.2f, 0.1f, 0.5f), new ArtColor(0.9f, 0.7f, 0.1f), y / height)));
            // Painted at 0.8 alpha over a gradient, so that a wrong coverage or a wrong blend with
            // the pixel below would both change the result.
            canvas.Box(x0, y0, x1, y1, radius, SlotClient.Art.Paint.ByPixel((x, y) => new ArtColor(x / width, y / height, 0.5f, 0.8f)));
            return canvas.ToImage(LobbyArt.ClearCoverage).Pixels;
        }

        PlaceholderCanvas.BlockTest = false;
        var plain = Paint();
        PlaceholderCanvas.BlockTest = true;
        Assert.Equal(plain, Paint());
    }

    [Fact]
    public void ABackdropPaintedAheadHasThePixelsOfOnePaintedInPlace()
    {
        using var host = Engine.Hosting.GameHost.CreateHeadless();
        BackdropLight[] lights = [new(new System.Numerics.Vector2(40f, 20f), new System.Numerics.Vector2(30f, 25f), new Engine.Mathematics.Color(0.9f, 0.3f, 0.6f, 0.5f))];

        LobbyArt.PaintBackdropAhead(120, 60, "ahead", lights);
        var ahead = LobbyArt.Backdrop(120, 60, "ahead", lights);
        // Needs a name of its own: under "ahead" it would get the kept image and be compared with
        // itself.
        var inPlace = LobbyArt.Backdrop(120, 60, "in place", lights);

        Assert.Equal(inPlace.Texture.Image.Pixels, ahead.Texture.Image.Pixels);
        Assert.Same(ahead, LobbyArt.Backdrop(120, 60, "ahead", lights));
    }

    [Fact]
    public void ACardPaintedAheadHasThePixelsOfOnePaintedInPlace()
    {
        using var host = Engine.Hosting.GameHost.CreateHeadless();

        var work = LobbyArt.PaintCardAhead("card-ahead", 120, 118);
        Assert.NotNull(work);
        // The first call claims the name, so a second one gets no work even though the first work
        // hasn't run yet.
        Assert.Null(LobbyArt.PaintCardAhead("card-ahead", 120, 118));
        work();
        var ahead = LobbyArt.Card("card-ahead", 120, 118);

        // The reference comes straight from the layers, past LobbyArt and its kept images.
        Assert.Equal(LobbyCardLayers.For(120, 118).Paint(PlaceholderImages.CardColor("card-ahead")).Pixels, ahead.Texture.Image.Pixels);
        Assert.Same(ahead, LobbyArt.Card("card-ahead", 120, 118));
        Assert.Null(LobbyArt.PaintCardAhead("card-ahead", 120, 118));
    }

    /// <summary>A card painted from the shared layers matches the card painted shape by shape, within a step of rounding.</summary>
    [Theory]
    [InlineData(232, 228)]
    [InlineData(232, 466)]
    public void ACardFromTheSharedLayersLooksLikeTheCardPaintedInFull(int w, int h)
    {
        var hue = new ArtColor(0.85f, 0.30f, 0.55f);
        var layered = LobbyCardLayers.For(w, h).Paint(hue).Pixels;

        var canvas = new PlaceholderCanvas(w, h);
        // For 232 by 228 this gives a radius of 20.52; the inset below is 5.1, and the inner box
        // gets a radius of about 17.5.
        var radius = Math.Min(w, h) * 0.09f;
        var top = PlaceholderPalette.Lighten(hue, 0.18f);
        var bottom = PlaceholderPalette.Darken(hue, 0.55f);
        canvas.Box(0f, 0f, w, h, radius, Paint.ByPixel((_, y) => ArtColor.Lerp(new ArtColor(0.98f, 0.80f, 0.32f), new ArtColor(0.55f, 0.32f, 0.06f), y / h)));
        var inset = Math.Max(4f, w * 0.022f);
        var cx = w * 0.5f;
        var cy = h * 0.40f;
        canvas.Box(inset, inset, w - inset, h - inset, radius - (inset * 0.6f), Paint.ByPixel((x, y) =>
        {
            var baseColor = ArtColor.Lerp(top, bottom, y / h);
            // The cosine peaks 14 times around the centre, which makes 14 rays with a strength
            // from 0 to 1.
            var ray = 0.5f + (0.5f * MathF.Cos(MathF.Atan2(y - cy, x - cx) * 14f));
            // Falls from 1 at the centre to 0 at three quarters of the height, so rays and glow
            // die out there; at the centre they lighten by at most 0.16 + 0.22 = 0.38.
            var fade = 1f - Math.Clamp(MathF.Sqrt(((x - cx) * (x - cx)) + ((y - cy) * (y - cy))) / (h * 0.75f), 0f, 1f);
            return PlaceholderPalette.Lighten(baseColor, (ray * 0.16f * fade) + (0.22f * fade * fade));
        }));
        canvas.Box(inset + radius, inset + 2f, w - inset - radius, inset + 4f, 1f, Paint.ByPixel((_, _) => new ArtColor(1f, 1f, 1f, 0.35f)));
        var full = canvas.ToImage(LobbyArt.ClearCoverage).Pixels;

        var worst = 0;
        for (var i = 0; i < full.Length; i++)
        {
            // Bytes are subtracted as int, so a darker pixel gives a negative difference instead
            // of wrapping round.
            worst = Math.Max(worst, Math.Abs(full[i] - layered[i]));
        }

        Assert.True(worst <= 1, $"a channel differs by {worst}");
    }
}
