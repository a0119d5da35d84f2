/*
 * Describes the announcement popup as a template, so nothing is built until the template's
 * callback runs. Create keeps the three lists in that callback, which has AppearingTemplate make
 * the popup and passes its content to Fill. Fill hands ElementsFreeSpinsPopup its decorations and
 * count label, and wires the start button to it. The popup's Start method later writes the count
 * and shows the decoration of the announced element.
 */
using SlotClient.Engine.Text;
using SlotClient.Game.Slots.Engine.Effects;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// Builds the Elements free-spins announcement: the count won, one decoration per element (its emblem in a burst and
/// a ring of its colour, and its name), all hidden until the popup shows the series' element, and a start button.
/// </summary>
public static class ElementsFreeSpinsPopupTemplate
{
    private const float EmblemSize = 150f;

    /// <summary>The popup's template; names, colours and emblem icon ids per element, earth, water, fire, wind.</summary>
    public static Template Create(IReadOnlyList<string> names, IReadOnlyList<Color> colors, IReadOnlyList<int> emblemIds)
    {
        ArgumentNullException.ThrowIfNull(names);
        ArgumentNullException.ThrowIfNull(colors);
        ArgumentNullException.ThrowIfNull(emblemIds);
        // The callback reads the lists when it runs, so changes made to them after Create would
        // show in popups built later.
        return new Template(nameof(ElementsFreeSpinsPopup), parent =>
            AppearingTemplate.BuildPopup<ElementsFreeSpinsPopup>(parent, (popup, content) => Fill(popup, content, names, colors, emblemIds)));
    }

    private static void Fill(ElementsFreeSpinsPopup popup, RectTransform content, IReadOnlyList<string> names, IReadOnlyList<Color> colors, IReadOnlyList<int> emblemIds)
    {
        popup.DelayForClose = 0.3f;
        // The shortest list decides: four names, four colours and three ids give three
        // decorations. Wind, at index 3, would then fail the popup's range check and get no
        // decoration, particles or jingle.
        var count = Math.Min(names.Count, Math.Min(colors.Count, emblemIds.Count));
        for (var e = 0; e < count; e++)
        {
            var decoration = UiBuilder.Placed("Decoration " + names[e], content, new Vector2(0.5f, 0.5f), new Vector2(0f, 30f), new Vector2(420f, 260f));
            var burst = UiBuilder.Placed("Burst", decoration, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(250f, 250f)).GameObject.AddComponent<Image>();
            burst.Sprite = SlotEffectArt.Burst(colors[e], 256);
            // The pictures only decorate, so they are kept from taking pointer input.
            burst.RaycastTarget = false;
            var ring = UiBuilder.Placed("Ring", decoration, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(EmblemSize + 40f, EmblemSize + 40f)).GameObject.AddComponent<Image>();
            // Made at 190 by 190, the same as the ring's rectangle, so the frame is not scaled.
            ring.Sprite = SlotEffectArt.GlowFrame(colors[e], (int)EmblemSize + 40, (int)EmblemSize + 40);
            ring.RaycastTarget = false;
            var emblem = UiBuilder.Placed("Emblem", decoration, new Vector2(0.5f, 0.5f), new Vector2(0f, 20f), new Vector2(EmblemSize, EmblemSize)).GameObject.AddComponent<Image>();
            emblem.Sprite = PlaceholderArt.ReelIcon(ElementsTheme.SlotName, emblemIds[e]);
            emblem.RaycastTarget = false;
            var name = UiBuilder.PlacedLabel("ElementName", decoration, new Vector2(0.5f, 0f), new Vector2(0f, 0f), new Vector2(400f, 50f), names[e], 44f, colors[e]);
            name.OutlineColor = new Color(0.08f, 0.04f, 0.1f, 1f);
            name.OutlineWidth = 3f;
            decoration.GameObject.SetActive(false);
            // The order of adding matters: the popup looks up the element's value minus one, so
            // earth must come first, then water, fire and wind.
            popup.FreespinTypes.Add(decoration.GameObject);
        }

        var countRow = UiBuilder.Placed("Count", content, new Vector2(0.5f, 1f), new Vector2(-110f, -40f), new Vector2(200f, 64f));
        // Empty here because the number is known only at showing time, when the popup's Start
        // reads it from the slot model.
        popup.CountText = UiBuilder.Label("CountText", countRow, string.Empty, 56f, new Color(1f, 0.85f, 0.3f), TextAnchor.MiddleRight);
        var message = UiBuilder.Placed("Message", content, new Vector2(0.5f, 1f), new Vector2(110f, -40f), new Vector2(240f, 64f));
        UiBuilder.LocalizedLabel("MessageText", message, nameof(ElementsFreeSpinsPopup), "Message", 30f, UiBuilder.LabelColor);
        var start = UiBuilder.TextButton(
            "StartButton", content, new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(240f, 72f), nameof(ElementsFreeSpinsPopup), "Start", new Color(0.3f, 0.7f, 0.4f));
        // The button only hurries the closing; the popup also hides itself after AutoCloseSeconds.
        start.OnClick.AddListener(popup.OnStartClick);
    }
}
