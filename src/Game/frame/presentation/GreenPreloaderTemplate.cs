/*
 * Supplies the busy overlay that GreenPreloader.ShowGreenPreloader instantiates. Register files
 * Build under the path loaded there, so it has to run before the first show; a template not found
 * ends that show without a message.
 */
namespace SlotClient.Game.Frame.Presentation;

/// <summary>Builds the busy overlay's template: a small panel with a turning ring and the "loading" text from the table.</summary>
public static class GreenPreloaderTemplate
{
    public const string LoadingLabel = "Loading";

    public static void Register(ResourceRegistry registry) => registry.RegisterTemplate(GreenPreloader.TemplatePath, Build);

    public static GameObject Build(Transform? parent)
    {
        var root = UiBuilder.Placed(nameof(GreenPreloader), parent, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(320f, 220f));
        // Goes on the root because the show looks for it there; without it the copy is destroyed
        // and an error logged.
        var preloader = root.GameObject.AddComponent<GreenPreloader>();

        var window = UiBuilder.Stretched("Window", root);
        var animator = window.GameObject.AddComponent<Animator>();
        animator.Controller = AnimatorControllers.CreateDefaultAppearing();
        // Unscaled time keeps the animation running while the time scale is zero.
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        window.GameObject.AddComponent<AppearingAnimationRelay>();
        preloader.AppearanceAnimator = animator;

        UiBuilder.Panel(window, new Color(0.1f, 0.24f, 0.18f));
        var ring = UiBuilder.Placed("Ring", window, new Vector2(0.5f, 0.5f), new Vector2(0f, 28f), new Vector2(96f, 96f));
        var ringImage = ring.GameObject.AddComponent<Image>();
        ringImage.Sprite = PlaceholderArt.Sprite("GreenPreloader", 96, 96);
        ringImage.Color = new Color(0.45f, 0.95f, 0.55f);
        ringImage.RaycastTarget = false;
        // Turns 360 degrees per 1.2 seconds, endlessly; linear easing avoids a slowdown at each
        // loop's seam, and the link ends the tween when HideObject destroys the root.
        ring.TweenLocalRotateBy(new Vector3(0f, 0f, -360f), 1.2f).SetLoops(-1).SetEase(Ease.Linear).SetIgnoreTimeScale().SetLink(root.GameObject);

        var text = UiBuilder.Placed("Text", window, new Vector2(0.5f, 0f), new Vector2(0f, 40f), new Vector2(280f, 48f));
        UiBuilder.LocalizedLabel("LoadingText", text, nameof(GreenPreloader), LoadingLabel, 30f, UiBuilder.LabelColor);
        return root.GameObject;
    }
}
