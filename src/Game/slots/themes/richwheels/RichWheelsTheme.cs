using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.RichWheels.Bonus;

namespace SlotClient.Game.Slots.Themes.RichWheels;

/// <summary>The RichWheels machine as the slot scene builder makes it: cells that wear the wild plate, the pool of cars over the reels and the driving stage's scene.</summary>
public static class RichWheelsTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "richwheels";

    /// <summary>Name of a cell's wild plate.</summary>
    public const string WildTextName = "WildText";

    /// <summary>Name of the cars over the reels.</summary>
    public const string CarName = "CarWild";

    // Drawn over the cells, their frames and the win lines.
    private const int CarOrder = 30;
    private const float PlateScale = 0.95f;
    private const float CarLength = 0.95f;

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<RWReelStripe>(),
            CreateCell = static cell => cell.AddComponent<RWIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<RWReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<RWGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<RWSlot>(),
            Complete = static parts =>
            {
                Dictionary<int, Sprite>? sprites = null;
                for (var r = 0; r < parts.Group.ReelStripes.Count; r++)
                {
                    var reel = parts.Group.ReelStripes[r];
                    for (var i = 0; i < reel.Icons.Count; i++)
                    {
                        if (reel.Icons[i] is RWIcon icon)
                        {
                            AddWildText(icon, parts.CellSize);
                            sprites ??= WithTurnSigns(icon.Sprites);
                            icon.Sprites = sprites;
                        }
                    }
                }

                var slot = (RWSlot)parts.Slot;
                var machine = parts.Machine;
                var group = parts.Group;
                var size = parts.CellSize;
                slot.CarFactory = () => BuildCar(machine, group, size);
                slot.CarInstance = BuildCar(machine, group, size);
            },
        };
        theme.Scenes[RWBonusSceneBuilder.SceneName] = static _ => RWBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    // The server's turn signs are no symbol of the strips, so the shared pictures gain them here.
    private static Dictionary<int, Sprite> WithTurnSigns(IReadOnlyDictionary<int, Sprite>? sprites)
    {
        var all = sprites is null ? new Dictionary<int, Sprite>() : new Dictionary<int, Sprite>(sprites);
        all[RWWay.TurnIcon] = RichWheelsArt.TurnSign(right: true);
        all[RWWay.TurnIconAlt] = RichWheelsArt.TurnSign(right: false);
        return all;
    }

    // The plate sits on the cell, hidden until a car passes.
    private static void AddWildText(RWIcon icon, float cellSize)
    {
        var plate = new GameObject(WildTextName, icon.Transform) { Layer = icon.GameObject.Layer };
        plate.Transform.LocalPosition = new Vector3(0f, 0f, -0.03f);
        var renderer = plate.AddComponent<SpriteRenderer>();
        renderer.Sprite = RichWheelsArt.WildPlate();
        renderer.SortingOrder = (icon.Renderer?.SortingOrder ?? 0) + 1;
        plate.Transform.LocalScale = Vector3.One * (cellSize * PlateScale / (renderer.Sprite.Rect.Width / RichWheelsArt.PixelsPerUnit));
        plate.SetActive(false);
        icon.WildText = plate;
        icon.WildSprites.Add(renderer);
    }

    // A red sports car on the machine's own layer, outside the reel window's clip, hidden until it drives.
    private static RWCarWild BuildCar(GameObject machine, Engine.Reels.ReelGroup group, float cellSize)
    {
        var car = new GameObject(CarName, machine.Transform) { Layer = machine.Layer };
        var renderer = car.AddComponent<SpriteRenderer>();
        renderer.Sprite = RichWheelsArt.Car(0, police: false);
        renderer.SortingOrder = CarOrder;
        car.Transform.LocalScale = Vector3.One * (cellSize * CarLength / (renderer.Sprite.Rect.Height / RichWheelsArt.PixelsPerUnit));
        var wild = car.AddComponent<RWCarWild>();
        wild.Reels = group;
        car.SetActive(false);
        return wild;
    }
}
