using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>
/// The contest's summary when the player leaves: who leads and the won fights of both clans. Continue keeps the player
/// in the machine; Exit takes him to the lobby he asked for.
/// </summary>
public sealed class NinjaFinishFightPopUpManager : Component
{
    /// <summary>Seconds the popup takes to close.</summary>
    public const float CloseSeconds = 0.9f;

    private static readonly string[] ResultsTexts =
    [
        "the clans haven't decided\nwho is the strongest one",
        "\"koga\" wins the fight! ",
        "\"iga\" wins the fight!",
    ];

    private readonly Color _loseColor = new(1f, 1f, 1f, 0.7f);
    private readonly Action _continue;
    private readonly Action _exit;
    private readonly Action _closed;
    private readonly Action _closedAndLeave;

    public NinjaFinishFightPopUpManager()
    {
        _continue = ContinueButtonClick;
        _exit = ExitButtonClick;
        _closed = () => GameObject.SetActive(false);
        _closedAndLeave = CloseAndLeave;
    }

    public Text? Discription { get; set; }

    public Text? AmountOfTheBattle { get; set; }

    public Button? ContinueButton { get; set; }

    public Button? ExitButton { get; set; }

    public Image? IgaImage { get; set; }

    public Image? CogaImage { get; set; }

    /// <summary>The machine whose leaving opened the popup; its exit loads the lobby the player asked for.</summary>
    public NinjaSlot? Slot { get; set; }

    /// <summary>Opens the summary: the result's text, the loser's image dimmed, the won fights as "iga:coga".</summary>
    public void Activate(NinjaBattleResult result, int igaPoints, int cogaPoints)
    {
        GameObject.SetActive(true);
        ActivateButtons(true);
        Transform.LocalScale = Vector3.One;
        SetImage(IgaImage, Color.White);
        SetImage(CogaImage, Color.White);
        switch (result)
        {
            case NinjaBattleResult.Draw:
                SetDiscription(ResultsTexts[0]);
                break;
            case NinjaBattleResult.IgaWin:
                SetDiscription(ResultsTexts[2]);
                SetImage(CogaImage, _loseColor);
                break;
            case NinjaBattleResult.CogaWin:
                SetDiscription(ResultsTexts[1]);
                SetImage(IgaImage, _loseColor);
                break;
        }

        if (AmountOfTheBattle is { } amount)
        {
            amount.Value = igaPoints.ToString(CultureInfo.InvariantCulture) + ":" + cogaPoints.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The player stays in the machine.</summary>
    public void ContinueButtonClick() => Close(_closed);

    /// <summary>The player goes to the lobby.</summary>
    public void ExitButtonClick() => Close(_closedAndLeave);

    /// <summary>Both buttons take presses or not.</summary>
    public void ActivateButtons(bool state)
    {
        if (ContinueButton is { } next)
        {
            next.Interactable = state;
        }

        if (ExitButton is { } exit)
        {
            exit.Interactable = state;
        }
    }

    protected override void Start()
    {
        ContinueButton?.OnClick.AddListener(_continue);
        ExitButton?.OnClick.AddListener(_exit);
    }

    protected override void OnDisable()
    {
        SetImage(IgaImage, Color.White);
        SetImage(CogaImage, Color.White);
        ActivateButtons(true);
    }

    private static void SetImage(Image? image, Color color)
    {
        if (image is not null)
        {
            image.Color = color;
        }
    }

    private void SetDiscription(string text)
    {
        if (Discription is { } label)
        {
            label.Value = text;
        }
    }

    private void Close(Action then)
    {
        ActivateButtons(false);
        Transform.TweenScale(0.6f, CloseSeconds).SetIgnoreTimeScale().SetLink(this);
        Tween.DelayedCall(CloseSeconds, then, this, ignoreTimeScale: true);
    }

    private void CloseAndLeave()
    {
        GameObject.SetActive(false);
        SlotBase.IsFastGameActivated = false;
        SlotLeaving.LoadLobby(Slot?.LeaveToVip ?? false);
    }
}
