namespace SlotClient.Game.Slots.Themes.Ninja;

/// <summary>
/// The row of shurikens above the reels: one lights for every fight of the contest, and the label reads the fights
/// played over the fights per contest. After a contest's last fight the row starts again from the server's count.
/// </summary>
public sealed class NinjaFightCounterManager : Component
{
    /// <summary>Seconds from a fight's end to the label's new count.</summary>
    public const float LabelDelay = 1f;

    /// <summary>Seconds the row of a finished contest stays lit before it starts again, past the finale's coin flight.</summary>
    public const float RestartDelay = 4.2f;

    private readonly Action _restart;
    private string _pendingCount = string.Empty;

    public NinjaFightCounterManager() => _restart = SetStartShurikensValues;

    /// <summary>One shuriken per fight of a contest, in display order.</summary>
    public List<GameObject> Shurikens { get; } = [];

    /// <summary>The fights played over the fights per contest.</summary>
    public TextLabel? BattlesNeededText { get; set; }

    /// <summary>Shurikens lit now.</summary>
    public int ActiveShurikens
    {
        get
        {
            var lit = 0;
            for (var i = 0; i < Shurikens.Count; i++)
            {
                lit += Shurikens[i].ActiveSelf ? 1 : 0;
            }

            return lit;
        }
    }

    /// <summary>Lights the state's count of shurikens, the others dark, and writes the label.</summary>
    public void SetStartShurikensValues()
    {
        ActivateShurikens();
        SetLabel(NinjaContestState.BattlesCount.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Lights the first fights-played shurikens and darkens the rest.</summary>
    public void ActivateShurikens()
    {
        var count = NinjaContestState.BattlesCount;
        for (var i = 0; i < Shurikens.Count; i++)
        {
            Shurikens[i].SetActive(i < count);
        }
    }

    /// <summary>
    /// After a fight: the next shuriken lights and, a second later, the label shows the new count. A count of 0 means
    /// the fight ended the contest: the label shows the fights the contest took, and the row starts again later.
    /// </summary>
    public void ActivateNextShuriken()
    {
        var count = NinjaContestState.BattlesCount;
        for (var i = 0; i < Shurikens.Count; i++)
        {
            if (!Shurikens[i].ActiveSelf)
            {
                Shurikens[i].SetActive(true);
                break;
            }
        }

        _pendingCount = (count == 0 ? ActiveShurikens : count).ToString(CultureInfo.InvariantCulture);
        Tween.DelayedCall(LabelDelay, () => SetLabel(_pendingCount), this, ignoreTimeScale: true);
        if (count == 0)
        {
            Tween.DelayedCall(RestartDelay, _restart, this, ignoreTimeScale: true);
        }
    }

    protected override void Start() => SetStartShurikensValues();

    private void SetLabel(string count)
    {
        if (BattlesNeededText is { } label)
        {
            label.Text = count + "/" + NinjaContestState.BattlesNeeded.ToString(CultureInfo.InvariantCulture);
        }
    }
}
