using SlotClient.Engine.Core;
using SlotClient.Engine.Rendering;

namespace SlotClient.Game.Slots.Engine;

/// <summary>One cell of a reel: shows an icon id with the machine's sprite for it.</summary>
public class Icon : Component
{
    /// <summary>Sprites by icon id, shared by every cell of the machine.</summary>
    public IReadOnlyDictionary<int, Sprite>? Sprites { get; set; }

    /// <summary>The renderer that shows the icon.</summary>
    public SpriteRenderer? Renderer { get; set; }

    /// <summary>The icon id shown.</summary>
    public int IconId { get; private set; } = -1;

    /// <summary>List index of the cell in its reel, 0 the lowest.</summary>
    public int Number { get; set; }

    /// <summary>Answer row the cell lands on (1 the top row), 0 for a filler cell.</summary>
    public int FinalNumber { get; set; }

    /// <summary>Shows an icon id; an id without sprite keeps the renderer empty.</summary>
    public virtual void SetIcon(int iconId)
    {
        if (iconId == IconId)
        {
            return;
        }

        IconId = iconId;
        if (Renderer is not null)
        {
            Renderer.Sprite = Sprites is not null && Sprites.TryGetValue(iconId, out var sprite) ? sprite : null;
        }
    }
}
