using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Heroes;

/// <summary>One hero of the choice: its id (the symbol that turns wild, sent as the choice), the free spins it offers, and the request a tap on it sends.</summary>
public sealed class HeroesHeroItem : Component
{
    private readonly Action _answered;
    private Action? _action;
    private SendQueueRequest<SlotOutputRequest>? _request;

    public HeroesHeroItem() => _answered = Answered;

    /// <summary>The hero's id, the key of its offer and the choice sent.</summary>
    public string Id { get; set; } = string.Empty;

    /// <summary>The label of the free spins this hero offers.</summary>
    public Text? SpinCount { get; set; }

    /// <summary>The choice popup that holds this hero; it lets one choice be on its way at a time.</summary>
    public HeroesFreeSpinPopUp? PopUp { get; set; }

    /// <summary>The free spins shown on the hero.</summary>
    public int SpinCountValue { get; private set; }

    /// <summary>Shows the hero's offer and keeps what to run once the server has taken the choice.</summary>
    public void Init(int spinCount, Action action)
    {
        SpinCountValue = spinCount;
        SpinCount?.SetText(spinCount.ToString(CultureInfo.InvariantCulture));
        _action = action;
    }

    /// <summary>Sends the choice of this hero under the busy overlay, once a choice and only while the choice shows; the popup goes once the answer has updated the models.</summary>
    public void SendSpinCountRequest()
    {
        if (_request is not null || PopUp is { IsChoiceOnItsWay: true } or { IsShow: false })
        {
            return;
        }

        PopUp?.ChoiceSent();
        GreenPreloader.ShowGreenPreloader();
        var slotName = SlotBase.Instance?.SlotName ?? HeroesTheme.SlotName;
        _request = new SendQueueRequest<SlotOutputRequest>(new SlotOutputRequest(slotName, Id), isShareReq: false, mustBeOne: true);
        _request.Finish += _answered;
    }

    // A refused choice keeps the popup up, so the player can choose again; a taken one runs the kept action.
    private void Answered()
    {
        var request = _request;
        _request = null;
        GreenPreloader.HideGreenPreloader();
        PopUp?.ChoiceAnswered();
        if (request is null || request.HasError)
        {
            Log.Warning("[HeroesHeroItem] The choice of hero " + Id + " was not taken");
            return;
        }

        _action?.Invoke();
    }
}
