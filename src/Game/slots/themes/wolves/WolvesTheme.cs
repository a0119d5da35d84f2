/*
 * Assembles the Wolves machine in code and offers it to the slot scene builder. Register passes on
 * the definition, whose factories choose the component types for the reels, cells, drawer and
 * slot; Complete then takes the built parts and adds what belongs to this theme alone. The objects
 * it adds start inactive and are reached later through references stored on the slot, the drawer
 * and the cells, so a missed assignment leaves that effect with nothing to show. The bonus scene
 * is entered under its name and built when its delegate runs.
 */
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Wolves.Bonus;

namespace SlotClient.Game.Slots.Themes.Wolves;

/// <summary>
/// The Wolves machine as the slot scene builder makes it: cells with their drift of snow and multiplier badge, the
/// snow wolf over the reels, the choice of totem, and the ice holes as its bonus game.
/// </summary>
public static class WolvesTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "wolves";

    /// <summary>Sorting order of the choice's own canvas: over the panels, under the popups and the busy overlay.</summary>
    public const int ChoiceSortingOrder = 90;

    /// <summary>Totems of the choice.</summary>
    public const int Totems = 3;

    /// <summary>
    /// Units from the cell's centre, used both rightwards and upwards, so the badge sits toward the
    /// upper right corner.
    /// </summary>
    private const float BadgeOffset = 0.5f;

    /// <summary>
    /// Tint of the reel captions on a totem's card, which sets them apart from the white factors
    /// below them.
    /// </summary>
    private static readonly Color Frost = new(0.75f, 0.88f, 1f);

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        // The slot and drawer factories must keep giving WolvesSlot and WolvesGraphicsDrawer,
        // because Complete casts to those two types and would throw on another.
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<WolvesReelStripe>(),
            CreateCell = static cell => cell.AddComponent<WolvesIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<WolvesReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<WolvesGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<WolvesSlot>(),
            Complete = Complete,
        };
        // The key is the bonus game's scene name, "wolvesBonusGame1"; the argument is ignored
        // because Build needs nothing passed in.
        theme.Scenes[WolvesBonusSceneBuilder.SceneName] = static _ => WolvesBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    /// <summary>
    /// Needs the cells to exist already: DressCells walks the reels' icon lists once, and a cell
    /// added after that would have neither snow nor badge.
    /// </summary>
    private static void Complete(ThemedSlotParts parts)
    {
        var slot = (WolvesSlot)parts.Slot;
        ((WolvesGraphicsDrawer)parts.Drawer).SnowWild = BuildSnowWolf(parts.Machine.Transform);
        slot.WolvesFSPopup = BuildChoice();
        DressCells(parts);
    }

    /// <summary>
    /// Starts inactive and goes to the drawer, which the snow event asks to show the wolf and, a
    /// second later, to hide it. Sorting order 30 is above the orders 8 to 10 used on the cells.
    /// </summary>
    private static GameObject BuildSnowWolf(Transform machine)
    {
        var wolf = new GameObject("SnowWild", machine);
        wolf.Transform.LocalPosition = new Vector3(0f, 2.6f, -0.2f);
        wolf.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1f);
        var renderer = wolf.AddComponent<SpriteRenderer>();
        renderer.Sprite = WolvesArt.SnowWolf();
        renderer.SortingOrder = 30;
        wolf.SetActive(false);
        return wolf;
    }

    // Every cell gets its drift of snow and its badge, hidden until snow melts or a free-spin wild wins.
    private static void DressCells(ThemedSlotParts parts)
    {
        var drift = WolvesArt.SnowDrift();
        var badge = WolvesArt.Badge();
        // Pixels over pixels per unit give the sprite's width in units, so this factor makes the
        // drift as wide as a cell. For example, a drift of 200 pixels at 100 a unit is 2 units
        // wide, and a cell of 1.5 units gives 0.75. The height takes the same factor, which keeps
        // the picture's proportions.
        var scale = parts.CellSize / (drift.Rect.Width / WolvesArt.PixelsPerUnit);
        foreach (var reel in parts.Group.ReelStripes)
        {
            foreach (var cell in reel.Icons)
            {
                // A cell of another type has nowhere to keep the two references, so it stays
                // undressed.
                if (cell is not WolvesIcon icon)
                {
                    continue;
                }

                var snow = new GameObject("SnowEffect", icon.Transform) { Layer = icon.GameObject.Layer };
                snow.Transform.LocalPosition = new Vector3(0f, 0f, -0.02f);
                snow.Transform.LocalScale = new Vector3(scale, scale, 1f);
                var snowRenderer = snow.AddComponent<SpriteRenderer>();
                snowRenderer.Sprite = drift;
                // Under the badge at 9 and its caption at 10, so a multiplier stays readable over
                // the drift.
                snowRenderer.SortingOrder = 8;
                snow.SetActive(false);
                icon.SnowEffect = snow;
                icon.CoefficientX = Badge(icon, badge);
            }
        }
    }

    /// <summary>
    /// The picture and its caption are child objects, but the component goes on the cell itself:
    /// hiding the picture then leaves the component on an active object. The caption hangs under
    /// the picture and disappears with it.
    /// </summary>
    private static WolvesCoefficientX Badge(WolvesIcon icon, Sprite sprite)
    {
        var item = new GameObject("WolvesCoefficientX", icon.Transform) { Layer = icon.GameObject.Layer };
        item.Transform.LocalPosition = new Vector3(BadgeOffset, BadgeOffset, -0.03f);
        var renderer = item.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = 9;
        var text = new GameObject("Caption", item.Transform) { Layer = icon.GameObject.Layer };
        text.Transform.LocalPosition = new Vector3(0f, 0f, -0.01f);
        var label = text.AddComponent<TextLabel>();
        label.Size = 0.26f;
        label.Color = Color.White;
        label.SortingOrder = 10;
        var badge = icon.GameObject.AddComponent<WolvesCoefficientX>();
        badge.XCoefficient = label;
        badge.XCoeffGO = item;
        item.SetActive(false);
        return badge;
    }

    // The choice stands on a canvas of its own over the machine: a title and the three totems, each with its offer.
    private static WolvesFSPopup BuildChoice()
    {
        var canvas = UiBuilder.Stretched("WolvesFSPopup", null);
        var layer = canvas.GameObject.AddComponent<Canvas>();
        layer.SortingOrder = ChoiceSortingOrder;
        var shade = canvas.GameObject.AddComponent<Image>();
        shade.Sprite = PlaceholderArt.Panel(16, 16, new Color(0.02f, 0.03f, 0.12f, 0.86f));
        var popup = canvas.GameObject.AddComponent<WolvesFSPopup>();
        var title = UiBuilder.PlacedLabel("Title", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 250f), new Vector2(900f, 70f), "CHOOSE YOUR TOTEM", 52f, UiBuilder.TitleColor);
        title.OutlineWidth = 4f;
        title.OutlineColor = UiBuilder.OutlineColor;
        UiBuilder.PlacedLabel("Hint", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 200f), new Vector2(1000f, 40f), "WILDS ON REELS 2 AND 4 MULTIPLY THEIR LINES", 26f, UiBuilder.LabelColor);
        for (var i = 0; i < Totems; i++)
        {
            // Names count from 1 while the index counts from 0. The cards stand 330 apart, at
            // -330, 0 and 330; subtracting 1 centres exactly three of them, so another value of
            // Totems needs another offset.
            var rect = UiBuilder.Placed(WolvesFSPopup.TotemTag + (i + 1).ToString(CultureInfo.InvariantCulture), canvas, new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 330f, -36f), new Vector2(280f, 380f));
            rect.GameObject.AddComponent<Image>().Sprite = PlaceholderArt.Panel(280, 380, new Color(0.08f, 0.14f, 0.34f));
            var button = rect.GameObject.AddComponent<Button>();
            StageSceneFrame.PlacedPicture(rect, "Picture", "totem_wolf", new Vector2(0.5f, 1f), new Vector2(0f, -110f), new Vector2(180f, 190f));
            var count = Caption(rect, "SpinCount", new Vector2(0f, 118f), 54f, new Color(1f, 0.9f, 0.4f));
            // The card's labels take no raycasts, so a tap on the text still reaches the button
            // under it.
            UiBuilder.PlacedLabel("Caption", rect, new Vector2(0.5f, 0f), new Vector2(0f, 80f), new Vector2(260f, 30f), "FREE SPINS", 24f, UiBuilder.LabelColor).RaycastTarget = false;
            UiBuilder.PlacedLabel("ReelTwo", rect, new Vector2(0.5f, 0f), new Vector2(-62f, 48f), new Vector2(120f, 26f), "REEL 2", 20f, Frost).RaycastTarget = false;
            UiBuilder.PlacedLabel("ReelFour", rect, new Vector2(0.5f, 0f), new Vector2(62f, 48f), new Vector2(120f, 26f), "REEL 4", 20f, Frost).RaycastTarget = false;
            // Shares the x of -62 with the "REEL 2" caption, as DownFactor shares 62 with "REEL
            // 4"; WolvesUserInputData.Coefficients lists the multipliers in the same order, second
            // reel first.
            var middle = Caption(rect, "MidlleFactor", new Vector2(-62f, 20f), 36f, Color.White);
            var down = Caption(rect, "DownFactor", new Vector2(62f, 20f), 36f, Color.White);
            var totem = rect.GameObject.AddComponent<Totem>();
            totem.SpinCount = count;
            totem.MidlleFactor = middle;
            totem.DownFactor = down;
            totem.Button = button;
            totem.PopUp = popup;
            // Bound to this card's own totem, so the tap itself tells which offer was taken.
            button.OnClick.AddListener(totem.SendSpinCountRequest);
            popup.Items.Add(totem);
        }

        // Hidden once the cards are in place; the slot holds the returned popup and so can reach
        // it while it is inactive.
        canvas.GameObject.SetActive(false);
        return popup;
    }

    /// <summary>
    /// The label starts empty, and its box is 6 higher than the text size: 54 gives 60 and 36 gives
    /// 42. It is anchored to the middle of the parent's bottom edge, so y counts upwards from
    /// there.
    /// </summary>
    private static Text Caption(RectTransform parent, string name, Vector2 position, float size, Color colour)
    {
        var label = UiBuilder.PlacedLabel(name, parent, new Vector2(0.5f, 0f), position, new Vector2(140f, size + 6f), string.Empty, size, colour);
        label.OutlineWidth = 3f;
        label.OutlineColor = UiBuilder.OutlineColor;
        label.RaycastTarget = false;
        return label;
    }
}
