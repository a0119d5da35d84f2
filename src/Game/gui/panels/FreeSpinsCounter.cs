/*
 * Keeps two numbers, spins left and the round's total, and rewrites the label as "left/total"
 * after each change. ShowPanel starts a round by setting both to the same count; later calls
 * replace only the spins left, while PlusOneFreeSpin raises both. HidePanel leaves the numbers as
 * they are, so a new round relies on ShowPanel to reset them.
 */
using System.Globalization;
using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Engine.UI;
using SlotClient.Game.Frame;
using SlotClient.Game.Net;
using SlotClient.Game.Slots.Engine;

namespace SlotClient.Game.Gui.Panels;

/// <summary>The bottom bar's free-spins counter: free spins left out of the round's total.</summary>
public sealed class FreeSpinsCounter : Component
{
    public const string ValueTemplate = "{0}/{1}";

    private Animator? _animator;

    public Text? ValueTextField { get; set; }

    /// <summary>Whether the plus-one-free-spin feature counts scatters of the current reels.</summary>
    public bool PlusOneFsIsActive { get; set; }

    public int FreeSpinsLeft { get; private set; }

    public int TotalFreeSpinsCount { get; private set; }

    public void ShowPanel(int totalFreeSpinsCount)
    {
        GameObject.SetActive(true);
        (_animator ??= GetComponent<Animator>())?.SetBool(AnimatorHashes.Active, true);
        FreeSpinsLeft = totalFreeSpinsCount;
        TotalFreeSpinsCount = totalFreeSpinsCount;
        Write();
    }

    public void SetFreeSpinsLeft(int fsnum)
    {
        // Scatters on the current reels are held back here because PlusOneFreeSpin adds them one
        // by one: 8 with two scatters gives 6. Below 1 the result is 0 and the reels are not read.
        FreeSpinsLeft = fsnum < 1 ? 0 : fsnum - (PlusOneFsIsActive ? CountScatters() : 0);
        Write();
    }

    /// <summary>
    /// Takes the count as given, with no scatter deduction and no lower limit.
    /// </summary>
    public void SetAmountFreeSpin(int countLeft)
    {
        FreeSpinsLeft = countLeft;
        Write();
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
        if ((_animator ??= GetComponent<Animator>()) is { } animator)
        {
            animator.SetBool(AnimatorHashes.Active, false);
        }
        else
        {
            // Without an animator to react to the flag, the object itself is switched off;
            // ShowPanel switches it on again.
            GameObject.SetActive(false);
        }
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

    /// <summary>
    /// Without a label the numbers still change, and a label assigned later stays stale until the
    /// next change.
    /// </summary>
    private void Write()
    {
        if (ValueTextField is not null)
        {
            ValueTextField.Value = string.Format(CultureInfo.CurrentCulture, ValueTemplate, FreeSpinsLeft, TotalFreeSpinsCount);
        }
    }
}
