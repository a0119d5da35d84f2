using SlotClient.Art;
using SlotClient.Art.Premium;

namespace SlotClient.Game.State.Premium;

/// <summary>
/// What the premium system shows for each status the local server names, lowest first. A status the server adds
/// later simply has no entry: no picture and a transparent colour.
/// </summary>
public static class PremiumSceneData
{
    private static readonly (string Name, Color Colour)[] Statuses =
    [
        ("Bronze", new Color(0.72f, 0.45f, 0.22f)),
        ("Silver", new Color(0.62f, 0.66f, 0.74f)),
        ("Gold", new Color(0.9f, 0.7f, 0.15f)),
        ("Platinum", new Color(0.45f, 0.72f, 0.78f)),
        ("Diamond", new Color(0.55f, 0.45f, 0.95f)),
    ];

    /// <summary>Fills the system's lists once; a second call leaves them as they are.</summary>
    public static void Fill(PremiumSystem system)
    {
        ArgumentNullException.ThrowIfNull(system);
        if (system.StatusIcons.Count > 0)
        {
            return;
        }

        for (var rank = 0; rank < Statuses.Length; rank++)
        {
            var (name, colour) = Statuses[rank];
            var key = "premium/" + name;
            system.StatusIcons.Add(new PremiumIcon(
                name,
                colour,
                PlaceholderArt.Sprite(key + "/big", 128, 128),
                PlaceholderArt.Sprite(key + "/tab", 96, 40),
                PlaceholderArt.Sprite(key + "/tabbig", 160, 56),
                PlaceholderArt.Sprite(key + "/circle", 64, 64),
                StatusSticker(key + "/label", colour, rank + 1)));
        }
    }

    // Painted at twice the cell sticker's size so it stays sharp when the shop is scaled up.
    private static Sprite StatusSticker(string name, Color colour, int rank)
    {
        var image = StatusStickerPainter.Draw(132, new ArtColor(colour.R, colour.G, colour.B), rank);
        return Sprite.Create(new Texture2D(image, name), name: name);
    }
}
