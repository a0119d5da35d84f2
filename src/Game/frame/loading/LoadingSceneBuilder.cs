/*
 * Lays out the fallback loading screen in code when the scene system calls the builder registered
 * under SceneName.Empty. Build never moves the bar itself: it hands the fill image and percent
 * label to a LoadingScreenProgress component, which copies the values of LoadLevelSystem as they
 * change. The popup layers come from a template looked up by path, so that template has to be
 * registered before the scene is built.
 */
using SlotClient.Engine.Scenes;

namespace SlotClient.Game.Frame.Loading;

/// <summary>Builds the plain loading screen ("Empty") the scene loader shows for a scene without a preloader of its own.</summary>
public static class LoadingSceneBuilder
{
    /// <summary>
    /// Shared by the camera and the backdrop gradient, so changing it alters both together.
    /// </summary>
    private static readonly Color Night = new(0.05f, 0.02f, 0.10f);

    public static void Register(SceneSystem scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName.Empty, _ => Build());
    }

    /// <summary>The camera, the backdrop, the title, the bar with its percent and the popup layers.</summary>
    public static void Build()
    {
        MainCamera.Create(Night);

        var canvas = UiBuilder.Stretched("LoadingCanvas", null);
        canvas.GameObject.AddComponent<Canvas>();
        var backdrop = canvas.GameObject.AddComponent<Image>();
        backdrop.Sprite = GeneratedArt.VerticalGradient(new Color(0.34f, 0.10f, 0.46f), Night);
        // The backdrop and the glow are decoration, so neither takes part in pointer hits.
        backdrop.RaycastTarget = false;
        var glow = UiBuilder.Placed("Glow", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 120f), new Vector2(1100f, 520f));
        var glowImage = glow.GameObject.AddComponent<Image>();
        glowImage.Sprite = GeneratedArt.Glow(128);
        glowImage.Color = new Color(1f, 0.55f, 0.85f, 0.30f);
        glowImage.RaycastTarget = false;

        var logo = UiBuilder.Placed("Logo", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 150f), new Vector2(800f, 110f));
        var logoText = UiBuilder.Label("LogoText", logo, "SLOT CLIENT", 84f, new Color(1f, 0.84f, 0.32f));
        logoText.OutlineColor = new Color(0.35f, 0.12f, 0.02f);
        logoText.OutlineWidth = 4f;

        var title = UiBuilder.Placed("Title", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(800f, 60f));
        UiBuilder.LocalizedLabel("TitleText", title, nameof(GreenPreloader), "Loading", 40f, UiBuilder.LabelColor);

        var bar = UiBuilder.Placed("ProgressBar", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -40f), new Vector2(640f, 36f));
        var track = UiBuilder.AddSlicedImage(bar.GameObject, PlaceholderArt.Panel(256, 36, new Color(0.08f, 0.04f, 0.14f)), 16f);
        // At 628 by 26 inside the 640 by 36 bar, the centred fill leaves a rim of 6 at each side
        // and 5 above and below.
        var fillRect = UiBuilder.Placed("Fill", bar, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(628f, 26f));
        var fill = UiBuilder.AddLeftFill(fillRect.GameObject, PlaceholderArt.Button(null, 628, 26, new Color(0.25f, 0.78f, 0.36f)));

        var percentRect = UiBuilder.Placed("Percent", canvas, new Vector2(0.5f, 0.5f), new Vector2(0f, -90f), new Vector2(300f, 40f));
        // Starts empty; LoadingScreenProgress remembers null at first, so its first update with a
        // loader present writes the current text.
        var percent = UiBuilder.Label("PercentText", percentRect, string.Empty, 26f, UiBuilder.LabelColor);
        var progress = bar.GameObject.AddComponent<LoadingScreenProgress>();
        // Both references are needed for a live display: LoadingScreenProgress skips a null one
        // without an error, and that part would simply stand still.
        progress.Fill = fill;
        progress.Percent = percent;

        Engine.Resources.Resources.Instantiate(PopupLayerTemplate.TemplatePath);
    }
}
