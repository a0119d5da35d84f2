using SlotClient.Engine.Physics;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Buffalo.Bonus;

/// <summary>
/// One card of the Buffalo card stage. The card the player taps turns over to the buffalo and the server's multiplier;
/// the cards left show, grey and fading, the multipliers that were not won.
/// </summary>
public sealed class BuffaloBGCard : Component, ICollectable, IPointerDownHandler
{
    /// <summary>Alpha taken off each frame of the fade.</summary>
    public const float alphaConst = 0.007f;

    /// <summary>Seconds the fade lasts.</summary>
    public const float FadeSeconds = 1f;

    private BuffaloBGController? _controller;
    private double _multiplier;

    /// <summary>The tap area.</summary>
    public BoxCollider2D? But { get; set; }

    /// <summary>The card's back.</summary>
    public GameObject? Close { get; set; }

    /// <summary>The open face.</summary>
    public GameObject? Animal { get; set; }

    /// <summary>The grey open face of a card not won.</summary>
    public GameObject? Animal_b { get; set; }

    /// <summary>The multiplier's holder.</summary>
    public GameObject? RewardContainer { get; set; }

    /// <summary>The multiplier.</summary>
    public TextLabel? RewardText { get; set; }

    /// <summary>The "x" before it.</summary>
    public TextLabel? RewardTextX { get; set; }

    /// <summary>The card has been tapped open.</summary>
    public bool Openned { get; private set; }

    /// <summary>The multiplier it shows once turned.</summary>
    public double Multiplier => _multiplier;

    /// <summary>The card has turned to its face and shows its multiplier.</summary>
    public bool ShowsFace => RewardContainer is { ActiveSelf: true };

    /// <summary>The card shows the grey face of a multiplier not won.</summary>
    public bool ShowsGrey => Animal_b is { ActiveSelf: true };

    /// <summary>The controller the card reports its tap to.</summary>
    public void Init(BuffaloBGController controller) => _controller = controller;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (But is { Enabled: true } && !Openned && !PopupsManager.IsExitGamePopupOpen)
        {
            Press();
        }
    }

    /// <summary>Its collider goes off and the controller opens it.</summary>
    public void Press()
    {
        RemoveButListener();
        (_controller ??= GetComponentInParent<BuffaloBGController>(true))?.PressCard(this);
    }

    /// <summary>Switches its collider off.</summary>
    public void RemoveButListener()
    {
        if (But is not null)
        {
            But.Enabled = false;
        }
    }

    /// <summary>Takes the multiplier and turns; a card not won (<paramref name="blackWhite"/>) turns grey and fades.</summary>
    public void OpenCard(bool blackWhite, double mult)
    {
        Openned |= !blackWhite;
        _multiplier = mult;
        Swap(blackWhite);
    }

    /// <summary>Turns the card over: grey for a multiplier not won.</summary>
    public void Swap(bool blackWhite)
    {
        if (blackWhite)
        {
            StartRoutine(Fade());
        }

        StartRoutine(Turn(blackWhite));
    }

    protected override void OnEnable()
    {
        if (But is not null)
        {
            But.Enabled = true;
        }

        RewardContainer?.SetActive(false);
        Openned = false;
        _multiplier = 0;
        Transform.LocalScale = Vector3.One;
        Close?.SetActive(true);
        Animal?.SetActive(false);
        Animal_b?.SetActive(false);
        foreach (var label in (ReadOnlySpan<TextLabel?>)[RewardText, RewardTextX])
        {
            if (label is not null)
            {
                label.Color = label.Color with { A = 1f };
            }
        }
    }

    protected override void OnDestroy() => _controller = null;

    private IEnumerator Turn(bool blackWhite)
    {
        var x = Transform.LocalScale.X;
        while (x > 0f)
        {
            x = MathF.Max(0f, x - (BuffaloBGCoin.TurnSpeed * Time.DeltaTime));
            SetWidth(x);
            yield return null;
        }

        Close?.SetActive(false);
        (blackWhite ? Animal_b : Animal)?.SetActive(true);
        while (x < 1f)
        {
            x = MathF.Min(1f, x + (BuffaloBGCoin.TurnSpeed * Time.DeltaTime));
            SetWidth(x);
            yield return null;
        }

        RewardContainer?.SetActive(true);
        RewardText?.Text = _multiplier.ToString(CultureInfo.CurrentCulture);
    }

    private IEnumerator Fade()
    {
        for (var time = 0f; time < FadeSeconds; time += Time.DeltaTime)
        {
            foreach (var label in (ReadOnlySpan<TextLabel?>)[RewardText, RewardTextX])
            {
                if (label is not null)
                {
                    label.Color = label.Color with { A = MathF.Max(0f, label.Color.A - alphaConst) };
                }
            }

            yield return null;
        }
    }

    private void SetWidth(float x)
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = new Vector3(x, scale.Y, scale.Z);
    }
}
