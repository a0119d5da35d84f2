using System.Globalization;
using System.Numerics;
using SlotClient.Contracts.Slots;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Placeholders;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Scenes;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame;
using SlotClient.Game.Gui.Panels;

namespace SlotClient.Game.Slots.Engine;

/// <summary>Builds the plain slot scene (5 reels × 3 rows, generated icons) that serves every slot until its theme lands.</summary>
public static class PlainSlotSceneBuilder
{
    /// <summary>Reels of the plain machine.</summary>
    public const int Reels = 5;

    /// <summary>Cells per reel: the three visible rows with one hidden cell below and above.</summary>
    public const int CellsPerReel = 5;

    private const float CellSize = 1.6f;
    private const int VisibleRows = 3;

    /// <summary>Layer of the reels, drawn only by the reel window's camera.</summary>
    public const int ReelLayer = 8;
    private const int IconKinds = 13;

    /// <summary>Registers a scene named after every catalogued slot.</summary>
    public static void RegisterAll(SceneSystem scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        foreach (var name in ReelStripCatalogue.Names)
        {
            scenes.Register(name, _ => Build(name));
        }
    }

    /// <summary>Builds the scene's object tree for one slot.</summary>
    public static SlotBase Build(string slotName)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = 5f;
        camera.Transform.LocalPosition = new Vector3(0f, 0f, -10f);
        camera.CullingMask = ~(1 << ReelLayer);

        // The reels are seen through the machine's window only.
        var reelCameraObject = new GameObject("Reel Camera");
        var reelCamera = reelCameraObject.AddComponent<Camera>();
        reelCamera.Depth = 1f;
        reelCamera.ClearFlags = CameraClearFlags.Nothing;
        reelCamera.CullingMask = 1 << ReelLayer;
        var window = reelCameraObject.AddComponent<ReelWindowCamera>();
        window.MainCamera = camera;
        window.WindowSize = new Vector2(Reels * CellSize, VisibleRows * CellSize);

        new GameObject("ButtonsBlockSystem").AddComponent<ButtonsBlockSystem>();

        var machine = new GameObject("Slot");
        var frame = new GameObject("Frame", machine.Transform).AddComponent<SpriteRenderer>();
        frame.Sprite = PlaceholderArt.Panel(840, 520, new Color(0.35f, 0.2f, 0.08f));
        frame.SortingOrder = -1;

        var group = machine.AddComponent<ReelGroup>();
        group.SlotName = slotName;
        var sprites = new Dictionary<int, Sprite>(IconKinds);
        for (var id = 0; id < IconKinds; id++)
        {
            sprites[id] = PlaceholderArt.ReelIcon(slotName, id);
        }

        for (var r = 0; r < Reels; r++)
        {
            var reelObject = new GameObject("Reel " + r.ToString(CultureInfo.InvariantCulture), machine.Transform) { Layer = ReelLayer };
            reelObject.Transform.LocalPosition = new Vector3((r - 2) * CellSize, 0f, 0f);
            var reel = reelObject.AddComponent<ReelStripe>();
            reel.ReelId = r;
            reel.IconSize = CellSize;
            for (var c = 0; c < CellsPerReel; c++)
            {
                var cellObject = new GameObject("Icon (" + c.ToString(CultureInfo.InvariantCulture) + ")", reelObject.Transform);
                cellObject.Transform.LocalPosition = new Vector3(0f, (c - 2) * CellSize, 0f);
                var cell = cellObject.AddComponent<Icon>();
                cell.Sprites = sprites;
                cell.Renderer = cellObject.AddComponent<SpriteRenderer>();
                cell.Number = c;
                reel.Icons.Add(cell);
            }

            group.ReelStripes.Add(reel);
        }

        var drawer = machine.AddComponent<GraphicsDrawerBase>();
        drawer.ReelGroup = group;
        var slot = machine.AddComponent<SlotBase>();
        slot.SlotName = slotName;
        slot.ReelGroup = group;
        slot.Drawer = drawer;

        BuildPanel(slot);
        return slot;
    }

    // The slot's panels come from the panel set, which starts them itself in this plain scene.
    private static void BuildPanel(SlotBase slot)
    {
        var canvas = UiBuilder.Stretched("SlotCanvas", null).GameObject.AddComponent<Canvas>();
        var panels = UiBuilder.Stretched("GuiPanels", canvas.Transform).GameObject.AddComponent<GuiPanels>();
        panels.StartOnSceneStart = slot is not null;
    }
}
