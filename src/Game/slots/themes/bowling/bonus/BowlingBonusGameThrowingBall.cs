namespace SlotClient.Game.Slots.Themes.Bowling.Bonus;

/// <summary>The chosen ball rolling down the lane into the pins; it reports the throw's end and waits for the next.</summary>
public sealed class BowlingBonusGameThrowingBall : Component
{
    /// <summary>Seconds of a throw down the lane.</summary>
    public const float ThrowSeconds = 1.2f;

    private readonly Action _finished;
    private Vector2 _start;
    private Vector2 _end;

    public BowlingBonusGameThrowingBall() => _finished = ThrowingFinished;

    /// <summary>Raised when the ball reaches the pins.</summary>
    public Action? OnThrowingFinished { get; set; }

    /// <summary>"BallIndex": which of the rack's balls is thrown.</summary>
    public int BallIndex { get; private set; } = -1;

    /// <summary>Where the throw starts and where the pins stand (anchored positions).</summary>
    public void SetLane(Vector2 start, Vector2 end)
    {
        _start = start;
        _end = end;
    }

    /// <summary>Throws ball <paramref name="ballIndex"/>.</summary>
    public void Activate(int ballIndex)
    {
        BallIndex = ballIndex;
        GameObject.SetActive(true);
        if (GameObject.RectTransform is not { } rect)
        {
            ThrowingFinished();
            return;
        }

        rect.AnchoredPosition = _start;
        rect.LocalScale = Vector3.One;
        var end = _end;
        var start = _start;
        Tween.Value(0f, 1f, ThrowSeconds, t =>
            {
                // Down the lane and smaller with the distance.
                rect.AnchoredPosition = Vector2.Lerp(start, end, t);
                rect.LocalScale = Vector3.One * (1f - (0.55f * t));
            })
            .OnComplete(_finished)
            .SetLink(this);
    }

    /// <summary>The ball reached the pins.</summary>
    public void ThrowingFinished()
    {
        GameObject.SetActive(false);
        OnThrowingFinished?.Invoke();
    }
}
