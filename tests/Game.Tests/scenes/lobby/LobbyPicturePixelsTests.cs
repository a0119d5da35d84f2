using SlotClient.Engine.Rendering;
using SlotClient.Engine.UI;
using SlotClient.Game.Scenes.Lobby.Cards;
using SlotClient.Game.Tests.E2e;

namespace SlotClient.Game.Tests.Scenes.Lobby;

/// <summary>
/// The lobby paints every machine's card and reel symbols ahead, but keeps the pixels only of the pictures in view or
/// near it: those further along the strip let theirs go and make them again, the same, when they are drawn.
/// </summary>
public sealed class LobbyPicturePixelsTests : LobbyFrameTestBase
{
    private const string DeviceHash = "e2e-device-hash-picture-pixels";

    [Fact]
    public void PicturesOutOfView_LetTheirPixelsGo_AndMakeTheSameOnesWhenRead()
    {
        LogIn(DeviceHash);
        EnterLobby();
        LobbyGreeting.CloseGreetings(Host);
        RunUntil(() => LobbyContent.Instance!.UnpaintedPictures.Count == 0, 30);

        var pictures = LobbyContent.Instance!.ContentRoot!.GameObject.GetComponentsInChildren<LobbyIconImage>(includeInactive: true);
        var held = new List<Texture2D>();
        var released = new List<Texture2D>();
        foreach (var picture in pictures)
        {
            foreach (var image in picture.GameObject.GetComponentsInChildren<Image>(includeInactive: true))
            {
                if (image.Sprite?.Texture is { } texture && texture.Name.StartsWith("lobby-card:", StringComparison.Ordinal))
                {
                    // Kept whole or packed (a picture not drawn yet since the last collection after a scene change).
                    (texture.HoldsPixels || texture.HoldsPackedPixels ? held : released).Add(texture);
                }
            }
        }

        Assert.True(held.Count > 0, "no card in view holds its pixels");
        Assert.True(released.Count > held.Count, $"cards holding pixels: {held.Count}, let go: {released.Count}");

        // A card let go is painted again from its machine's look: the pixels its first painting made.
        var again = released[0];
        var slot = again.Name.Split(':')[1];
        var painted = LobbyCardLayers.For(again.Width, again.Height).Paint(SlotClient.Art.PlaceholderImages.CardColor(slot));
        Assert.Equal(painted.Pixels, again.Image.Pixels);
        Assert.True(again.HoldsPixels);
    }
}
