using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Oz.Bonus;

namespace SlotClient.Game.Slots.Themes.Oz;

/// <summary>
/// The Oz machine as the slot scene builder makes it: the yellow brick bar over the reels, reels that hold the hero's
/// cells and stay still when full of the hero, the hero roulette over the machine, and the book as its bonus game.
/// </summary>
public static class OzTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "oz";

    /// <summary>Name of a portrait of the roulette: "Portrait" and its index.</summary>
    public const string PortraitPrefix = "Portrait";

    /// <summary>Sorting order of the roulette's own canvas: over the panels, under the popups.</summary>
    public const int RouletteSortingOrder = 90;

    private const float BarY = 2.92f;

    private static readonly Color Yellow = new(0.984f, 0.953f, 0.216f);

    // The bar's graph holds the bool the controller sets; the bar's showing itself is its object's own.
    private static readonly Lazy<AnimatorController> BarGraph = new(static () => new AnimatorControllerBuilder("OzProgressBar")
        .Bool(OzProgressBarController.ActiveParameter, true).State("Idle").Build());

    /// <summary>The hero of each portrait, by portrait index.</summary>
    private static readonly int[] PortraitHeroes = [2, 3, 4, 1];

    private static readonly string[] HeroNames = ["RUBY SLIPPERS", "EMERALD", "LION", "TIN MAN"];

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<OzReelStripe>(),
            CreateCell = static cell => cell.AddComponent<OzIcon>(),
            CreateDrawer = static machine => machine.AddComponent<OzGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<OzSlot>(),
            Complete = Complete,
        };
        theme.Scenes[OzBonusSceneBuilder.SceneName] = static _ => OzBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    /// <summary>The name shown under a hero's portrait.</summary>
    public static string HeroName(int heroId) => heroId >= 1 && heroId <= HeroNames.Length ? HeroNames[heroId - 1] : string.Empty;

    private static void Complete(ThemedSlotParts parts)
    {
        var slot = (OzSlot)parts.Slot;
        var machine = parts.Machine.Transform;
        slot.BarController = BuildBar(machine);
        slot.ChooseHeroPanel = BuildRoulette(machine, slot.BarController.GameObject);
    }

    private static OzProgressBarController BuildBar(Transform machine)
    {
        var root = new GameObject("OzProgressBar", machine);
        root.Transform.LocalPosition = new Vector3(0f, BarY, -0.1f);
        root.AddComponent<Animator>().Controller = BarGraph.Value;
        var bar = root.AddComponent<OzProgressBarController>();
        var frame = new GameObject("ProgressFrame", root.Transform).AddComponent<SpriteRenderer>();
        frame.Sprite = OzArt.BarFrame();
        frame.SortingOrder = 20;
        var fill = new GameObject("ProgressFill", root.Transform).AddComponent<SpriteRenderer>();
        fill.Sprite = OzArt.BarFill();
        fill.SortingOrder = 21;
        // The road runs along the bar's foot, under the caption.
        fill.Transform.LocalPosition = new Vector3(-2.2f, -0.17f, -0.01f);
        fill.Transform.LocalScale = new Vector3(0f, 0.35f, 1f);
        bar.ProgressFill = fill;
        bar.Caption = ColouredCaption.BarLabel(root.Transform, "Caption", new Vector3(-0.25f, 0.07f, -0.02f), Yellow, TextAlignment.Right);
        bar.Count = ColouredCaption.BarLabel(root.Transform, "Count", new Vector3(-0.1f, 0.07f, -0.02f), Color.White, TextAlignment.Left);
        return bar;
    }

    // The roulette stands on a canvas of its own over the machine: a title and the four heroes, each in its emerald
    // frame with its glow; the controller stays on the machine so its routines outlive the hidden panel.
    private static ChooseHeroPanelController BuildRoulette(Transform machine, GameObject bar)
    {
        var controller = new GameObject(nameof(ChooseHeroPanelController), machine).AddComponent<ChooseHeroPanelController>();
        var canvas = UiBuilder.Stretched("OzHeroRoulette", null);
        var layer = canvas.GameObject.AddComponent<Canvas>();
        layer.SortingOrder = RouletteSortingOrder;
        var shade = canvas.GameObject.AddComponent<Image>();
        shade.Sprite = PlaceholderArt.Panel(16, 16, new Color(0.02f, 0.12f, 0.05f, 0.85f));
        var title = UiBuilder.PlacedLabel("Title", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 240f), new Vector2(1000f, 70f), "THE WIZARD CHOOSES YOUR HERO", 50f, UiBuilder.TitleColor);
        title.OutlineWidth = 4f;
        title.OutlineColor = UiBuilder.OutlineColor;
        UiBuilder.PlacedLabel("Hint", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 185f), new Vector2(1000f, 40f), "REELS FULL OF YOUR HERO LOCK AND FILL THE ROAD TO FREE SPINS", 26f, UiBuilder.LabelColor);
        for (var i = 0; i < PortraitHeroes.Length; i++)
        {
            var hero = PortraitHeroes[i];
            var rect = UiBuilder.Placed(PortraitPrefix + i.ToString(CultureInfo.InvariantCulture), canvas, new Vector2(0.5f, 0.5f), new Vector2((i - 1.5f) * 260f, -30f), new Vector2(240f, 240f));
            var glow = UiBuilder.Placed("Highlight", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(280f, 280f));
            var glowImage = glow.GameObject.AddComponent<Image>();
            glowImage.Sprite = OzArt.Highlight();
            glowImage.RaycastTarget = false;
            glow.GameObject.SetActive(false);
            var frame = rect.GameObject.AddComponent<Image>();
            frame.Sprite = OzArt.PortraitFrame();
            frame.RaycastTarget = false;
            var portrait = UiBuilder.Placed("Hero", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(180f, 180f));
            var picture = portrait.GameObject.AddComponent<Image>();
            picture.Sprite = PlaceholderArt.ReelIcon(SlotName, hero, 180);
            picture.RaycastTarget = false;
            UiBuilder.PlacedLabel("Name", rect, new Vector2(0.5f, 0f), new Vector2(0f, -30f), new Vector2(260f, 40f), HeroName(hero), 28f, UiBuilder.TitleColor).RaycastTarget = false;
            controller.HeroesImages.Add(rect.GameObject);
            controller.HeroesHighLights.Add(glow.GameObject);
        }

        controller.Panel = canvas.GameObject;
        controller.MainSceneObjects.Add(bar);
        canvas.GameObject.SetActive(false);
        return controller;
    }
}
