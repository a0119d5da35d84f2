namespace SlotClient.Game.Frame.Presentation.Scrolling;

/// <summary>
/// A list of any length shown with a handful of rows: the rows are moved to the values in view and given them as
/// the content scrolls; rows beyond the values are switched off. The owner calls
/// <see cref="UpdateScrollItems"/> whenever the view scrolls or the values change.
/// </summary>
public abstract class AScrollRect<T>
{
    private IReadOnlyList<T> _values = [];

    /// <summary>The scroll view.</summary>
    public ScrollRect? Scroll { get; private set; }

    /// <summary>The view's rectangle: what is visible.</summary>
    public RectTransform? Viewport { get; private set; }

    /// <summary>The scrolled content the rows sit on.</summary>
    public RectTransform? Content { get; private set; }

    /// <summary>The content's size offset when the list was set up.</summary>
    public Vector2 DefaultSizeOffset { get; private set; }

    /// <summary>The rows, made once.</summary>
    public List<AScrollItem<T>> Items { get; } = [];

    /// <summary>The values shown (never absent).</summary>
    public IReadOnlyList<T> Values => _values;

    /// <summary>Called with every new row, so the owner can wire it.</summary>
    public Action<AScrollItem<T>>? OnScrollItemCreated { get; set; }

    protected Template? ItemTemplate { get; private set; }

    /// <summary>The view's height.</summary>
    protected float ViewHeight => Viewport?.Height ?? 0f;

    /// <summary>How far the content is scrolled down from its top.</summary>
    protected float TopOffset => Content?.AnchoredPosition.Y ?? 0f;

    /// <summary>Takes the row template and the scroll view under <paramref name="root"/>, then makes the rows.</summary>
    public void Initialize(Template template, GameObject root)
    {
        ItemTemplate = template;
        SetValues(null);
        GetScrollComponents(root);
        CreatePoolScrollItems();
    }

    /// <summary>Takes the values (none: an empty list) and sizes the content for them.</summary>
    public void SetValues(IReadOnlyList<T>? values)
    {
        _values = values ?? [];
        CalculationContentArea();
    }

    /// <summary>The value at an index; false outside the list.</summary>
    public bool TryGetValue(int i, out T value)
    {
        if (i >= 0 && i < _values.Count)
        {
            value = _values[i];
            return true;
        }

        value = default!;
        return false;
    }

    public bool HasValues() => _values.Count > 0;

    /// <summary>Moves the rows onto the values in view and gives them their values; the rest are switched off.</summary>
    public void UpdateScrollItems(bool deep)
    {
        var limit = RecalcLimitArea();
        var end = limit.B > _values.Count - 1 ? _values.Count : limit.B;
        for (var i = 0; i < Items.Count; i++)
        {
            var item = Items[i];
            var shown = i < end - limit.A;
            if (!shown)
            {
                item.SetActive(false);
                continue;
            }

            if (!TryGetValue(limit.A + i, out var value))
            {
                continue;
            }

            if (item.Rect is { } rect)
            {
                rect.AnchoredPosition = GetAnchoredPosition(i, limit);
            }

            item.SetValue(value, deep);
            item.SetActive(true);
        }
    }

    /// <summary>Back to the top of the list.</summary>
    public void ResetContentToBegin()
    {
        if (Content is null)
        {
            return;
        }

        var h = Math.Abs(ViewHeight - (Content.SizeDelta.Y + Content.Height));
        Content.AnchoredPosition = new Vector2(0f, -0.5f * h);
    }

    /// <summary>The values in view.</summary>
    public abstract Limit RecalcLimitArea();

    /// <summary>Sizes the content for the values.</summary>
    public abstract void CalculationContentArea();

    /// <summary>Makes the rows the view needs.</summary>
    public abstract void CreatePoolScrollItems();

    /// <summary>Where the i-th row stands for the values in view.</summary>
    public abstract Vector2 GetAnchoredPosition(int i, Limit limit);

    /// <summary>The scroll view of <paramref name="root"/>, its rectangle, its content and the content's size offset.</summary>
    public virtual void GetScrollComponents(GameObject root)
    {
        Scroll = root.GetComponent<ScrollRect>();
        Viewport = root.RectTransform;
        Content = Scroll?.Content;
        DefaultSizeOffset = Content?.SizeDelta ?? Vector2.Zero;
    }

    /// <summary>A new row: switched off, on the content, named with its index from 1.</summary>
    protected AScrollItem<T>? InstantietScrollItem(int idx)
    {
        if (ItemTemplate is null)
        {
            return null;
        }

        var copy = ItemTemplate.Instantiate(Vector3.Zero, Quaternion.Identity);
        copy.SetActive(false);
        var item = copy.GetComponent<AScrollItem<T>>();
        if (item is null)
        {
            EngineObject.Destroy(copy);
            return null;
        }

        item.Initialize();
        copy.Transform.SetParent(Content, worldPositionStays: false);
        if (idx >= 1)
        {
            copy.Name += idx.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        OnScrollItemCreated?.Invoke(item);
        return item;
    }

    /// <summary>Replaces the rows by <paramref name="n"/> new ones numbered from 1.</summary>
    protected void InstantietScrollItems(int n)
    {
        Items.Clear();
        for (var i = 1; i <= n; i++)
        {
            if (InstantietScrollItem(i) is { } item)
            {
                Items.Add(item);
            }
        }
    }

    /// <summary>The default size offset wins when it is the taller one.</summary>
    protected void ApplyContentHeight(float height)
    {
        if (Content is null)
        {
            return;
        }

        Content.SizeDelta = DefaultSizeOffset.Y > height ? DefaultSizeOffset : new Vector2(Content.SizeDelta.X, height);
    }
}
