/*
 * Builds the coin safe's popup in code, for when the resources hold no template of it.
 * SafePopup.EnsureCached calls Register and then loads the template, which runs Fill on the new
 * popup. Fill lays out the window and stores each live part in a property of SafePopup, using
 * small helpers for pictures, buttons, sound sources and the fill line. No behaviour is attached
 * here: SafePopup adds the click listeners in its Start and writes texts, doors and progress from
 * then on, so the parts must be in place by that time.
 */
using SlotClient.Game.Scenes.Lobby.Bar;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Scenes.Lobby.Safe;

/// <summary>The built-in template of the coin safe: the safe's doors, its coins, a fill line, buy and collect.</summary>
public static class SafePopupTemplate
{
    /// <summary>
    /// The line's width and the step between segments are laid out for this count: ten steps of 41
    /// take 410 of the 420 units. Another count needs both changed.
    /// </summary>
    public const int Segments = 10;

    public static readonly Vector2 WindowSize = new(860f, 540f);

    private static readonly Color BuyColor = new(0.2f, 0.66f, 0.3f);
    private static readonly Color CollectColor = new(0.92f, 0.52f, 0.12f);

    public static void Register(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        // The key must equal the path EnsureCached loads, since that method uses the result of its
        // second load without a null check. Only the builder is stored here; nothing is made until
        // the template is instantiated.
        registry.RegisterTemplate(PopupsManager.Path + nameof(SafePopup), parent => AppearingTemplate.BuildPopup<SafePopup>(parent, Fill));
    }

    private static void Fill(SafePopup popup, RectTransform content)
    {
        // On its own object: a second controller would take its whole object down with it.
        var sounds = new GameObject("SafeSounds", popup.Transform);
        var sound = sounds.AddComponent<SafeSoundController>();
        sound.JogSource = Source("JogSource", sounds.Transform);
        sound.ApplauseSource = Source("ApplauseSource", sounds.Transform);
        // The applause repeats until it is switched off, which SafePopup does on collecting and
        // again when the hide completes.
        sound.ApplauseSource.Loop = true;
        // The content must sit directly in the window's RectTransform, or this cast fails.
        var window = (RectTransform)content.Parent!;
        window.SizeDelta = WindowSize;
        window.Find("Title")?.GameObject.SetActive(false);
        // Stretches the content over the window with a margin of 30 on each side, so 860 by 540
        // leaves 800 by 480 for the parts placed below.
        content.AnchorMin = Vector2.Zero;
        content.AnchorMax = Vector2.One;
        content.OffsetMin = new Vector2(30f, 30f);
        content.OffsetMax = new Vector2(-30f, -30f);

        var title = UiBuilder.Placed("SafeTitle", content, new Vector2(0.5f, 1f), new Vector2(0f, -44f), new Vector2(680f, 84f));
        popup.SafeTitle = UiBuilder.FittedLabel("Text", title, SafePopup.CloseState, 28f, UiBuilder.TitleColor, 16f);

        var doors = UiBuilder.Placed("Safe", content, new Vector2(0.5f, 0.5f), new Vector2(-230f, 10f), new Vector2(230f, 230f));
        popup.ClosedDoors = Picture("ClosedDoors", doors, "safe locked");
        popup.OpenDoors = Picture("OpenDoors", doors, "safe open coins");
        // Both pictures fill the same square, so just one may be on. This matches the closed
        // state; SafePopup.ShowDoors swaps them later.
        popup.OpenDoors.SetActive(false);

        // Parented to the holder of the doors, not to either picture: collecting shows the hint
        // and then shuts the doors, and the hint must outlive the open picture.
        var hint = UiBuilder.Placed("WinHint", doors, new Vector2(0.5f, 1f), new Vector2(0f, 10f), new Vector2(300f, 56f));
        popup.WinHint = UiBuilder.Label("Text", hint, string.Empty, 44f, LobbyBottomPanelTemplate.GoldColor);
        popup.WinHint.GameObject.SetActive(false);

        var caption = UiBuilder.Placed("AmountCaption", content, new Vector2(0.5f, 0.5f), new Vector2(130f, 100f), new Vector2(440f, 30f));
        UiBuilder.Label("Text", caption, "COINS IN YOUR SAFE", 22f, UiBuilder.LabelColor);
        var amount = UiBuilder.Placed("AmountWins", content, new Vector2(0.5f, 0.5f), new Vector2(130f, 52f), new Vector2(440f, 64f));
        popup.AmountWins = UiBuilder.Label("Text", amount, "0", 54f, LobbyBottomPanelTemplate.GoldColor);

        popup.Progress = ProgressLine(content, out var percent);
        // SetProgress writes the uncapped percentage here but caps the line at 1, so 120 reads
        // "120%" over a full line.
        popup.ProgressLabel = [percent];

        var buy = UiBuilder.Placed("BuyButton", content, new Vector2(0.5f, 0f), new Vector2(10f, 60f), new Vector2(220f, 84f));
        popup.BuyButton = Face(buy, BuyColor);
        var buyCaption = UiBuilder.Placed("Caption", buy, new Vector2(0.5f, 0.5f), new Vector2(0f, 16f), new Vector2(220f, 36f));
        UiBuilder.Label("Text", buyCaption, "OPEN", 30f, Color.White);
        var price = UiBuilder.Placed("PriceForBuy", buy, new Vector2(0.5f, 0.5f), new Vector2(0f, -18f), new Vector2(220f, 30f));
        // Stays empty until SafePopup finds the product "safe" in the showcase and calls SetPrice.
        popup.PriceForBuy = UiBuilder.Label("Text", price, string.Empty, 24f, LobbyBottomPanelTemplate.GoldColor);

        var collect = UiBuilder.Placed("CollectButton", content, new Vector2(0.5f, 0f), new Vector2(250f, 60f), new Vector2(220f, 84f));
        popup.CollectButton = Face(collect, CollectColor);
        UiBuilder.Label("Text", collect, "COLLECT", 30f, Color.White);

        var note = UiBuilder.Placed("Footnote", content, new Vector2(0.5f, 0f), new Vector2(0f, 6f), new Vector2(760f, 22f));
        // Explains the asterisk that ends the closed and full titles.
        UiBuilder.Label("Text", note, "* Every spin puts coins in the safe. Open it to make them yours.", 15f, new Color(0.8f, 0.78f, 0.9f));
    }

    /// <summary>
    /// Returns the line and hands out its percentage label separately, because the label is placed
    /// on the content below the line and SafePopup updates the two on their own.
    /// </summary>
    private static ProgressLine ProgressLine(RectTransform content, out Text percent)
    {
        var rect = UiBuilder.Placed(nameof(ProgressLine), content, new Vector2(0.5f, 0.5f), new Vector2(130f, -20f), new Vector2(420f, 30f));
        var back = rect.GameObject.AddComponent<Image>();
        back.Color = new Color(0f, 0f, 0f, 0.5f);
        var line = rect.GameObject.AddComponent<ProgressLine>();
        var items = new RectTransform[Segments];
        const float step = 41f;
        for (var i = 0; i < Segments; i++)
        {
            // Positions run from 22 for the first segment to 22 + 9 * 41 = 391 for the last; at 36
            // wide, neighbours are 5 apart.
            var segment = UiBuilder.Placed("Segment" + i, rect, new Vector2(0f, 0.5f), new Vector2(22f + (i * step), 0f), new Vector2(36f, 20f));
            var image = segment.GameObject.AddComponent<Image>();
            image.Sprite = PlaceholderArt.Panel(36, 20, new Color(0.3f, 0.85f, 0.4f));
            image.RaycastTarget = false;
            items[i] = segment;
        }

        // The coin starts at 22, level with the first segment.
        var tip = UiBuilder.Placed("AnimItem", rect, new Vector2(0f, 0.5f), new Vector2(22f, 0f), new Vector2(34f, 34f));
        var tipImage = tip.GameObject.AddComponent<Image>();
        tipImage.Sprite = PlaceholderArt.Sprite("coin", 64, 64);
        tipImage.RaycastTarget = false;
        line.ProgressItems = items;
        line.AnimItem = tip;

        var label = UiBuilder.Placed("Percent", content, new Vector2(0.5f, 0.5f), new Vector2(130f, -56f), new Vector2(200f, 30f));
        percent = UiBuilder.Label("Text", label, "0%", 24f, Color.White);
        return line;
    }

    private static Engine.Audio.AudioSource Source(string name, Transform parent)
    {
        var source = new GameObject(name, parent).AddComponent<Engine.Audio.AudioSource>();
        // Keeps the source silent until the sound controller plays it.
        source.PlayOnAwake = false;
        return source;
    }

    private static GameObject Picture(string name, RectTransform parent, string sprite)
    {
        var image = UiBuilder.Stretched(name, parent).GameObject.AddComponent<Image>();
        image.Sprite = PlaceholderArt.Sprite(sprite, 256, 256);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image.GameObject;
    }

    /// <summary>
    /// Takes the face's size from SizeDelta, so the rect must be placed with a fixed size first; on
    /// a stretched rect that value is a difference from the parent's size.
    /// </summary>
    private static Button Face(RectTransform rect, Color color)
    {
        UiBuilder.AddButtonFace(rect.GameObject, rect.SizeDelta, color);
        return rect.GameObject.AddComponent<Button>();
    }
}
