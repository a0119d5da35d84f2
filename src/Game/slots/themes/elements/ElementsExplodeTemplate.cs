/*
 * Assembles in code the objects that ElementsExplodeController and ElementsExplode work on.
 * BuildController puts the pool and the controller on one object, then hands the pool a template
 * whose callback runs BuildEffect for an effect. BuildEffect fills the slots of ElementsExplode,
 * using Part for the pieces that start switched off. At play time the controller pops an effect,
 * and ElementsExplode.Explode switches on the pieces that the cell needs.
 */
using SlotClient.Game.Frame.Effects;
using SlotClient.Game.Slots.Engine.Effects;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>Builds the Elements explode controller with its pool of effects: the cell's fading copy, a flash ring, a trail spark and the four transitions of tall icons.</summary>
public static class ElementsExplodeTemplate
{
    /// <summary>Effects made when the scene starts: a whole window of cells may explode at once.</summary>
    public const int PoolSize = 15;

    /// <summary>
    /// Order of the fading picture; Part adds one, so the ring, trail and transitions draw at 15,
    /// above it.
    /// </summary>
    private const int SortingOrder = 14;

    private static readonly Color Flash = new(1f, 0.92f, 0.6f);

    /// <summary>The controller on its own object of the machine; the trails fly to <paramref name="circle"/>.</summary>
    public static ElementsExplodeController BuildController(Transform machine, float cellSize, Transform? circle)
    {
        ArgumentNullException.ThrowIfNull(machine);
        var root = new GameObject(nameof(ElementsExplodeController), machine);
        // The pool must share the controller's object, because the controller finds it with
        // GetComponent; without it PlayAnimation returns early.
        var pool = root.AddComponent<Pool>();
        pool.ObjectTemplate = new Template(nameof(ElementsExplode), parent => BuildEffect(parent, cellSize));
        pool.StartSize = PoolSize;
        pool.Limit = PoolSize + 5;
        var controller = root.AddComponent<ElementsExplodeController>();
        controller.CircleProgressBarTransform = circle;
        return controller;
    }

    private static GameObject BuildEffect(Transform? parent, float cellSize)
    {
        var root = new GameObject(nameof(ElementsExplode), parent);
        var effect = root.AddComponent<ElementsExplode>();
        // Stays active, unlike the pieces from Part: the controller gives it the cell's sprite and
        // restarts its fade at each play.
        var picture = new GameObject("Picture", root.Transform).AddComponent<SpriteRenderer>();
        picture.SortingOrder = SortingOrder;
        effect.Sprite = picture;
        // The ring is 30 larger than the cell's own size: a cellSize of 2 gives 230 against 200.
        var ringSize = (int)(cellSize * 100f) + 30;
        effect.Circle = Part("Circle", root.Transform, SlotEffectArt.GlowFrame(Flash, ringSize, ringSize), Vector3.Zero);
        effect.Trail = Part("Trail", root.Transform, SlotEffectArt.Burst(Flash, 96), Vector3.Zero);
        var width = (int)(cellSize * 60f);
        var one = (int)(cellSize * 100f);
        effect.TransitionTop = Part("TransitionTop", root.Transform, SlotEffectArt.GlowFrame(Flash, width, one), new Vector3(0f, cellSize, 0f));
        effect.TransitionBottom = Part("TransitionBottom", root.Transform, SlotEffectArt.GlowFrame(Flash, width, one), new Vector3(0f, -cellSize, 0f));
        // A tall sweep covers the two neighbouring cells, centred 1 and 2 cells away, so it is two
        // cells high and sits at their middle, 1.5.
        effect.TransitionTopTall = Part("TransitionTopTall", root.Transform, SlotEffectArt.GlowFrame(Flash, width, one * 2), new Vector3(0f, cellSize * 1.5f, 0f));
        effect.TransitionBottomTall = Part("TransitionBottomTall", root.Transform, SlotEffectArt.GlowFrame(Flash, width, one * 2), new Vector3(0f, -cellSize * 1.5f, 0f));
        return root;
    }

    private static GameObject Part(string name, Transform parent, Sprite sprite, Vector3 position)
    {
        var part = new GameObject(name, parent);
        part.Transform.LocalPosition = position;
        var renderer = part.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = SortingOrder + 1;
        part.SetActive(false);
        return part;
    }
}
