using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.Lightning;

/// <summary>
/// The end of a round: bolts strike the held symbols kind by kind while the panel under the reels counts their prizes
/// up, or all of them at once for the grand jackpot when they fill the machine. Then every cell unlocks, the round's
/// counters are reset and the lightning panels leave as the balance rolls to the server's.
/// </summary>
public sealed class LightningSpinsEndEvent : GameEvent
{
    /// <summary>Length in world units of a bolt at scale 1; a strike stretches it to its coin.</summary>
    public const float BoltLength = 4f;

    /// <summary>Seconds the panel above the reels takes to leave, then the one below.</summary>
    public const float TopExitSeconds = 2f;

    public const float BottomExitSeconds = 1f;

    /// <summary>Upper bound on the frames one strike is waited for, so a bolt that never ends cannot hold the machine.</summary>
    public const int MaxStrikeFrames = 600;

    private const int CellsPerReel = 5;
    private const int VisibleRows = 3;
    private static readonly int ExitTrigger = Animator.StringToHash("Exit");

    private readonly LightningSpinsSystem? _lightningSystem;
    private readonly List<LightningLockedIcon> _lockedIcons = [];
    private readonly List<Lightning> _bolts = [];
    private readonly SlotModel? _model;
    private bool _animationsEnded;
    private long _serverWin;

    public LightningSpinsEndEvent(LightningSpinsSystem? lightningSystem, long win, int fscount)
    {
        _lightningSystem = lightningSystem;
        Win = win;
        FSCount = fscount;
        _model = ModelContainer.Instance?.Slot;
    }

    /// <summary>The round's win and spins when the end was queued; kept, not shown.</summary>
    public long Win { get; }

    public int FSCount { get; }

    /// <summary>The held symbols the strikes collected, in reel and cell order.</summary>
    public IReadOnlyList<LightningLockedIcon> LockedIcons => _lockedIcons;

    /// <summary>The strikes have played.</summary>
    public bool AnimationsEnded => _animationsEnded;

    public override void StartEvent()
    {
        OnStart();
        _lightningSystem?.TopJackpotPanel?.SetRespinCount(0);
        ButtonsBlockSystem.Instance?.UnlockButtons();

        // By now the last answer of the round has been counted: what the server paid for its strikes.
        _serverWin = _model?.FreespinsTotalWin ?? 0;
        var table = _model?.Mechanics?.lightningIconValues;
        var striking = new HashSet<int>();
        if (table is not null)
        {
            for (var i = 0; i < table.Count; i++)
            {
                if (table[i] is { Count: >= 1 } pair)
                {
                    striking.Add(pair[0]);
                }
            }
        }

        var reels = GraphicsDrawerBase.Current?.ReelGroup?.ReelStripes;
        var totalBet = _model?.TotalBet ?? 0;
        for (var r = 0; reels is not null && r < Math.Min(5, reels.Count); r++)
        {
            var icons = reels[r].Icons;
            for (var c = 0; c < Math.Min(CellsPerReel, icons.Count); c++)
            {
                if (icons[c] is not LightningIcon icon || !striking.Contains(icon.IconId))
                {
                    continue;
                }

                if (!icon.IsLocked())
                {
                    icon.LockIcon();
                }

                _lockedIcons.Add(new LightningLockedIcon(icon, icon.Transform.Position, checked(totalBet * icon.GetIconCoinsValue(icon.IconId))));
            }
        }
    }

    public override IEnumerator NextFrame()
    {
        var reels = GraphicsDrawerBase.Current?.ReelGroup?.ReelStripes;
        var needed = (reels?.Count ?? 0) * VisibleRows;
        var grand = needed > 0 && _lockedIcons.Count == needed;
        _lightningSystem?.BottomWinPanel?.GameObject.SetActive(true);
        if (grand)
        {
            var prize = checked((_model?.TotalBet ?? 0) * LightningTopJackpotPanel.GetJackpotValueByIndex(_model?.Mechanics?.lightningIconValues, (int)JackPotIndexes.GrandJackpotIndex));
            StrikeLightning(_bolts, _lockedIcons, prize);
            for (var frame = 0; frame < MaxStrikeFrames && _bolts.Count > 0 && !_bolts[0].LightningAnimationEnded(); frame++)
            {
                yield return null;
            }

            ClearLightning(_bolts, _lockedIcons);
        }
        else
        {
            foreach (var group in GroupById(_lockedIcons))
            {
                StrikeLightning(_bolts, group, -1);
                for (var frame = 0; frame < MaxStrikeFrames && _bolts.Count > 0 && !_bolts[0].LightningAnimationEnded(); frame++)
                {
                    yield return null;
                }

                ClearLightning(_bolts, group);
            }
        }

        ShowServersTotal();
        _animationsEnded = true;
        GraphicsDrawerBase.Current?.UnlockAllIcons();
        if (_model is not null)
        {
            _model.FreespinsPlayed = 0;
            _model.FreespinsTotalWin = 0;
        }

        if (SlotBase.Instance is { } host)
        {
            host.StartRoutine(EndLightningMechanic(_lightningSystem));
        }

        OnFinish();
    }

    /// <summary>Strikes one set of held symbols: a thunder clap, a bolt to each, and their prize counted up below the reels (-1: the group's own).</summary>
    public void StrikeLightning(List<Lightning> bolts, IReadOnlyList<LightningLockedIcon> locked, long prize)
    {
        ArgumentNullException.ThrowIfNull(bolts);
        ArgumentNullException.ThrowIfNull(locked);
        PlayLightningSound();
        if (_lightningSystem is { LightningParent: { } parent, LightningTemplate: { } template })
        {
            for (var i = 0; i < locked.Count; i++)
            {
                var bolt = template(parent);
                ShowLightningStrike(bolt.Transform, locked[i].Position);
                bolts.Add(bolt);
            }
        }

        if (_lightningSystem?.BottomWinPanel is { } panel)
        {
            if (prize == -1)
            {
                prize = GroupPrize(locked);
                panel.ShowGroup(locked.Count, locked.Count > 0 ? locked[0].Value : 0, prize);
            }

            panel.SetWinAmount(prize);
        }
    }

    /// <summary>What a group of one kind pays: three to five its first value, six to eight twice it...; one or two a tenth each.</summary>
    public static long GroupPrize(IReadOnlyList<LightningLockedIcon> group)
    {
        ArgumentNullException.ThrowIfNull(group);
        if (group.Count == 0)
        {
            return 0;
        }

        var value = group[0].Value;
        var count = group.Count;
        return count >= 3 ? checked(value * (count / 3)) : checked(value * count) / 10;
    }

    public void PlayLightningSound() => _lightningSystem?.SoundManager?.PlayRandomLightningSound();

    /// <summary>Turns a bolt from its root towards the cell and stretches it to reach it.</summary>
    public static void ShowLightningStrike(Transform rootLightTransform, Vector3 iconPosition)
    {
        ArgumentNullException.ThrowIfNull(rootLightTransform);
        var root = rootLightTransform.Position;
        var angle = AngleBetweenVector2(new Vector2(root.X, root.Y), new Vector2(iconPosition.X, iconPosition.Y));
        rootLightTransform.LocalEulerAngles = new Vector3(0f, 0f, angle + 90f);
        var distance = Vector2.Distance(new Vector2(root.X, root.Y), new Vector2(iconPosition.X, iconPosition.Y));
        var scale = rootLightTransform.LocalScale;
        rootLightTransform.LocalScale = new Vector3(scale.X, distance * (1f / BoltLength) * scale.Y, scale.Z);
    }

    /// <summary>Unlocks the struck cells and removes their bolts.</summary>
    public static void ClearLightning(List<Lightning> bolts, IReadOnlyList<LightningLockedIcon> locked)
    {
        ArgumentNullException.ThrowIfNull(bolts);
        ArgumentNullException.ThrowIfNull(locked);
        for (var i = 0; i < locked.Count; i++)
        {
            locked[i].Icon.UnlockIcon();
        }

        for (var i = 0; i < bolts.Count; i++)
        {
            if (EngineObject.IsAlive(bolts[i]))
            {
                EngineObject.Destroy(bolts[i].GameObject);
            }
        }

        bolts.Clear();
    }

    /// <summary>The angle in degrees between the x axis and the line from <paramref name="from"/> to <paramref name="to"/>, negative below.</summary>
    public static float AngleBetweenVector2(Vector2 from, Vector2 to)
    {
        var d = to - from;
        if (d.LengthSquared() <= 0f)
        {
            return 0f;
        }

        var angle = MathF.Acos(Math.Clamp(d.X / d.Length(), -1f, 1f)) * (180f / MathF.PI);
        return to.Y < from.Y ? -angle : angle;
    }

    /// <summary>Puts a bolt back to its rest: no turn, scale 1 along its length.</summary>
    public static void ResetLightning(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        transform.LocalRotation = Quaternion.Identity;
        var scale = transform.LocalScale;
        transform.LocalScale = new Vector3(scale.X, 1f, scale.Z);
    }

    /// <summary>
    /// The lightning panels leave: the shade and the top panel first, the balance rolls up, the bottom panel, then the
    /// game's panels come back with the round's pay in their win label.
    /// </summary>
    public static IEnumerator EndLightningMechanic(LightningSpinsSystem? system)
    {
        // The panel forgets its amount when it leaves; the game's win label shows it once the panels are back.
        var roundWin = system?.BottomWinPanel?.CurrentAmount ?? 0;
        system?.BlackShade?.GameObject.SetActive(false);
        Exit(system?.TopJackpotPanel?.TopAnimator);
        yield return new WaitForSeconds(TopExitSeconds);
        system?.TopJackpotPanel?.GameObject.SetActive(false);
        SlotPanels.PlayCoinsFlyLightning();
        Exit(system?.BottomWinPanel?.BottomAnimator);
        yield return new WaitForSeconds(BottomExitSeconds);
        system?.BottomWinPanel?.GameObject.SetActive(false);
        SlotPanels.SetQuestPanel(true);
        SlotPanels.BottomBar?.ShowRoundWin(roundWin);
    }

    private static void Exit(Animator? animator)
    {
        if (animator is { HasController: true })
        {
            animator.SetTrigger(ExitTrigger);
        }
    }

    // The strikes add up to the server's payment for a sound table; when the record's values say otherwise the panel
    // shows what the server paid, which is what the balance gets.
    private void ShowServersTotal()
    {
        if (_lightningSystem?.BottomWinPanel is not { } panel || _serverWin <= 0 || panel.CurrentAmount == _serverWin)
        {
            return;
        }

        Log.Warning("[LightningSpinsEndEvent] The strikes came to " + panel.CurrentAmount.ToString(CultureInfo.InvariantCulture)
            + ", the server paid " + _serverWin.ToString(CultureInfo.InvariantCulture));
        panel.ShowTotal(_serverWin);
    }

    private static List<List<LightningLockedIcon>> GroupById(List<LightningLockedIcon> locked)
    {
        var groups = new List<List<LightningLockedIcon>>();
        for (var i = 0; i < locked.Count; i++)
        {
            var id = locked[i].Icon.IconId;
            var group = groups.Find(g => g[0].Icon.IconId == id);
            if (group is null)
            {
                group = [];
                groups.Add(group);
            }

            group.Add(locked[i]);
        }

        return groups;
    }
}
