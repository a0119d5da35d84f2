using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Scenes.Lobby.Vip;

/// <summary>
/// The VIP machine's picture seen as layers in the order a download reveals them: the front glow first, then the
/// reel window, then the card behind. It tints, it does not paint; the picture itself is the lobby icon's.
/// </summary>
public sealed class VipLobbyIconImage : IconImageBase
{
    /// <summary>The picture's layers in reveal order.</summary>
    public Image?[] ImageLayers { get; set; } = [];

    public GameObject? BigImage { get; set; }

    public GameObject? SmallImage { get; set; }

    /// <summary>Takes the layers of a lobby picture, in reveal order, onto its object.</summary>
    public static VipLobbyIconImage Attach(LobbyIconImage picture)
    {
        ArgumentNullException.ThrowIfNull(picture);
        // Four layers: the glow, the reel window, and the two card faces; the reel cells come with the end of the download.
        Image?[] layers =
        [
            picture.BigForeground,
            picture.AdditionalImages.Length > 0 ? picture.AdditionalImages[0] : null,
            picture.BigSprite,
            picture.SmallSpriteB,
        ];
        var image = picture.GameObject.AddComponent<VipLobbyIconImage>();
        image.ImageLayers = layers;
        image.BigImage = picture.BigSprite?.GameObject;
        image.SmallImage = picture.SmallSpriteB?.GameObject;
        return image;
    }

    public void ChangeAllImageLayersColor(Color color)
    {
        for (var i = 0; i < ImageLayers.Length; i++)
        {
            SetColor(ImageLayers[i], color);
        }
    }

    /// <summary>Tints one layer; an index outside the layers is skipped.</summary>
    public void ChangeImageLayerColor(Color color, int index)
    {
        if (index >= 0 && index < ImageLayers.Length)
        {
            SetColor(ImageLayers[index], color);
        }
    }

    public override void ShowSmall()
    {
        if (BigImage is not null && SmallImage is not null)
        {
            BigImage.SetActive(false);
            SmallImage.SetActive(true);
        }
    }
}
