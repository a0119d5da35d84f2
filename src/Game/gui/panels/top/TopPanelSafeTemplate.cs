/*
 * Assembles the safe widget in code and hands each piece to the SafeButton that drives it. Build
 * creates the glow, the face with its two icons and percent label, then the lock cover and the
 * full-safe hint, so later pieces lie over earlier ones. The icons are made before the lock
 * because the lock component needs them too. Both explanation boxes start inactive, and the
 * components they are wired to bring them up at run time.
 */
using SlotClient.Game.Gui.Panels.Locks;
using SlotClient.Game.Gui.Panels;

namespace SlotClient.Game.Gui.Panels.Top;

/// <summary>
/// Builds the top bar's coin safe: the safe with its fill, the glow of a full safe, the lock that covers it below the
/// safe level (a tap on the lock says from which level), and the full-safe hint beneath the bar.
/// </summary>
public static class TopPanelSafeTemplate
{
    private static readonly Color SafeColor = new(0.2f, 0.38f, 0.75f);
    /// <summary>
    /// The glow adds 10 to each side length, giving 70 by 78, and the lock cover keeps 60 by 68.
    /// Their generated pictures are drawn at those sizes, so a change here means changing the
    /// picture sizes as well.
    /// </summary>
    private static readonly Vector2 Size = new(60f, 68f);

    public static SafeButton Build(RectTransform parent, Vector2 anchor, Vector2 position)
    {
        var rect = UiBuilder.Placed(nameof(SafeButton), parent, anchor, position, Size);
        var safe = rect.GameObject.AddComponent<SafeButton>();
        // Created before the face so it lies behind it: only a rim of 5 units on each side stays
        // visible.
        var glow = UiBuilder.Placed("FullSafeEffect", rect, new Vector2(0.5f, 0.5f), Vector2.Zero, Size + new Vector2(10f, 10f));
        UiBuilder.AddSlicedImage(glow.GameObject, PlaceholderArt.Button(null, 70, 78, PanelColors.Gold), 16f);
        safe.FullSafeEffect = glow.GameObject;

        var face = UiBuilder.Stretched("SafeBtn", rect);
        UiBuilder.AddButtonFace(face.GameObject, Size, SafeColor);
        var button = face.GameObject.AddComponent<Button>();
        var still = Icon("Safe", face, LobbyBarIcon.Safe, 40f);
        var lively = Icon("SafeFilling", face, LobbyBarIcon.SafeFull, 44f);
        safe.MainImage = still.GameObject;
        safe.AnimationObject = lively.GameObject;
        safe.PercentLabel = UiBuilder.PlacedLabel("Percent", face, new Vector2(0.5f, 0f), new Vector2(0f, 13f), new Vector2(56f, 20f), "0%", 17f, Color.White);
        safe.SafeBtn = button;

        safe.LockHint = BuildLock(rect, still, lively);
        safe.SafeIsFullHint = BuildFullHint(rect);
        return safe;
    }

    // A dark cover with the unlock level on it; a tap shows the explanation beneath the bar.
    private static SafeLockHint BuildLock(RectTransform rect, Image still, Image lively)
    {
        var cover = UiBuilder.Stretched(nameof(SafeLockHint), rect);
        var image = UiBuilder.AddSlicedImage(cover.GameObject, PlaceholderArt.Button(null, 60, 68, new Color(0.08f, 0.06f, 0.16f, 0.78f)), 14f);
        // The cover takes taps itself, so while it is active they reach its own button and not the
        // safe's button beneath.
        image.RaycastTarget = true;
        var hint = cover.GameObject.AddComponent<SafeLockHint>();
        var tap = cover.GameObject.AddComponent<ButtonController>();
        tap.Image = image;
        tap.MinScaleCoef = 1f;
        hint.LevelText = UiBuilder.PlacedLabel("LockLevel", cover, new Vector2(0.5f, 0.5f), new Vector2(0f, 4f), new Vector2(56f, 44f), string.Empty, 18f, PanelColors.Gold);

        // A child of the cover, so it disappears with the lock. Its centre is 44 below the safe
        // and it is 70 high, which puts its top edge 9 below the safe, just clear of the bar.
        var info = UiBuilder.Box("Info", cover, new Vector2(0.5f, 0f), new Vector2(0f, -44f), new Vector2(170f, 70f), new Color(0.12f, 0.2f, 0.42f, 0.98f));

        // Its own layer, over whatever the scene draws beneath the bar (the lobby's light strip).
        var layer = info.GameObject.AddComponent<Canvas>();
        layer.OverrideSorting = true;
        layer.SortingOrder = Hints.OwnLayer.HintsOrder;
        hint.InfoText = UiBuilder.Label("InfoText", info, string.Empty, 22f, Color.White);
        hint.HintButton = tap;
        hint.InfoObject = info.GameObject;

        // The explanation folds away at the next tap anywhere else.
        info.GameObject.AddComponent<HideOnClick>();
        hint.ElementImageList.Add(still);
        hint.ElementImageList.Add(lively);
        info.GameObject.SetActive(false);
        return hint;
    }

    private static SafeIsFullHint BuildFullHint(RectTransform rect)
    {
        // The component sits on a holder that stays active, and only the body inside is switched.
        // SafeIsFullHint ties its hide timer to its own object, so that object must not be the one
        // that gets hidden.
        var holder = UiBuilder.Placed(nameof(SafeIsFullHint), rect, new Vector2(0.5f, 0f), new Vector2(0f, -52f), new Vector2(250f, 84f));
        var hint = holder.GameObject.AddComponent<SafeIsFullHint>();
        var body = UiBuilder.Box("Body", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(250f, 84f), new Color(0.12f, 0.2f, 0.42f, 0.98f));
        var title = UiBuilder.Placed("Title", body, new Vector2(0.5f, 1f), new Vector2(0f, -22f), new Vector2(236f, 30f));
        UiBuilder.LocalizedLabel("TitleText", title, "TopPanel", "SafeFull", 22f, Color.White);
        hint.SafeValueTextField = UiBuilder.PlacedLabel("SafeValue", body, new Vector2(0.5f, 0f), new Vector2(0f, 24f), new Vector2(236f, 34f), "0", 30f, PanelColors.Gold);
        hint.Body = body.GameObject;
        body.GameObject.SetActive(false);
        return hint;
    }

    private static Image Icon(string name, RectTransform parent, LobbyBarIcon icon, float size)
    {
        // Raised 9 above the middle to leave room for the percent label: in the 68 high safe a 40
        // unit icon spans 23 to 63, and the label ends at 23.
        var rect = UiBuilder.Placed(name, parent, new Vector2(0.5f, 0.5f), new Vector2(0f, 9f), new Vector2(size, size));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = LobbyBarIcons.Get(icon);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }
}
