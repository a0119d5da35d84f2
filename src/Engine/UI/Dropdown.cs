using SlotClient.Engine.Text;
using SlotClient.Engine.UI.Events;

namespace SlotClient.Engine.UI;

/// <summary>
/// A choice among options: the caption shows the chosen one; a click opens a list under the control (drawn above
/// everything) with a screen-wide blocker behind it; choosing an entry or clicking elsewhere closes it.
/// </summary>
public class Dropdown : Selectable, IPointerClickHandler
{
    private const int ListSortingOrder = 30000;

    private int _value;
    private GameObject? _list;
    private GameObject? _blocker;

    /// <summary>The options, in order.</summary>
    public List<DropdownOption> Options { get; } = [];

    /// <summary>Raised with the new index whenever the choice changes (not for <see cref="SetValueWithoutNotify"/>).</summary>
    public UiEvent<int> OnValueChanged { get; } = new();

    /// <summary>The label that shows the chosen option.</summary>
    public Text? CaptionText { get; set; }

    /// <summary>The image that shows the chosen option's sprite.</summary>
    public Image? CaptionImage { get; set; }

    /// <summary>Height of one entry of the open list, in canvas units.</summary>
    public float ItemHeight { get; set; } = 40f;

    /// <summary>Font size of the entries of the open list.</summary>
    public float ItemFontSize { get; set; } = 22f;

    /// <summary>Background colour of the open list.</summary>
    public Color ListColor { get; set; } = new(0.15f, 0.15f, 0.2f, 0.95f);

    /// <summary>Whether the list is open.</summary>
    public bool IsExpanded => EngineObject.IsAlive(_list) && _list!.ActiveSelf;

    /// <summary>The open list's object, while open.</summary>
    public GameObject? ListObject => IsExpanded ? _list : null;

    /// <summary>Index of the chosen option, clamped to the options.</summary>
    public int Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>Chooses an option without raising <see cref="OnValueChanged"/>.</summary>
    public void SetValueWithoutNotify(int value) => Set(value, notify: false);

    /// <summary>Adds options with these texts.</summary>
    public void AddOptions(List<string> texts)
    {
        for (var i = 0; i < texts.Count; i++)
        {
            Options.Add(new DropdownOption(texts[i]));
        }

        RefreshShownValue();
    }

    /// <summary>Adds options.</summary>
    public void AddOptions(List<DropdownOption> options)
    {
        Options.AddRange(options);
        RefreshShownValue();
    }

    /// <summary>Removes every option.</summary>
    public void ClearOptions()
    {
        Options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    /// <summary>Shows the chosen option in the caption.</summary>
    public void RefreshShownValue()
    {
        var option = _value >= 0 && _value < Options.Count ? Options[_value] : null;
        if (CaptionText is not null && !CaptionText.IsDestroyed)
        {
            CaptionText.Value = option?.Text ?? string.Empty;
        }

        if (CaptionImage is not null && !CaptionImage.IsDestroyed)
        {
            CaptionImage.Sprite = option?.Image;
            CaptionImage.Enabled = option?.Image is not null;
        }
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button != PointerButton.Left || !IsActive() || !IsInteractable())
        {
            return;
        }

        if (IsExpanded)
        {
            Hide();
        }
        else
        {
            Show();
        }
    }

    /// <summary>Opens the list.</summary>
    public void Show()
    {
        if (!IsActive() || !IsInteractable() || IsExpanded)
        {
            return;
        }

        var root = Canvas.FindFor(Transform)?.RootCanvas;
        if (root is null)
        {
            return;
        }

        _blocker = GameObject.CreateUi("Blocker", root.Transform);
        var blockerRect = _blocker.RectTransform!;
        blockerRect.StretchToParent();
        var blockerCanvas = _blocker.AddComponent<Canvas>();
        blockerCanvas.OverrideSorting = true;
        blockerCanvas.SortingOrder = ListSortingOrder - 1;
        _blocker.AddComponent<Image>().Color = Color.Clear;
        _blocker.AddComponent<Button>().OnClick.AddListener(Hide);

        _list = GameObject.CreateUi("Dropdown List", Transform);
        var listRect = _list.RectTransform!;
        listRect.AnchorMin = Vector2.Zero;
        listRect.AnchorMax = new Vector2(1f, 0f);
        listRect.Pivot = new Vector2(0.5f, 1f);
        listRect.AnchoredPosition = Vector2.Zero;
        listRect.SizeDelta = new Vector2(0f, ItemHeight * Options.Count);
        var listCanvas = _list.AddComponent<Canvas>();
        listCanvas.OverrideSorting = true;
        listCanvas.SortingOrder = ListSortingOrder;
        _list.AddComponent<Image>().Color = ListColor;

        for (var i = 0; i < Options.Count; i++)
        {
            var index = i;
            var item = GameObject.CreateUi("Item " + i, listRect);
            var itemRect = item.RectTransform!;
            itemRect.AnchorMin = new Vector2(0f, 1f);
            itemRect.AnchorMax = new Vector2(1f, 1f);
            itemRect.Pivot = new Vector2(0.5f, 1f);
            itemRect.SizeDelta = new Vector2(0f, ItemHeight);
            itemRect.AnchoredPosition = new Vector2(0f, -ItemHeight * i);
            var background = item.AddComponent<Image>();
            background.Color = i == _value ? new Color(1f, 1f, 1f, 0.2f) : Color.Clear;
            item.AddComponent<Button>().OnClick.AddListener(() => Choose(index));

            var label = GameObject.CreateUi("Item Label", itemRect);
            var labelRect = label.RectTransform!;
            labelRect.StretchToParent();
            labelRect.OffsetMin = new Vector2(10f, 0f);
            labelRect.OffsetMax = new Vector2(-10f, 0f);
            var text = label.AddComponent<Text>();
            text.Value = Options[i].Text;
            text.FontSize = ItemFontSize;
            text.Alignment = TextAnchor.MiddleLeft;
            text.Overflow = TextOverflowMode.Truncate;
            text.RaycastTarget = false;
        }
    }

    /// <summary>Closes the list.</summary>
    public void Hide()
    {
        Close(ref _list);
        Close(ref _blocker);
    }

    protected internal override void OnDisable()
    {
        Hide();
        base.OnDisable();
    }

    protected internal override void Start() => RefreshShownValue();

    private static void Close(ref GameObject? go)
    {
        if (EngineObject.IsAlive(go))
        {
            // Switched off now, destroyed at the end of the frame: this may run inside the list's own click.
            go!.SetActive(false);
            Destroy(go);
        }

        go = null;
    }

    private void Choose(int index)
    {
        Value = index;
        Hide();
    }

    private void Set(int value, bool notify)
    {
        var clamped = Options.Count == 0 ? 0 : Math.Clamp(value, 0, Options.Count - 1);
        if (clamped == _value)
        {
            RefreshShownValue();
            return;
        }

        _value = clamped;
        RefreshShownValue();
        if (notify)
        {
            OnValueChanged.Invoke(clamped);
        }
    }
}
