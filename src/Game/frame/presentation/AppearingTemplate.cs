namespace SlotClient.Game.Frame.Presentation;

/// <summary>
/// Builds the placeholder template of a popup or a notification: a transparent full-screen blocker that keeps taps
/// from the scene (the shared dim layer does the dimming), and a centred window that grows in and shrinks out with
/// the default appearing animator, holding a panel, the title from the text table (category: the class name,
/// label "Title") and a close button. A content area below the title takes what the caller adds.
/// </summary>
public static class AppearingTemplate
{
    /// <summary>Label of every template's title entry in the text table.</summary>
    public const string TitleLabel = "Title";

    /// <summary>The window's size in canvas units (reference 1280 × 720).</summary>
    public static readonly Vector2 WindowSize = new(720f, 440f);

    /// <summary>Registers the popup template of T under "Popups/" + class name.</summary>
    public static void RegisterPopup<T>(ResourceRegistry registry, Action<T, RectTransform>? fillContent = null)
        where T : Popup<T>, new() =>
        registry.RegisterTemplate(PopupsManager.Path + typeof(T).Name, parent => BuildPopup(parent, fillContent));

    /// <summary>Registers the notification template of T under "Notifications/" + class name.</summary>
    public static void RegisterNotification<T>(ResourceRegistry registry, Action<T, RectTransform>? fillContent = null)
        where T : Notification<T>, new() =>
        registry.RegisterTemplate(NotificationsManager.Path + typeof(T).Name, parent => BuildNotification(parent, fillContent));

    public static GameObject BuildPopup<T>(Transform? parent, Action<T, RectTransform>? fillContent = null)
        where T : Popup<T>, new()
    {
        var root = Build<T>(parent, out var popup, out var content, out var close);
        popup.CloseButton = close;
        fillContent?.Invoke(popup, content);
        return root;
    }

    public static GameObject BuildNotification<T>(Transform? parent, Action<T, RectTransform>? fillContent = null)
        where T : Notification<T>, new()
    {
        var root = Build<T>(parent, out var notification, out var content, out var close);
        close.OnClick.AddListener(notification.HideObject);
        fillContent?.Invoke(notification, content);
        return root;
    }

    private static GameObject Build<T>(Transform? parent, out T component, out RectTransform content, out Engine.UI.Button close)
        where T : AppearingObject<T>, new()
    {
        var name = typeof(T).Name;
        var root = UiBuilder.Stretched(name, parent);
        component = root.GameObject.AddComponent<T>();

        // Larger than any screen, so a popup placed at a smaller scale still keeps every tap off the scene; an offer
        // the player may pass by lets them through.
        var blocker = UiBuilder.Placed("Blocker", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(8000f, 8000f));
        var blockerImage = blocker.GameObject.AddComponent<Engine.UI.Image>();
        blockerImage.Color = Color.Clear;
        blockerImage.RaycastTarget = component is not IPassingOffer;

        var window = UiBuilder.Placed("Window", root, new Vector2(0.5f, 0.5f), Vector2.Zero, WindowSize);
        var animator = window.GameObject.AddComponent<Animator>();
        animator.Controller = AnimatorControllers.CreateDefaultAppearing();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        window.GameObject.AddComponent<AppearingAnimationRelay>();
        component.AppearanceAnimator = animator;

        UiBuilder.Panel(window);
        var title = UiBuilder.Placed("Title", window, new Vector2(0.5f, 1f), new Vector2(0f, -62f), new Vector2(WindowSize.X - 180f, 72f));
        UiBuilder.LocalizedLabel("TitleText", title, name, TitleLabel, 40f, UiBuilder.TitleColor);
        content = UiBuilder.Placed("Content", window, new Vector2(0.5f, 0f), new Vector2(0f, 170f), new Vector2(WindowSize.X - 80f, 300f));
        close = UiBuilder.CloseButton(window);
        return root.GameObject;
    }
}
