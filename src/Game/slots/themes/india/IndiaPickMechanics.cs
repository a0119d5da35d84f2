using SlotClient.Game.Slots.Engine.Drawing;
using SlotClient.Game.Slots.Engine.Machine;
using SlotClient.Game.Slots.Engine.Reels;

namespace SlotClient.Game.Slots.Themes.India;

/// <summary>
/// The overlay of the India free-spin pick: six face-down symbols over the reels. The server has chosen the symbol
/// that stands in the centre cell for the series; whichever item the player taps shows it, the others show the rest of
/// the symbols 4 to 9, and once the turn is over the centre cell takes the symbol and is held. One tap counts, and
/// only once the items have come in; the overlay's shade keeps every other tap off the interface meanwhile.
/// </summary>
public sealed class IndiaPickMechanics : SafeStartComponent
{
    /// <summary>The trigger of a pick, by the item's number.</summary>
    public const string PickTriggerTemplate = "FreeSpinChooseIcon{0}";

    /// <summary>Seconds the items take to come in; taps before are ignored.</summary>
    public const float AppearSeconds = 0.5f;

    /// <summary>Seconds an item takes to turn.</summary>
    public const float TurnSeconds = 0.35f;

    /// <summary>Seconds after the tap before the other items turn.</summary>
    public const float OthersSeconds = 0.9f;

    /// <summary>Seconds after the tap before the pick is over.</summary>
    public const float PickSeconds = 2.2f;

    /// <summary>Seconds the overlay stays once the pick is over.</summary>
    public const float CloseSeconds = 0.8f;

    private static readonly int[] AvailableIds = [9, 8, 7, 6, 5, 4];

    private readonly List<int> _ids = new(AvailableIds.Length);
    private readonly Action _revealOthers;
    private readonly Action _finishedAnimation;
    private readonly Action _close;
    private readonly Action _becomeIdle;
    private bool _clicked;
    private bool _finished;
    private bool _idle;
    private int _lockedIconId;

    public IndiaPickMechanics()
    {
        _revealOthers = RevealOthers;
        _finishedAnimation = FinishedAnimation;
        _close = Close;
        _becomeIdle = () => _idle = true;
    }

    /// <summary>The six items, in their order on the overlay.</summary>
    public List<IndiaPickItem> Icons { get; } = [];

    /// <summary>Raised once when the pick is over.</summary>
    public Action? OnIconPickComplete { get; set; }

    /// <summary>Gives an item's symbol its picture; the machine's reel art by default.</summary>
    public Func<int, Sprite?>? Pictures { get; set; }

    /// <summary>The last pick trigger, empty before the tap.</summary>
    public string LastTrigger { get; private set; } = string.Empty;

    /// <summary>The items have come in and a tap counts.</summary>
    public bool IsIdle => _idle;

    /// <summary>The symbol the server chose.</summary>
    public int LockedIconId => _lockedIconId;

    /// <summary>Opens the overlay for the server's symbol.</summary>
    public void StartIconPick(int id)
    {
        _lockedIconId = id;
        _clicked = false;
        _finished = false;
        GameObject.SetActive(true);
    }

    /// <summary>The pick is over.</summary>
    public bool IsFinished() => _finished;

    /// <summary>A tap on an item: the first one after the items came in picks it.</summary>
    public void OnItemClicked(IndiaPickItem item)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (_clicked || !_idle || _finished)
        {
            return;
        }

        _clicked = true;
        LastTrigger = string.Format(CultureInfo.InvariantCulture, PickTriggerTemplate, item.Number);
        HandleItemPick(item);
        item.Reveal(Picture(item.IconId));
        Tween.DelayedCall(OthersSeconds, _revealOthers, this);
        Tween.DelayedCall(PickSeconds, _finishedAnimation, this);
    }

    /// <summary>The tapped item gets the server's symbol, the others the rest of the set, each once.</summary>
    public void HandleItemPick(IndiaPickItem icon)
    {
        ArgumentNullException.ThrowIfNull(icon);
        _ids.Clear();
        _ids.AddRange(AvailableIds);
        icon.IconId = _lockedIconId;
        _ids.Remove(_lockedIconId);
        var random = EngineRuntime.Current.Random;
        var c = Icons.Count - 2;
        for (var i = 0; i < Icons.Count; i++)
        {
            var other = Icons[i];
            if (ReferenceEquals(other, icon))
            {
                continue;
            }

            // The draw leaves the list's last entry out while more than one is left, as the overlay always has.
            var index = c > 0 ? random.Range(0, c) : 0;
            if (_ids.Count == 0)
            {
                break;
            }

            index = Math.Min(index, _ids.Count - 1);
            other.IconId = _ids[index];
            _ids.RemoveAt(index);
            _ids.Sort();
            c--;
        }
    }

    /// <summary>The end of the pick's turn: the centre cell takes the symbol and is held; the overlay goes 0.8 s later.</summary>
    public void FinishedAnimation()
    {
        if (_finished)
        {
            return;
        }

        _finished = true;
        OnIconPickComplete?.Invoke();
        LockIcon();
        Tween.DelayedCall(CloseSeconds, _close, this);
        SlotMusicController.Instance?.SetFreeSpinsMusic();
    }

    /// <summary>The centre cell shows the server's symbol and is held for the series.</summary>
    public void LockIcon()
    {
        var drawer = GraphicsDrawerBase.Current;
        if (drawer?.ReelGroup is not { ReelStripes.Count: > IndiaSlot.LockedReel } group)
        {
            return;
        }

        var reel = group.ReelStripes[IndiaSlot.LockedReel];
        var centre = reel.IconsOffset + 1;
        if (centre < reel.Icons.Count)
        {
            reel.Icons[centre].SetIcon(_lockedIconId);
        }

        drawer.LockIconAt(IndiaSlot.LockedReel, IndiaSlot.LockedRow);
    }

    /// <summary>A sound of the overlay.</summary>
    public static void PlaySound(string name) => SlotSoundController.Instance?.PlayAdditionalSound(name, 0f, 0.5f, SlotSoundController.MaxVolume);

    /// <summary>The music of the pick.</summary>
    public static void PlayChooseMusic()
    {
        SlotMusicController.Instance?.PlayAdditionalMusic(IndiaSlot.ChooseMusic);
        CommonMusicController.Instance?.DisableTweensOfMusic();
    }

    protected override void OnEnable()
    {
        _clicked = false;
        _finished = false;
        _idle = false;
        LastTrigger = string.Empty;
        PlaySound("respawn_icons");
        for (var i = 0; i < Icons.Count; i++)
        {
            Icons[i].Transform.LocalScale = new Vector3(0.05f, 0.05f, 1f);
            Icons[i].Transform.TweenScale(Vector3.One, AppearSeconds).SetEase(Ease.OutBack).SetLink(this);
        }

        Tween.DelayedCall(AppearSeconds, _becomeIdle, this);
    }

    protected override void OnDestroy()
    {
        Icons.Clear();
        OnIconPickComplete = null;
        Pictures = null;
        base.OnDestroy();
    }

    private Sprite? Picture(int id) => id < 0 ? null : Pictures?.Invoke(id);

    private void RevealOthers()
    {
        for (var i = 0; i < Icons.Count; i++)
        {
            if (Icons[i].IconId >= 0 && Icons[i].Face is { GameObject.ActiveSelf: false })
            {
                Icons[i].Reveal(Picture(Icons[i].IconId));
            }
        }
    }

    private void Close()
    {
        GameObject.SetActive(false);
        Destroy(GameObject);
    }
}
