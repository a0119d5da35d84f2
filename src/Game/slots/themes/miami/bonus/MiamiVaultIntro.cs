namespace SlotClient.Game.Slots.Themes.Miami.Bonus;

/// <summary>The vault's intro clip: the round door swings aside, then the clip's animator bool "IsFinished" is set.</summary>
public sealed class MiamiVaultIntro : Component
{
    /// <summary>The animator bool set when the door is open.</summary>
    public const string IsFinished = "IsFinished";

    /// <summary>Seconds the door takes to open.</summary>
    public const float OpenSeconds = 1.5f;

    /// <summary>The vault door.</summary>
    public RectTransform? Door { get; set; }

    protected override void Start()
    {
        var animator = GetComponent<Animator>();
        if (Door is not { } door)
        {
            animator?.SetBool(IsFinished, true);
            return;
        }

        door.TweenAnchoredPositionX(door.AnchoredPosition.X - 900f, OpenSeconds).SetEase(Ease.InOutQuad).SetLink(this)
            .OnComplete(() =>
            {
                door.GameObject.SetActive(false);
                animator?.SetBool(IsFinished, true);
            });
    }
}
