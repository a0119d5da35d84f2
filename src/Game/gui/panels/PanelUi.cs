/*
 * Builds the small UI pieces that panel templates combine, each placed by anchor, position and
 * size under a given parent. Box, Button and Badge put generated placeholder art on an Image,
 * while Label and the captions are texts that shrink to fit between two font sizes. The helpers
 * keep no state and return the part a template goes on to use, which for Label and Badge is the
 * inner text and not the placed rectangle.
 */
using System.Numerics;
using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Placeholders;
using SlotClient.Engine.Text;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame.Presentation;

namespace SlotClient.Game.Gui.Panels;

/// <summary>Pieces the panel templates are assembled from: bars, inset boxes, buttons and labels in canvas units.</summary>
internal static class PanelUi
{
    /// <summary>
    /// PanelColors holds equal values of its own, so a colour changed here has to be changed there
    /// too if the two are to stay alike.
    /// </summary>
    public static readonly Color BarColor = new(0.16f, 0.07f, 0.3f, 0.97f);
    public static readonly Color InsetColor = new(0.05f, 0.02f, 0.12f, 0.95f);
    public static readonly Color Gold = new(1f, 0.84f, 0.3f);
    public static readonly Color SpinGreen = new(0.16f, 0.72f, 0.28f);
    public static readonly Color BetBlue = new(0.2f, 0.42f, 0.86f);
    public static readonly Color MaxBetRed = new(0.86f, 0.24f, 0.3f);
    public static readonly Color BoostOrange = new(0.95f, 0.52f, 0.12f);

    /// <summary>The show and hide animation every panel plays through its "Active" flag.</summary>
    public static Animator AddPanelAnimator(GameObject panel)
    {
        var animator = panel.AddComponent<Animator>();
        animator.Controller = AnimatorControllers.CreateDefaultAppearing(0.25f, 0.2f);
        return animator;
    }

    public static RectTransform Box(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color)
    {
        var rect = UiBuilder.Placed(name, parent, anchor, position, size);
        var image = rect.GameObject.AddComponent<Image>();
        // The art is drawn at least 32 by 32 even for a thinner box; the rectangle itself keeps
        // the size asked for.
        image.Sprite = PlaceholderArt.Panel((int)Math.Max(size.X, 32f), (int)Math.Max(size.Y, 32f), color);
        image.Type = ImageType.Sliced;
        // Opposite slice borders must not meet, so each stays under half the shorter side: a 200
        // by 40 box allows at most 40 / 2 - 1 = 19, or the art's own border if that is smaller.
        var border = Math.Min(PlaceholderArt.PanelSliceBorder, (int)(Math.Min(size.X, size.Y) / 2f) - 1);
        image.Border = new Vector4(border, border, border, border);
        // Boxes are only background, so they must not take taps meant for what lies beneath them.
        image.RaycastTarget = false;
        return rect;
    }

    public static Text Label(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, string text, float fontSize, Color color)
    {
        var rect = UiBuilder.Placed(name, parent, anchor, position, size);
        // The given name goes to the placed rectangle and the text is a child called "Text"; to
        // move the label, move the returned text's parent.
        var label = UiBuilder.Label("Text", rect, text, fontSize, color);
        label.AutoSize = true;
        label.MaxFontSize = fontSize;
        // Keeps the minimum from exceeding the maximum: size 30 may shrink to 12, while size 10
        // stays at 10.
        label.MinFontSize = Math.Min(fontSize, 12f);
        label.Overflow = TextOverflowMode.Overflow;
        return label;
    }

    /// <summary>A raised button with a caption on top of its face.</summary>
    public static T Button<T>(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, Color color, string caption, float fontSize)
        where T : ButtonController, new()
    {
        var rect = UiBuilder.Placed(name, parent, anchor, position, size);
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = ButtonFace(size, color);
        image.Type = ImageType.Sliced;
        // Only the height limits the border here, so a button 60 high gets at most 29 whatever its
        // width.
        var border = Math.Min(PlaceholderArt.PanelSliceBorder, (int)(size.Y / 2f) - 1);
        image.Border = new Vector4(border, border, border, border);
        var button = rect.GameObject.AddComponent<T>();
        button.Image = image;
        // An empty caption creates no label and leaves ButtonText unset, so code that writes to it
        // later needs a caption here.
        if (caption.Length > 0)
        {
            var label = UiBuilder.Label("Caption", rect, caption, fontSize, Color.White);
            label.AutoSize = true;
            label.MaxFontSize = fontSize;
            label.MinFontSize = Math.Min(fontSize, 12f);
            button.ButtonText = label;
        }

        return button;
    }

    public static Engine.Rendering.Sprite ButtonFace(Vector2 size, Color color) => PlaceholderArt.Button(null, (int)size.X, (int)size.Y, color);

    /// <summary>Tags an object and everything under it.</summary>
    public static void TagTree(Transform root, string tag)
    {
        // Overwrites tags already set, and reaches only children present now, so call it once the
        // tree is complete.
        root.GameObject.Tag = tag;
        for (var i = 0; i < root.ChildCount; i++)
        {
            TagTree(root.GetChild(i), tag);
        }
    }

    /// <summary>A round badge with a number on it.</summary>
    public static Text Badge(string name, Transform parent, Vector2 anchor, Vector2 position, float diameter, Color color, out GameObject badge)
    {
        var rect = UiBuilder.Placed(name, parent, anchor, position, new Vector2(diameter, diameter));
        var image = rect.GameObject.AddComponent<Image>();
        image.Sprite = PlaceholderArt.Button(null, (int)diameter, (int)diameter, color);
        image.RaycastTarget = false;
        // The badge object is handed out apart from its text so that a caller can hide the disc
        // and number together.
        badge = rect.GameObject;
        // The number starts empty and is at most half the diameter high: a badge of 40 starts at
        // font size 20.
        var label = UiBuilder.Label("Value", rect, string.Empty, diameter * 0.5f, Color.White);
        label.AutoSize = true;
        label.MaxFontSize = diameter * 0.5f;
        label.MinFontSize = 10f;
        return label;
    }
}
