using Color = SlotClient.Engine.Mathematics.Color;

namespace SlotClient.Game.Slots.Themes.Bowling.Bonus;

/// <summary>One ball on the rack: tapped, it is the player's; it shows what it holds, grey for a ball not chosen.</summary>
public sealed class BowlingBonusGameBall : Component, IPointerClickHandler
{
    /// <summary>Seconds a ball left on the rack takes to fade.</summary>
    public const float FadeDuration = 1f;

    private static readonly Color Grey = new(0.55f, 0.55f, 0.6f, 1f);

    /// <summary>Raised with the ball when the player taps it.</summary>
    public event Action<BowlingBonusGameBall>? Click;

    /// <summary>Which ball it is.</summary>
    public int Index { get; set; }

    /// <summary>The value label on the ball.</summary>
    public Text? Cost { get; set; }

    /// <summary>The ball's pictures.</summary>
    public List<Image> BallSprites { get; } = [];

    /// <summary>The value shown, empty while none.</summary>
    public string Shown => Cost is { GameObject.ActiveSelf: true } label ? label.Value : string.Empty;

    /// <summary>The value is shown grey: the player did not choose this ball.</summary>
    public bool ShownGrey { get; private set; }

    public void OnPointerClick(PointerEventData eventData) => Click?.Invoke(this);

    /// <summary>Shows the ball's value (shortened from a million); grey for a ball not chosen.</summary>
    public void SetBallCost(long value, bool isWin)
    {
        ShownGrey = !isWin;
        if (!isWin)
        {
            for (var i = 0; i < BallSprites.Count; i++)
            {
                BallSprites[i].Color = Grey;
            }
        }

        if (Cost is { } label)
        {
            label.Color = isWin ? UiBuilder.TitleColor : Grey;
            label.Value = WinFormatHelper.Format(value, true, WinFormatHelper.ShortenMinValue);
            label.GameObject.SetActive(true);
            label.Transform.LocalScale = Vector3.One * 0.4f;
            label.Transform.TweenScale(Vector3.One, 0.4f).SetLink(this);
        }
    }

    public void SelectedBall(long value) => SetBallCost(value, true);

    public void UnSelectedBall(long value) => SetBallCost(value, false);

    /// <summary>The ball and its value fade away.</summary>
    public void DeactivateBall()
    {
        var label = Cost;
        var labelColour = label?.Color ?? Color.White;
        var pictures = BallSprites;
        Tween.Value(1f, 0f, FadeDuration, a =>
        {
            if (label is not null)
            {
                label.Color = labelColour with { A = a };
            }

            for (var i = 0; i < pictures.Count; i++)
            {
                pictures[i].Color = pictures[i].Color with { A = a };
            }
        }).SetLink(this);
    }
}
