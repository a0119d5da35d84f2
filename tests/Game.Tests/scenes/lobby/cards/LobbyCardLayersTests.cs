using SlotClient.Art;
using SlotClient.Game.Scenes.Lobby;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Tests.Scenes.Lobby.Cards;

/// <summary>
/// The card layers paint every card of a size and colour with the very pixels the full float layers (four floats a
/// pixel for the frame, one for each of the other layers) painted, while holding at most a third of their bytes.
/// </summary>
public sealed class LobbyCardLayersTests
{
    [Theory]
    [InlineData(232, 466, "lightning")]
    [InlineData(232, 228, "ninja")]
    [InlineData(232, 228, "pirates")]
    [InlineData(97, 61, "pharaoh")]
    [InlineData(300, 180, "")]
    public void ACard_HasThePixelsTheFullLayersPaint(int width, int height, string slot)
    {
        var hue = PlaceholderImages.CardColor(slot);

        var card = LobbyCardLayers.For(width, height).Paint(hue);

        Assert.Equal((width, height), (card.Width, card.Height));
        Assert.Equal(FullLayers.Paint(width, height, hue).Pixels, card.Pixels);
    }

    [Theory]
    [InlineData(232, 466)]
    [InlineData(232, 228)]
    public void TheLayers_HoldAtMostAThirdOfTheFullLayersBytes(int width, int height)
    {
        var full = (long)width * height * (4 + 1 + 1 + 1) * sizeof(float);

        var held = LobbyCardLayers.For(width, height).HeldBytes;

        Assert.True(held * 3 <= full, $"{held} of {full} bytes");
    }

    // The layers as they were first painted, each a full float layer, and the blend of a card from them.
    private static class FullLayers
    {
        private static readonly ArtColor FrameOuter = new(0.98f, 0.80f, 0.32f);
        private static readonly ArtColor FrameInner = new(0.55f, 0.32f, 0.06f);

        public static PixelImage Paint(int width, int height, ArtColor hue)
        {
            var (w, h) = (width, height);
            var radius = Math.Min(w, h) * 0.09f;
            var frame = new PlaceholderCanvas(w, h);
            frame.Box(0f, 0f, w, h, radius, SlotClient.Art.Paint.Vertical(FrameOuter, FrameInner, 0f, h));
            var frameLayer = frame.Pixels;

            var inset = Math.Max(4f, w * 0.022f);
            var inner = new PlaceholderCanvas(w, h);
            inner.Box(inset, inset, w - inset, h - inset, radius - (inset * 0.6f), SlotClient.Art.Paint.Solid(ArtColor.White));
            var innerLayer = LobbyCardLayers.Alpha(inner.Pixels);

            var highlight = new PlaceholderCanvas(w, h);
            highlight.Box(inset + radius, inset + 2f, w - inset - radius, inset + 4f, 1f, SlotClient.Art.Paint.Solid(new ArtColor(1f, 1f, 1f, 0.35f)));
            var highlightLayer = LobbyCardLayers.Alpha(highlight.Pixels);

            // The light was a full float layer before as now.
            var lightLayer = LobbyCardLayers.Sunburst(w, h, innerLayer);

            var top = PlaceholderPalette.Lighten(hue, 0.18f);
            var bottom = PlaceholderPalette.Darken(hue, 0.55f);
            var bytes = new byte[width * height * 4];
            for (var y = 0; y < height; y++)
            {
                var t = (y + 0.5f) / height;
                var baseR = top.R + ((bottom.R - top.R) * t);
                var baseG = top.G + ((bottom.G - top.G) * t);
                var baseB = top.B + ((bottom.B - top.B) * t);
                var row = y * width;
                for (var x = 0; x < width; x++)
                {
                    var i = row + x;
                    var p = i * 4;
                    var framePixel = (frameLayer[p], frameLayer[p + 1], frameLayer[p + 2], frameLayer[p + 3]);
                    LobbyCardLayers.Blend(bytes, p, (baseR, baseG, baseB), framePixel, innerLayer[i], lightLayer[i], highlightLayer[i]);
                }
            }

            return new PixelImage(width, height, bytes);
        }
    }
}
