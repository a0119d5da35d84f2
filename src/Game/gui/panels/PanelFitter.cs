namespace SlotClient.Game.Gui.Panels;

/// <summary>Shrinks a bar's fixed-width content to the width its parent has, so narrow screens keep it whole.</summary>
public sealed class PanelFitter : Component
{
    private float _lastParentWidth = -1f;

    /// <summary>The width the content is laid out for, in canvas units.</summary>
    public float ReferenceWidth { get; set; } = 1280f;

    /// <summary>Puts a fitted content object of the reference width under a bar, at its top or bottom edge.</summary>
    public static RectTransform AddContent(RectTransform bar, float height, bool atTop)
    {
        ArgumentNullException.ThrowIfNull(bar);
        var content = GameObject.CreateUi("Content", bar.Transform).RectTransform!;
        var edge = new Vector2(0.5f, atTop ? 1f : 0f);
        content.AnchorMin = edge;
        content.AnchorMax = edge;
        content.Pivot = edge;
        content.AnchoredPosition = Vector2.Zero;
        content.SizeDelta = new Vector2(1280f, height);
        content.GameObject.AddComponent<PanelFitter>();
        return content;
    }

    protected override void LateUpdate()
    {
        if (Transform.Parent is not RectTransform parent)
        {
            return;
        }

        var width = parent.Rect.Width;
        if (width == _lastParentWidth || width <= 0f)
        {
            return;
        }

        _lastParentWidth = width;
        var scale = Math.Min(1f, width / ReferenceWidth);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
