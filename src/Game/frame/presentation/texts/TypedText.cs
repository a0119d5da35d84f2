using System.Text;

namespace SlotClient.Game.Frame.Presentation.Texts;

/// <summary>Reveals a message letter by letter at a steady pace; rich-text tags appear whole.</summary>
public sealed class TypedText : Component
{
    private readonly StringBuilder _shown = new();
    private Text? _textLabel;
    private Tween? _currentTweener;
    private string _target = string.Empty;
    private int _revealed = -1;

    /// <summary>Seconds per character.</summary>
    public float PrintDelay { get; set; } = 0.2f;

    /// <summary>The label written to (the own label unless set).</summary>
    public Text? TextLabel
    {
        get => _textLabel ??= GetComponent<Text>();
        set => _textLabel = value;
    }

    /// <summary>Whether a reveal runs.</summary>
    public bool IsTyping => _currentTweener is { IsActive: true, IsComplete: false };

    /// <summary>Empties the label and reveals the text over <see cref="PrintDelay"/> per character; a running reveal stops where it is.</summary>
    public void ShowText(string text)
    {
        _currentTweener?.Kill();
        _currentTweener = null;
        if (TextLabel is not { } label)
        {
            return;
        }

        label.Value = string.Empty;
        _target = text;
        _revealed = 0;
        var visible = VisibleLength(text);
        _currentTweener = Tween.Value(0f, visible, PrintDelay * text.Length, Reveal).SetEase(Ease.Linear).SetLink(this);
    }

    /// <summary>The characters a reader sees: tags do not count.</summary>
    public static int VisibleLength(string text) => Prefix(text, int.MaxValue, null);

    /// <summary>The first <paramref name="count"/> visible characters with every tag met on the way kept whole.</summary>
    public static string Prefix(string text, int count)
    {
        var builder = new StringBuilder();
        Prefix(text, count, builder);
        return builder.ToString();
    }

    protected override void OnDestroy()
    {
        _currentTweener?.Kill();
        _currentTweener = null;
        base.OnDestroy();
    }

    private static int Prefix(string text, int count, StringBuilder? into)
    {
        var visible = 0;
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<' && text.IndexOf('>', i + 1) is var close and > 0)
            {
                into?.Append(text, i, close - i + 1);
                i = close + 1;
                continue;
            }

            if (visible == count)
            {
                break;
            }

            into?.Append(text[i]);
            visible++;
            i++;
        }

        return visible;
    }

    private void Reveal(float value)
    {
        var count = (int)value;
        if (count == _revealed || TextLabel is not { } label)
        {
            return;
        }

        _revealed = count;
        _shown.Clear();
        Prefix(_target, count, _shown);
        label.Value = _shown.ToString();
    }
}
