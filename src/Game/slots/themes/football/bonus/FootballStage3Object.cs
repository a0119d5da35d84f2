namespace SlotClient.Game.Slots.Themes.Football.Bonus;

/// <summary>A dancer of the last stage: tapped, she dances and shows her multiplier; the others end their dance on a grey decoy.</summary>
public sealed class FootballStage3Object : Component
{
    /// <summary>Seconds of the picked dancer's dance before her multiplier shows.</summary>
    public const float DanceSeconds = 1.2f;

    /// <summary>Grey of a decoy's label.</summary>
    public static readonly Color Grey = new(0.6f, 0.6f, 0.6f);

    private readonly Action _finishDance;

    public FootballStage3Object() => _finishDance = FinishDanceAnim;

    /// <summary>The dancer's button.</summary>
    public Button? Button { get; set; }

    /// <summary>The multiplier label.</summary>
    public Text? Multiplier { get; set; }

    /// <summary>The dancer's picture, which dances.</summary>
    public RectTransform? Figure { get; set; }

    /// <summary>The dancer's place in the row, given when the stage starts.</summary>
    public byte Id { get; set; }

    /// <summary>The dancer was picked.</summary>
    public bool Clicked { get; private set; }

    /// <summary>The last dance fired: "Dance{id}" for the picked one, "Dance{id}Finish" for the others.</summary>
    public string? Trigger { get; private set; }

    /// <summary>The picked dancer dances with her multiplier, shown once the dance is over.</summary>
    public void PlayDanceAnim(int value)
    {
        Trigger = string.Create(CultureInfo.InvariantCulture, $"Dance{Id}");
        Clicked = true;
        Multiplier?.SetText(string.Create(CultureInfo.InvariantCulture, $"x{value}"));
        if (Figure is { } figure)
        {
            figure.TweenPunchScale(new Vector3(0.25f, 0.25f, 0f), DanceSeconds, 6, 0.6f).SetIgnoreTimeScale().SetLink(this);
            figure.TweenPunchRotation(new Vector3(0f, 0f, 14f), DanceSeconds, 8, 0.8f).SetIgnoreTimeScale().SetLink(this);
        }

        Tween.DelayedCall(DanceSeconds, _finishDance, this, ignoreTimeScale: true);
    }

    /// <summary>A dancer not picked ends her dance on a grey decoy.</summary>
    public void FinishStateAnim(int value)
    {
        Trigger = string.Create(CultureInfo.InvariantCulture, $"Dance{Id}Finish");
        if (Multiplier is { } label)
        {
            label.SetText(string.Create(CultureInfo.InvariantCulture, $"x{value}"));
            label.Color = Grey;
            label.GameObject.SetActive(true);
        }

        if (Figure is { } figure)
        {
            figure.TweenPunchScale(new Vector3(0.08f, 0.08f, 0f), 0.6f, 3, 0.6f).SetIgnoreTimeScale().SetLink(this);
        }
    }

    /// <summary>The dance is over: the multiplier shows.</summary>
    public void FinishDanceAnim() => Multiplier?.GameObject.SetActive(true);

    protected override void OnDestroy()
    {
        Button = null;
        Multiplier = null;
        Figure = null;
    }
}
