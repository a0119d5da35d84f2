using SlotClient.Engine.Text;

namespace SlotClient.Game.Frame.Presentation;

/// <summary>Small pieces the template builders assemble their placeholder layouts from, in canvas units.</summary>
internal static class UiBuilder
{
    public static readonly Color TitleColor = new(1f, 0.88f, 0.45f);
    public static readonly Color LabelColor = new(0.96f, 0.94f, 1f);
    public static readonly Color OutlineColor = new(0.05f, 0.03f, 0.12f, 0.9f);

    /// <summary>A UI object stretched over its parent.</summary>
    public static RectTransform Stretched(string name, Transform? parent)
    {
        var rect = GameObject.CreateUi(name, parent).RectTransform!;
        rect.StretchToParent();
        return rect;
    }

    /// <summary>A UI object of a size, its centre placed from an anchor point of the parent.</summary>
    public static RectTransform Placed(string name, Transform? parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rect = GameObject.CreateUi(name, parent).RectTransform!;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A flat colour image, stretched over its parent.</summary>
    public static Image Fill(string name, Transform parent, Color color, bool raycastTarget)
    {
        var image = Stretched(name, parent).GameObject.AddComponent<Image>();
        image.Color = color;
        image.RaycastTarget = raycastTarget;
        return image;
    }

    /// <summary>The generated rounded panel, nine-sliced so its corners keep their size.</summary>
    public static Image Panel(Transform parent, Color? color = null)
    {
        var image = Stretched("Panel", parent).GameObject.AddComponent<Image>();
        image.Sprite = PlaceholderArt.Panel(color: color);
        image.Type = ImageType.Sliced;
        var border = PlaceholderArt.PanelSliceBorder;
        image.Border = new Vector4(border, border, border, border);
        return image;
    }

    /// <summary>A label of fixed text.</summary>
    public static Text Label(string name, Transform parent, string text, float fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Stretched(name, parent).GameObject.AddComponent<Text>();
        label.Value = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = alignment;
        label.RaycastTarget = false;
        label.OutlineColor = OutlineColor;
        label.OutlineWidth = 1.5f;
        return label;
    }

    /// <summary>A label of fixed text that shrinks to fit its box, down to a smallest font size.</summary>
    public static Text FittedLabel(string name, Transform parent, string text, float fontSize, Color color, float minFontSize)
    {
        var label = Label(name, parent, text, fontSize, color);
        label.AutoSize = true;
        label.MaxFontSize = fontSize;
        label.MinFontSize = Math.Min(fontSize, minFontSize);
        return label;
    }

    /// <summary>A fitted label in a box of its own, placed like <see cref="Placed"/>; its text may run past the box.</summary>
    public static Text PlacedLabel(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text, float fontSize, Color color)
    {
        var rect = Placed(name, parent, anchor, position, size);
        var label = FittedLabel("Text", rect, text, fontSize, color, 12f);
        label.Overflow = TextOverflowMode.Overflow;
        return label;
    }

    /// <summary>A label bound to an entry of the text table.</summary>
    public static LocalizationConnector LocalizedLabel(string name, Transform parent, string category, string label, float fontSize, Color color)
    {
        var text = FittedLabel(name, parent, string.Empty, fontSize, color, 14f);
        text.GameObject.AddComponent<MultiLayeredTextField>();
        var connector = text.GameObject.AddComponent<LocalizationConnector>();
        connector.LocalizationCategory = category;
        connector.LocalizationLabel = label;
        return connector;
    }

    /// <summary>
    /// A placed word of the text table in the grammatical form that fits the number another label shows (the entry's
    /// forms separated by ";"); a <see cref="CurrencyLocalizationConnector"/> always shows the currency word.
    /// </summary>
    public static T WordForNumber<T>(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string category, string label, Text number, float fontSize, Color color)
        where T : DeclensionLocalizationConnector, new()
    {
        var text = PlacedLabel(name, parent, anchor, position, size, string.Empty, fontSize, color);
        text.GameObject.AddComponent<MultiLayeredTextField>();
        var connector = text.GameObject.AddComponent<T>();
        connector.LocalizationCategory = category;
        connector.LocalizationLabel = label;
        connector.TextNumber = number;
        return connector;
    }

    /// <summary>A raised button with a label from the text table.</summary>
    public static Button TextButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string category, string label, Color color)
    {
        var rect = Placed(name, parent, anchor, position, size);
        AddButtonFace(rect.GameObject, size, color);
        var button = rect.GameObject.AddComponent<Button>();
        LocalizedLabel("Label", rect, category, label, size.Y * 0.42f, Color.White);
        return button;
    }

    /// <summary>A raised button of a controller type with a caption on its face (no caption when it is empty).</summary>
    public static T Button<T>(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, string caption, float fontSize)
        where T : ButtonController, new()
    {
        var rect = Placed(name, parent, anchor, position, size);
        var image = AddButtonFace(rect.GameObject, size, color);
        var button = rect.GameObject.AddComponent<T>();
        button.Image = image;
        if (caption.Length > 0)
        {
            button.ButtonText = FittedLabel("Caption", rect, caption, fontSize, Color.White, 12f);
        }

        return button;
    }

    /// <summary>The generated raised face of a button of a size.</summary>
    public static Engine.Rendering.Sprite ButtonFace(Vector2 size, Color color) => PlaceholderArt.Button(null, (int)size.X, (int)size.Y, color);

    /// <summary>A plain raised button with a caption ("Caption") that fits its face.</summary>
    public static Button PlainButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, string caption, float fontSize)
    {
        var rect = Placed(name, parent, anchor, position, size);
        AddButtonFace(rect.GameObject, size, color);
        var button = rect.GameObject.AddComponent<Button>();
        FittedLabel("Caption", rect, caption, fontSize, Color.White, 12f);
        return button;
    }

    /// <summary>A button face of a size on an object, nine-sliced so its rounded ends keep their shape.</summary>
    public static Image AddButtonFace(GameObject target, Vector2 size, Color color)
    {
        var image = target.AddComponent<Image>();
        image.Sprite = ButtonFace(size, color);
        image.Type = ImageType.Sliced;
        var border = Math.Min(PlaceholderArt.PanelSliceBorder, (int)(size.Y / 2f) - 1);
        image.Border = new Vector4(border, border, border, border);
        return image;
    }

    /// <summary>A picture on an object that takes no clicks, nine-sliced with the same border on every side.</summary>
    public static Image AddSlicedImage(GameObject target, Engine.Rendering.Sprite sprite, float border)
    {
        var image = target.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        image.Border = new Vector4(border, border, border, border);
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A bar's fill on an object: the picture shown from the left up to the fill amount, empty at first.</summary>
    public static Image AddLeftFill(GameObject target, Engine.Rendering.Sprite sprite)
    {
        var image = target.AddComponent<Image>();
        image.Sprite = sprite;
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillOrigin = FillOrigin.Left;
        image.FillAmount = 0f;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A rounded box of a colour that takes no clicks, nine-sliced so its corners keep their size.</summary>
    public static RectTransform Box(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var rect = Placed(name, parent, anchor, position, size);
        var border = Math.Min(PlaceholderArt.PanelSliceBorder, (int)(Math.Min(size.X, size.Y) / 2f) - 1);
        AddSlicedImage(rect.GameObject, PlaceholderArt.Panel((int)Math.Max(size.X, 32f), (int)Math.Max(size.Y, 32f), color), border);
        return rect;
    }

    /// <summary>A round badge with a number on it; the badge object comes out for showing and hiding.</summary>
    public static Text Badge(string name, Transform parent, Vector2 anchor, Vector2 position, float diameter, Color color, out GameObject badge)
    {
        var rect = Placed(name, parent, anchor, position, new Vector2(diameter, diameter));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = PlaceholderArt.Button(null, (int)diameter, (int)diameter, color);
        image.RaycastTarget = false;
        badge = rect.GameObject;
        return FittedLabel("Value", rect, string.Empty, diameter * 0.5f, Color.White, 10f);
    }

    /// <summary>Tags an object and everything under it.</summary>
    public static void TagTree(Transform root, string tag)
    {
        root.GameObject.Tag = tag;
        for (var i = 0; i < root.ChildCount; i++)
        {
            TagTree(root.GetChild(i), tag);
        }
    }

    /// <summary>The show and hide animation a panel plays through its "Active" flag.</summary>
    public static Animator AddPanelAnimator(GameObject panel)
    {
        var animator = panel.AddComponent<Animator>();
        animator.Controller = AnimatorControllers.CreateDefaultAppearing(0.25f, 0.2f);
        return animator;
    }

    /// <summary>The round close button of a window's upper right corner.</summary>
    public static Button CloseButton(Transform window)
    {
        var rect = Placed("CloseButton", window, new Vector2(1f, 1f), new Vector2(-18f, -18f), new Vector2(64f, 64f));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = PlaceholderArt.Button(null, 64, 64, new Color(0.86f, 0.26f, 0.32f));
        var button = rect.GameObject.AddComponent<Button>();
        Label("Cross", rect, "×", 44f, Color.White);
        return button;
    }
}
