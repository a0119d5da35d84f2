using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Magic;

/// <summary>
/// The chests of a spin's first step open, one after another in a shuffled order, each onto the symbol the second step
/// has in its cell. The event ends once every chest is open (or, should a chest never report, after a bounded wait).
/// </summary>
public sealed class MagicSpecialIconEvent : GameEvent
{
    /// <summary>The chest icon.</summary>
    public const int ChestIconId = 10;

    /// <summary>Seconds between two chests starting to open.</summary>
    public const float SwitchDelay = 0.025f;

    /// <summary>Seconds a chest shakes before it opens.</summary>
    public const float AnticipationTime = 0.25f;

    /// <summary>Chests from which the big opening sound plays.</summary>
    public const int MassiveExplodeTreshhold = 5;

    /// <summary>The sound of a few chests opening.</summary>
    public const string ChestExplodeSimple = "icon_magic_1_3";

    /// <summary>The sound of many chests opening.</summary>
    public const string ChestExplodeMassive = "icon_magic_4_and_more";

    /// <summary>Seconds between two looks at the chests still opening.</summary>
    public const float PollSeconds = 0.25f;

    /// <summary>Longest wait for the chests, so a chest that never reports cannot hold the spin.</summary>
    public const float MaxWaitSeconds = 10f;

    private const int Reels = 5;
    private const int Rows = 3;

    private readonly SpinSteps.SpinStep _step0;
    private readonly SpinSteps.SpinStep _step1;
    private readonly MagicGraphicsDrawer? _grapicsDrawer;
    private readonly List<MagicIcon> _cachedIcons = [];
    private readonly EventHandler _chestDone;
    private bool _waitingForChests;
    private int _chestsStillAnimating;

    public MagicSpecialIconEvent(SpinSteps.SpinStep step0, SpinSteps.SpinStep step1)
    {
        _step0 = step0 ?? throw new ArgumentNullException(nameof(step0));
        _step1 = step1 ?? throw new ArgumentNullException(nameof(step1));
        _grapicsDrawer = GraphicsDrawerBase.Current as MagicGraphicsDrawer;
        _chestDone = (_, _) => _chestsStillAnimating--;
    }

    /// <summary>The step on the reels, its chests closed.</summary>
    public SpinSteps.SpinStep FirstStep => _step0;

    /// <summary>The step the chests open onto.</summary>
    public SpinSteps.SpinStep SecondStep => _step1;

    /// <summary>The chests in the order they open.</summary>
    public IReadOnlyList<MagicIcon> CachedIcons => _cachedIcons;

    /// <summary>The sound the event played.</summary>
    public string? PlayedSound { get; private set; }

    public override void StartEvent()
    {
        base.StartEvent();
        var random = EngineRuntime.Current.Random;
        var reels = _grapicsDrawer?.ReelGroup?.ReelStripes;
        for (var r = 0; r < Reels && reels is not null && r < reels.Count; r++)
        {
            var reel = reels[r];
            for (var k = 0; k < Rows; k++)
            {
                if (Symbol(_step0, r, k) != ChestIconId || Symbol(_step1, r, k) is not { } hidden)
                {
                    continue;
                }

                var index = reel.IconsOffset + (Rows - 1) - k;
                if (index < 0 || index >= reel.Icons.Count || reel.Icons[index] is not MagicIcon cell)
                {
                    continue;
                }

                cell.HiddenIconId = hidden;
                var v = random.Value;
                if (v < 0.33f)
                {
                    _cachedIcons.Add(cell);
                }
                else if (v < 0.66f)
                {
                    _cachedIcons.Insert(0, cell);
                }
                else
                {
                    _cachedIcons.Insert(_cachedIcons.Count == 0 ? 0 : random.Range(0, _cachedIcons.Count), cell);
                }
            }
        }

        if (_cachedIcons.Count > 0)
        {
            Log.Info("[MagicSpecialIconEvent] Chests opening: " + _cachedIcons.Count.ToString(CultureInfo.InvariantCulture));
            _waitingForChests = true;
            for (var i = 0; i < _cachedIcons.Count; i++)
            {
                _chestsStillAnimating++;
                _cachedIcons[i].ChestAnimationDone += _chestDone;
                _cachedIcons[i].ShowHiddenIcon(SwitchDelay * i, AnticipationTime);
            }
        }

        PlayedSound = _cachedIcons.Count < MassiveExplodeTreshhold ? ChestExplodeSimple : ChestExplodeMassive;
        SlotSoundController.Instance?.PlayAdditionalSound(PlayedSound, 0f, 1f, 1f);
    }

    public override IEnumerator NextFrame()
    {
        var waited = 0f;
        var sincePoll = 0f;
        while (_waitingForChests && _chestsStillAnimating > 0 && waited < MaxWaitSeconds)
        {
            yield return null;
            waited += Time.DeltaTime;
            sincePoll += Time.DeltaTime;
            while (sincePoll < PollSeconds && waited < MaxWaitSeconds)
            {
                yield return null;
                waited += Time.DeltaTime;
                sincePoll += Time.DeltaTime;
            }

            sincePoll = 0f;
        }

        for (var i = 0; i < _cachedIcons.Count; i++)
        {
            _cachedIcons[i].ChestAnimationDone -= _chestDone;
        }

        _waitingForChests = false;
        OnFinish();
    }

    // The step's symbol at reel r, row k (0 the top), or null where the step has no such cell.
    private static int? Symbol(SpinSteps.SpinStep step, int reel, int row) =>
        reel < step.Reels.Count && step.Reels[reel] is { } cells && row < cells.Count ? cells[row] : null;
}
