using SlotClient.Game.Slots.Engine.BonusGames.Stages;

namespace SlotClient.Game.Slots.Themes.Pharaoh.Bonus;

/// <summary>
/// The first Pharaoh stage: one of the treasures is picked; it shows the first step's amount, the others the decoys,
/// and the door stage follows.
/// </summary>
public sealed class FarraohStage1 : PharaohPickStage
{
    /// <summary>Seconds from the pick to the reveal of the other objects.</summary>
    public const float RevealSeconds = 3f;

    /// <summary>Seconds from the reveal to the door stage.</summary>
    public const float NextStageSeconds = 3.5f;

    private readonly Action _reveal;
    private readonly Action _loadNextStage;

    public FarraohStage1()
    {
        WinLabelTag = "WinTextNew";
        _reveal = Reveal;
        _loadNextStage = LoadNextStage;
    }

    /// <summary>The jar opened on its treasure, which a winning pick shows in place of the closed one.</summary>
    public Sprite? OpenedSprite { get; set; }

    /// <summary>The picked object, once the pick is taken.</summary>
    public GameObject? Picked { get; private set; }

    /// <summary>The door stage has been asked for.</summary>
    public bool NextStageLoading => NextStageAsked;

    /// <summary>The first pick: the jar opens on its treasure as its win shows under it and in the header.</summary>
    public override void OnObjectClick(GameObject picked)
    {
        var first = IsFirstClick;
        base.OnObjectClick(picked);
        if (!first || IsFirstClick)
        {
            return;
        }

        Picked = picked;
        if (StageWin >= 1 && OpenedSprite is { } opened && picked.GetComponent<Image>() is { } image)
        {
            image.Sprite = opened;
        }

        // The header counts the win as it shows under the jar, not seconds later with the decoys.
        BonusGameGui.Instance?.SetWinAmount(StageWin);
    }

    /// <summary>The pick's own animation is over; the others are revealed a little later.</summary>
    public override void OnFirstObjectAnimationEnd() => Tween.DelayedCall(RevealSeconds - PickAnimationSeconds, _reveal, this);

    /// <summary>The door stage follows after a moment.</summary>
    public override void GameOver() => Tween.DelayedCall(NextStageSeconds, _loadNextStage, this);

    /// <summary>Loads the door stage, once.</summary>
    public void LoadNextStage() => NextStageOnce(2);

    protected override void Start()
    {
        base.Start();
        if (EndedOnEntry)
        {
            return;
        }

        ReadStep(0);
    }

    private void Reveal()
    {
        for (var i = 0; i < Objects.Count; i++)
        {
            var target = Objects[i];
            if (target.Transform.Find(WinLabelTag) is { GameObject.ActiveSelf: true })
            {
                continue;
            }

            target.GetComponent<Animator>()?.SetTrigger("PlayLoose");
            ShowWinLabel(target, NextDecoy(), true, 1f);
        }

        GameOver();
    }
}
