using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Pirates.Bonus;

/// <summary>The second Pirates stage: one of the cannons is picked on gameplay entry 1, and the enemy ship sinks whatever was picked.</summary>
public sealed class PiratesStage2 : PiratesPickStage
{
    private readonly Action _sink;

    public PiratesStage2()
    {
        StageAppearDisappearDuration = 4.1f;
        LoseAnimDuration = 2f;
        _sink = Sink;
    }

    /// <summary>Seconds from the pick to the ship's sinking.</summary>
    public float CanonShotDuration { get; set; } = 1f;

    /// <summary>The enemy ship.</summary>
    public GameObject? EnemyShip { get; set; }

    /// <summary>The ship has sunk.</summary>
    public bool ShipSunk { get; private set; }

    /// <summary>Stages 1 and 2 together.</summary>
    public long TotalWin { get; private set; }

    protected override int EntryIndex => 1;

    protected override long Bank => TotalWin - StageWin;

    protected override void Start()
    {
        base.Start();
        if (!EndedOnEntry && ModelContainer.Instance?.Slot.BonusGame?.gamePlay is { } plays)
        {
            TotalWin = StageWin + StagedWin(plays[0], TotalBet);
        }
    }

    public override void PlaySoundWin() => PiratesBGSoundController.Play(static sounds => sounds.StageTwoWin);

    protected override void AfterPick() => Tween.DelayedCall(CanonShotDuration, _sink, this);

    private void Sink()
    {
        ShipSunk = true;
        if (EnemyShip is { } ship)
        {
            ship.Transform.TweenLocalMoveY(ship.Transform.LocalPosition.Y - 260f, 1.5f).SetEase(Ease.InQuad).SetLink(this);
        }
    }
}
