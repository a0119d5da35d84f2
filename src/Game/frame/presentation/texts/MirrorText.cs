namespace SlotClient.Game.Frame.Presentation.Texts;

/// <summary>Copies the own label's text into another label whenever it differs.</summary>
public sealed class MirrorText : Component
{
    private Text? _textMeshProUgui;

    /// <summary>The label that receives the copy.</summary>
    public Text? Mirrored { get; set; }

    protected override void Start()
    {
        base.Start();
        _textMeshProUgui = GetComponent<Text>();
    }

    protected override void Update()
    {
        if (_textMeshProUgui is not null && Mirrored is not null && !string.Equals(_textMeshProUgui.Value, Mirrored.Value, StringComparison.Ordinal))
        {
            Mirrored.Value = _textMeshProUgui.Value;
        }
    }
}
