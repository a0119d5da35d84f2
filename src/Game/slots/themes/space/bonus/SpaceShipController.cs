namespace SlotClient.Game.Slots.Themes.Space.Bonus;

/// <summary>The player's ship: it banks over to a neighbour lane or flies straight on, and breaks away upwards at the end.</summary>
public sealed class SpaceShipController : Component
{
    public const string MoveLeft = "Left_", MoveRight = "Right_", Win = "Win_";

    /// <summary>Seconds from a move's start to its end being reported.</summary>
    public const float MoveSeconds = 2f;

    private const float SlideSeconds = 0.7f;
    private const float BankDegrees = 18f;

    /// <summary>The ship's picture.</summary>
    public RectTransform? Ship { get; set; }

    /// <summary>The last trigger the ship played ("Left_1", "Win_2"...), or empty.</summary>
    public string LastTrigger { get; private set; } = string.Empty;

    /// <summary>Where the ship stands, in canvas pixels.</summary>
    public Vector2 Position => Ship?.AnchoredPosition ?? Vector2.Zero;

    /// <summary>Moves the ship from <paramref name="currentLine"/>: the lane change is told at once, the end after two seconds.</summary>
    public void Move(SpaceLine currentLine, SwipeDirection swipeDirection, Action<int> changeShipLine, Action moveFinished)
    {
        ArgumentNullException.ThrowIfNull(currentLine);
        ArgumentNullException.ThrowIfNull(changeShipLine);
        var lane = currentLine.LineId;
        switch (swipeDirection)
        {
            case SwipeDirection.Left:
                lane--;
                Play(MoveLeft + lane.ToString(CultureInfo.InvariantCulture), lane, 1f);
                break;
            case SwipeDirection.Right:
                lane++;
                Play(MoveRight + lane.ToString(CultureInfo.InvariantCulture), lane, -1f);
                break;
        }

        changeShipLine(lane);
        Tween.DelayedCall(MoveSeconds, moveFinished).SetLink(this);
    }

    /// <summary>The ship breaks through: it flies up and away from its lane.</summary>
    public void ShipWin(SpaceLine currentLine)
    {
        ArgumentNullException.ThrowIfNull(currentLine);
        LastTrigger = Win + currentLine.LineId.ToString(CultureInfo.InvariantCulture);
        Ship?.TweenAnchoredPositionY(SpaceStageLayout.TopY + 200f, 1.5f).SetEase(Ease.InQuad).SetLink(this);
    }

    private void Play(string trigger, int lane, float bank)
    {
        LastTrigger = trigger;
        if (Ship is not { } ship)
        {
            return;
        }

        ship.TweenAnchoredPositionX(SpaceStageLayout.LaneX(lane), SlideSeconds).SetEase(Ease.InOutQuad).SetLink(this);
        ship.Transform.LocalRotation = Quaternion.Identity;
        ship.Transform.TweenLocalRotate(new Vector3(0f, 0f, bank * BankDegrees), SlideSeconds * 0.5f).SetLoops(2, LoopType.Yoyo).SetLink(this);
    }
}
