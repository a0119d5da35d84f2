/*
 * Describes the zombie machine to the slot scene builder and finishes it once its objects exist.
 * Register hands over a definition whose factories attach the zombie reel, cell, group, drawer and
 * slot components, and whose Complete callback receives the built parts. That callback hangs a
 * worn frame, a multiplier label and a splash on the zombie cells, then builds the blood overlay
 * and gives its controller to the slot. The decorations start inactive: ZombieIcon and
 * ZombieBloodController switch them on and off during play, through the references set here.
 */
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Zombie.Bonus;

namespace SlotClient.Game.Slots.Themes.Zombie;

/// <summary>
/// The Zombie machine as the slot scene builder makes it: holding reels whose cells show the wilds' wear (the worn
/// pictures, a blood-red frame on a worn wild and its multiplier), the blood that beats over the machine in free
/// spins and the zombie-shooting stage.
/// </summary>
public static class ZombieTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "zombie";

    /// <summary>Ids the machine paints beyond the shared ones: the wild hit once and hit twice.</summary>
    public static readonly IReadOnlyList<int> OwnIcons = [ZombieIcon.WildSecondStateIconId, ZombieIcon.WildThirdStateIconId];

    private static readonly Color Bone = new(0.93f, 0.9f, 0.78f);

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        // The component types depend on each other: Complete casts the slot to ZombieSlot,
        // DressCells passes over cells that are not ZombieIcon, and ZombieSlot drives only reels
        // that are ZombieReelStripe.
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<ZombieReelStripe>(),
            CreateCell = static cell => cell.AddComponent<ZombieIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<ZombieReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<ZombieGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<ZombieSlot>(),
            Complete = Complete,
        };
        ZombieBonusSceneBuilder.AddStages(theme);
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    /// <summary>
    /// Needs the slot made by CreateSlot above; any other slot type makes the cast throw before a
    /// cell is dressed.
    /// </summary>
    private static void Complete(ThemedSlotParts parts)
    {
        var slot = (ZombieSlot)parts.Slot;
        DressCells(parts.Group.ReelStripes, parts.CellSize);
        slot.BloodController = BuildBlood(parts.Machine.Transform, parts.CellSize);
    }

    // The cells get the worn wilds' pictures, the frame of a worn wild, its multiplier label and the shot's splash.
    private static void DressCells(IReadOnlyList<ReelStripe> reels, float cellSize)
    {
        var pictures = new OwnIconPictures(SlotName, OwnIcons);
        // Made once before the loops, so the cells share these sprites and a change to one shows
        // in every dressed cell.
        var frame = ZombieArt.BloodDrips(160, 60);
        var splash = ZombieArt.Splatter(96);
        var badge = PlaceholderArt.Panel(64, 40, new Color(0.45f, 0.04f, 0.05f, 0.92f));
        foreach (var reel in reels)
        {
            foreach (var cell in reel.Icons)
            {
                if (cell is not ZombieIcon icon)
                {
                    continue;
                }

                pictures.Dress(icon);
                // ZombieIcon.ShowIconLock returns at once when LockElement is null, so without
                // this object a released cell would keep its wear counts and its worn picture.
                var lockElement = new GameObject("WornFrame", icon.Transform) { Layer = icon.GameObject.Layer };
                lockElement.Transform.LocalPosition = new Vector3(0f, cellSize * 0.36f, -0.02f);
                var drips = lockElement.AddComponent<SpriteRenderer>();
                drips.Sprite = frame;
                // Sorting offsets stack a cell's extras: drips and label plate at +1, label text
                // at +2, shot splash at +3, so the splash covers the rest while it shows.
                drips.SortingOrder = LockIconReelStripe.LockedSortingOrder + 1;
                lockElement.SetActive(false);
                icon.LockElement = lockElement;

                var label = new GameObject("Multiplier", icon.Transform) { Layer = icon.GameObject.Layer };
                label.Transform.LocalPosition = new Vector3(cellSize * 0.27f, cellSize * 0.02f, -0.03f);
                var text = label.AddComponent<TextLabel>();
                // Only a starting text: ZombieIcon.SetIcon writes the real multiplier whenever it
                // shows the label, which takes a value above 1.
                text.Text = "X2";
                text.Size = 0.34f;
                text.Color = Bone;
                text.SortingOrder = LockIconReelStripe.LockedSortingOrder + 2;
                // A child of the label's object, so hiding the label hides its plate too.
                var plate = new GameObject("Plate", label.Transform) { Layer = icon.GameObject.Layer }.AddComponent<SpriteRenderer>();
                plate.Sprite = badge;
                plate.SortingOrder = LockIconReelStripe.LockedSortingOrder + 1;
                label.SetActive(false);
                icon.MultiplierLabel = text;

                var shot = new GameObject("ShotSplash", icon.Transform) { Layer = icon.GameObject.Layer };
                shot.Transform.LocalPosition = new Vector3(0f, 0f, -0.04f);
                var splashRenderer = shot.AddComponent<SpriteRenderer>();
                splashRenderer.Sprite = splash;
                splashRenderer.SortingOrder = LockIconReelStripe.LockedSortingOrder + 3;
                shot.SetActive(false);
                icon.ShotSplash = shot;
            }
        }
    }

    // Blood runs down over the reel window and its sides in free spins; the heartbeat loops with it.
    private static ZombieBloodController BuildBlood(Transform machine, float cellSize)
    {
        var root = new GameObject("ZombieBlood", machine);
        root.Transform.LocalPosition = new Vector3(0f, 0f, -0.2f);
        var blood = root.AddComponent<ZombieBloodController>();
        // The heartbeat scales this child up to 1.2 and back, so the pictures swell together while
        // the root, which carries the controller and the sound, keeps its size.
        var overlay = new GameObject("Overlay", root.Transform);
        blood.Overlay = overlay.Transform;
        // The window is taken as 5 cells by 3. With a cell size of 1, TopInWindow sits at y 1.15,
        // Top at 1.7, and the side splashes at x -2.6 and 2.6.
        var width = cellSize * 5f;
        var height = cellSize * 3f;
        AddBlood(blood, overlay.Transform, "TopInWindow", new Vector3(0f, (height * 0.5f) - (cellSize * 0.35f), 0f), ZombieArt.BloodDrips(800, 160), PlainSlotSceneBuilder.ReelLayer);
        AddBlood(blood, overlay.Transform, "Top", new Vector3(0f, (height * 0.5f) + (cellSize * 0.2f), 0f), ZombieArt.BloodDrips(880, 120), 0);
        AddBlood(blood, overlay.Transform, "Left", new Vector3(-(width * 0.5f) - (cellSize * 0.1f), cellSize * 0.6f, 0f), ZombieArt.Splatter(200), 0);
        AddBlood(blood, overlay.Transform, "Right", new Vector3((width * 0.5f) + (cellSize * 0.1f), -cellSize * 0.7f, 0f), ZombieArt.Splatter(220), 0);
        var heartbeat = root.AddComponent<AudioSource>();
        heartbeat.Clip = PlaceholderSound.Clip("zombie heartbeat");
        heartbeat.Loop = true;
        heartbeat.PlayOnAwake = false;
        // Stays silent until ToggleBlood enables and plays it, which also needs the player's sound
        // setting on.
        heartbeat.Enabled = false;
        blood.Heartbeat = heartbeat;
        return blood;
    }

    private static void AddBlood(ZombieBloodController blood, Transform parent, string name, Vector3 position, Sprite sprite, int layer)
    {
        var item = new GameObject(name, parent) { Layer = layer };
        item.Transform.LocalPosition = position;
        var renderer = item.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = 20;
        item.SetActive(false);
        // ToggleBlood and the pulse reach pictures only through this list; one left out would stay
        // inactive.
        blood.Bloods.Add(renderer);
    }
}
