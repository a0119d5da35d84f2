/*
 * Describes the Mafia slot machine to the slot scene builder and builds its extra scenery in code.
 * Register passes the result of Definition to the theme registry; that definition carries the
 * factories for reels, cells, drawer and slot, plus the door stages' scenes. Complete works on
 * parts that already exist: it dresses the cells, builds the bar and the gun, and hands the
 * references to the MafiaSlot. The class keeps no changing state, so whatever must be reached
 * later is stored on the slot, the bar controller or the icons.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Steps;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Cascade;
using SlotClient.Game.Slots.Themes.Mafia.Bonus;

namespace SlotClient.Game.Slots.Themes.Mafia;

/// <summary>
/// The Mafia machine as the slot scene builder makes it: holding reels, cells that take bullet holes and the
/// sheriff, the collect and wild-spins bar over the reels, the tommy gun beside them and the three door stages.
/// </summary>
public static class MafiaTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "mafia";

    /// <summary>Ids the machine paints beyond the shared ones: the hole, the sheriff and the wild hole.</summary>
    public static readonly IReadOnlyList<int> OwnIcons = [MafiaIcon.Hole, MafiaIcon.Scatter2, MafiaIcon.WildHole];

    /// <summary>
    /// Shared by the captions, the panel rims and the "+1" flyer, so a change here recolours them
    /// together.
    /// </summary>
    private static readonly Color Gold = new(0.96f, 0.78f, 0.3f);
    private static readonly Color Ink = new(0.08f, 0.07f, 0.08f, 0.92f);

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        // The component types chosen here are relied on further down: Complete casts the slot to
        // MafiaSlot, and DressCells only dresses cells that are MafiaIcon.
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<MafiaReelStripe>(),
            CreateCell = static cell => cell.AddComponent<MafiaIcon>(),
            CreateDrawer = static machine => machine.AddComponent<MafiaGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<MafiaSlot>(),
            Complete = Complete,
        };
        // The stages are written into the theme's own scene table, so the definition has to exist
        // first.
        MafiaBonusSceneBuilder.AddStages(theme);
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    /// <summary>
    /// Needs the slot, the reels with their cells and the machine object to be in place, because it
    /// only adds to them and wires references.
    /// </summary>
    private static void Complete(ThemedSlotParts parts)
    {
        // A hard cast, so a slot of another type stops the build here with an exception instead of
        // leaving a half-wired machine.
        var slot = (MafiaSlot)parts.Slot;
        var reels = parts.Group.ReelStripes;
        DressCells(reels, parts.CellSize);
        // Index 2 is the third reel, the middle one of five. With fewer than three reels, or a
        // stripe of another type, CenterStripe is null.
        slot.CenterStripe = reels.Count > 2 ? reels[2] as MafiaReelStripe : null;
        slot.BarController = BuildBar(parts.Machine.Transform, parts.CellSize);
        slot.ShotAnimator = BuildGun(parts.Machine.Transform, parts.CellSize);
        slot.WildSpinMusic = PlaceholderSound.Clip("mafia wild spins music");
        var machine = parts.Machine.Transform;
        // The slot gets a factory, not an object: each call builds a fresh flyer. Only the
        // machine's transform is captured.
        slot.PlusOneTemplate = () => PlusOneFlyer(machine);
    }

    // The cells get the machine's own pictures, a smoke puff over a fresh hole and the "WILD" caption of a wild hole.
    private static void DressCells(IReadOnlyList<ReelStripe> reels, float cellSize)
    {
        var pictures = new OwnIconPictures(SlotName, OwnIcons);
        // Painted once before the loops, so the cells share a single smoke sprite.
        var smoke = CascadeArt.Painted("MafiaSmoke", 48, static (dx, dy) =>
        {
            // Opacity falls in a straight line from the centre to nothing at distance 1. At (0.3,
            // 0.4) the distance is 0.5, so a is 0.5 and the final alpha 0.225; in a corner such as
            // (1, 1) the difference is negative and the clamp makes it 0.
            var a = Math.Clamp(1f - MathF.Sqrt((dx * dx) + (dy * dy)), 0f, 1f);
            return new Vector4(0.8f, 0.78f, 0.75f, a * 0.45f);
        });
        for (var r = 0; r < reels.Count; r++)
        {
            foreach (var cell in reels[r].Icons)
            {
                // A cell of another type has no Holes or WildText to fill, so it is passed over
                // without an error.
                if (cell is not MafiaIcon icon)
                {
                    continue;
                }

                pictures.Dress(icon);
                var holes = new GameObject("Holes", icon.Transform);
                // The offset grows with the cell size, while the scale on the next line is fixed.
                holes.Transform.LocalPosition = new Vector3(cellSize * 0.12f, cellSize * 0.14f, -0.01f);
                holes.Transform.LocalScale = Vector3.One * 1.6f;
                var puff = holes.AddComponent<SpriteRenderer>();
                puff.Sprite = smoke;
                puff.SortingOrder = 4;
                MafiaAnimators.AddFlag(holes, "Init");
                // Starts hidden; the icon keeps the reference so that the puff can be switched on
                // later. The caption below is handled the same way.
                holes.SetActive(false);
                icon.Holes = holes;
                var caption = new GameObject("WildText", icon.Transform);
                caption.Transform.LocalPosition = new Vector3(0f, cellSize * 0.36f, -0.02f);
                var text = caption.AddComponent<TextLabel>();
                text.Text = "WILD";
                text.Size = 0.26f;
                text.Color = Gold;
                text.SortingOrder = 5;
                caption.SetActive(false);
                icon.WildText = caption;
            }
        }
    }

    // Over the reels: the collect panel (caption, bar, count) on the left, the wild-spins panel on the right.
    private static MafiaProgressBarController BuildBar(Transform machine, float cellSize)
    {
        var root = new GameObject("MafiaProgressBar", machine);
        root.Transform.LocalPosition = new Vector3(0f, cellSize * 1.78f, -0.1f);
        var bar = root.AddComponent<MafiaProgressBarController>();
        MafiaAnimators.AddFlag(root, "Active");
        // The panels hang one level below the root, so they can be hidden without switching off
        // the object that holds the controller.
        var panels = new GameObject("Panels", root.Transform);
        bar.Panels = panels;

        var collect = Panel(panels.Transform, "CollectPanel", new Vector3(-cellSize * 0.9f, 0f, 0f), 420, 70);
        Caption(collect.Transform, "WILDS COLLECTED", new Vector3(-1.05f, 0.02f, -0.01f), 0.2f, Gold);
        var back = new GameObject("ProgressBack", collect.Transform);
        back.Transform.LocalPosition = new Vector3(0.95f, 0f, -0.01f);
        var backRenderer = back.AddComponent<SpriteRenderer>();
        backRenderer.Sprite = PlaceholderArt.Panel(170, 26, new Color(0.2f, 0.05f, 0.05f));
        backRenderer.SortingOrder = 14;
        // Four pixels smaller than the 170 by 26 back each way, which leaves a two-pixel border
        // around a full bar.
        var fillPicture = PlaceholderArt.Panel(166, 22, new Color(0.85f, 0.15f, 0.12f));
        var fill = new GameObject("ProgressImage", collect.Transform);
        // The x is the fill's left edge, not its centre: 0.95 is the middle of the back, and 0.83
        // is half of 166 pixels at 100 pixels to the unit, giving 0.12.
        fill.Transform.LocalPosition = new Vector3(0.95f - 0.83f, 0f, -0.02f);
        var fillRenderer = fill.AddComponent<SpriteRenderer>();
        // The same picture is wrapped again with its pivot at the middle of the left edge. Scaling
        // x then stretches the fill to the right only; a centred pivot would make it grow both
        // ways.
        fillRenderer.Sprite = new Sprite(fillPicture.Texture, fillPicture.Rect, new Vector2(0f, 0.5f), fillPicture.PixelsPerUnit, "MafiaProgressFill");
        fillRenderer.SortingOrder = 15;
        // The x scale is the filled share, so the bar starts empty; 0.5 would show half of it.
        fill.Transform.LocalScale = new Vector3(0f, 1f, 1f);
        bar.ProgressImage = fill.Transform;
        bar.WildsNeeded = Caption(collect.Transform, "0/0", new Vector3(0.95f, 0f, -0.03f), 0.2f, Color.White);
        bar.Collect = collect;

        var wildSpins = Panel(panels.Transform, "WildSpinsPanel", new Vector3(cellSize * 1.75f, 0f, 0f), 240, 70);
        Caption(wildSpins.Transform, "WILD SPINS", new Vector3(-0.35f, 0.02f, -0.01f), 0.2f, Gold);
        bar.WildSpinsLeft = Caption(wildSpins.Transform, "0", new Vector3(0.78f, 0f, -0.01f), 0.32f, Color.White);
        bar.WildSpins = wildSpins;
        // Scaling the panel object shrinks its plate, rim and both labels together, so the panel
        // starts at half size.
        wildSpins.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        return bar;
    }

    /// <summary>
    /// Width and height are in picture pixels, while the position is in the parent's local units.
    /// </summary>
    private static GameObject Panel(Transform parent, string name, Vector3 position, int width, int height)
    {
        var panel = new GameObject(name, parent);
        panel.Transform.LocalPosition = position;
        var plate = panel.AddComponent<SpriteRenderer>();
        plate.Sprite = PlaceholderArt.Panel(width, height, Ink);
        plate.SortingOrder = 13;
        var rim = new GameObject("Rim", panel.Transform).AddComponent<SpriteRenderer>();
        // Eight pixels larger in both directions, so the glow reaches four pixels past each edge:
        // a 420 by 70 plate gets a 428 by 78 rim.
        rim.Sprite = SlotEffectArt.GlowFrame(Gold, width + 8, height + 8);
        rim.SortingOrder = 13;
        return panel;
    }

    /// <summary>
    /// Sorting order 16 keeps the text above the plate (13), the bar's back (14) and its fill (15).
    /// The starting text also becomes part of the object's name.
    /// </summary>
    private static TextLabel Caption(Transform parent, string text, Vector3 position, float size, Color color) =>
        CellOverlay.Caption(parent, "Caption " + text, position, text, size, color, 16);

    // The tommy gun to the left of the reels; each shot of a wild spin flashes at its muzzle.
    private static Animator BuildGun(Transform machine, float cellSize)
    {
        var gun = new GameObject("TommyGun", machine);
        gun.Transform.LocalPosition = new Vector3(-cellSize * 3.05f, -cellSize * 1.2f, -0.1f);
        var renderer = gun.AddComponent<SpriteRenderer>();
        renderer.Sprite = StageObjectArt.Get("tommy_gun", 150, 150);
        renderer.SortingOrder = 12;
        var flash = gun.AddComponent<MafiaGunFlash>();
        flash.Flash = new GameObject("MuzzleFlash", gun.Transform);
        flash.Flash.Transform.LocalPosition = new Vector3(0.7f, 0.15f, -0.01f);
        var flashRenderer = flash.Flash.AddComponent<SpriteRenderer>();
        // The same straight fade as the smoke, but fully opaque at the centre.
        flashRenderer.Sprite = CascadeArt.Painted("MafiaMuzzleFlash", 40, static (dx, dy) =>
        {
            var a = Math.Clamp(1f - MathF.Sqrt((dx * dx) + (dy * dy)), 0f, 1f);
            return new Vector4(1f, 0.85f, 0.3f, a);
        });
        flashRenderer.SortingOrder = 13;
        flash.Flash.SetActive(false);
        // This animator is what Complete stores as the slot's ShotAnimator, so the flag's name
        // must match the one used to fire it.
        return MafiaAnimators.AddFlag(gun, "shot");
    }

    // Under the game canvas, as the free-spin "+1" flies. The reel window is drawn by its own camera over the rest, so
    // the flyer carries a second label on the reels' layer: that one shows while it crosses the window.
    private static PlusOne PlusOneFlyer(Transform machine)
    {
        // The canvas is looked up on each call, so a flyer made while there is none hangs under
        // the machine instead.
        var item = new GameObject("PlusOne", GameCanvas.Instance?.Transform ?? machine);
        var label = FlyerLabel(item);
        var inWindow = new GameObject("InWindow", item.Transform) { Layer = PlainSlotSceneBuilder.ReelLayer };
        FlyerLabel(inWindow);
        var flyer = item.AddComponent<PlusOne>();
        // Only the outer label is handed over; the one on the reel layer moves along because its
        // object is a child of the flyer.
        flyer.Label = label;
        return flyer;
    }

    /// <summary>
    /// Both labels are made here so that they look identical where the flyer crosses the edge of
    /// the reel window.
    /// </summary>
    private static TextLabel FlyerLabel(GameObject item)
    {
        var label = item.AddComponent<TextLabel>();
        label.Text = "+1";
        label.Size = 0.7f;
        label.Color = Gold;
        label.SortingOrder = 30;
        return label;
    }
}
