using R3;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Engine.Steps;

namespace SlotClient.Game.Gui.Panels.Bottom;

/// <summary>
/// The bottom bar's free-spins counter: free spins left out of the round's total. While shown it follows the slot
/// model's free spins left.
/// </summary>
public sealed class FreeSpinsCounter : Component, IFreeSpinsCounterView
{
    public const string ValueTemplate = "{0}/{1}";

    private readonly Action<int> _follow;
    private readonly Action _plusOne;
    private readonly List<NewFlySettings> _flights = [];
    private Animator? _animator;
    private IDisposable? _subscription;

    public FreeSpinsCounter()
    {
        _follow = Follow;
        _plusOne = PlusOneFreeSpin;
    }

    public Text? ValueTextField { get; set; }

    /// <summary>Whether the plus-one-free-spin feature counts scatters of the current reels: the slot's own switch.</summary>
    public static bool PlusOneFsIsActive => SlotBase.Instance?.PlusOneFsIsActive ?? false;

    public int FreeSpinsLeft { get; private set; }

    public int TotalFreeSpinsCount { get; private set; }

    /// <summary>Between <see cref="ShowPanel"/> and <see cref="HidePanel"/>.</summary>
    public bool IsShown { get; private set; }

    /// <summary>Opens the counter at a round of this many free spins and follows the slot model's count from now on.</summary>
    public void ShowPanel(int totalFreeSpinsCount)
    {
        GameObject.SetActive(true);
        (_animator ??= GetComponent<Animator>())?.SetBool(AnimatorHashes.Active, true);
        IsShown = true;
        FreeSpinsLeft = totalFreeSpinsCount;
        TotalFreeSpinsCount = totalFreeSpinsCount;
        Write();
        _subscription?.Dispose();
        // Only later answers count: the icons that won the round are on the reels now and bring no "+1".
        _subscription = ModelContainer.Instance?.Slot.Freespins.Skip(1).Subscribe(_follow);
    }

    public void SetFreeSpinsLeft(int fsnum)
    {
        FreeSpinsLeft = fsnum < 1 ? 0 : fsnum - (PlusOneFsIsActive ? CountScatters() : 0);
        Write();
    }

    public void SetAmountFreeSpin(int countLeft)
    {
        FreeSpinsLeft = countLeft;
        Write();
    }

    /// <summary>
    /// A free spin's answer is in: every free-spin icon on its reels, reel by reel and row by row, sends a "+1" to this
    /// counter, each adding one free spin when it lands.
    /// </summary>
    public void EndSpin()
    {
        var reels = ModelContainer.Instance?.Slot.Reels;
        if (reels is null)
        {
            return;
        }

        _flights.Clear();
        var end = CounterWorldPosition();
        for (var r = 0; r < reels.Count; r++)
        {
            for (var row = 0; row < reels[r].Count; row++)
            {
                if (reels[r][row] == IconIds.FREESPINS_ICONS)
                {
                    _flights.Add(new NewFlySettings(r, IconIds.FREESPINS_ICONS, end, _plusOne));
                }
            }
        }

        if (_flights.Count > 0 && GameCanvas.Instance?.GetPlusOneFreeSpin()?.GetComponent<PlusOneFreeSpin>() is { } flight)
        {
            flight.SetStartPositions(_flights);
        }
    }

    /// <summary>Each flight's arrival adds one free spin.</summary>
    public void PlusOneFreeSpin()
    {
        FreeSpinsLeft++;
        TotalFreeSpinsCount++;
        Write();
    }

    public void HidePanel()
    {
        IsShown = false;
        _subscription?.Dispose();
        _subscription = null;
        if ((_animator ??= GetComponent<Animator>()) is { } animator)
        {
            animator.SetBool(AnimatorHashes.Active, false);
        }
        else
        {
            GameObject.SetActive(false);
        }
    }

    protected override void OnDestroy()
    {
        _subscription?.Dispose();
        _subscription = null;
    }

    private static int CountScatters()
    {
        var reels = ModelContainer.Instance?.Slot.Reels;
        if (reels is null)
        {
            return 0;
        }

        var count = 0;
        for (var r = 0; r < reels.Count; r++)
        {
            for (var row = 0; row < reels[r].Count; row++)
            {
                if (reels[r][row] == IconIds.FREESPINS_ICONS)
                {
                    count++;
                }
            }
        }

        return count;
    }

    // Free spins won during the round raise its total, so the counter never shows more left than the round has;
    // with the plus-one feature each arriving fly-up raises it instead.
    private void Follow(int count)
    {
        if (!PlusOneFsIsActive && count > FreeSpinsLeft)
        {
            TotalFreeSpinsCount += count - FreeSpinsLeft;
        }

        SetFreeSpinsLeft(count);
    }

    // Where the "+1" lands: the counter's label as the main camera sees the reels' world.
    private Vector2 CounterWorldPosition()
    {
        var target = ValueTextField is not null ? ValueTextField.Transform : Transform;
        if (Camera.Main is not { } camera || !RectTransformUtility.TryGetLocalToScreen(target, out _))
        {
            return Vector2.Zero;
        }

        var screen = RectTransformUtility.LocalToScreenPoint(target, Vector2.Zero);
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        return new Vector2(world.X, world.Y);
    }

    private void Write()
    {
        if (ValueTextField is not null)
        {
            ValueTextField.Value = string.Format(CultureInfo.CurrentCulture, ValueTemplate, FreeSpinsLeft, TotalFreeSpinsCount);
        }
    }
}
