/*
 * Assembles the Elements slot scene on top of the shared cascade theme. Definition hands Complete
 * to the cascade definition as a callback, and Complete then works on the parts it receives: it
 * gives the icons their wild and tall pictures, then builds backdrops, progress cells and glows
 * under the machine's transform and stores what the slot needs on the slot. Later steps use
 * results of earlier ones, so their order matters: the progress cells take the backdrops, and the
 * explosion controller takes the cells' landing flash. The per-element arrays share one order,
 * element value minus 1, which the loops turn back into an ElementsState by adding 1.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Cascade;
using SlotClient.Game.Slots.Themes.Elements.Cells;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// The Elements machine as the slot scene builder makes it: avalanche reels of three cells with tall icons, the
/// element wilds' pictures, the four pairs of progress cells beside the reels, the element backdrops and glows.
/// </summary>
public static class ElementsTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "elements";

    /// <summary>
    /// Both ends are included, so the wild ids 19 to 26 make eight pictures.
    /// </summary>
    private const int FirstElementWild = 19;
    private const int LastElementWild = 26;
    private const float CirclesX = -5.3f;
    private const float ColumnsX = 4.75f;
    private const float RowStep = 1.05f;

    // Earth, water, fire, wind: the cheap and the expensive icon each gathers from, and its colour.
    private static readonly int[] CheapIds = [5, 6, 7, 8];
    /// <summary>
    /// Besides feeding the circle cells, these ids go to the free-spins popup template, so a change
    /// here reaches both.
    /// </summary>
    private static readonly int[] ExpensiveIds = [1, 2, 3, 4];
    private static readonly string[] Names = ["EARTH", "WATER", "FIRE", "WIND"];
    private static readonly Color[] ElementColors =
    [
        new(0.45f, 0.75f, 0.25f),
        new(0.3f, 0.65f, 1f),
        new(1f, 0.45f, 0.15f),
        new(0.8f, 0.88f, 1f),
    ];

    /// <summary>The theme's definition: its bonus is the common pick-one stage in the machine's art.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = CascadeThemeDefinition.Create<ElementsReelStripe, ElementsIcon, ElementsGraphicsDrawer, ElementsSlot>(SlotName, 1.6f, 1.5f, Complete, ElementsReelStripe.CellCount);
        // The scene's key is the slot name plus a suffix, here "elementsBonusGame1".
        theme.Scenes[SlotName + "BonusGame1"] = static _ => BonusStageSceneBuilder.PickOne(SlotName);
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    /// <summary>
    /// The cast relies on Definition naming ElementsSlot as the slot type; another slot type would
    /// throw here before anything is built.
    /// </summary>
    private static void Complete(ThemedSlotParts parts)
    {
        var slot = (ElementsSlot)parts.Slot;
        var sprites = AddIconArt(parts, slot.TripleIcons);
        slot.WildSprites = sprites;
        var machine = parts.Machine.Transform;
        var backgrounds = BuildBackgrounds(machine);
        slot.RespinCells = BuildRespinCells(machine, backgrounds);
        slot.Particles = BuildParticles(machine, parts.CellSize);
        slot.FreeSpinsPopupTemplate = ElementsFreeSpinsPopupTemplate.Create(Names, ElementColors, ExpensiveIds);
        ElementsExplodeTemplate.BuildController(machine, parts.CellSize, slot.RespinCells.LandingFlash?.Transform);
    }

    // The element wilds and the tall pictures join the plain icons; a double draws from its lower cell.
    private static Dictionary<int, Sprite> AddIconArt(ThemedSlotParts parts, IReadOnlyList<int> tallIds)
    {
        // The first icon of the first reel supplies the plain art for all cells, so there must be
        // at least one reel with one icon, or the indexing throws.
        var reels = parts.Group.ReelStripes;
        var first = reels[0].Icons[0];
        // Copying into a new dictionary lets the wilds be added without changing the one the first
        // icon came with; an icon without sprites starts from an empty dictionary.
        var sprites = first.Sprites is { } plain ? new Dictionary<int, Sprite>(plain) : [];
        var animations = first.Animations is { } frames ? new Dictionary<int, Sprite[]>(frames) : [];
        for (var id = FirstElementWild; id <= LastElementWild; id++)
        {
            sprites[id] = PlaceholderArt.ReelIcon(SlotName, id);
            // The glow frames are drawn from the sprite stored just above, so the sprite has to be
            // set first.
            animations[id] = PlainSlotArt.GlowFrames(sprites[id], "elements wild " + id.ToString(CultureInfo.InvariantCulture));
        }

        var tall = new Dictionary<int, Sprite>();
        for (var i = 0; i < tallIds.Count; i++)
        {
            var id = tallIds[i];
            var two = PlaceholderArt.TallReelIcon(SlotName, id, 2);
            // Tall pictures are keyed by height and id: id 5 is found at 205 for two cells and 305
            // for three. The pivot at a quarter of the height is the centre of the lower of two
            // cells, so the picture reaches up over the cell above.
            tall[200 + id] = new Sprite(two.Texture, two.Rect, new Vector2(0.5f, 0.25f), two.PixelsPerUnit, two.Name);
            tall[300 + id] = PlaceholderArt.TallReelIcon(SlotName, id, 3);
        }

        for (var r = 0; r < reels.Count; r++)
        {
            for (var i = 0; i < reels[r].Icons.Count; i++)
            {
                var icon = reels[r].Icons[i];
                icon.Sprites = sprites;
                icon.Animations = animations;
                // The plain and wild pictures go to every icon, but only an ElementsIcon can hold
                // the tall ones.
                if (icon is ElementsIcon cell)
                {
                    cell.TallSprites = tall;
                }
            }
        }

        return sprites;
    }

    private static ElementsBackgroundsController BuildBackgrounds(Transform machine)
    {
        var root = new GameObject("ElementsBackgrounds", machine);
        var controller = root.AddComponent<ElementsBackgroundsController>();
        // The plain game's colour comes first, so a backdrop's index equals its ElementsState
        // value; ChangeBackground compares the two directly and depends on this order.
        Color[] colors = [new(0.16f, 0.1f, 0.26f), .. ElementColors];
        for (var i = 0; i < colors.Length; i++)
        {
            var background = new GameObject("Background " + ((ElementsState)i).ToString(), root.Transform).AddComponent<SpriteRenderer>();
            // The blend moves 55% of the way to a near-black tone, so earth's red of 0.45 becomes
            // 0.23.
            background.Sprite = PlaceholderArt.Panel(1600, 900, Color.Lerp(colors[i], new Color(0.05f, 0.04f, 0.08f), 0.55f));
            // Only the plain backdrop starts opaque and in front, which matches the controller's
            // initial Active value of Normal; the others wait transparent behind it until they are
            // faded in.
            background.Color = new Color(1f, 1f, 1f, i == 0 ? 1f : 0f);
            background.SortingOrder = i == 0 ? ElementsBackgroundsController.FrontSortingOrder : ElementsBackgroundsController.BackSortingOrder;
            background.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
            controller.Backgrounds.Add(background);
        }

        return controller;
    }

    private static ElementsRespinCellsController BuildRespinCells(Transform machine, ElementsBackgroundsController backgrounds)
    {
        var root = new GameObject("ElementsRespinCells", machine);
        var controller = root.AddComponent<ElementsRespinCellsController>();
        controller.Backgrounds = backgrounds;
        var empty = PlaceholderArt.Panel(84, 84, new Color(0.12f, 0.1f, 0.16f));
        var blockBack = PlaceholderArt.Panel(34, 40, new Color(0.12f, 0.1f, 0.16f));
        // The count must not exceed the length of the per-element arrays, since e indexes them
        // directly.
        for (var e = 0; e < ElementsSlot.ElementsCount; e++)
        {
            var state = (ElementsState)(e + 1);
            // Centres the four rows on zero: 1.575, 0.525, -0.525 and -1.575 from earth down to
            // wind.
            var y = (1.5f - e) * RowStep;

            var circle = new GameObject("Circle " + state.ToString(), root.Transform);
            circle.Transform.LocalPosition = new Vector3(CirclesX, y, 0f);
            var back = circle.AddComponent<SpriteRenderer>();
            back.Sprite = empty;
            back.SortingOrder = 1;
            var cell = circle.AddComponent<ElementsCircleRespinCell>();
            cell.State = state;
            cell.CheapId = CheapIds[e];
            cell.ExpensiveId = ExpensiveIds[e];
            var fill = new GameObject("Fill", circle.Transform).AddComponent<SpriteRenderer>();
            fill.Sprite = PlaceholderArt.Panel(76, 76, ElementColors[e]);
            fill.SortingOrder = 2;
            // The fill and its sprite are set before the reset because the cell skips drawing
            // while it has no fill and reads the sprite's height to place it. The initial reset
            // takes 0.001 s instead of 0.5 s and brings the fill to zero height.
            cell.Fill = fill;
            cell.ResetCell(true);
            controller.CircleRespinCells.Add(cell);
            var label = new GameObject("Label", circle.Transform);
            label.Transform.LocalPosition = new Vector3(0f, -0.55f, -0.02f);
            var text = label.AddComponent<TextLabel>();
            text.Text = Names[e];
            text.Size = 0.2f;
            text.Color = ElementColors[e];
            text.SortingOrder = 3;

            var column = new GameObject("Column " + state.ToString(), root.Transform);
            // Columns stand half a unit apart, at x 4.75, 5.25, 5.75 and 6.25.
            column.Transform.LocalPosition = new Vector3(ColumnsX + (e * 0.5f), -0.9f, 0f);
            var foot = new GameObject("Foot", column.Transform).AddComponent<SpriteRenderer>();
            foot.Sprite = PlaceholderArt.Panel(34, 12, ElementColors[e]);
            foot.SortingOrder = 1;
            foot.Transform.LocalPosition = new Vector3(0f, -0.36f, 0f);
            var vertical = column.AddComponent<ElementsVerticalRespinCell>();
            vertical.State = state;
            controller.VerticalRespinCells.Add(vertical);
            // Blocks are added from the bottom up, 0.48 apart, so the first entry in CellBlocks is
            // the lowest.
            for (var b = 0; b < ElementsVerticalRespinCell.CountBlocks; b++)
            {
                var slotBack = new GameObject("BlockBack " + b.ToString(CultureInfo.InvariantCulture), column.Transform).AddComponent<SpriteRenderer>();
                slotBack.Sprite = blockBack;
                slotBack.SortingOrder = 1;
                slotBack.Transform.LocalPosition = new Vector3(0f, b * 0.48f, 0f);
                var block = new GameObject("Block " + b.ToString(CultureInfo.InvariantCulture), column.Transform).AddComponent<SpriteRenderer>();
                block.Sprite = PlaceholderArt.Panel(30, 36, ElementColors[e]);
                block.SortingOrder = 2;
                // A transparent block leaves its dark back visible, so the column starts out
                // looking empty.
                block.Color = new Color(1f, 1f, 1f, 0f);
                block.Transform.LocalPosition = new Vector3(0f, b * 0.48f, -0.01f);
                vertical.CellBlocks.Add(block);
            }
        }

        var flash = new GameObject("CircleProgressBarParticle", root.Transform);
        // Height 0 is the middle of the four circle rows, so the one flash is centred on the whole
        // group.
        flash.Transform.LocalPosition = new Vector3(CirclesX, 0f, -0.05f);
        var glow = flash.AddComponent<SpriteRenderer>();
        glow.Sprite = SlotEffectArt.GlowFrame(new Color(1f, 0.95f, 0.6f), 130, 460);
        glow.SortingOrder = 4;
        // The flash is built inactive and stays hidden until something activates it.
        flash.SetActive(false);
        controller.LandingFlash = flash;
        return controller;
    }

    private static ElementsParticlesController BuildParticles(Transform machine, float cellSize)
    {
        var root = new GameObject("ElementsParticles", machine);
        var controller = root.AddComponent<ElementsParticlesController>();
        // Sized for five reels of three cells at 100 pixels per unit, plus 80 pixels in all for
        // the rim; a cell size of 1.5 gives 830 by 530. The cast drops any fraction.
        var width = (int)((5 * cellSize * 100f) + 80f);
        var height = (int)((3 * cellSize * 100f) + 80f);
        for (var e = 0; e < ElementsSlot.ElementsCount; e++)
        {
            var glow = new GameObject("Particles " + ((ElementsState)(e + 1)).ToString(), root.Transform);
            var picture = glow.AddComponent<SpriteRenderer>();
            picture.Sprite = SlotEffectArt.GlowFrame(ElementColors[e], width, height);
            picture.SortingOrder = 3;
            glow.SetActive(false);
            // Added in element order and left inactive, so a glow is found at its element's value
            // minus 1.
            controller.BackgroundParticles.Add(glow);
        }

        return controller;
    }
}
