namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>The lamps behind the cells of the reel window, which blink with a winning symbol.</summary>
public sealed class ClassicReelBackground : Component
{
    public List<ReelBackground> IconBackgrounds { get; } = [];

    /// <summary>The lamp behind cell <paramref name="iconId"/> of reel <paramref name="reelId"/>, or null.</summary>
    public SpriteRenderer? GetIconBackground(int reelId, int iconId)
    {
        for (var r = 0; r < IconBackgrounds.Count; r++)
        {
            if (IconBackgrounds[r].Reel != reelId)
            {
                continue;
            }

            var icons = IconBackgrounds[r].Icons;
            for (var i = 0; i < icons.Count; i++)
            {
                if (icons[i].Icon == iconId)
                {
                    return icons[i].SpriteRenderer;
                }
            }
        }

        return null;
    }

    protected override void OnDestroy()
    {
        for (var r = 0; r < IconBackgrounds.Count; r++)
        {
            var icons = IconBackgrounds[r].Icons;
            for (var i = 0; i < icons.Count; i++)
            {
                if (icons[i].SpriteRenderer is { } renderer)
                {
                    renderer.Sprite = null;
                }

                icons[i].SpriteRenderer = null;
            }

            icons.Clear();
        }

        IconBackgrounds.Clear();
    }
}
