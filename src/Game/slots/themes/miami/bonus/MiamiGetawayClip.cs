namespace SlotClient.Game.Slots.Themes.Miami.Bonus;

/// <summary>
/// The getaway's clip: the chosen car's door opens, its wires are crossed, then it speeds off the street or the
/// police cruiser blocks it; at its end it sets the stage animator's "Finish".
/// </summary>
public sealed class MiamiGetawayClip : Component
{
    /// <summary>Seconds into the clip of its beats: door, wires, drive or police, end.</summary>
    public const float DoorAt = 0.3f;
    public const float CablesAt = 1f;
    public const float ChaseAt = 1.6f;
    public const float EndAt = 3.6f;

    /// <summary>The police cruiser, waiting off the street.</summary>
    public RectTransform? PoliceCar { get; set; }

    /// <summary>The caption of the outcome: the escape or the arrest.</summary>
    public Text? Caption { get; set; }

    /// <summary>Plays the getaway of the car for the stage.</summary>
    public void Play(MiamiStage2 stage, GameObject car, bool escapes)
    {
        ArgumentNullException.ThrowIfNull(stage);
        ArgumentNullException.ThrowIfNull(car);
        Tween.DelayedCall(DoorAt, stage.CarOpenDoor).SetLink(this);
        Tween.DelayedCall(CablesAt, stage.CarCables).SetLink(this);
        Tween.DelayedCall(ChaseAt, () => Chase(stage, car, escapes)).SetLink(this);
        Tween.DelayedCall(EndAt, () => stage.GameAnimator?.SetInteger(MiamiStage2.Finish, 1)).SetLink(this);
        foreach (var other in stage.Cars)
        {
            if (!ReferenceEquals(other.Car, car) && other.Car.GetComponent<Image>() is { } picture)
            {
                picture.TweenColor(new Color(1f, 1f, 1f, 0.25f), 0.4f).SetLink(this);
            }
        }
    }

    private void Chase(MiamiStage2 stage, GameObject car, bool escapes)
    {
        var rect = car.GetComponent<RectTransform>();
        if (escapes)
        {
            stage.CarGoAway();
            rect?.TweenAnchoredPositionX(rect.AnchoredPosition.X + 1600f, 1.4f).SetEase(Ease.InQuad).SetLink(this);
            ShowCaption("GETAWAY!", new Color(0.5f, 1f, 0.6f));
            return;
        }

        stage.Cops();
        if (PoliceCar is { } police && rect is not null)
        {
            police.GameObject.SetActive(true);
            police.AnchoredPosition = new Vector2(rect.AnchoredPosition.X - 1400f, rect.AnchoredPosition.Y - 10f);
            police.TweenAnchoredPositionX(rect.AnchoredPosition.X - 230f, 0.9f).SetEase(Ease.OutQuad).SetLink(this);
        }

        ShowCaption("BUSTED!", new Color(1f, 0.35f, 0.4f));
    }

    private void ShowCaption(string text, Color colour)
    {
        if (Caption is not { } caption)
        {
            return;
        }

        caption.GameObject.SetActive(true);
        caption.Color = colour;
        caption.SetText(text);
    }
}
