/*
 * Assembles the tip layer in code: Build creates the root and the controller, then View makes each
 * bubble with its body, text and two arrows and hands these to the TipView. The bubbles join the
 * pool before the controller is returned, since its Start subscribes to the clicks of those
 * already there.
 */
using SlotClient.Game.Gui.Panels.Hints;

namespace SlotClient.Game.Gui.Panels.Tips;

/// <summary>Builds a scene's tip layer: a canvas slot above the panels holding the tip controller with its bubbles.</summary>
public static class TipsTemplate
{
    /// <summary>Bubbles in the pool.</summary>
    public const int PoolSize = 2;

    /// <summary>
    /// Shared by the body and the arrows, so an arrow looks like part of its bubble.
    /// </summary>
    private static readonly Color BodyColor = new(1f, 0.97f, 0.86f);
    private static readonly Color TextColor = new(0.16f, 0.1f, 0.28f);

    public static TipController Build(Transform? parent)
    {
        var root = OwnLayer.Create("Tips", parent, OwnLayer.TipsOrder, out _);
        var controller = root.GameObject.AddComponent<TipController>();
        for (var i = 0; i < PoolSize; i++)
        {
            controller.TipsPool.Add(View(root));
        }

        return controller;
    }

    private static TipView View(RectTransform root)
    {
        var holder = UiBuilder.Stretched("TipView", root);
        var view = holder.GameObject.AddComponent<TipView>();
        var body = UiBuilder.Placed("TipBody", holder, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(260f, 90f));
        var image = body.GameObject.AddComponent<Image>();
        image.Sprite = Engine.Placeholders.PlaceholderArt.Button(null, 260, 90, BodyColor);
        // Slicing keeps the 16-unit borders unstretched when SetSettings gives the body another
        // size, such as 300 by 80.
        image.Type = ImageType.Sliced;
        image.Border = new Vector4(16f, 16f, 16f, 16f);
        view.TipBody = body;
        view.BodyImage.Add(image);
        view.Text = UiBuilder.Label("Text", body, string.Empty, 20f, TextColor);
        view.Text.OutlineWidth = 0f;

        // A child of the body, so it moves with the bubble; SetSettings replaces this centre
        // position with one on a side.
        var big = UiBuilder.Placed("BigArrow", body, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(26f, 26f));
        view.BigArrowImage = big.GameObject.AddComponent<Image>();
        view.BigArrowImage.Sprite = Engine.Placeholders.PlaceholderArt.Button(null, 26, 26, BodyColor);
        // The arrow takes no pointer hits, so it does not block the control it points at.
        view.BigArrowImage.RaycastTarget = false;
        view.BigArrowRect = big;
        // SetSettings changes only X later, so the height given here stays.
        var small = UiBuilder.Placed("SmallArrow", body, new Vector2(0.5f, 0f), new Vector2(0f, -8f), new Vector2(16f, 16f));
        view.SmallArrowImage = small.GameObject.AddComponent<Image>();
        view.SmallArrowImage.Sprite = view.BigArrowImage.Sprite;
        view.SmallArrowImage.RaycastTarget = false;
        view.SmallArrowRect = small;
        holder.GameObject.SetActive(false);
        return view;
    }
}
