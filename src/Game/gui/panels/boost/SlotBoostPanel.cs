/*
 * Ties six booster multipliers to their buttons and count labels through one shared index from 0
 * to 5. The constructor prepares a click delegate for each index, AddHandlers attaches it to the
 * button found there, and RemoveEvents detaches whatever was attached. InitGui writes the owned
 * counts into the labels once, and a click changes only the active booster in SlotInfo, not the
 * labels.
 */
using SlotClient.Game.Net.Models;
using SlotClient.Game.State;

namespace SlotClient.Game.Gui.Panels.Boost;

/// <summary>
/// The booster panel's plain side: its multiplier buttons also set the slot counters' active booster, and its count
/// labels start from the counts owned when the panel first opens.
/// </summary>
public sealed class SlotBoostPanel : Gui<SlotBoostPanel>
{
    /// <summary>
    /// Kept in fields because unsubscribing needs an equal delegate; a lambda written anew in
    /// RemoveEvents would not match.
    /// </summary>
    private readonly Action<PointerEventData>[] _clicks = new Action<PointerEventData>[6];
    /// <summary>
    /// Remembers the button actually subscribed at each index, so removal still reaches it if the
    /// property has since been reassigned or cleared.
    /// </summary>
    private readonly ButtonController?[] _hooked = new ButtonController?[6];

    public SlotBoostPanel()
    {
        for (var i = 0; i < _clicks.Length; i++)
        {
            // A local declared inside the loop gives each lambda its own value; capturing i would
            // leave all six reading 6 after the loop.
            var multiplier = MultiplierAt(i);
            _clicks[i] = _ => SetActiveBooster(multiplier);
        }
    }

    public ButtonController? BuyBoosterX2Button { get; set; }

    public ButtonController? BuyBoosterX3Button { get; set; }

    public ButtonController? BuyBoosterX4Button { get; set; }

    public ButtonController? BuyBoosterX5Button { get; set; }

    public ButtonController? BuyBoosterX10Button { get; set; }

    public ButtonController? BoosterX2Button { get; set; }

    public ButtonController? BoosterX3Button { get; set; }

    public ButtonController? BoosterX4Button { get; set; }

    public ButtonController? BoosterX5Button { get; set; }

    public ButtonController? BoosterX10Button { get; set; }

    public ButtonController? BoosterX20Button { get; set; }

    public Image? BoosterNImage { get; set; }

    public Text? BoosterX2Count { get; set; }

    public Text? BoosterX3Count { get; set; }

    public Text? BoosterX4Count { get; set; }

    public Text? BoosterX5Count { get; set; }

    public Text? BoosterX10Count { get; set; }

    public Text? BoosterX20Count { get; set; }

    /// <summary>Writes a multiplier into the slot counters, when the slot scene has them.</summary>
    public static void SetActiveBooster(int multiplier)
    {
        if (SlotInfo.Instance is { } info)
        {
            info.ActiveBooster = multiplier;
        }
    }

    protected override void AddHandlers()
    {
        for (var i = 0; i < _hooked.Length; i++)
        {
            var button = ActivateButtonAt(i);
            // A missing button leaves its slot null, which RemoveEvents then skips.
            if (button is not null)
            {
                button.PointerClick += _clicks[i];
                _hooked[i] = button;
            }
        }
    }

    protected override void InitGui()
    {
        for (var i = 0; i < _clicks.Length; i++)
        {
            CountAt(i)?.SetText(OwnedCount(MultiplierAt(i)).ToString(CultureInfo.InvariantCulture));
        }
    }

    protected override void RemoveEvents()
    {
        for (var i = 0; i < _hooked.Length; i++)
        {
            if (_hooked[i] is { } button)
            {
                button.PointerClick -= _clicks[i];
                // Clearing the slot makes a repeated RemoveEvents harmless.
                _hooked[i] = null;
            }
        }
    }

    /// <summary>
    /// Index order must match ActivateButtonAt and CountAt: index 4, for example, means 10 here,
    /// the X10 button and the X10 label there. The last arm takes index 5 and any other value.
    /// </summary>
    private static int MultiplierAt(int index) => index switch
    {
        0 => 2,
        1 => 3,
        2 => 4,
        3 => 5,
        4 => 10,
        _ => 20,
    };

    /// <summary>
    /// Looks the multiplier up as a key, giving 0 when there is no model container, no booster info
    /// or no entry for it.
    /// </summary>
    private static int OwnedCount(int multiplier)
    {
        var info = ModelContainer.Instance?.User.BoostersInfo;
        return info is not null && info.TryGetValue(multiplier, out var owned) ? owned : 0;
    }

    private ButtonController? ActivateButtonAt(int index) => index switch
    {
        0 => BoosterX2Button,
        1 => BoosterX3Button,
        2 => BoosterX4Button,
        3 => BoosterX5Button,
        4 => BoosterX10Button,
        _ => BoosterX20Button,
    };

    private Text? CountAt(int index) => index switch
    {
        0 => BoosterX2Count,
        1 => BoosterX3Count,
        2 => BoosterX4Count,
        3 => BoosterX5Count,
        4 => BoosterX10Count,
        _ => BoosterX20Count,
    };
}
