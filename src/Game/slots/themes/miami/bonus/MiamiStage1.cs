using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Slots.Themes.Miami.Bonus;

/// <summary>
/// The heist's first stage, the shooting range: every target shot reveals the server's next value, whatever target
/// it is; once every value is out the other targets show decoys, the range's total counts up and the getaway follows.
/// </summary>
public sealed class MiamiStage1 : MiamiHeistStage
{
    /// <summary>The value label of a target.</summary>
    public const string WinText = "WinText";

    /// <summary>Seconds from the last value to the decoys.</summary>
    public const float DecoysDelay = 2f;

    /// <summary>Seconds the total takes to count up.</summary>
    public const float TotalCountSeconds = 1f;

    /// <summary>Seconds from the total to the getaway stage.</summary>
    public const float NextStageDelay = 4f;

    private readonly Queue<long> _winPositions = new();
    private readonly Action _decoys;
    private readonly Action _next;
    private bool _over;

    public MiamiStage1()
    {
        _decoys = OnFirstObjectAnimationEnd;
        _next = () => NextStage(2, string.Empty);
    }

    /// <summary>The values still to reveal, in coins.</summary>
    public int ValuesLeft => _winPositions.Count;

    /// <summary>The plate shown with the range's total at the end.</summary>
    public GameObject? TotalWinningsPlane { get; set; }

    /// <summary>The range's total, counted up at the end.</summary>
    public Text? TotalWinnings { get; set; }

    /// <summary>A shot target shows the next value; with none left, or on a target already shot, nothing happens.</summary>
    public override void OnObjectClick(GameObject picked)
    {
        ArgumentNullException.ThrowIfNull(picked);
        if (EndedOnEntry || _winPositions.Count == 0 || !Objects.Contains(picked) || PopupsManager.IsPopupShown)
        {
            return;
        }

        MiamiBGSoundController.Play(static s => s.TapToGuns);
        Objects.Remove(picked);
        Instructions?.SetActive(false);
        if (picked.GetComponent<Animator>() is { } animator)
        {
            animator.Enabled = true;
            animator.SetTrigger("PlayWin");
        }

        var value = _winPositions.Dequeue();
        if (Child(picked, WinText) is { } label)
        {
            label.SetActive(true);
            label.GetComponentInChildren<Text>()?.SetText(WinFormatHelper.Format(value, true, 1_000_000));
        }

        if (StageWin >= 1)
        {
            PlaySoundWin();
        }
        else
        {
            PlaySoundLoose();
        }

        if (_winPositions.Count == 0)
        {
            Tween.DelayedCall(DecoysDelay, _decoys).SetLink(this);
        }
    }

    /// <summary>The range's total counts up on its plate; the getaway stage follows four seconds on.</summary>
    public override void GameOver()
    {
        if (_over)
        {
            return;
        }

        _over = true;
        TotalWinningsPlane?.SetActive(true);
        if (TotalWinnings is { } label)
        {
            Tween.Value(0L, StageWin, TotalCountSeconds, v => label.SetText(ConvertUtil.ConvertN0(v))).SetEase(Ease.Linear).SetLink(this);
        }

        Tween.DelayedCall(NextStageDelay, _next).SetLink(this);
    }

    protected override void ReadRecord(BonusGameMapper record, long totalBet)
    {
        StageWin = TargetsWin(record, totalBet);
        foreach (var value in Values(record.gamePlay![0].valueList, totalBet))
        {
            _winPositions.Enqueue(value);
        }
    }
}
