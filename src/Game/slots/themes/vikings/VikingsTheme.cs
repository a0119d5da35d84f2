using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Vikings.Bonus;
using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Vikings;

/// <summary>The Vikings machine as the slot scene builder makes it: full-body reels with the tall ten, and the king, queen and jack merging.</summary>
public static class VikingsTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "vikings";

    /// <summary>The pick game over three groups of shields, the machine's bonus game.</summary>
    public const string StageScene = SlotName + "BonusGame1";

    /// <summary>Ids whose runs merge: the king, the queen and the jack.</summary>
    public static readonly IReadOnlyList<int> ModifiableIcons = [6, 7, 8];

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = TallSymbolThemeDefinition.Create<VikingsReelStripe, VikingsIcon, VikingsGraphicsDrawer, VikingsSlot>(SlotName, Complete);
        theme.Scenes[StageScene] = static _ => VikingsBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    // The merged faces: id + 20 drawn up over two cells from the lower one, id + 30 over three round the middle.
    private static void Complete(ThemedSlotParts parts)
    {
        ((VikingsSlot)parts.Slot).ModifiableIcons.AddRange(ModifiableIcons);
        Dictionary<int, Sprite>? sprites = null;
        foreach (var reel in parts.Group.ReelStripes)
        {
            foreach (var cell in reel.Icons)
            {
                if (sprites is null)
                {
                    sprites = cell.Sprites is { } plain ? new Dictionary<int, Sprite>(plain) : [];
                    sprites.Remove(VikingsReelStripe.EmptyIconId);
                    for (var i = 0; i < ModifiableIcons.Count; i++)
                    {
                        var id = ModifiableIcons[i];
                        var two = PlaceholderArt.TallReelIcon(SlotName, id, 2);
                        sprites[id + 20] = new Sprite(two.Texture, two.Rect, new Vector2(0.5f, 0.25f), two.PixelsPerUnit, two.Name);
                        sprites[id + 30] = PlaceholderArt.TallReelIcon(SlotName, id, 3);
                    }
                }

                cell.Sprites = sprites;
            }
        }
    }
}
