using SlotClient.Game.Slots.Engine.Theming;

namespace SlotClient.Game.Slots.Themes.Classic;

/// <summary>The Classic fruit machine as the slot scene builder makes it: blinking symbols over cell lamps, reels that run upwards in free spins, the chrome cabinet and the in-reel bonus.</summary>
public static class ClassicTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "classic";

    /// <summary>Blinks of a winning symbol.</summary>
    public const int MaxBlinkCount = 6;

    /// <summary>Seconds of one blink.</summary>
    public const float BlinkDuration = 0.25f;

    /// <summary>Reel speeds: a little faster in free spins.</summary>
    public const float SimpleSpeed = 0.5f;

    public const float FreeSpinSpeed = 0.6f;

    private const int VisibleRows = 3;

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition() => new()
    {
        SlotName = SlotName,
        CreateReel = static reel => reel.AddComponent<ClassicReelStripe>(),
        CreateCell = static cell => cell.AddComponent<ClassicIcon>(),
        CreateDrawer = static machine => machine.AddComponent<ClassicGraphicsDrawer>(),
        CreateSlot = static machine => machine.AddComponent<ClassicSlot>(),
        Complete = Complete,
    };

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    private static void Complete(ThemedSlotParts parts)
    {
        var drawer = (ClassicGraphicsDrawer)parts.Drawer;
        var reels = parts.Group.ReelStripes;
        drawer.MaxBlinkCount = MaxBlinkCount;
        drawer.BlinkDuration = BlinkDuration;
        drawer.ReelSpeeds.Add(new ReelSpeed { State = ReelSpeedState.SimpleSpeed, Speed = SimpleSpeed });
        drawer.ReelSpeeds.Add(new ReelSpeed { State = ReelSpeedState.FreeSpinSpeed, Speed = FreeSpinSpeed });
        drawer.BonusSprites.AddRange(ClassicArt.BonusSprites());
        drawer.LampLit = ClassicArt.Lamp(true);
        drawer.LampDim = ClassicArt.Lamp(false);

        // Every cell shows the same pictures: the machine's symbols with the closed and opened bonus cells, as drawn and turned over.
        var normal = new Dictionary<int, Sprite>();
        if (reels.Count > 0 && reels[0].Icons.Count > 0 && reels[0].Icons[0].Sprites is { } symbols)
        {
            foreach (var (id, sprite) in symbols)
            {
                normal[id] = sprite;
            }
        }

        normal[ClassicIcon.ClosedId] = ClassicArt.ClosedCell();
        normal[ClassicIcon.OpenedId] = ClassicArt.OpenedCell();
        var inverted = new Dictionary<int, Sprite>();
        foreach (var (id, sprite) in normal)
        {
            inverted[id] = ClassicArt.Inverted(id, sprite);
        }

        drawer.Materials.Add(new ClassicIconColorMaterial { State = ClassicIconColorState.Normal, Material = normal });
        drawer.Materials.Add(new ClassicIconColorMaterial { State = ClassicIconColorState.Invert, Material = inverted });

        var background = parts.Machine.AddComponent<ClassicReelBackground>();
        drawer.ReelBackground = background;
        var machine = parts.Machine.Transform;
        for (var r = 0; r < reels.Count; r++)
        {
            var reel = reels[r];
            var lamps = new ReelBackground { Reel = reel.ReelId };
            for (var i = 0; i < reel.Icons.Count; i++)
            {
                var cell = reel.Icons[i];
                cell.Sprites = normal;
                if (cell is ClassicIcon classic)
                {
                    ClassicArt.AddPrize(classic, cell.GameObject.Layer);
                }

                // Lamps and tap spots stand behind and over the visible cells only.
                var number = cell.Number;
                if (number < reel.IconsOffset || number >= reel.IconsOffset + VisibleRows)
                {
                    continue;
                }

                var position = reel.Transform.LocalPosition + cell.Transform.LocalPosition;
                lamps.Icons.Add(new IconBackground { Icon = number, SpriteRenderer = ClassicArt.AddLamp(machine, reel.ReelId, number, position, reel.GameObject.Layer) });
                ClassicArt.AddCellSpot(machine, reel, reel.IconsOffset + VisibleRows - 1 - number, number, position, parts.CellSize);
            }

            background.IconBackgrounds.Add(lamps);
        }

        var width = reels.Count * parts.CellSize;
        var height = VisibleRows * parts.CellSize;
        ClassicArt.BuildCabinet(machine, width + 0.7f, height + 0.7f);
        drawer.Meter = ClassicArt.BuildMeter(machine, (height * 0.5f) + 0.62f);
    }
}
