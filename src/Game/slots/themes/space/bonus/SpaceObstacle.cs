namespace SlotClient.Game.Slots.Themes.Space.Bonus;

/// <summary>One crystal or asteroid of the stage's pool: it flies down a lane in a second, to the ship or past it.</summary>
public sealed class SpaceObstacle : Component
{
    /// <summary>Seconds from a launch to the arrival.</summary>
    public const float FlightSeconds = 1f;

    /// <summary>What it is.</summary>
    public SpaceObstacleType ObstacleType { get; set; }

    /// <summary>Its picture.</summary>
    public Image? CurrentSprite { get; set; }

    /// <summary>The pictures it may show, one drawn at each launch.</summary>
    public List<Sprite> SpriteList { get; } = [];

    /// <summary>It is in flight.</summary>
    public bool IsActive { get; set; }

    /// <summary>The last trigger it played ("Win_2", "Simple_0"...).</summary>
    public string LastTrigger { get; private set; } = string.Empty;

    /// <summary>Shows one of its pictures at random.</summary>
    public void SetSprite()
    {
        if (CurrentSprite is not null && SpriteList.Count > 0)
        {
            CurrentSprite.Sprite = SpriteList[EngineRuntime.Current.Random.Range(0, SpriteList.Count)];
        }
    }

    /// <summary>Shows or hides it.</summary>
    public void Activate(bool state) => GameObject.SetActive(state);

    /// <summary>Flies down the lane: a win flight ends at the ship, a plain one past the bottom; the arrival is told after a second.</summary>
    public void PlayAnimation(SpaceLine line, string animationName, Action<SpaceObstacle>? finishAction)
    {
        ArgumentNullException.ThrowIfNull(line);
        SetSprite();
        Activate(true);
        LastTrigger = animationName + line.LineId.ToString(CultureInfo.InvariantCulture);
        if (Transform is RectTransform rect)
        {
            var win = animationName == SpaceObstaclesController.WinAnimation;
            rect.AnchoredPosition = new Vector2(SpaceStageLayout.LaneX(line.LineId), SpaceStageLayout.TopY);
            rect.TweenAnchoredPositionY(win ? SpaceStageLayout.ShipY + 40f : SpaceStageLayout.BottomY, FlightSeconds).SetEase(Ease.Linear).SetLink(this);
            rect.Transform.LocalRotation = Quaternion.Identity;
            rect.Transform.TweenLocalRotate(new Vector3(0f, 0f, ObstacleType == SpaceObstacleType.Asteroid ? 160f : 40f), FlightSeconds).SetLink(this);
        }

        if (finishAction is not null)
        {
            Tween.DelayedCall(FlightSeconds, () => finishAction(this)).SetLink(this);
        }
    }
}
