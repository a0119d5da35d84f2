using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Notifications;
using SlotClient.Game.Slots.Engine.Reels;
using SlotClient.Game.Slots.Themes.Cascade;
using SlotClient.Game.Slots.Themes.Egypt;
using SlotClient.Game.Slots.Themes.Elements.Cells;

namespace SlotClient.Game.Slots.Themes.Elements;

/// <summary>
/// The Elements machine. A base-game answer cascades step after step, each explosion feeding the progress cells of
/// the four elements; free spins play the server's element instead of a cascade: earth wilds stay, water wilds walk
/// one reel left, fire wilds burn their neighbours, wind wilds fly to a neighbouring cell.
/// </summary>
public sealed partial class ElementsSlot : CascadeSlot
{
    /// <summary>Elements of the machine.</summary>
    public const int ElementsCount = 4;

    /// <summary>The earth wild's ids, from fresh to its last win.</summary>
    public static readonly int[] TerraWildIds = [22, 21, 20];

    /// <summary>The wind wild.</summary>
    public static readonly int WindWildIds = 23;

    /// <summary>The fire wild.</summary>
    public static readonly int FireWildIds = 24;

    /// <summary>The water wild.</summary>
    public static readonly int WaterWildIds = 25;

    /// <summary>The water wild's sliding picture.</summary>
    public static readonly int WaterSlideId = 26;

    // An answer of more steps than this ends on one more explosion of its last lines.
    private const int MaxStepsListCount = 2;

    private readonly Action _reloadAfterFreeSpins;
    private readonly Action _resetBackground;
    private Vector3[,] _cachedIconPositions = new Vector3[0, 0];
    private bool _freeSpinsIsOver;

    public ElementsSlot() => (_reloadAfterFreeSpins, _resetBackground) = (ReloadAfterFreeSpins, ResetBackground);

    /// <summary>The progress cells beside the reels.</summary>
    public ElementsRespinCellsController? RespinCells { get; set; }

    /// <summary>The element glows around the reels.</summary>
    public ElementsParticlesController? Particles { get; set; }

    /// <summary>The template of the machine's free-spins announcement.</summary>
    public Template? FreeSpinsPopupTemplate { get; set; }

    /// <summary>The ids that may form tall icons.</summary>
    public List<int> TripleIcons { get; } = [1, 2, 3, 4];

    /// <summary>Pictures of the wilds by id, for the copies and flames over the reels.</summary>
    public IReadOnlyDictionary<int, Sprite>? WildSprites { get; set; }

    /// <summary>The wind wilds on screen.</summary>
    public List<ElementsWindWildAnim> WindIcons { get; } = [];

    /// <summary>Earth and water wilds held over the reels during the running free spin.</summary>
    public List<ElementsWildIcon> WildIcons { get; } = [];

    /// <summary>The last fire spin's burning, for whoever watches it.</summary>
    public ElementsBurnWildEvent? LastBurn { get; private set; }

    public override void StartSpin()
    {
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            switch (ElementsStateHelper.GetElementsState())
            {
                case ElementsState.Earth:
                    SpawnLockWildIcons(TerraWildIds, 0);
                    break;
                case ElementsState.Water:
                    SpawnLockWildIcons([WaterWildIds], 1);
                    break;
                case ElementsState.Wind:
                    for (var i = 0; i < WindIcons.Count; i++)
                    {
                        SwapWindWild(WindIcons[i]);
                    }

                    break;
            }
        }

        base.StartSpin();
    }

    /// <summary>The first step's lines are highlighted by the mechanic.</summary>
    public override void AnimateHighlightWinlines()
    {
    }

    /// <summary>Every high win shows the big-win notification, whatever its tier.</summary>
    public override void HighWinNotification(long stepBalance) =>
        NotificationsManager.ShowNotification<BigWinNotification>(new HighWinInfo(stepBalance), Vector3.One, addToQueue: true);

    public override void AddFreeSpinEvent(bool init)
    {
        GameEventsSystem.AddEvent(new ElementsFillLastProgressBarsEvent(RespinCells));
        var data = new ElementsFreeSpinsData(FreeSpinsPopupTemplate, ElementsStateHelper.GetElementsState(), Particles is { } particles ? particles.ActivateParticle : null);
        GameEventsSystem.AddEvent(new ElementsFreeSpinEvent(Model, data));
    }

    public override void SpecialMechanic()
    {
        var steps = Model.SpinSteps;
        _freeSpinsIsOver = Model.Freespins.Value == 0;
        if (GlobalSlotMachineState.IsFreeSpinActive.Value)
        {
            var element = ElementsStateHelper.GetElementsState();
            var wildId = element switch
            {
                ElementsState.Earth => TerraWildIds[0],
                ElementsState.Water => WaterWildIds,
                ElementsState.Fire => FireWildIds,
                ElementsState.Wind => WindWildIds,
                _ => IconIds.WILD_ICON,
            };

            ShowWildsAs(steps.GetCurrentSpin().Reels, wildId);
            switch (element)
            {
                case ElementsState.Earth:
                    EarthMechanic();
                    break;
                case ElementsState.Water:
                    WaterMechanic();
                    break;
                case ElementsState.Fire:
                    FireMechanic();
                    break;
                case ElementsState.Wind:
                    WindMechanic();
                    break;
                default:
                    HighlightCurrentStep();
                    break;
            }
        }
        else
        {
            GeneralMechanic();
        }

        GameEventsSystem.AddEvent(new ElementsReloadRespinCellsEvent(Reels(), RespinCells));
    }

    public override void FinishFreeSpin()
    {
        Tween.DelayedCall(1f, _reloadAfterFreeSpins).SetLink(this);
        Tween.DelayedCall(1.9f, _resetBackground).SetLink(this);
        base.FinishFreeSpin();
    }

    protected override void SafeStart()
    {
        ElementsSounds.Add(SlotSoundController.Instance);
        ElementsSounds.AddMusic(SlotMusicController.Instance);
        var reels = Reels();
        for (var i = 0; i < reels.Count; i++)
        {
            reels[i].SetModIcons(TripleIcons);
        }

        base.SafeStart();
        SetCachedIconPositions();
        RespinCells?.Reload(true);
    }

    protected override GameEvent CreateExplodeEvent(List<Payline> paylinesToExplode) =>
        new ElementsExplodePaylinesEvent(paylinesToExplode, PlayCircleProgressBarParticle);

    // Free spins of this machine have no bonus-to-wild step and hold nothing in the reels.
    protected override GameEvent CreateBonusToWildEvent(List<List<int>> reels) => new ActionEvent(null);

    protected override GameEvent CreateHighlightEvent(SlotModel? slotModel, int iconId) => new EgyptHighlightIcons(slotModel, iconId);

    protected override GameEvent CreateFreeSpinLockEvent() => new ActionEvent(null);

    private SlotModel Model => SlotModel ?? ModelContainer.Instance!.Slot;

    // Base game: each further step explodes the lines of the one before and counts on the progress cells.
    private void GeneralMechanic()
    {
        var steps = Model.SpinSteps;
        var lines = steps.GetCurrentSpin().Paylines;
        var remaining = steps.Steps.Count;
        HighlightCurrentStep();
        while (!steps.IsLastStep())
        {
            steps.NextSpin();
            GlobalSlotMachineState.IsRespinActive = true;
            GameEventsSystem.AddEvent(CreateExplodeEvent(lines));
            GameEventsSystem.AddEvent(new ElementsUpdateRespinsCellsEvent(lines, RespinCells, 1f));
            ShowFiveInARow();
            HighlightCurrentStep();
            lines = steps.GetCurrentSpin().Paylines;
        }

        // A long cascade ends on one more explosion that drops the same icons back in.
        if (remaining > MaxStepsListCount && lines.Count > 0)
        {
            GameEventsSystem.AddEvent(CreateExplodeEvent(lines));
        }
    }

    private void HighlightCurrentStep()
    {
        var step = Model.SpinSteps.GetCurrentSpin();
        if (step.Paylines.Count > 0)
        {
            HighlightWinlines(step.Payout);
        }
    }

    private void PlayCircleProgressBarParticle()
    {
        ElementsSounds.Play(ElementsClip.ExplosionsLanding);
        RespinCells?.FlashLanding();
    }

    // The answer's wilds are shown as the element's; a reel already given its ids takes the edited ones.
    private void ShowWildsAs(List<List<int>> reels, int wildId)
    {
        if (wildId == IconIds.WILD_ICON)
        {
            return;
        }

        for (var r = 0; r < reels.Count; r++)
        {
            var changed = false;
            for (var k = 0; k < reels[r].Count; k++)
            {
                if (reels[r][k] == IconIds.WILD_ICON)
                {
                    reels[r][k] = wildId;
                    changed = true;
                }
            }

            if (changed)
            {
                ReloadReel(r);
            }
        }
    }

    /// <summary>Writes an id into the current step's cell and hands the reel its edited rows.</summary>
    private void WriteCell(int reel, int row, int id)
    {
        var reels = Model.SpinSteps.GetCurrentSpin().Reels;
        if (reel >= 0 && reel < reels.Count && row >= 0 && row < reels[reel].Count)
        {
            reels[reel][row] = id;
            ReloadReel(reel);
        }
    }

    // The spin hands the step's rows to the reels as they land; a reel that already queued them takes them again.
    private void ReloadReel(int reel)
    {
        var reels = Reels();
        var rows = Model.SpinSteps.GetCurrentSpin().Reels;
        if (reel >= reels.Count || reel >= rows.Count || rows[reel].Count < 3 || reels[reel].IconsToLoad.Count == 0)
        {
            return;
        }

        reels[reel].IconsToLoad.Clear();
        reels[reel].LoadIcons(rows[reel][2], rows[reel][1], rows[reel][0]);
    }

    private List<ElementsReelStripe> Reels()
    {
        var list = new List<ElementsReelStripe>(5);
        if (ReelGroup is { } group)
        {
            for (var i = 0; i < group.ReelStripes.Count; i++)
            {
                if (group.ReelStripes[i] is ElementsReelStripe reel)
                {
                    list.Add(reel);
                }
            }
        }

        return list;
    }

    /// <summary>The cell of a row counted from the top on a reel, or null.</summary>
    public Icon? CellAt(int reel, int row)
    {
        if (ReelGroup is not { } group || reel < 0 || reel >= group.ReelStripes.Count || row < 0 || row >= IconCount)
        {
            return null;
        }

        var stripe = group.ReelStripes[reel];
        var index = (Drawer ?? Engine.Drawing.GraphicsDrawerBase.Current)?.ConvertIconId(row + 1, stripe) ?? (2 - row);
        for (var i = 0; i < stripe.Icons.Count; i++)
        {
            if (stripe.Icons[i].Number == index)
            {
                return stripe.Icons[i];
            }
        }

        return null;
    }

    private void SetCachedIconPositions()
    {
        _cachedIconPositions = new Vector3[ReelCount, IconCount];
        for (var r = 0; r < ReelCount; r++)
        {
            for (var k = 0; k < IconCount; k++)
            {
                if (CellAt(r, k) is { } cell)
                {
                    var p = cell.Transform.Position;
                    _cachedIconPositions[r, k] = p;
                }
            }
        }
    }

    private Vector3 CachedPosition(int reel, int row) =>
        reel >= 0 && reel < _cachedIconPositions.GetLength(0) && row >= 0 && row < _cachedIconPositions.GetLength(1) ? _cachedIconPositions[reel, row] : Vector3.Zero;

    // A picture over the reels, seen by the reel camera like the cells.
    private SpriteRenderer SpawnOverReels(string name, int iconId, Vector3 world)
    {
        var layer = ReelGroup is { ReelStripes.Count: > 0 } group ? group.ReelStripes[0].GameObject.Layer : 0;
        var copy = new GameObject(name, Transform) { Layer = layer };
        copy.Transform.Position = world;
        var picture = copy.AddComponent<SpriteRenderer>();
        picture.SortingOrder = 6;
        SetPicture(picture, iconId);
        return picture;
    }

    private void SetPicture(SpriteRenderer picture, int iconId) =>
        picture.Sprite = WildSprites is not null && WildSprites.TryGetValue(iconId, out var sprite) ? sprite : null;

    private void ReloadAfterFreeSpins()
    {
        Particles?.DeactivateParticle();
        RespinCells?.Reload(false);
    }

    private void ResetBackground() => RespinCells?.ResetBackground();
}
