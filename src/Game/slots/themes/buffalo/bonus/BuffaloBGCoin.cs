using SlotClient.Engine.Physics;
using Time = SlotClient.Engine.Timing.Time;

namespace SlotClient.Game.Slots.Themes.Buffalo.Bonus;

/// <summary>
/// One coin of the Buffalo coin stage. A tap, while its collider is on, hands it to the controller, which gives it the
/// queue's next buffalo and price; it then turns over (its width closing and opening at 5 a second) to that buffalo's
/// face and shows the price. At the stage's end the won coins grow and the others fade.
/// </summary>
public sealed class BuffaloBGCoin : Component, ICollectable, IPointerDownHandler
{
    /// <summary>Alpha taken off each frame of the fade.</summary>
    public const float alphaConst = 0.01f;

    /// <summary>Width a second the coin closes and opens at.</summary>
    public const float TurnSpeed = 5f;

    /// <summary>Seconds the fade lasts.</summary>
    public const float FadeSeconds = 1f;

    /// <summary>The scale the won coins grow to.</summary>
    public static readonly Vector3 WonScale = new(1.25f, 1.25f, 1f);

    private BuffaloBGController? _controller;
    private long _price;
    private Routine? _turn;

    /// <summary>The tap area.</summary>
    public BoxCollider2D? Button { get; set; }

    /// <summary>The closed face.</summary>
    public GameObject? Close { get; set; }

    public GameObject? Bull1 { get; set; }

    public GameObject? Bull2 { get; set; }

    public GameObject? Bull3 { get; set; }

    /// <summary>The price's holder.</summary>
    public GameObject? RevardContainer { get; set; }

    /// <summary>The price.</summary>
    public TextLabel? RevardText { get; set; }

    /// <summary>The pictures that fade with the coin.</summary>
    public List<SpriteRenderer> ImgToAlpha { get; } = [];

    /// <summary>The coin is open.</summary>
    public bool Openned { get; private set; }

    /// <summary>The buffalo kind it shows once open.</summary>
    public int BullNum { get; private set; }

    /// <summary>The price it shows once open.</summary>
    public long Price => _price;

    /// <summary>The coin has turned to its face and shows its price.</summary>
    public bool ShowsFace => RevardContainer is { ActiveSelf: true };

    /// <summary>The controller the coin reports its tap to.</summary>
    public void Init(BuffaloBGController controller) => _controller = controller;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Button is { Enabled: true } && !Openned && !PopupsManager.IsExitGamePopupOpen)
        {
            Press();
        }
    }

    /// <summary>Its collider goes off and the controller opens it.</summary>
    public void Press()
    {
        RemoveButPresser();
        (_controller ??= GetComponentInParent<BuffaloBGController>(true))?.Press(this);
    }

    /// <summary>Switches its collider off.</summary>
    public void RemoveButPresser()
    {
        if (Button is not null)
        {
            Button.Enabled = false;
        }
    }

    /// <summary>Takes the price and kind, is open and turns over.</summary>
    public void OpenCoin(long price, int bull)
    {
        _price = price;
        BullNum = bull;
        Openned = true;
        _turn = StartRoutine(Turn());
    }

    /// <summary>The stage's end: a coin still closed opens on the given entry and fades; an open one of the won kind grows.</summary>
    public void ShowEnd(bool openned, long price, int bull)
    {
        if (!openned)
        {
            OpenCoin(price, bull);
            StartAlphaCheng();
            return;
        }

        Transform.TweenScale(WonScale, 1f).SetLink(this);
    }

    /// <summary>Starts the fade.</summary>
    public void StartAlphaCheng() => StartRoutine(Fade());

    protected override void OnEnable()
    {
        StopRoutine(_turn);
        _turn = null;
        if (Button is not null)
        {
            Button.Enabled = true;
        }

        Openned = false;
        BullNum = 0;
        _price = 0;
        Transform.LocalScale = Vector3.One;
        Close?.SetActive(true);
        Bull1?.SetActive(false);
        Bull2?.SetActive(false);
        Bull3?.SetActive(false);
        RevardContainer?.SetActive(false);
        foreach (var image in ImgToAlpha)
        {
            image.Color = image.Color with { A = 1f };
        }

        if (RevardText is not null)
        {
            RevardText.Color = RevardText.Color with { A = 1f };
        }
    }

    protected override void OnDestroy()
    {
        _controller = null;
        ImgToAlpha.Clear();
    }

    private IEnumerator Turn()
    {
        var x = Transform.LocalScale.X;
        while (x > 0f)
        {
            x = MathF.Max(0f, x - (TurnSpeed * Time.DeltaTime));
            SetWidth(x);
            yield return null;
        }

        Close?.SetActive(false);
        (BullNum switch { 1 => Bull1, 2 => Bull2, _ => Bull3 })?.SetActive(true);
        while (x < 1f)
        {
            x = MathF.Min(1f, x + (TurnSpeed * Time.DeltaTime));
            SetWidth(x);
            yield return null;
        }

        RevardContainer?.SetActive(true);
        RevardText?.Text = WinFormatHelper.Format(_price, true, WinFormatHelper.ShortenMinValue);
    }

    private IEnumerator Fade()
    {
        for (var time = 0f; time < FadeSeconds; time += Time.DeltaTime)
        {
            foreach (var image in ImgToAlpha)
            {
                image.Color = image.Color with { A = MathF.Max(0f, image.Color.A - alphaConst) };
            }

            if (RevardText is not null)
            {
                RevardText.Color = RevardText.Color with { A = MathF.Max(0f, RevardText.Color.A - alphaConst) };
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
