namespace SlotClient.Game.Slots.Themes.Kitchen.Bonus;

/// <summary>The mark a cut leaves on the table, with the cut's win or "COLLECT" for the miss.</summary>
public sealed class VegetableHit : Component
{
    /// <summary>The animator's integer choosing one of the mark's two animations.</summary>
    public static readonly int AnimationIDHash = Animator.StringToHash("AnimationID");

    /// <summary>The win label.</summary>
    public Text? WinLable { get; set; }

    /// <summary>"COLLECT" for nothing, else the win shortened from a million.</summary>
    public void ShowWin(long amount) =>
        WinLable?.SetText(amount == 0 ? "COLLECT" : WinFormatHelper.Format(amount, true, WinFormatHelper.ShortenMinValue));

    protected override void Awake() =>
        GetComponent<Animator>()?.SetInteger(AnimationIDHash, EngineRuntime.Current.Random.Range(0, 2));
}
