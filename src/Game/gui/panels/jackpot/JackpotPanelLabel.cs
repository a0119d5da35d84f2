namespace SlotClient.Game.Gui.Panels.Jackpot;

/// <summary>
/// One pot counting up in real time from the server's value and speed until the pot's finish time. A label that
/// lags a little behind the server catches up over about five seconds instead of jumping; one far off jumps.
/// </summary>
public sealed class JackpotPanelLabel : Component
{
    /// <summary>Seconds a label counts before its first pot arrives.</summary>
    public const float StartSeconds = 5f;

    private long _value = -1;

    /// <summary>The label showing the pot.</summary>
    public Text? Label { get; set; }

    /// <summary>Whether the label greys out below its pot's minimum bet (set in the template).</summary>
    public bool NeedChangeActive { get; set; }

    public Animator? LampsAnimator { get; set; }

    /// <summary>The images that grey out below the pot's minimum bet.</summary>
    public List<Image> GreyImages { get; } = [];

    public Color NormalTextColor { get; set; } = Color.White;

    public Color GreyTextColor { get; set; } = new(0.55f, 0.55f, 0.58f);

    public Color NormalImageColor { get; set; } = Color.White;

    public Color GreyImageColor { get; set; } = new(0.45f, 0.45f, 0.48f);

    /// <summary>The value shown.</summary>
    public long Value => Math.Max(0, _value);

    /// <summary>Coins a second the label counts by.</summary>
    public long Speed { get; private set; }

    /// <summary>The pot's finish as Unix seconds.</summary>
    public int Finish { get; private set; }

    public float SecondsLeft { get; private set; } = StartSeconds;

    public bool IsCounting { get; private set; }

    /// <summary>The pot's minimum bet per line.</summary>
    public long MinBet { get; private set; }

    /// <summary>Re-syncs the label with the server's pot and counts on.</summary>
    public void StartAnimation(JackpotInfo pot)
    {
        ArgumentNullException.ThrowIfNull(pot);
        var value = Value;
        if (MathF.Abs((float)(value - pot.current)) > 0.01f * pot.current)
        {
            value = pot.current;
        }

        var catchUp = value != 0 ? (pot.current - value) / 5 : 0;
        if (value == 0)
        {
            value = pot.current;
        }

        SetValue(value);
        Speed = pot.speed + Math.Max(0, catchUp);
        Finish = pot.finish;
        SecondsLeft = pot.finish - TimeHelpers.GetTimeNow();
        IsCounting = true;
        MinBet = pot.minBet;
    }

    public void StopAnimation()
    {
        SetValue(0);
        IsCounting = false;
    }

    /// <summary>Follows the slot's bet per line: lamps on and normal colours from the pot's minimum bet up.</summary>
    public void OnChangeBet(long bet)
    {
        if (!NeedChangeActive)
        {
            return;
        }

        var allowed = bet >= MinBet;
        LampsAnimator?.SetBool(AnimatorHashes.Active, allowed);
        for (var i = 0; i < GreyImages.Count; i++)
        {
            GreyImages[i].Color = allowed ? NormalImageColor : GreyImageColor;
        }

        if (Label is not null)
        {
            Label.Color = allowed ? NormalTextColor : GreyTextColor;
        }
    }

    protected override void Update()
    {
        if (!IsCounting)
        {
            return;
        }

        if (SecondsLeft <= 0f)
        {
            IsCounting = false;
            return;
        }

        // Truncated per frame: a speed below one coin a frame moves nothing.
        var frame = Time.DeltaTime;
        SetValue(Value + (long)(frame * Speed));
        SecondsLeft -= frame;
    }

    private void SetValue(long value)
    {
        if (value == _value)
        {
            return;
        }

        _value = value;
        ConvertUtil.WriteN0(Label, value);
    }
}
