namespace SlotClient.Game.Slots.Themes.RichWheels.Bonus;

/// <summary>
/// The swipe hint over the car: groups of arrows that light up one after another a quarter second apart and blink
/// while the stage waits (group 0 the left arrows, 1 the right ones, any further group always), and its caption. It
/// stays upright while the car under it tilts.
/// </summary>
public sealed class RWBonusGameSwipeTutorial : Component
{
    /// <summary>Times an arrow blinks.</summary>
    public const int BlinkLoops = 1000;

    private const float BlinkSeconds = 0.5f;

    /// <summary>The arrow groups: 0 left, 1 right, further ones always shown.</summary>
    public List<SwipeContainer> SwipeObjects { get; } = [];

    /// <summary>The caption.</summary>
    public RectTransform? SwipeTxtRect { get; set; }

    /// <summary>The group left out by the last <see cref="Animate"/>, or -1.</summary>
    public int LeftOut { get; private set; } = -1;

    public void SetActive(bool active) => GameObject.SetActive(active);

    /// <summary>Shows the hint and starts its arrows, leaving out group <paramref name="leftRightIgnore"/> (0 left, 1 right, -1 none).</summary>
    public void Animate(int leftRightIgnore)
    {
        SetActive(true);
        ResetAnimation();
        DoAnimation(leftRightIgnore);
    }

    /// <summary>Every arrow stops and goes clear; the caption shrinks to nothing.</summary>
    public void ResetAnimation()
    {
        foreach (var group in SwipeObjects)
        {
            foreach (var image in group.Images)
            {
                TweenSystem.Current.KillTweensOf(image);
                image.Color = new Color(1f, 1f, 1f, 0f);
            }
        }

        if (SwipeTxtRect is { } caption)
        {
            caption.KillTweens();
            caption.LocalScale = Vector3.Zero;
        }
    }

    /// <summary>Lights the arrows of every group but the one left out, then grows the caption.</summary>
    public void DoAnimation(int leftRightIgnore)
    {
        LeftOut = leftRightIgnore;
        for (var g = 0; g < SwipeObjects.Count; g++)
        {
            if (g == leftRightIgnore)
            {
                continue;
            }

            var images = SwipeObjects[g].Images;
            for (var i = 0; i < images.Count; i++)
            {
                var image = images[i];
                image.TweenColor(Color.White, BlinkSeconds).SetDelay(0.25f * (i + 2)).SetLoops(BlinkLoops, LoopType.Yoyo).SetLink(image.GameObject)
                    .OnComplete(() => image.TweenColor(new Color(1f, 1f, 1f, 0f), 0.25f).SetLink(image.GameObject));
            }
        }

        SwipeTxtRect?.TweenScale(1f, 0.75f).SetLink(SwipeTxtRect.GameObject);
    }

    protected override void LateUpdate()
    {
        if (Transform.Parent is { } parent)
        {
            Transform.LocalEulerAngles = -parent.LocalEulerAngles;
        }
    }
}
