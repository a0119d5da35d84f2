using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Jewelry.Bonus;
using SlotClient.Game.Slots.Themes.TallSymbols;

namespace SlotClient.Game.Slots.Themes.Jewelry;

/// <summary>The Jewelry machine as the slot scene builder makes it: full-body reels with the tall ten, their rotation modes and direction arrows.</summary>
public static class JewelryTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "jewelry";

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = TallSymbolThemeDefinition.Create<JewelryReelStripe, JewelryIcon, JewelryGraphicsDrawer, JewelrySlot>(SlotName, Complete);
        JewelryBonusSceneBuilder.AddScene(theme.Scenes, SlotName);
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    private static void Complete(ThemedSlotParts parts)
    {
        var drawer = (JewelryGraphicsDrawer)parts.Drawer;
        drawer.SpeedModes.Add(new Mode([false, true, false, true, false]));
        drawer.SpeedModes.Add(new Mode([true, false, true, false, true]));
        drawer.SpeedModes.Add(new Mode([true, true, false, true, true]));
        drawer.SpeedModes.Add(new Mode([false, false, true, false, false]));
        ((JewelrySlot)parts.Slot).RotationGroup = parts.Machine.AddComponent<JewelryReelGroup>();
        var up = PlaceholderArt.Sprite("arrow up", 60, 40);
        var down = PlaceholderArt.Sprite("arrow down", 60, 40);
        foreach (var reel in parts.Group.ReelStripes)
        {
            if (reel is not JewelryReelStripe jewelry)
            {
                continue;
            }

            // The arrows stand on the machine above and below the reel's window, outside the reels' own layer.
            jewelry.ArrowTop = Arrow(parts.Machine.Transform, "ArrowTop", up, reel.Transform.LocalPosition.X, parts.CellSize * 1.72f);
            jewelry.ArrowBottom = Arrow(parts.Machine.Transform, "ArrowBottom", down, reel.Transform.LocalPosition.X, -parts.CellSize * 1.72f);
        }
    }

    private static GameObject Arrow(Transform machine, string name, Sprite sprite, float x, float y)
    {
        var arrow = new GameObject(name, machine);
        arrow.Transform.LocalPosition = new Vector3(x, y, -0.05f);
        var renderer = arrow.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Color = new Color(1f, 0.85f, 0.3f);
        renderer.SortingOrder = 14;
        arrow.SetActive(false);
        return arrow;
    }
}
