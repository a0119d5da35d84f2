using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Vampire.Bonus;

namespace SlotClient.Game.Slots.Themes.Vampire;

/// <summary>The Vampire machine as the slot scene builder makes it: framed cells that wear the wild mark, the arrows either side of the reels and the crypt bonus scene.</summary>
public static class VampireTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "vampire";

    // Drawn over the cells and their frames.
    private const int WildMarkOrder = 12;
    private const int ArrowsOrder = 20;
    private const float WildMarkScale = 0.95f;
    private const float ArrowsX = 3.35f;
    private const float ArrowsHeight = 0.9f;

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReel = static reel => reel.AddComponent<VampireReelStripe>(),
            CreateCell = static cell => cell.AddComponent<VampireIcon>(),
            CreateReelGroup = static machine => machine.AddComponent<VampireReelGroup>(),
            CreateDrawer = static machine => machine.AddComponent<VampireGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<VampireSlot>(),
            Complete = static parts =>
            {
                var marks = VampireIcon.WildMarkAnimation();
                for (var r = 0; r < parts.Group.ReelStripes.Count; r++)
                {
                    var reel = parts.Group.ReelStripes[r];
                    for (var i = 0; i < reel.Icons.Count; i++)
                    {
                        if (reel.Icons[i] is VampireIcon icon)
                        {
                            AddWildMark(icon, marks, parts.CellSize);
                        }
                    }
                }

                // Outside the reel window, on the machine's own layer: the window's clip does not cut them.
                ((VampireSlot)parts.Slot).Arrows = BuildArrows(parts.Machine.Transform, parts.CellSize, parts.Machine.Layer);
            },
        };
        theme.Scenes[VampireBonusSceneBuilder.SceneName] = static _ => VampireBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    // The mark sits on the cell at no size until its graph shows it.
    private static void AddWildMark(VampireIcon icon, AnimatorController marks, float cellSize)
    {
        var mark = new GameObject(VampireIcon.WildMarkName, icon.Transform) { Layer = icon.GameObject.Layer };
        mark.Transform.LocalPosition = new Vector3(0f, 0f, -0.03f);
        mark.Transform.LocalScale = Vector3.Zero;
        var renderer = mark.AddComponent<SpriteRenderer>();
        renderer.Sprite = VampireArt.WildMark();
        renderer.SortingOrder = WildMarkOrder;
        var size = renderer.Sprite.Rect.Width / VampireArt.PixelsPerUnit;
        var holder = new GameObject("WildMarkSize", icon.Transform) { Layer = icon.GameObject.Layer };
        holder.Transform.LocalScale = Vector3.One * (cellSize * WildMarkScale / size);
        mark.Transform.SetParent(holder.Transform, worldPositionStays: false);
        var animator = mark.AddComponent<Animator>();
        animator.Controller = marks;
        icon.WildAnimator = animator;
    }

    // Two arrows either side of the reel window, pointing in at the middle row; hidden until a win shows them.
    private static GameObject BuildArrows(Transform machine, float cellSize, int layer)
    {
        var arrows = new GameObject("Arrows", machine) { Layer = layer };
        arrows.Transform.LocalPosition = new Vector3(0f, 0f, -0.2f);
        var sprite = VampireArt.Arrow();
        var scale = cellSize * ArrowsHeight / (sprite.Rect.Height / VampireArt.PixelsPerUnit) * 0.5f;
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var arrow = new GameObject(side < 0f ? "ArrowLeft" : "ArrowRight", arrows.Transform) { Layer = layer };
            arrow.Transform.LocalPosition = new Vector3(side * ArrowsX * cellSize, 0f, 0f);
            arrow.Transform.LocalScale = new Vector3(-side * scale, scale, 1f);
            var renderer = arrow.AddComponent<SpriteRenderer>();
            renderer.Sprite = sprite;
            renderer.SortingOrder = ArrowsOrder;
            arrow.Transform.TweenLocalMoveBy(new Vector3(-side * 0.15f * cellSize, 0f, 0f), 0.4f).SetLoops(-1, LoopType.Yoyo).SetLink(arrow);
        }

        arrows.SetActive(false);
        return arrows;
    }
}
