using SlotClient.Game.Net.Requests.Machines;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Wolves;

/// <summary>One totem of the choice: its free spins (the value sent as the choice) and its two multipliers, and the request a tap on it sends.</summary>
public sealed class Totem : Component
{
    private Action? _action;

    /// <summary>The label of the free spins.</summary>
    public Text? SpinCount { get; set; }

    /// <summary>The label of the second reel's multiplier.</summary>
    public Text? MidlleFactor { get; set; }

    /// <summary>The label of the fourth reel's multiplier.</summary>
    public Text? DownFactor { get; set; }

    /// <summary>The totem's button.</summary>
    public Button? Button { get; set; }

    /// <summary>The popup that holds this totem.</summary>
    public WolvesFSPopup? PopUp { get; set; }

    /// <summary>The number of free spins as sent to the server.</summary>
    public string Count { get; private set; } = string.Empty;

    /// <summary>Shows the offer and keeps what to run once the server has taken the choice.</summary>
    public void Init(FreeSpinValues values, Action action)
    {
        ArgumentNullException.ThrowIfNull(values);
        _action = action;
        Count = values.SpinCount.ToString(CultureInfo.InvariantCulture);
        SpinCount?.SetText(Count);
        MidlleFactor?.SetText(WolvesCoefficientX.Prefix + values.MidlleFactor.ToString(CultureInfo.InvariantCulture));
        DownFactor?.SetText(WolvesCoefficientX.Prefix + values.DownFactor.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Sends this totem's free spins as the choice under the busy overlay, once while the choice shows; the popup goes once the answer is in the models.</summary>
    public void SendSpinCountRequest()
    {
        if (PopUp is null or { IsChoiceOnItsWay: true } or { IsShow: false } || Count.Length == 0)
        {
            return;
        }

        PopUp.ChoiceSent();
        GreenPreloader.ShowGreenPreloader();
        var request = new SlotOutputRequest(SlotBase.Instance?.SlotName ?? WolvesTheme.SlotName, Count);
        request.Send(() => Answered(request));
    }

    // A refused choice keeps the popup up, so the player can choose again; a taken one runs the kept action.
    private void Answered(SlotOutputRequest request)
    {
        GreenPreloader.HideGreenPreloader();
        if (!IsAlive(this))
        {
            return;
        }

        PopUp?.ChoiceAnswered();
        if (!request.Success)
        {
            Log.Warning("[Totem] The choice of " + Count + " free spins was not taken");
            return;
        }

        _action?.Invoke();
    }
}
