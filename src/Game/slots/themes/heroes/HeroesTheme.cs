/*
 * Builds the Heroes machine's theme and hands it to the slot scene builder. Definition supplies
 * factories for the reel, cell, drawer and slot components, the bonus scene's builder, and
 * Complete as the finishing step. Complete works on the assembled parts: it creates the bar, the
 * bolts, the glow and the hero choice, stores each on the HeroesSlot, then gives the cells their
 * overlays. The bar has to come before the bolts, since its transform is their end point. The
 * class keeps no mutable state; bolts, glow, overlays and choice are all left inactive, and the
 * slot's own components switch them on during play.
 */
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Heroes.Bonus;

namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>
/// The Heroes machine as the slot scene builder makes it: the power bar over the reels, the bolts, the glow of power
/// spins, each cell's badges and wild frame, the choice of hero, and the giants' stage as its bonus game.
/// </summary>
public static class HeroesTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "heroes";

    /// <summary>Name of the choice's heroes, as a player's click finds them: "Hero" and the hero's id.</summary>
    public const string HeroItemPrefix = "Hero";

    /// <summary>Bolts kept for one spin: one a visible cell.</summary>
    public const int Bolts = 15;

    /// <summary>Sorting order of the choice's own canvas: over the panels, under the popups and the busy overlay.</summary>
    public const int ChoiceSortingOrder = 90;

    private const float BarY = 2.92f;
    /// <summary>
    /// Used for both X and Y, so a badge sits as far right of the cell's centre as above it.
    /// </summary>
    private const float BadgeOffset = 0.52f;

    private static readonly Color Yellow = new(0.984f, 0.953f, 0.216f);
    /// <summary>
    /// Position gives the id: index 0 is hero 1, index 2 is hero 3. The length also sets how many
    /// cards the choice gets.
    /// </summary>
    private static readonly string[] HeroNames = ["THUNDER", "STORM", "TITAN"];

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        // The component types matter further on: Complete casts the slot to HeroesSlot, and
        // DressCells passes over any cell that is not a HeroesIcon.
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<HeroesReelStripe>(),
            CreateCell = static cell => cell.AddComponent<HeroesIcon>(),
            CreateDrawer = static machine => machine.AddComponent<HeroesGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<HeroesSlot>(),
            Complete = Complete,
        };
        // The bonus stage is built only when this delegate is called, not when the theme is
        // defined.
        theme.Scenes[HeroesBonusSceneBuilder.SceneName] = static _ => HeroesBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    /// <summary>
    /// Finishes the machine once the builder has its parts; a slot of another type fails the cast
    /// before anything is added.
    /// </summary>
    private static void Complete(ThemedSlotParts parts)
    {
        var slot = (HeroesSlot)parts.Slot;
        var machine = parts.Machine.Transform;
        slot.BarController = BuildBar(machine);
        slot.PowerUpController = BuildBolts(machine, slot.BarController.Transform);
        slot.SpecialLighting = BuildHalo(machine);
        slot.FreespinsPopUp = BuildChoice();
        DressCells(parts);
    }

    private static HeroesProgressBar BuildBar(Transform machine)
    {
        var root = new GameObject("HeroesProgressBar", machine);
        root.Transform.LocalPosition = new Vector3(0f, BarY, -0.1f);
        var bar = root.AddComponent<HeroesProgressBar>();
        var frame = new GameObject("ProgressLineBackGround", root.Transform).AddComponent<SpriteRenderer>();
        frame.Sprite = HeroesArt.BarFrame();
        frame.SortingOrder = 20;
        bar.ProgressLineBackGround = frame;
        var line = new GameObject("ProgressLine", root.Transform).AddComponent<SpriteRenderer>();
        line.Sprite = HeroesArt.BarFill();
        line.SortingOrder = 21;
        // Half of the bar's FullWidth of 4.4, left of centre. SerProgress scales the line in X
        // about this point, so 12 of 60 icons gives a scale of 0.2.
        line.Transform.LocalPosition = new Vector3(-2.2f, 0f, -0.01f);
        bar.ProgressLine = line;
        // The caption is right-aligned and the count left-aligned, so both grow away from the gap
        // between -0.25 and -0.1 and a longer count does not run into the caption.
        bar.Caption = ColouredCaption.BarLabel(root.Transform, "Caption", new Vector3(-0.25f, 0f, -0.02f), Yellow, TextAlignment.Right);
        bar.Count = ColouredCaption.BarLabel(root.Transform, "Count", new Vector3(-0.1f, 0f, -0.02f), Color.White, TextAlignment.Left);
        return bar;
    }

    /// <summary>
    /// Bolts must be direct children of the controller: it looks only there, and once it has found
    /// some it does not search again. With more power icons than bolts, the extra icons still
    /// animate but get no bolt.
    /// </summary>
    private static PowerUpController BuildBolts(Transform machine, Transform end)
    {
        var root = new GameObject("PowerUpController", machine);
        var controller = root.AddComponent<PowerUpController>();
        var bolt = HeroesArt.Bolt();
        for (var i = 0; i < Bolts; i++)
        {
            var item = new GameObject("Lighting " + i.ToString(CultureInfo.InvariantCulture), root.Transform);
            var renderer = item.AddComponent<SpriteRenderer>();
            renderer.Sprite = bolt;
            renderer.SortingOrder = 30;

            // The reels are drawn through their window over the rest; the bolt's part over the reels is drawn with them.
            var inside = new GameObject("OverTheReels", item.Transform) { Layer = PlainSlotSceneBuilder.ReelLayer }.AddComponent<SpriteRenderer>();
            // As a child of the bolt, this second sprite follows the scale and angle set on its
            // parent, so the two halves stay in line.
            inside.Sprite = bolt;
            inside.SortingOrder = 30;
            item.AddComponent<HeroesPowerupIconLightingItem>().EndPosition = end;
            // A bolt counts as free only while its object is inactive, so one left active here
            // would be passed over by GetLighting.
            item.SetActive(false);
        }

        return controller;
    }

    private static GameObject BuildHalo(Transform machine)
    {
        var halo = new GameObject("SpecialLighting", machine);
        halo.Transform.LocalPosition = new Vector3(0f, 0f, -0.05f);
        var renderer = halo.AddComponent<SpriteRenderer>();
        renderer.Sprite = HeroesArt.Halo();
        // One below the bar's frame at 20, so the bar is drawn over the glow.
        renderer.SortingOrder = 19;
        halo.SetActive(false);
        return halo;
    }

    // Every cell gets its wild frame and its two badges, hidden until a free spin or a power spin shows them.
    private static void DressCells(ThemedSlotParts parts)
    {
        // The three sprites are made once and shared by all cells.
        var frame = HeroesArt.WildFrame();
        var x2 = HeroesArt.Badge(wild: false);
        var x3 = HeroesArt.Badge(wild: true);
        var reels = parts.Group.ReelStripes;
        for (var r = 0; r < reels.Count; r++)
        {
            // Runs over the reel's whole icon list, not just the visible rows, which begin at
            // IconsOffset.
            for (var i = 0; i < reels[r].Icons.Count; i++)
            {
                if (reels[r].Icons[i] is not HeroesIcon icon)
                {
                    continue;
                }

                icon.WildOverlay = Overlay(icon.Transform, "WildOverlay", frame, Vector3.Zero, "WILD", new Vector3(0f, -0.55f, -0.01f), 0.28f, Yellow);
                // Both badges take the same corner spot, so they would cover each other if shown
                // together.
                icon.X2 = Overlay(icon.Transform, "X2", x2, new Vector3(BadgeOffset, BadgeOffset, -0.03f), "x2", new Vector3(0f, 0f, -0.01f), 0.24f, Color.White);
                icon.X3 = Overlay(icon.Transform, "X3", x3, new Vector3(BadgeOffset, BadgeOffset, -0.03f), "x3", new Vector3(0f, 0f, -0.01f), 0.24f, Color.White);
            }
        }
    }

    /// <summary>
    /// Makes one hidden plate with its text. The caption position is relative to the plate, not the
    /// cell, and its sorting order is one higher so the text is drawn over the sprite.
    /// </summary>
    private static GameObject Overlay(Transform icon, string name, Sprite sprite, Vector3 position, string caption, Vector3 captionPosition, float size, Color colour)
    {
        var item = new GameObject(name, icon);
        item.Transform.LocalPosition = position;
        var renderer = item.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = 8;
        var text = new GameObject("Caption", item.Transform);
        text.Transform.LocalPosition = captionPosition;
        var label = text.AddComponent<TextLabel>();
        label.Text = caption;
        label.Size = size;
        label.Color = colour;
        label.SortingOrder = 9;
        item.SetActive(false);
        return item;
    }

    // The choice stands on a canvas of its own over the machine: a title and the three heroes, each with its offer.
    private static HeroesFreeSpinPopUp BuildChoice()
    {
        var canvas = UiBuilder.Stretched("HeroesFreeSpinPopUp", null);
        var layer = canvas.GameObject.AddComponent<Canvas>();
        layer.SortingOrder = ChoiceSortingOrder;
        var shade = canvas.GameObject.AddComponent<Image>();
        shade.Sprite = PlaceholderArt.Panel(16, 16, new Color(0.02f, 0.04f, 0.16f, 0.82f));
        var popup = canvas.GameObject.AddComponent<HeroesFreeSpinPopUp>();
        var title = UiBuilder.PlacedLabel("Title", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 250f), new Vector2(900f, 70f), "CHOOSE YOUR HERO", 52f, UiBuilder.TitleColor);
        title.OutlineWidth = 4f;
        title.OutlineColor = UiBuilder.OutlineColor;
        UiBuilder.PlacedLabel("Hint", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 195f), new Vector2(900f, 40f), "THE HERO'S SYMBOLS TURN WILD ON EVERY FREE SPIN", 26f, UiBuilder.LabelColor);
        for (var i = 0; i < HeroNames.Length; i++)
        {
            var id = (i + 1).ToString(CultureInfo.InvariantCulture);
            // Centres fall at -330, 0 and 330; with cards 290 wide that leaves 40 between
            // neighbours.
            var rect = UiBuilder.Placed(HeroItemPrefix + id, canvas, new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 330f, -40f), new Vector2(290f, 380f));
            rect.GameObject.AddComponent<Image>().Sprite = PlaceholderArt.Panel(290, 380, new Color(0.1f, 0.18f, 0.55f));
            var button = rect.GameObject.AddComponent<Button>();
            var portrait = UiBuilder.Placed("Portrait", rect, new Vector2(0.5f, 1f), new Vector2(0f, -130f), new Vector2(220f, 220f));
            var picture = portrait.GameObject.AddComponent<Image>();
            // The portrait is reel symbol i + 1, the same number as the card's id, and the slot
            // compares the chosen number with symbol ids to find the cells that turn wild.
            picture.Sprite = PlaceholderArt.ReelIcon(SlotName, i + 1, 220);
            // Picture and labels take no raycasts, so a click on them lands on the card, whose
            // name carries the hero's id.
            picture.RaycastTarget = false;
            UiBuilder.PlacedLabel("Name", rect, new Vector2(0.5f, 0f), new Vector2(0f, 118f), new Vector2(260f, 40f), HeroNames[i], 32f, UiBuilder.TitleColor).RaycastTarget = false;
            var count = UiBuilder.PlacedLabel("SpinCount", rect, new Vector2(0.5f, 0f), new Vector2(0f, 66f), new Vector2(260f, 56f), "0", 50f, Yellow);
            count.OutlineWidth = 3f;
            count.OutlineColor = UiBuilder.OutlineColor;
            count.RaycastTarget = false;
            UiBuilder.PlacedLabel("Caption", rect, new Vector2(0.5f, 0f), new Vector2(0f, 26f), new Vector2(260f, 30f), "FREE SPINS", 24f, UiBuilder.LabelColor).RaycastTarget = false;
            var item = rect.GameObject.AddComponent<HeroesHeroItem>();
            item.Id = id;
            item.SpinCount = count;
            item.PopUp = popup;
            button.OnClick.AddListener(item.SendSpinCountRequest);
            // Card and popup refer to each other: the card through PopUp, the popup through this
            // list, which is in id order.
            popup.HeroItems.Add(item);
        }

        canvas.GameObject.SetActive(false);
        return popup;
    }
}
