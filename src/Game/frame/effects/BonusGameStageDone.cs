namespace SlotClient.Game.Frame.Effects;

/// <summary>
/// The result panel of a themed bonus stage: shown with its trigger, it counts the stage's total win up from the
/// earlier win in full digits, zero shown, under its title.
/// </summary>
public sealed class BonusGameStageDone : Component
{
    public const string ScoreAndShaderTrigger = "ScoreAndShader";
    public const string ScoreOnlyTrigger = "ScoreOnly";

    private static readonly int ScoreAndShaderHash = Animator.StringToHash(ScoreAndShaderTrigger);
    private static readonly int ScoreOnlyHash = Animator.StringToHash(ScoreOnlyTrigger);
    private readonly Action<long> _show;

    public BonusGameStageDone() => _show = Show;

    /// <summary>The total-win label.</summary>
    public Text? TotalWinValue { get; set; }

    /// <summary>The title's stacked labels, written with <see cref="TitleText"/> when the panel starts.</summary>
    public MultiLayeredTextField? TitleTextTF { get; set; }

    public string TitleText { get; set; } = "TOTAL WIN";

    /// <summary>Seconds the count runs.</summary>
    public float ScoreRunningDuration { get; set; } = 1.5f;

    /// <summary>Kept for the panel's animation.</summary>
    public float TotalDuration { get; set; } = 6f;

    /// <summary>Kept for the panel's animation.</summary>
    public float ScoreDuration { get; set; } = 4f;

    public Animator? Animator { get; set; }

    /// <summary>The trigger the panel was last shown with, empty before.</summary>
    public string LastTrigger { get; private set; } = string.Empty;

    /// <summary>The value the label counts to.</summary>
    public long Total { get; private set; }

    /// <summary>Shows the panel with its light and counts from <paramref name="lastWin"/> to <paramref name="totalWin"/>.</summary>
    public void ScoreAndShader(long totalWin, long lastWin) => Score(ScoreAndShaderTrigger, ScoreAndShaderHash, totalWin, lastWin);

    /// <summary>Shows the panel with the score alone and counts from <paramref name="lastWin"/> to <paramref name="totalWin"/>.</summary>
    public void ScoreOnly(long totalWin, long lastWin) => Score(ScoreOnlyTrigger, ScoreOnlyHash, totalWin, lastWin);

    protected override void Start()
    {
        Animator ??= GetComponent<Animator>();
        if (TitleTextTF is not null)
        {
            TitleTextTF.UpdateTextFieldsList();
            TitleTextTF.Text = TitleText;
        }
    }

    private void Score(string trigger, int hash, long totalWin, long lastWin)
    {
        LastTrigger = trigger;
        Total = totalWin;
        GameObject.SetActive(true);
        Animator?.SetTrigger(hash);
        Show(lastWin);
        Tween.Value(lastWin, totalWin, ScoreRunningDuration, _show).SetEase(Ease.Linear).SetLink(this);
    }

    private void Show(long value) => TotalWinValue?.SetText(ConvertUtil.ConvertN0(value));
}
