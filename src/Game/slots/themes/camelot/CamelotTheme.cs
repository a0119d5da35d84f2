using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Camelot.Bonus;


namespace SlotClient.Game.Slots.Themes.Camelot;

/// <summary>
/// The Camelot machine as the slot scene builder makes it: cells that can turn into frogs over an under-layer that
/// fades their old picture out, the wizard with his walking sparkles over the reels, and the siege bonus scene.
/// </summary>
public static class CamelotTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "camelot";

    /// <summary>Ids the machine paints beyond the shared ones: the frog.</summary>
    public static readonly IReadOnlyList<int> OwnIcons = [CamelotSlot.FrogId];

    // Drawn over the cells: the fading old picture, then the wizard and his sparkles.
    private const int BottomIconOrder = 8;
    private const int WizardOrder = 24;
    private const float WizardHeight = 0.9f;
    private const float WizardLift = 0.57f;

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<CamelotReelStripe>(),
            CreateCell = static cell => cell.AddComponent<CamelotIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<CamelotReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<CamelotGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<CamelotSlot>(),
            Complete = Complete,
        };
        theme.Scenes[CamelotBonusSceneBuilder.SceneName] = static _ => CamelotBonusSceneBuilder.Build();

        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    private static void Complete(ThemedSlotParts parts)
    {
        var pictures = new OwnIconPictures(SlotName, OwnIcons);
        foreach (var reel in parts.Group.ReelStripes)
        {
            foreach (var cell in reel.Icons)
            {
                pictures.Dress(cell);
            }

            if (reel is CamelotReelStripe stripe)
            {
                var layer = new GameObject("BottomParts", reel.Transform) { Layer = reel.GameObject.Layer };
                layer.Transform.LocalPosition = new Vector3(0f, 0f, -0.05f);
                stripe.BottomParts = layer.Transform;
                stripe.BottomIconOrder = BottomIconOrder;
            }
        }

        var wizard = BuildWizard(parts.Machine.Transform, parts.CellSize, parts.Machine.Layer);
        ((CamelotSlot)parts.Slot).WizardIcon = wizard;
        if (parts.Drawer is CamelotGraphicsDrawer drawer)
        {
            drawer.WizardIcon = wizard;
        }
    }

    // The wizard stands raised over his reel's top cell, in front of the reel window's frame; hidden until free spins.
    private static CamelotWizardIcon BuildWizard(Transform machine, float cellSize, int layer)
    {
        var root = new GameObject("Wizard", machine) { Layer = layer };
        root.Transform.LocalPosition = new Vector3(0f, 0f, -0.4f);
        var wizard = root.AddComponent<CamelotWizardIcon>();
        var picture = new GameObject("WizardPicture", root.Transform) { Layer = layer };
        picture.Transform.LocalPosition = new Vector3(0f, cellSize * WizardLift, 0f);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = CamelotArt.Wizard();
        renderer.SortingOrder = WizardOrder;
        picture.Transform.LocalScale = Vector3.One * (cellSize * WizardHeight / (renderer.Sprite.Rect.Height / CamelotArt.PixelsPerUnit));
        wizard.Renderer = renderer;
        wizard.IconIndentByY = cellSize * 0.6f;
        wizard.FxMoveIconAnimation = Sparkles("WizardSparklesRight", machine, cellSize, layer, 1f);
        wizard.FxMoveIconAnimationReverse = Sparkles("WizardSparklesLeft", machine, cellSize, layer, -1f);
        return wizard;
    }

    // A trail of sparkles behind the wizard as he walks: pointing the way he goes, hidden until a walk shows it.
    private static GameObject Sparkles(string name, Transform machine, float cellSize, int layer, float side)
    {
        var fx = new GameObject(name, machine) { Layer = layer };
        var holder = new GameObject("Trail", fx.Transform) { Layer = layer };
        holder.Transform.LocalPosition = new Vector3(0f, cellSize * WizardLift, -0.01f);
        var renderer = holder.AddComponent<SpriteRenderer>();
        renderer.Sprite = CamelotArt.Sparkles();
        renderer.SortingOrder = WizardOrder - 1;
        var scale = cellSize * 1.4f / (renderer.Sprite.Rect.Width / CamelotArt.PixelsPerUnit);
        holder.Transform.LocalScale = new Vector3(side * scale, scale, 1f);
        holder.Transform.TweenLocalMoveBy(new Vector3(side * 0.2f * cellSize, 0f, 0f), 0.3f).SetLoops(-1, LoopType.Yoyo).SetLink(holder);
        fx.SetActive(false);
        return fx;
    }
}
