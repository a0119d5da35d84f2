using SlotClient.Art;
using SlotClient.Art.Stages;
using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Dogs.Bonus;

/// <summary>The Dogs bonus game's painted dog heads, one per coat colour, made once and kept while their textures live.</summary>
public static class DogsStageArt
{
    private static readonly Dictionary<Color, Sprite> Faces = [];
    private static readonly Lock Gate = new();

    public static Sprite Face(Color coat)
    {
        lock (Gate)
        {
            if (Faces.TryGetValue(coat, out var sprite) && !sprite.Texture.IsDestroyed)
            {
                return sprite;
            }

            var image = DogPainter.Face(128, new ArtColor(coat.R, coat.G, coat.B));
            var made = Sprite.Create(new Texture2D(image, "dogs-face"), name: "dogs-face");
            Faces[coat] = made;
            return made;
        }
    }
}
