namespace SlotClient.Game.Slots.Themes.Aztecs.Bonus;

/// <summary>One pickable object of an Aztecs bonus stage: a button that locks itself on its tap and reports to its stage, and a value label.</summary>
public abstract class AztecsAbstractObject : Component
{
    /// <summary>Colour of the value the player picked.</summary>
    public static readonly Color SelectedColor = new(1f, 0.92f, 0.016f, 1f);

    /// <summary>Colour of a value the player missed.</summary>
    public static readonly Color MissedColor = new(0.75f, 0.75f, 0.75f, 1f);

    private readonly Action _click;
    private Animator? _animator;
    private Button? _button;
    private bool _looked;

    protected AztecsAbstractObject() => _click = Click;

    /// <summary>Position in the stage's list when the stage started.</summary>
    public int Index { get; set; }

    /// <summary>The picture of the value shown (tiles).</summary>
    public Image? WinImage { get; set; }

    /// <summary>The outline lit when the object is part of the win.</summary>
    public GameObject? OutlineObject { get; set; }

    /// <summary>Told when the object is tapped.</summary>
    public Action<AztecsAbstractObject>? CallbackOnClick { get; set; }

    /// <summary>The value label.</summary>
    public Text? ValueTextField { get; set; }

    /// <summary>The object no longer takes taps.</summary>
    public bool IsLocked => Button is { Interactable: false };

    /// <summary>The value shown, or -1 before one is shown.</summary>
    public long ShownValue { get; private set; } = -1;

    protected Animator? ObjectAnimator
    {
        get
        {
            LookUp();
            return _animator;
        }
    }

    private Button? Button
    {
        get
        {
            LookUp();
            return _button;
        }
    }

    public void Init(int index, Action<AztecsAbstractObject> callback)
    {
        Index = index;
        CallbackOnClick = callback;
    }

    /// <summary>Shows a value (shortened from a million), picked or missed.</summary>
    public virtual void SetValue(long value, bool isSelected)
    {
        ShowText(value, isSelected);
        SetBool("Active", true);
        SetBool("Selected", isSelected);
    }

    public virtual void HideTextField() => SetBool("Active", false);

    public virtual void ShowWinElement()
    {
    }

    /// <summary>Shows the picture of the value.</summary>
    public void SetImage(Sprite? picture)
    {
        if (WinImage is null || picture is null)
        {
            return;
        }

        WinImage.Sprite = picture;
        WinImage.GameObject.SetActive(true);
    }

    /// <summary>A tap: the object locks and reports to its stage.</summary>
    public void Click()
    {
        if (IsLocked)
        {
            return;
        }

        Lock();
        CallbackOnClick?.Invoke(this);
    }

    /// <summary>Takes no more taps.</summary>
    public void Lock()
    {
        if (Button is { } button)
        {
            button.Interactable = false;
        }
    }

    protected void ShowText(long value, bool isSelected)
    {
        ShownValue = value;
        if (ValueTextField is null)
        {
            return;
        }

        ValueTextField.GameObject.SetActive(true);
        ValueTextField.Color = isSelected ? SelectedColor : MissedColor;
        ValueTextField.SetText(WinFormatHelper.Format(value, true, WinFormatHelper.ShortenMinValue));
    }

    protected void SetBool(string name, bool value) => SceneAnimator.SetBool(ObjectAnimator, name, value);

    protected override void Start() => Button?.OnClick.AddListener(_click);

    protected override void OnDestroy() => Button?.OnClick.RemoveAllListeners();

    private void LookUp()
    {
        if (_looked)
        {
            return;
        }

        _looked = true;
        _animator = GetComponent<Animator>();
        _button = GetComponent<Button>();
    }
}
