using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.BonusGames.Stages;
using SlotClient.Game.Slots.Themes.Aztecs.Bonus;

namespace SlotClient.Game.Slots.Themes.Samba.Bonus;

/// <summary>
/// The Samba bonus game: first a dancer's pick, then an instrument's; the end popup shows the server's bonus
/// multiplier, to a tenth, times the total bet. Nothing is sent to the server from here: every value shown is the
/// server's record.
/// </summary>
public sealed class SambaBonusGame : Component
{
    /// <summary>Seconds after the start before the dancers come up.</summary>
    public const float StartSeconds = 0.5f;

    /// <summary>Seconds after the dance pick before the instruments rise.</summary>
    public const float InstrumentsSeconds = 0.5f;

    /// <summary>Seconds after the dance pick before the hint shows.</summary>
    public const float HintSeconds = 1.7f;

    /// <summary>The instruments' texts before the pick.</summary>
    public static readonly IReadOnlyList<string> Placeholders = ["X2", "X4", "X3"];

    private static SambaBonusGame? _instance;
    private readonly Action _activatePanel1;
    private readonly Action _raiseInstruments;
    private readonly Action _showHint;

    public SambaBonusGame()
    {
        _activatePanel1 = () => Panel1?.ActivatePanel();
        _raiseInstruments = () => Panel2?.AnimationItemAppear();
        _showHint = ShowHint;
    }

    /// <summary>The running game.</summary>
    public static SambaBonusGame? Instance => IsAlive(_instance) ? _instance : null;

    public RioDanceSelectPanel? Panel1 { get; set; }

    public RioInstrumenSelectPanel? Panel2 { get; set; }

    public GameObject? TitlePanel { get; set; }

    /// <summary>The stage's hint overlay.</summary>
    public BonusGameGui? Gui { get; set; }

    /// <summary>The hint shown before the second pick.</summary>
    public string DescriptionText { get; set; } = "Pick an instrument";

    /// <summary>The server's record did not fit the stage, which ended at once.</summary>
    public bool EndedOnEntry { get; private set; }

    /// <summary>The first step of a record (the dancers'), or null.</summary>
    public static BonusGameplay? FirstStep(BonusGameMapper? record) => record?.gamePlay is { Count: > 0 } plays ? plays[0] : null;

    /// <summary>The last step of a record (the instruments'), or null.</summary>
    public static BonusGameplay? LastStep(BonusGameMapper? record) => record?.gamePlay is { Count: > 0 } plays ? plays[^1] : null;

    /// <summary>A step's other values in display order, as a list the pick may use up.</summary>
    public static List<double> Decoys(BonusGameplay? step) => step?.list is { } list ? [.. list] : [];

    /// <summary>The coins the server credited: its multiplier to a tenth, times the total bet.</summary>
    public static long ServerTotal()
    {
        var slot = ModelContainer.Instance?.Slot;
        if (slot?.BonusGame is not { } record || !double.IsFinite(record.multiplier))
        {
            return 0;
        }

        return BonusAmount.Of(record.multiplierRounded, slot.TotalBet);
    }

    /// <summary>The end popup with the server's total; its collect goes back to the slot.</summary>
    public static void ShowFinishPopup() => BonusStageEnd.ShowFinishPopup(ServerTotal());

    public void OnPanel1Done()
    {
        Tween.DelayedCall(InstrumentsSeconds, _raiseInstruments, this);
        Tween.DelayedCall(HintSeconds, _showHint, this);
    }

    public void OnPanel2Done()
    {
        TitlePanel?.SetActive(false);
        Gui?.HideHint();
        Panel1?.DisappearValues();
        Panel2?.AnimationItemDisappear();
        Panel2?.GameOver();
    }

    protected override void Start()
    {
        _instance = this;
        GreenPreloader.HideGreenPreloader();
        Panel1?.Initialize();
        Panel2?.Initialize();
        Panel2?.SetValue(Placeholders);
        if (!Fits(ModelContainer.Instance?.Slot.BonusGame))
        {
            // A record the stage cannot show must not leave the player with nothing to tap.
            Log.Warning("[SambaBonusGame] The bonus record does not fit the stage; the game ends at once");
            EndedOnEntry = true;
            Panel1?.GameObject.SetActive(false);
            Panel2?.GameObject.SetActive(false);
            ShowFinishPopup();
            return;
        }

        if (Panel1 is not null)
        {
            Panel1.PanelDone = OnPanel1Done;
        }

        if (Panel2 is not null)
        {
            Panel2.PanelDone = OnPanel2Done;
        }

        Tween.DelayedCall(StartSeconds, _activatePanel1, this);
    }

    protected override void OnDestroy()
    {
        Panel1 = null;
        Panel2 = null;
        TitlePanel = null;
        Gui = null;
    }

    private static bool Valid(double value) => double.IsFinite(value) && value >= 0;

    // A multiplier and at least one step, every value shown a finite, non-negative number.
    private static bool Fits(BonusGameMapper? record)
    {
        if (record is null || !Valid(record.multiplier) || record.gamePlay is not { Count: > 0 } plays)
        {
            return false;
        }

        return StepFits(plays[0]) && StepFits(plays[^1]);
    }

    private static bool StepFits(BonusGameplay? step)
    {
        if (step is null || !Valid(step.value))
        {
            return false;
        }

        if (step.list is { } list)
        {
            foreach (var value in list)
            {
                if (!Valid(value))
                {
                    return false;
                }
            }
        }

        return true;
    }

    private void ShowHint()
    {
        if (Gui is null)
        {
            return;
        }

        Gui.GameHint?.Transform.Parent?.GameObject.SetActive(true);
        Gui.SetHint(DescriptionText);
    }
}
