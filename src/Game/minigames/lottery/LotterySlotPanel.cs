/*
 * Drives a group of LotteryReel components from one Spin button. Initialize fills the reels and
 * hooks the button; a click locks it, takes the current ticket's numbers and hands them to
 * SpinReels, which shuffles and staggers them. OnReelEnded follows once the last reel has stopped.
 * Nothing here unlocks the button again, so the owner does that through SetInteractable.
 */
using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Minigames.Lottery;

/// <summary>The reels that reveal a ticket's drawn numbers: Spin rolls each reel to one of them, in a shuffled order, one after another.</summary>
public sealed class LotterySlotPanel : Component
{
    public const float ReelDelay = 0.35f;

    private Action? _spinClick;
    private Action? _lastReelEnded;

    /// <summary>Raised when the last reel has stopped.</summary>
    public event Action? OnReelEnded;

    public List<LotteryReel> Reels { get; } = [];

    public Button? SpinButton { get; set; }

    public GameObject? SpinButtonVFX { get; set; }

    public void Initialize()
    {
        for (var i = 0; i < Reels.Count; i++)
        {
            Reels[i].Initialize();
        }

        if (SpinButton is not null && _spinClick is null)
        {
            _spinClick = OnSpinButton;
            SpinButton.OnClick.AddListener(_spinClick);
        }
    }

    public void Release()
    {
        if (SpinButton is not null && _spinClick is not null)
        {
            SpinButton.OnClick.RemoveListener(_spinClick);
        }

        _spinClick = null;
    }

    public void SetInteractable(bool state)
    {
        if (SpinButton is not null)
        {
            SpinButton.Interactable = state;
        }

        SpinButtonVFX?.SetActive(state);
    }

    /// <summary>The reels show the ticket's numbers without rolling, for a ticket already spun.</summary>
    public void SetReelData(IReadOnlyList<int>? data)
    {
        // Null data changes nothing, and with fewer numbers than reels the remaining reels keep
        // what they show.
        for (var i = 0; i < Reels.Count && data is not null && i < data.Count; i++)
        {
            Reels[i].SetValue(data[i]);
        }
    }

    public static void MixData(int[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        for (var i = 0; i < data.Length; i++)
        {
            // The swaps happen in the caller's array, so SpinReels leaves it in the order the
            // reels show, and a later SetReelData with that array repeats this order.
            var j = GameRandom.Range(0, data.Length);
            (data[i], data[j]) = (data[j], data[i]);
        }
    }

    public void SpinReels(int[] data, Action callback)
    {
        ArgumentNullException.ThrowIfNull(data);
        MixData(data);
        var count = Math.Min(Reels.Count, data.Length);
        for (var i = 0; i < count; i++)
        {
            // Rolls take equally long, so the last one started ends last and alone carries the
            // callback. Four reels start after 0, 0.35, 0.7 and 1.05 seconds.
            Reels[i].ReelTo(data[i], i * ReelDelay, i == count - 1 ? callback : null);
        }

        if (count == 0)
        {
            // With no reel to wait for, the callback runs at once so that the caller is not left
            // waiting.
            callback();
        }
    }

    public void OnSpinButton()
    {
        SetInteractable(false);
        LotterySoundController.Play(SpinButtonClip);
        var reels = Net.Models.ModelContainer.Instance?.Lottery.Ticket?.Reels;
        if (reels is null)
        {
            return;
        }

        // The delegate is created once and reads OnReelEnded when it runs, so handlers added
        // during the spin are called too.
        SpinReels(reels, _lastReelEnded ??= () => OnReelEnded?.Invoke());
    }

    protected override void OnDestroy() => Release();

    private static readonly Func<LotterySoundController, Engine.Audio.AudioClip?> SpinButtonClip = static sounds => sounds.SpinButton;
}
