/*
 * Keeps the badge with the number of owned boosters up to date. While enabled it listens to the
 * user's count event and to the static open and close events of BoosterPanel. A count change or a
 * closing panel leads to UpdateBoosterCount, which sums, stores and writes the total; an opening
 * panel only hides the badge.
 */
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Gui.Panels.Boost;

/// <summary>The badge on the boost button with the total of all boosters owned ("99+" above 99).</summary>
public sealed class BoosterCounterController : Component
{
    public const int MaxBoosterCount = 99;
    public const string MaxBoosterText = "99+";

    private readonly Action _recount;
    private readonly Action _hide;
    private UserModel? _user;
    /// <summary>
    /// The last full sum, not capped: with 150 owned it holds 150 while the label reads "99+".
    /// </summary>
    private int _boosterCounter;

    public BoosterCounterController()
    {
        _recount = UpdateBoosterCount;
        _hide = () => SetActiveState(false);
    }

    public GameObject? BoosterCounterObject { get; set; }

    public Text? BoosterCounterLabel { get; set; }

    public int BoosterCounter => _boosterCounter;

    public void Activate(bool activateSelf)
    {
        // With false, a disabled controller stays disabled and nothing is refreshed; with true it
        // is enabled first.
        if (activateSelf)
        {
            Enabled = true;
        }

        if (Enabled)
        {
            // Passing 0 hides the badge, so it comes back only if the recount finds boosters.
            SetTextState(0);
            UpdateBoosterCount();
        }
    }

    public void Deactivate()
    {
        // The badge must be hidden here, as OnDisable only removes the handlers.
        SetActiveState(false);
        Enabled = false;
    }

    /// <summary>Sums the owned boosters of every multiplier and shows the badge when any are owned.</summary>
    public void UpdateBoosterCount()
    {
        var info = ModelContainer.Instance?.User.BoostersInfo;
        var sum = 0;
        if (info is not null)
        {
            foreach (var pair in info)
            {
                // Negative counts are skipped so they cannot lower the total of the other
                // multipliers.
                if (pair.Value > 0)
                {
                    sum += pair.Value;
                }
            }
        }

        _boosterCounter = sum;
        SetActiveState(sum > 0);
        SetBoostCount(sum);
    }

    public void SetActiveState(bool isActive) => BoosterCounterObject?.SetActive(isActive);

    public void SetBoostCount(int count)
    {
        if (BoosterCounterLabel is not null)
        {
            SetTextState(count);
        }
    }

    public void SetTextState(int count)
    {
        // 99 is written as "99" and 100 as "99+". Below 1 the badge is hidden and the label keeps
        // its old text.
        if (count > MaxBoosterCount)
        {
            BoosterCounterLabel?.SetText(MaxBoosterText);
        }
        else if (count < 1)
        {
            SetActiveState(false);
        }
        else
        {
            BoosterCounterLabel?.SetText(count.ToString(CultureInfo.CurrentCulture));
        }
    }

    protected override void OnEnable()
    {
        _user = ModelContainer.Instance?.User;
        if (_user is not null)
        {
            _user.UpdateBoostersCount += _recount;
        }

        // These events are static and outlive the badge, so OnDisable has to remove both handlers
        // or the events would keep holding this object.
        BoosterPanel.PanelOpened += _hide;
        BoosterPanel.PanelClosed += _recount;
    }

    protected override void OnDisable()
    {
        if (_user is not null)
        {
            _user.UpdateBoostersCount -= _recount;
            _user = null;
        }

        BoosterPanel.PanelOpened -= _hide;
        BoosterPanel.PanelClosed -= _recount;
    }
}
