using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Theming;
using SlotClient.Game.Slots.Themes.Xmas.Bonus;

namespace SlotClient.Game.Slots.Themes.Xmas;

/// <summary>
/// The Xmas machine as the slot scene builder makes it: reels that start one after another and hold cells under a
/// growing frost, the present pick over the machine, the frame fitted to the screen's shape, and the snowball scene.
/// </summary>
public static class XmasTheme
{
    /// <summary>The machine's key name.</summary>
    public const string SlotName = "xmas";

    /// <summary>Drawing order of the present pick: over the panels, under the popups.</summary>
    public const int PickSortingOrder = 40;

    /// <summary>Name of a present, as a player's click finds it.</summary>
    public const string PresentName = "Present ";

    /// <summary>Name of a cell's frost overlay.</summary>
    public const string FrostName = "XmasFrost";

    private const int FrostFramesPerSecond = 12;

    private static readonly Color Night = new(0.04f, 0.08f, 0.22f, 0.82f);
    private static readonly Color Gold = new(1f, 0.86f, 0.3f);

    /// <summary>The theme's definition.</summary>
    public static SlotThemeDefinition Definition()
    {
        var theme = new SlotThemeDefinition
        {
            SlotName = SlotName,
            CreateReelGroup = static machine => machine.AddComponent<XmasReelGroup>(),
            CreateReel = static reel => reel.AddComponent<XmasReelStripe>(),
            CreateCell = static cell => cell.AddComponent<XmasIcon>(),
            CreateDrawer = static machine => machine.AddComponent<XmasGraphicsDrawer>(),
            CreateSlot = static machine => machine.AddComponent<XmasSlot>(),
            Complete = static parts =>
            {
                foreach (var reel in parts.Group.ReelStripes)
                {
                    foreach (var cell in reel.Icons)
                    {
                        AddFrost(cell);
                    }
                }

                parts.Machine.AddComponent<XmasSlotAspectRatioFitter>();
                BuildPresentSelector();
            },
        };
        theme.Scenes[XmasBonusSceneBuilder.SceneName] = static _ => XmasBonusSceneBuilder.Build();
        return theme;
    }

    /// <summary>Registers the machine with the slot scene builder.</summary>
    public static void Register() => SlotThemeRegistry.Register(Definition());

    /// <summary>Gives an Xmas cell its frost overlay: the frost growing on its own object, the glint idling on its child; hidden until the cell is held.</summary>
    public static void AddFrost(Icon icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        if (icon is not XmasIcon xmas)
        {
            return;
        }

        var layer = icon.GameObject.Layer;
        var frost = new GameObject(FrostName, icon.Transform) { Layer = layer };
        frost.Transform.LocalPosition = new Vector3(0f, 0f, -0.02f);
        var show = Animation(frost, XmasArt.FrostGrowing(), loop: false, sortingOrder: 8);
        var glint = new GameObject("Glint", frost.Transform) { Layer = layer };
        glint.Transform.LocalPosition = new Vector3(0f, 0f, -0.01f);
        var idle = Animation(glint, XmasArt.FrostIdling(), loop: true, sortingOrder: 9);
        var drawer = frost.AddComponent<XmasLockAnimationDrawer>();
        drawer.ShowAnimationDrawer = show;
        drawer.IdleAnimationDrawer = idle;

        // The glint starts when the frost has grown.
        show.AnimationEndCallback.Add(drawer.EnableIdleAnimation);
        glint.SetActive(false);
        frost.SetActive(false);
        xmas.LockAnimationDrawer = drawer;
    }

    /// <summary>Builds the present pick on a canvas of its own over the machine, hidden until free spins open it.</summary>
    public static XmasPresentSelector BuildPresentSelector()
    {
        var canvasRect = UiBuilder.Stretched("XmasPresentsCanvas", null);
        var canvas = canvasRect.GameObject.AddComponent<Canvas>();
        canvas.SortingOrder = PickSortingOrder;
        canvas.OverrideSorting = true;
        var panel = UiBuilder.Stretched("PresentPanel", canvasRect);
        UiBuilder.Fill("Dim", panel, Night, raycastTarget: true);
        var title = UiBuilder.PlacedLabel("Title", panel, new Vector2(0.5f, 0.5f), new Vector2(0f, 240f), new Vector2(900f, 70f), "PICK A PRESENT!", 50f, Gold);
        title.OutlineWidth = 3f;
        title.OutlineColor = UiBuilder.OutlineColor;
        UiBuilder.PlacedLabel("Hint", panel, new Vector2(0.5f, 0.5f), new Vector2(0f, 186f), new Vector2(900f, 40f), "ONE OF THEM HOLDS YOUR FREE SPINS", 26f, UiBuilder.LabelColor);
        var deck = UiBuilder.Placed("Deck", panel, new Vector2(0.5f, 0.5f), new Vector2(0f, -30f), new Vector2(960f, 320f));
        var selector = panel.GameObject.AddComponent<XmasPresentSelector>();
        selector.GoContainer = panel.GameObject;
        selector.GoDeck = deck;
        for (var i = 0; i < XmasArt.Wrappings.Count; i++)
        {
            var place = UiBuilder.Placed(PresentName + i.ToString(CultureInfo.InvariantCulture), deck, new Vector2(0.5f, 0.5f), new Vector2((i - 1) * 310f, 0f), new Vector2(260f, 300f));
            var picture = place.GameObject.AddComponent<Image>();
            var shut = XmasArt.Present(i, false);
            picture.Sprite = shut;
            picture.PreserveAspect = true;
            picture.RaycastTarget = true;
            var button = place.GameObject.AddComponent<Button>();
            var value = UiBuilder.PlacedLabel("Value", place, new Vector2(0.5f, 0.5f), new Vector2(0f, 40f), new Vector2(240f, 90f), string.Empty, 80f, Color.White);
            value.OutlineWidth = 5f;
            value.OutlineColor = UiBuilder.OutlineColor;
            value.RaycastTarget = false;
            var caption = UiBuilder.PlacedLabel("FreeSpins", place, new Vector2(0.5f, 0.5f), new Vector2(0f, -26f), new Vector2(240f, 40f), "FREE SPINS", 30f, Color.White);
            caption.OutlineWidth = 3f;
            caption.OutlineColor = UiBuilder.OutlineColor;
            caption.RaycastTarget = false;
            var item = new XmasPresentSelector.Item
            {
                Index = i,
                Button = button,
                TxtValue = value,
                TxtFreeSpins = caption,
                Picture = picture,
                Shut = shut,
                Open = XmasArt.Present(i, true),
            };
            button.OnClick.AddListener(() => selector.OnItemClick(item));
            selector.Items.Add(item);
            item.Reset();
        }

        return selector;
    }

    private static AnimationDrawer Animation(GameObject target, Sprite[] frames, bool loop, int sortingOrder)
    {
        var renderer = target.AddComponent<SpriteRenderer>();
        renderer.Sprite = frames[0];
        renderer.SortingOrder = sortingOrder;
        var animation = target.AddComponent<AnimationDrawer>();
        animation.Frames = frames;
        animation.FramesPerSecond = FrostFramesPerSecond;
        animation.Loop = loop;
        animation.IgnoreTimeScale = true;
        return animation;
    }
}
