using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Placeholders;
using SlotClient.Engine.Text;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation.Localization;

namespace SlotClient.Game.Frame.Presentation;

/// <summary>Small pieces the frame's template builders assemble their placeholder layouts from.</summary>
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

    /// <summary>A label bound to an entry of the text table.</summary>
    public static LocalizationConnector LocalizedLabel(string name, Transform parent, string category, string label, float fontSize, Color color)
    {
        var text = Label(name, parent, string.Empty, fontSize, color);
        text.AutoSize = true;
        text.MaxFontSize = fontSize;
        text.MinFontSize = Math.Min(fontSize, 14f);
        text.GameObject.AddComponent<MultiLayeredTextField>();
        var connector = text.GameObject.AddComponent<LocalizationConnector>();
        connector.LocalizationCategory = category;
        connector.LocalizationLabel = label;
        return connector;
    }

    /// <summary>A raised button with a label from the text table.</summary>
    public static Button TextButton(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string category, string label, Color color)
    {
        var rect = Placed(name, parent, anchor, position, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = PlaceholderArt.Button(null, (int)size.X, (int)size.Y, color);
        image.Type = ImageType.Sliced;
        var border = Math.Min(PlaceholderArt.PanelSliceBorder, (int)(size.Y / 2f) - 1);
        image.Border = new Vector4(border, border, border, border);
        var button = rect.GameObject.AddComponent<Button>();
        LocalizedLabel("Label", rect, category, label, size.Y * 0.42f, Color.White);
        return button;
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
