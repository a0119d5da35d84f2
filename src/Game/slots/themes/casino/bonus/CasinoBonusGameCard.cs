using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Casino.Bonus;

/// <summary>A card's face: its rank in its corners, its suit beside the ranks and its face picture in the middle.</summary>
public sealed class CasinoBonusGameCard : Component
{
    /// <summary>The rank's labels.</summary>
    public List<Text> Values { get; } = [];

    /// <summary>The suit's small pictures.</summary>
    public List<Image> Suits { get; } = [];

    /// <summary>The face's middle picture.</summary>
    public List<Image> Faces { get; } = [];

    /// <summary>The rank shown.</summary>
    public string Rank { get; private set; } = string.Empty;

    /// <summary>The suit shown.</summary>
    public CardType Suit { get; private set; }

    /// <summary>Puts the rank on every rank label, the suit on every suit picture and the face on every face picture.</summary>
    public void SetCard(string value, Color colour, CardType suit, Sprite? suitSprite, Sprite? faceImage)
    {
        Rank = value ?? string.Empty;
        Suit = suit;
        foreach (var label in Values)
        {
            label.SetText(Rank);
            label.Color = colour;
        }

        foreach (var image in Suits)
        {
            image.Sprite = suitSprite;
        }

        foreach (var image in Faces)
        {
            image.Sprite = faceImage;
        }
    }
}
