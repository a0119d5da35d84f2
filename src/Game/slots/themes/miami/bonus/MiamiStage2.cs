using SlotClient.Game.Net.Models;
using SlotClient.Game.Net.Requests;
using SlotClient.Game.Net.Requests.Machines;

namespace SlotClient.Game.Slots.Themes.Miami.Bonus;

/// <summary>
/// The heist's second stage, the getaway: the player picks one of the cars, once; its doors open, the wires are
/// crossed, and it escapes or the police catch it, as the server decided. An escape leads to the bank vault; an arrest
/// ends the heist with the range's win, which is then the server's whole win. The car chosen goes to the server as
/// the player's input; the getaway it shows is the server's either way.
/// </summary>
public sealed class MiamiStage2 : MiamiHeistStage
{
    /// <summary>The animator integer the getaway's clip sets when it is over.</summary>
    public const string Finish = "Finish";

    private bool _chosen;
    private bool _over;

    /// <summary>The cars the player can pick.</summary>
    public List<MiamiCarDefinition> Cars { get; } = [];

    /// <summary>The stage's animator: the triggers of the choice and the getaway's end.</summary>
    public Animator? GameAnimator { get; set; }

    /// <summary>The clip that plays the getaway.</summary>
    public MiamiGetawayClip? Clip { get; set; }

    /// <summary>The server's getaway: true when the car escapes.</summary>
    public bool Win { get; private set; } = true;

    /// <summary>A car was picked; later taps change nothing.</summary>
    public bool IsCarChosen => _chosen;

    /// <summary>The car's colour, from the stage's list (Blue when it is none of them).</summary>
    public MiamiCarColor ColorOf(GameObject car)
    {
        foreach (var definition in Cars)
        {
            if (ReferenceEquals(definition.Car, car))
            {
                return definition.Color;
            }
        }

        return MiamiCarColor.Blue;
    }

    /// <summary>The first tap on a car picks it and plays its getaway; every later tap is ignored.</summary>
    public void OnCarSelected(GameObject car)
    {
        ArgumentNullException.ThrowIfNull(car);
        if (_chosen || EndedOnEntry || PopupsManager.IsPopupShown)
        {
            return;
        }

        _chosen = true;
        Instructions?.SetActive(false);
        var colour = ColorOf(car).ToString();
        SendChoice(colour);
        GameAnimator?.SetTrigger("Choose" + colour + "Car");
        MiamiBGSoundController.Play(static s => s.TapToCar);
        GameAnimator?.SetTrigger(Win ? colour + "CarSuccess" : "Fail");
        Clip?.Play(this, car, Win);
    }

    /// <summary>Tells the server the car chosen; a refused choice changes nothing the stage shows.</summary>
    public static void SendChoice(string colour)
    {
        var send = new SendQueueRequest<SlotOutputRequest>(new SlotOutputRequest(SlotManager.CurrentSlot, colour), false, true);
        send.Finish += () =>
        {
            if (send.HasError)
            {
                Log.Warning("[MiamiStage2] The server did not take the car chosen; the getaway is its own either way");
            }
        };
    }

    /// <summary>Called by the clip as the car's door opens.</summary>
    public void CarOpenDoor() => MiamiBGSoundController.Play(static s => s.CarOpenDoor);

    /// <summary>Called by the clip as the wires are crossed.</summary>
    public void CarCables() => MiamiBGSoundController.Play(static s => s.CarCables);

    /// <summary>Called by the clip as the police arrive.</summary>
    public void Cops() => MiamiBGSoundController.Play(static s => s.Police);

    /// <summary>Called by the clip as the car drives off.</summary>
    public void CarGoAway() => MiamiBGSoundController.Play(static s => s.CarGoAway);

    /// <summary>After an escape the vault; after an arrest the finish popup with the server's whole win.</summary>
    public override void GameOver()
    {
        if (_over)
        {
            return;
        }

        _over = true;
        if (Win)
        {
            NextStage(3, string.Empty);
            return;
        }

        ShowServersTotal();
    }

    protected override void ReadRecord(BonusGameMapper record, long totalBet)
    {
        StageWin = TargetsWin(record, totalBet);
        Win = record.gamePlay![1].value == Escaped;
    }

    protected override void Update()
    {
        if (GameAnimator is { } animator && animator.GetInteger(Finish) != 0)
        {
            animator.SetInteger(Finish, 0);
            GameOver();
        }
    }
}
