namespace SlotClient.Game.Minigames.Pachinko.Flow;

/// <summary>The paid game's lever: its balls are the paid counter's, and a collect leaves the player on the board.</summary>
public sealed class PachinkoPaidLeverArm : PachinkoLeverArm
{
    private readonly Action _hideHint;

    public PachinkoPaidLeverArm()
    {
        _hideHint = HideHint;
    }

    public GameObject? _hintNoBalls { get; set; }

    public PachinkoBallsCountListener? _ballsCounter { get; set; }

    public override bool HasBalls() => (_ballsCounter?.GetCount() ?? 0) > 0;

    public override void BallsExpired()
    {
        if (_hintNoBalls is null)
        {
            return;
        }

        _hintNoBalls.SetActive(true);
        Tween.DelayedCall(3f, _hideHint, this);
    }

    public override void SessionFinish()
    {
        WinHint?.Hide();
        ToggleDrop(true);
    }

    private void HideHint() => _hintNoBalls?.SetActive(false);
}
