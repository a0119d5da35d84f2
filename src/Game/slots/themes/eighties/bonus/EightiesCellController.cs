namespace SlotClient.Game.Slots.Themes.Eighties.Bonus;

/// <summary>One arcade machine of the hall: played once, it shows its prize or "COLLECT"; unplayed, it may reveal a missed prize.</summary>
public sealed class EightiesCellController : Component
{
    /// <summary>The label of a machine that pays nothing.</summary>
    public const string Collect = "COLLECT";

    private Animator? _animatorCached;
    private bool _isClicked;

    /// <summary>The boy in front of the machine.</summary>
    public Animator? PlayerPlace { get; set; }

    /// <summary>The prize label.</summary>
    public Text? WinLabel { get; set; }

    /// <summary>The missed-prize label.</summary>
    public Text? MissedWinLabel { get; set; }

    /// <summary>The machine has been played.</summary>
    public bool IsClicked => _isClicked;

    private Animator? MachineAnimator => _animatorCached ??= GetComponent<Animator>();

    public void ShowBoy() => PlayerPlace?.SetTrigger("Appear");

    public void HideBoy() => PlayerPlace?.SetTrigger("Disappear");

    /// <summary>The machine plays and shows the prize, or "COLLECT" for none.</summary>
    public void ShowResult(long win)
    {
        _isClicked = true;
        var gameOver = win < 1;
        if (MachineAnimator is { } animator)
        {
            animator.SetTrigger("Play");
            animator.SetBool("GameOver", gameOver);
        }

        PlayerPlace?.SetBool("GameOver", gameOver);
        Show(WinLabel, gameOver ? Collect : WinFormatHelper.Format(win, true, WinFormatHelper.ShortenMinValue));
    }

    /// <summary>An unplayed machine shows what it would have paid.</summary>
    public void RevealMissedWinning(long value)
    {
        MachineAnimator?.SetTrigger("Reveal");
        Show(MissedWinLabel, WinFormatHelper.Format(value, true, WinFormatHelper.ShortenMinValue));
    }

    /// <summary>Called by the machine's animations.</summary>
    public void MachineSound(int soundId)
    {
        var audio = EightiesBonusGameAudioHelper.Instance;
        switch (soundId)
        {
            case 0:
                audio?.MachineTap.Play();
                break;
            case 1:
                audio?.CoinsWin.Play();
                break;
            case 2:
                audio?.MachineCollect.Play();
                break;
        }
    }

    public void Dispose() => _isClicked = false;

    private static void Show(Text? label, string text)
    {
        if (label is null)
        {
            return;
        }

        label.SetText(text);
        label.GameObject.SetActive(true);
    }
}
