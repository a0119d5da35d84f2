using SlotClient.Game.Slots.Engine.Effects;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Slots.Engine.Notifications;

/// <summary>
/// Builds the built-in templates of the in-slot notifications and the scatter popup: a full-screen sunburst with the
/// title from the text table and, for the high wins, the counting win. Each plays "Show", holds, and leaves its hold
/// state through <see cref="NotificationAnimationEnd"/>, which hides it.
/// </summary>
public static class SlotNotificationTemplates
{
    /// <summary>Seconds a high-win notification holds after it has grown in (the count-up's 4 s and a moment to read it).</summary>
    public const float HighWinHoldSeconds = 4.4f;

    /// <summary>Seconds a praise or five-of-a-kind notification holds.</summary>
    public const float PraiseHoldSeconds = 2.2f;

    /// <summary>Seconds the bonus-game announcement holds.</summary>
    public const float BonusHoldSeconds = 2.6f;

    // Longer than any count-up and its second after it: the jackpot notification hides itself.
    private const float JackpotHoldSeconds = 600f;

    private const float ShowSeconds = 0.35f;
    private const float HideSeconds = 0.3f;

    private static readonly Color Gold = new(1f, 0.8f, 0.2f);
    private static readonly Color Magenta = new(0.95f, 0.3f, 0.85f);
    private static readonly Color Crimson = new(1f, 0.35f, 0.25f);
    private static readonly Color Sky = new(0.35f, 0.8f, 1f);
    private static readonly Color Lime = new(0.5f, 0.95f, 0.4f);

    /// <summary>Registers every template under "Notifications/" (and the scatter popup under "Popups/").</summary>
    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        RegisterHighWin<BigWinNotification>(registry, Gold);
        RegisterHighWin<MegaWinNotification>(registry, Magenta);
        RegisterHighWin<HugeWinNotification>(registry, Crimson);
        RegisterPlain<AwesomeNotification>(registry, Sky, PraiseHoldSeconds);
        RegisterPlain<BrilliantNotification>(registry, Lime, PraiseHoldSeconds);
        RegisterPlain<FiveInARowNotification>(registry, Gold, PraiseHoldSeconds);
        RegisterPlain<BonusGameNotification>(registry, Magenta, BonusHoldSeconds);
        RegisterJackpot(registry);
        AppearingTemplate.RegisterPopup<ScatterPopup>(registry, FillScatter);
    }

    /// <summary>Registers a theme's own high-win notification, built as the engine's big, mega and huge ones.</summary>
    public static void RegisterThemeHighWin<T>(ResourceRegistry registry, Color color)
        where T : HighWinNotificationBase<T>, new()
    {
        ArgumentNullException.ThrowIfNull(registry);
        RegisterHighWin<T>(registry, color);
    }

    /// <summary>Registers a theme's own bonus-game announcement, built as the engine's.</summary>
    public static void RegisterThemeBonusGame<T>(ResourceRegistry registry, Color color)
        where T : Notification<T>, new()
    {
        ArgumentNullException.ThrowIfNull(registry);
        RegisterPlain<T>(registry, color, BonusHoldSeconds);
    }

    /// <summary>The animator of a notification: grow in, hold (hiding on leaving it), rest, shrink out on "Hide".</summary>
    public static AnimatorController CreateNotificationController(float holdSeconds)
    {
        var show = AnimatorControllers.CreateScaleClip("Show", ShowSeconds, 0f, 1f);
        var hide = AnimatorControllers.CreateScaleClip("Hide", HideSeconds, 1f, 0f);
        return new AnimatorControllerBuilder("Notification")
            .Trigger(AnimatorControllers.HideTrigger)
            .State(AnimatorControllers.ShowState, show)
            .State("Hold", new AnimationClip("Hold", holdSeconds)).Behaviour<NotificationAnimationEnd>()
            .State(AnimatorControllers.IdleState)
            .State(AnimatorControllers.HideState, hide)
            .Transition(AnimatorControllers.ShowState, "Hold").ExitTime(1f)
            .Transition("Hold", AnimatorControllers.IdleState).ExitTime(1f)
            .FromAnyState(AnimatorControllers.HideState).If(AnimatorControllers.HideTrigger)
            .Build();
    }

    private static void RegisterHighWin<T>(ResourceRegistry registry, Color color)
        where T : HighWinNotificationBase<T>, new() =>
        registry.RegisterTemplate(NotificationsManager.Path + typeof(T).Name, parent => BuildHighWin<T>(parent, color, typeof(T).Name, []));

    /// <summary>
    /// A machine's own high-win notification, shown through its template: the built-in one in the machine's colour
    /// with the machine's pictures at the ends of the title, whose text is that of <paramref name="titleCategory"/>.
    /// </summary>
    public static Template ThemedHighWin<T>(string titleCategory, Color color, IReadOnlyList<Sprite> pictures)
        where T : HighWinNotificationBase<T>, new() =>
        new(NotificationsManager.Path + typeof(T).Name, parent => BuildHighWin<T>(parent, color, titleCategory, pictures));

    /// <summary>A machine's own praise, five-of-a-kind or bonus announcement, held as long as given, in the same manner as <see cref="ThemedHighWin{T}"/>.</summary>
    public static Template ThemedPlain<T>(string titleCategory, Color color, float holdSeconds, IReadOnlyList<Sprite> pictures)
        where T : Notification<T>, new() =>
        new(NotificationsManager.Path + typeof(T).Name, parent =>
        {
            var root = Build<T>(parent, color, holdSeconds, out _, out var window, titleCategory);
            AddPictures(window, pictures);
            return root;
        });

    private static GameObject BuildHighWin<T>(Transform? parent, Color color, string titleCategory, IReadOnlyList<Sprite> pictures)
        where T : HighWinNotificationBase<T>, new()
    {
        var root = Build<T>(parent, color, HighWinHoldSeconds, out var notification, out var window, titleCategory);
        var value = UiBuilder.Placed("WinValue", window, new Vector2(0.5f, 0.5f), new Vector2(0f, -70f), new Vector2(820f, 130f));
        var label = UiBuilder.Label("WinValueText", value, "0", 104f, Color.White);
        label.OutlineColor = new Color(0.35f, 0.1f, 0.02f, 1f);
        label.OutlineWidth = 4f;
        notification.WinValueLabel = label;
        AddPictures(window, pictures);
        return root;
    }

    // The pictures stand at both ends of the ribbon, the first on the left.
    private static void AddPictures(RectTransform window, IReadOnlyList<Sprite> pictures)
    {
        for (var i = 0; i < pictures.Count && i < 2; i++)
        {
            var side = i == 0 ? -1f : 1f;
            var picture = UiBuilder.Placed("Picture " + i.ToString(CultureInfo.InvariantCulture), window, new Vector2(0.5f, 0.5f), new Vector2(side * 400f, 110f), new Vector2(200f, 200f));
            var image = picture.GameObject.AddComponent<Image>();
            image.Sprite = pictures[i];
            image.RaycastTarget = false;
        }
    }

    /// <summary>Count-up seconds of each jackpot kind.</summary>
    public static float JackpotDuration(JackpotName name) => name switch
    {
        JackpotName.minor => 3f,
        JackpotName.major => 4f,
        JackpotName.grand => 5f,
        _ => 6f,
    };

    // The jackpot notification hides by its own delayed call after the count-up, so its animator only grows it in.
    private static void RegisterJackpot(ResourceRegistry registry) =>
        registry.RegisterTemplate(NotificationsManager.Path + nameof(JackpotWinNotification), parent =>
        {
            var root = Build<JackpotWinNotification>(parent, Gold, JackpotHoldSeconds, out var notification, out var window);
            var value = UiBuilder.Placed("WinValue", window, new Vector2(0.5f, 0.5f), new Vector2(0f, -70f), new Vector2(820f, 130f));
            notification.WinText = UiBuilder.Label("WinValueText", value, "0", 104f, Color.White);
            var kinds = UiBuilder.Placed("Kinds", window, new Vector2(0.5f, 0.5f), new Vector2(0f, 170f), new Vector2(600f, 80f));
            foreach (var name in Enum.GetValues<JackpotName>())
            {
                var title = UiBuilder.LocalizedLabel(name.ToString(), kinds, nameof(JackpotWinNotification), name.ToString(), 56f, Gold);
                title.GameObject.SetActive(false);
                notification.JackpotNameObjects.Add(new JackpotNameObject(name, JackpotDuration(name), title.GameObject));
            }

            return root;
        });

    private static void RegisterPlain<T>(ResourceRegistry registry, Color color, float holdSeconds)
        where T : Notification<T>, new() =>
        registry.RegisterTemplate(NotificationsManager.Path + typeof(T).Name, parent => Build<T>(parent, color, holdSeconds, out _, out _));

    private static GameObject Build<T>(Transform? parent, Color color, float holdSeconds, out T component, out RectTransform window, string? titleCategory = null)
        where T : Notification<T>, new()
    {
        var name = typeof(T).Name;
        var root = UiBuilder.Stretched(name, parent);
        component = root.GameObject.AddComponent<T>();
        component.DelayForClose = HideSeconds;

        // No full-screen blocker: a notification tells and goes by itself, and taps go through to the machine, so
        // the spin button's tap after a win is the next spin and the notification gives way to it.
        window = UiBuilder.Placed("Window", root, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(900f, 560f));
        var animator = window.GameObject.AddComponent<Animator>();
        animator.Controller = CreateNotificationController(holdSeconds);
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        window.GameObject.AddComponent<AppearingAnimationRelay>();
        component.AppearanceAnimator = animator;

        var burst = UiBuilder.Placed("Burst", window, new Vector2(0.5f, 0.5f), new Vector2(0f, 10f), new Vector2(760f, 760f));
        var burstImage = burst.GameObject.AddComponent<Image>();
        burstImage.Sprite = SlotEffectArt.Burst(color);
        burstImage.RaycastTarget = false;

        var ribbon = UiBuilder.Placed("Ribbon", window, new Vector2(0.5f, 0.5f), new Vector2(0f, 70f), new Vector2(760f, 150f));
        UiBuilder.Panel(ribbon, new Color(color.R * 0.45f, color.G * 0.3f, color.B * 0.45f, 0.95f)).RaycastTarget = false;
        var title = UiBuilder.LocalizedLabel("TitleText", ribbon, titleCategory ?? name, AppearingTemplate.TitleLabel, 92f, color);
        var titleText = title.GameObject.GetComponent<Text>()!;
        titleText.OutlineColor = new Color(0.2f, 0.05f, 0.02f, 1f);
        titleText.OutlineWidth = 4f;
        return root.GameObject;
    }

    private static void FillScatter(ScatterPopup popup, RectTransform content)
    {
        popup.DelayForClose = HideSeconds;
        var burst = UiBuilder.Placed("Burst", content, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(420f, 420f));
        var image = burst.GameObject.AddComponent<Image>();
        image.Sprite = SlotEffectArt.Burst(Gold, 384);
        image.RaycastTarget = false;
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(600f, 110f));
        UiBuilder.LocalizedLabel("MessageText", message, nameof(ScatterPopup), "Message", 40f, UiBuilder.LabelColor);
        var start = UiBuilder.TextButton(
            "StartButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(260f, 80f), nameof(ScatterPopup), "Start", new Color(0.3f, 0.7f, 0.4f));
        start.OnClick.AddListener(popup.OnStartClick);
    }
}
