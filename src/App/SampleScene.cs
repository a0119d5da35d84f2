using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Scenes;

namespace SlotClient.App;

/// <summary>The App's first scene until the game's own scenes arrive: a backdrop, a row of reel icons and three labels.</summary>
internal static class SampleScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "Sample";

    // 7.2 world units of height: one unit is 100 pixels at 1280x720, the same as a sprite's pixels per unit.
    private const float HalfHeight = 3.6f;

    private static readonly Color[] IconColors =
    [
        new(0.93f, 0.27f, 0.33f),
        new(0.98f, 0.56f, 0.18f),
        new(0.98f, 0.82f, 0.22f),
        new(0.36f, 0.80f, 0.38f),
        new(0.18f, 0.76f, 0.74f),
        new(0.27f, 0.55f, 0.96f),
        new(0.58f, 0.40f, 0.95f),
        new(0.93f, 0.40f, 0.75f),
    ];

    /// <summary>Registers the scene; the status label asks the reception address when there is one.</summary>
    public static void Register(SceneSystem scenes, Uri? reception, string offlineText) =>
        scenes.Register(Name, _ => Build(reception, offlineText));

    private static void Build(Uri? reception, string offlineText)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = "MainCamera" };
        cameraObject.Transform.Position = new Vector3(0f, 0f, -10f);
        var camera = cameraObject.AddComponent<Camera>();
        camera.OrthographicSize = HalfHeight;
        camera.BackgroundColor = new Color(0.07f, 0.04f, 0.12f);

        var backdrop = new GameObject("Backdrop");
        var gradient = SampleTextures.VerticalGradient(new Color(0.26f, 0.10f, 0.40f), new Color(0.06f, 0.03f, 0.12f));
        AddSprite("Gradient", backdrop.Transform, gradient, Vector3.Zero, new Vector2(14f, 7.6f), Color.White, 0);
        var glow = SampleTextures.RadialGlow();
        AddSprite("Glow Left", backdrop.Transform, glow, new Vector3(-4.2f, 2.0f, 0f), new Vector2(7.5f, 7.5f), new Color(0.85f, 0.25f, 0.85f, 0.30f), 1);
        AddSprite("Glow Right", backdrop.Transform, glow, new Vector3(4.6f, -2.2f, 0f), new Vector2(7f, 7f), new Color(0.20f, 0.45f, 1.00f, 0.22f), 1);
        AddSprite("Glow Centre", backdrop.Transform, glow, new Vector3(0f, -0.4f, 0f), new Vector2(12f, 5f), new Color(1.00f, 0.80f, 0.40f, 0.10f), 1);

        AddLabel("Title", null, "Slot Client", new Vector3(0f, 2.55f, 0f), 0.95f, new Color(1f, 0.86f, 0.40f));
        AddLabel("Welcome", null, "Добро пожаловать!", new Vector3(0f, 1.55f, 0f), 0.50f, new Color(0.93f, 0.89f, 1f));

        var square = SampleTextures.RoundedRect(128, 128, 28f);

        // Drawn at half the panel's on-screen size, in its own proportions, so the corners stay round.
        var panelTexture = SampleTextures.RoundedRect(560, 95, 24f, 0f, rim: false);
        var reels = new GameObject("Reels");
        reels.Transform.Position = new Vector3(0f, -0.35f, 0f);
        AddSprite("Panel", reels.Transform, panelTexture, Vector3.Zero, new Vector2(11.2f, 1.9f), new Color(0f, 0f, 0f, 0.35f), 5);
        for (var i = 0; i < IconColors.Length; i++)
        {
            var x = (i - ((IconColors.Length - 1) * 0.5f)) * 1.3f;
            var icon = AddSprite($"Icon{i + 1}", reels.Transform, square, new Vector3(x, 0f, 0f), new Vector2(1.1f, 1.1f), IconColors[i], 10);
            icon.GameObject.AddComponent<SampleIcon>();
            AddLabel("Digit", icon.Transform, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Vector3.Zero, 0.60f, Color.White, 20);
        }

        AddLabel("Hint", null, "Click an icon to spin it", new Vector3(0f, -1.75f, 0f), 0.26f, new Color(0.78f, 0.74f, 0.88f));
        var status = AddLabel("Status", null, "Server: …", new Vector3(0f, -3.05f, 0f), 0.30f, new Color(0.70f, 0.86f, 0.80f));
        var probe = status.GameObject.AddComponent<ServerStatusLabel>();
        probe.Reception = reception;
        probe.OfflineText = offlineText;
    }

    private static SpriteRenderer AddSprite(string name, Transform parent, Texture2D texture, Vector3 localPosition, Vector2 worldSize, Color color, int order)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localPosition;
        var sprite = Sprite.Create(texture);
        go.Transform.LocalScale = new Vector3(worldSize.X / sprite.WorldSize.X, worldSize.Y / sprite.WorldSize.Y, 1f);
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Color = color;
        renderer.SortingOrder = order;
        return renderer;
    }

    private static TextLabel AddLabel(string name, Transform? parent, string text, Vector3 localPosition, float size, Color color, int order = 30)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = localPosition;
        var label = go.AddComponent<TextLabel>();
        label.Text = text;
        label.Size = size;
        label.Color = color;
        label.SortingOrder = order;
        return label;
    }
}
