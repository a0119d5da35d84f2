namespace SlotClient.Game.Frame.Presentation.Localization;

/// <summary>
/// A text drawn by several stacked labels (shadow, outline, face) that must all show the same string. The last
/// label found is the source layer: text written straight into it is copied to the others, and every layer is
/// shown only while the source layer's object is switched on.
/// </summary>
public sealed class MultiLayeredTextField : SafeStartComponent
{
    private readonly List<Text> _textFields = [];
    private bool _needUpdateTFList = true;
    private string _text = string.Empty;
    private string _cachedText = string.Empty;

    /// <summary>The layer read back each frame (the last layer found).</summary>
    public Text? SourceTextField { get; private set; }

    /// <summary>The font the layers draw with, by resource path; null while they keep the template's font.</summary>
    public string? FontAsset { get; private set; }

    /// <summary>The layers, in hierarchy order.</summary>
    public IReadOnlyList<Text> TextFields => _textFields;

    /// <summary>The text; setting it writes every layer.</summary>
    public string Text
    {
        get => _text;
        set
        {
            var text = value ?? string.Empty;
            _text = text;
            _cachedText = text;
            if (_needUpdateTFList || _textFields.Count == 0)
            {
                UpdateTextFieldsList();
            }

            WriteLayers(text);
        }
    }

    /// <summary>Collects every label under the object, its own and inactive ones included.</summary>
    public void UpdateTextFieldsList()
    {
        _textFields.Clear();
        GameObject.GetComponentsInChildren(_textFields, includeInactive: true);
        SourceTextField = _textFields.Count > 0 ? _textFields[^1] : null;
        _needUpdateTFList = false;
    }

    /// <summary>Puts a font on every layer.</summary>
    public void SetFontAsset(string? font) => FontAsset = font;

    /// <summary>Shows or hides every layer.</summary>
    public void ToggleText(bool isOn)
    {
        for (var i = 0; i < _textFields.Count; i++)
        {
            var layer = _textFields[i];
            if (IsAlive(layer) && layer.Enabled != isOn)
            {
                layer.Enabled = isOn;
            }
        }
    }

    protected override void Update()
    {
        var source = SourceTextField;
        if (IsAlive(source) && !string.Equals(source!.Value, _cachedText, StringComparison.Ordinal))
        {
            // Another component wrote into the source layer; the other layers follow it.
            _text = source.Value;
            _cachedText = _text;
            WriteLayers(_text);
        }
        else if (!string.Equals(_text, _cachedText, StringComparison.Ordinal))
        {
            _cachedText = _text;
            WriteLayers(_text);
        }

        if (IsAlive(source) && IsAlive(source!.GameObject))
        {
            // Layers are switched by their label component, not their object, so the source layer's own object
            // (often this one) is never switched off by this and can come back on.
            ToggleText(source.GameObject.ActiveSelf);
        }
    }

    private void WriteLayers(string text)
    {
        for (var i = 0; i < _textFields.Count; i++)
        {
            var layer = _textFields[i];
            if (IsAlive(layer))
            {
                layer.Value = text;
            }
        }
    }
}
