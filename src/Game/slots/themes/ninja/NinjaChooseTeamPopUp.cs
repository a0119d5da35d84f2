using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>
/// The team choice on entering the machine: the Iga button chooses team "1", the Coga button team "2". The choice goes
/// to the server once; when its answer is in, the bars mark the team, the popup closes and the bet shown before the
/// choice is set again. A second press while the answer is on its way sends nothing.
/// </summary>
public sealed class NinjaChooseTeamPopUp : Component
{
    /// <summary>The slot sound of a team button.</summary>
    public const string ChooseTeamButtonClip = "ChooseTeamButton";

    /// <summary>Seconds the popup takes to close.</summary>
    public const float CloseSeconds = 0.9f;

    private readonly Action _chooseIga;
    private readonly Action _chooseCoga;
    private readonly Action _close;
    private bool _sent;

    public NinjaChooseTeamPopUp()
    {
        _chooseIga = () => SendChooseTeamRequest("1");
        _chooseCoga = () => SendChooseTeamRequest("2");
        _close = () => GameObject.SetActive(false);
    }

    /// <summary>Raised with the player's team ("1" or "2") once it is known.</summary>
    public static event Action<string?>? CommandSelected;

    public Button? IgaButton { get; set; }

    public Button? CogaButton { get; set; }

    /// <summary>What the doubled bank asks of the team.</summary>
    public Text? Discription { get; set; }

    /// <summary>The choice was sent and its answer is awaited or in.</summary>
    public bool IsSent => _sent;

    /// <summary>Raises the team's choice for those listening.</summary>
    public static void OnCommandSelected(string? teamName) => CommandSelected?.Invoke(teamName);

    /// <summary>Opens the popup: it grows in.</summary>
    public void Activate()
    {
        GameObject.SetActive(true);
        Transform.LocalScale = Vector3.One * 0.6f;
        Transform.TweenScale(1f, 0.3f).SetEase(Ease.OutBack).SetIgnoreTimeScale().SetLink(this);
    }

    /// <summary>Sends the team once, keeping the bet shown, and presses the button.</summary>
    public void SendChooseTeamRequest(string teamName)
    {
        if (_sent)
        {
            return;
        }

        _sent = true;
        var models = ModelContainer.Instance;
        var bet = models?.Slot.Bet.Value ?? 0;
        SlotSoundController.Instance?.PlayAdditionalSound(ChooseTeamButtonClip, 0f, 0.5f, SlotSoundController.MaxVolume);
        var request = new SlotOutputRequest(SlotBase.Instance?.SlotName ?? NinjaTheme.SlotName, teamName);
        request.Send(() => Chosen(request, teamName, bet));
        BottonAnimation(teamName == "1" ? IgaButton : CogaButton);
    }

    /// <summary>Both team buttons take presses or not.</summary>
    public void ActivateButtons(bool state)
    {
        if (IgaButton is { } iga)
        {
            iga.Interactable = state;
        }

        if (CogaButton is { } coga)
        {
            coga.Interactable = state;
        }
    }

    /// <summary>The pressed button dips.</summary>
    public static void BottonAnimation(Button? button)
    {
        if (button is not null)
        {
            button.Transform.LocalScale = Vector3.One * 0.9f;
            button.Transform.TweenScale(1f, 0.2f).SetIgnoreTimeScale().SetLink(button);
        }
    }

    protected override void Start()
    {
        IgaButton?.OnClick.AddListener(_chooseIga);
        CogaButton?.OnClick.AddListener(_chooseCoga);
        if (Discription is { } label)
        {
            label.Value = "if your team wins " + NinjaContestState.WinsNeeded.ToString(CultureInfo.InvariantCulture) + " fights, you get X2 of the accumulated amount";
        }
    }

    protected override void OnDisable()
    {
        ActivateButtons(true);
        _sent = false;
    }

    protected override void OnDestroy()
    {
        IgaButton?.OnClick.RemoveListener(_chooseIga);
        CogaButton?.OnClick.RemoveListener(_chooseCoga);
        base.OnDestroy();
    }

    // The server's answer is in the models. A refused choice (none pending) leaves the team the server holds.
    private void Chosen(SlotOutputRequest request, string teamName, long bet)
    {
        if (!IsAlive(this))
        {
            return;
        }

        OnCommandSelected(request.Success ? teamName : NinjaContestState.Team.ToString(CultureInfo.InvariantCulture));
        ActivateButtons(false);
        Transform.TweenScale(0.6f, CloseSeconds).SetIgnoreTimeScale().SetLink(this);
        Tween.DelayedCall(CloseSeconds, _close, this, ignoreTimeScale: true);
        ModelContainer.Instance?.Slot.Bet.SetValueAndForceNotify(bet);
    }
}
