namespace SlotClient.Game.Slots.Themes.Football.Bonus;

/// <summary>A defender of the shots stage: his body and his shirt number, faded in and out together.</summary>
public sealed class FootballStage2Player : Component
{
    /// <summary>Seconds of a fade.</summary>
    public const float FadeSeconds = 0.5f;

    private Image? _body;
    private Text? _number;

    /// <summary>The player is shown (or fading in).</summary>
    public bool Shown { get; private set; } = true;

    /// <summary>Fades body and number to opaque.</summary>
    public void Show() => Fade(1f);

    /// <summary>Fades body and number to transparent.</summary>
    public void Hide() => Fade(0f);

    protected override void Start()
    {
        _body = Transform.Find("Body")?.GameObject.GetComponent<Image>();
        _number = Transform.Find("Body")?.Find("Number")?.GameObject.GetComponentInChildren<Text>();
    }

    protected override void OnDestroy()
    {
        _body = null;
        _number = null;
    }

    private void Fade(float alpha)
    {
        Shown = alpha > 0f;
        if (_body is null)
        {
            Start();
        }

        if (_body is { } body)
        {
            body.TweenColor(body.Color with { A = alpha }, FadeSeconds).SetIgnoreTimeScale().SetLink(this);
        }

        if (_number is { } number)
        {
            number.TweenColor(number.Color with { A = alpha }, FadeSeconds).SetIgnoreTimeScale().SetLink(this);
        }
    }
}
