using SlotClient.Engine.Input;
using SlotClient.Engine.UI.Events;

namespace SlotClient.Engine.UI;

/// <summary>
/// A one-line text entry. A click focuses it; while focused it takes the frame's typed characters (up to the
/// character limit), Backspace deletes, Enter submits and ends editing, Escape restores the text it had when editing
/// began. The placeholder shows while the text is empty. No caret is drawn.
/// </summary>
public class InputField : Selectable, IPointerClickHandler, ISelectHandler, IDeselectHandler
{
    private string _text = string.Empty;
    private string _originalText = string.Empty;
    private bool _focused;

    /// <summary>Raised with the text after each change by typing or by setting <see cref="Text"/>.</summary>
    public UiEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when editing ends (Enter, Escape, focus lost).</summary>
    public UiEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised with the text when Enter is pressed.</summary>
    public UiEvent<string> OnSubmit { get; } = new();

    /// <summary>The label that shows the text.</summary>
    public Text? TextComponent { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>Most characters the text may hold; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public InputContentType ContentType { get; set; } = InputContentType.Standard;

    /// <summary>Shown for each character of a password.</summary>
    public char AsteriskChar { get; set; } = '*';

    /// <summary>Whether typing is ignored.</summary>
    public bool ReadOnly { get; set; }

    /// <summary>Whether the field is being edited.</summary>
    public bool IsFocused => _focused;

    /// <summary>The text; longer text is cut at the character limit.</summary>
    public string Text
    {
        get => _text;
        set => SetText(value, notify: true);
    }

    /// <summary>Sets the text without raising <see cref="OnValueChanged"/>.</summary>
    public void SetTextWithoutNotify(string? value) => SetText(value, notify: false);

    /// <summary>Starts editing (as a click does).</summary>
    public void ActivateInputField()
    {
        if (!IsActive() || !IsInteractable())
        {
            return;
        }

        var eventSystem = EventSystem.Current;
        if (eventSystem is not null && !ReferenceEquals(eventSystem.CurrentSelectedGameObject, GameObject))
        {
            eventSystem.SetSelectedGameObject(GameObject);
        }

        Focus();
    }

    /// <summary>Ends editing and raises <see cref="OnEndEdit"/>.</summary>
    public void DeactivateInputField()
    {
        if (!_focused)
        {
            return;
        }

        _focused = false;
        var eventSystem = EventSystem.Current;
        if (eventSystem is not null && ReferenceEquals(eventSystem.CurrentSelectedGameObject, GameObject))
        {
            eventSystem.SetSelectedGameObject(null);
        }

        OnEndEdit.Invoke(_text);
    }

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.Button == PointerButton.Left)
        {
            ActivateInputField();
        }
    }

    public virtual void OnSelect(BaseEventData eventData)
    {
        if (IsActive() && IsInteractable())
        {
            Focus();
        }
    }

    public virtual void OnDeselect(BaseEventData eventData) => DeactivateInputField();

    protected internal override void OnEnable()
    {
        base.OnEnable();
        UpdateLabel();
    }

    protected internal override void OnDisable()
    {
        DeactivateInputField();
        base.OnDisable();
    }

    protected internal override void Update()
    {
        if (!_focused)
        {
            return;
        }

        var input = EngineRuntime.Current.Input;
        if (input.GetKeyDown(KeyCode.Escape))
        {
            SetText(_originalText, notify: true);
            DeactivateInputField();
            return;
        }

        var text = _text;
        if (!ReadOnly)
        {
            var typed = input.TypedCharacters;
            for (var i = 0; i < typed.Count; i++)
            {
                var c = typed[i];
                if (c == '\b')
                {
                    text = RemoveLast(text);
                }
                else if (c is not ('\n' or '\r') && !char.IsControl(c) && Accepts(text, c) && (CharacterLimit <= 0 || text.Length < CharacterLimit))
                {
                    text += c;
                }
            }

            if (input.GetKeyDown(KeyCode.Backspace))
            {
                text = RemoveLast(text);
            }
        }

        if (!ReferenceEquals(text, _text))
        {
            SetText(text, notify: true);
        }

        if (input.GetKeyDown(KeyCode.Enter))
        {
            OnSubmit.Invoke(_text);
            DeactivateInputField();
        }
    }

    private void Focus()
    {
        if (_focused)
        {
            return;
        }

        _focused = true;
        _originalText = _text;
    }

    private void SetText(string? value, bool notify)
    {
        value ??= string.Empty;
        if (CharacterLimit > 0 && value.Length > CharacterLimit)
        {
            value = value[..CharacterLimit];
        }

        if (string.Equals(value, _text, StringComparison.Ordinal))
        {
            return;
        }

        _text = value;
        UpdateLabel();
        if (notify)
        {
            OnValueChanged.Invoke(value);
        }
    }

    private bool Accepts(string text, char c) => ContentType switch
    {
        InputContentType.IntegerNumber => char.IsAsciiDigit(c) || (c == '-' && text.Length == 0),
        InputContentType.DecimalNumber => char.IsAsciiDigit(c) || (c == '-' && text.Length == 0) || (c == '.' && !text.Contains('.')),
        InputContentType.EmailAddress => char.IsAsciiLetterOrDigit(c) || "!#$%&'*+-/=?^_`{|}~.@".Contains(c),
        _ => true,
    };

    private static string RemoveLast(string text)
    {
        if (text.Length == 0)
        {
            return text;
        }

        var cut = text.Length >= 2 && char.IsLowSurrogate(text[^1]) && char.IsHighSurrogate(text[^2]) ? 2 : 1;
        return text[..^cut];
    }

    private void UpdateLabel()
    {
        if (TextComponent is not null && !TextComponent.IsDestroyed)
        {
            TextComponent.RichText = false;
            TextComponent.Value = ContentType == InputContentType.Password ? new string(AsteriskChar, _text.Length) : _text;
        }

        if (Placeholder is not null && !Placeholder.IsDestroyed)
        {
            Placeholder.Enabled = _text.Length == 0;
        }
    }
}
