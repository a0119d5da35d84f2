/*
 * Drives one slot icon of the lobby strip from a SlotMapper record. Fill is the entry point: it
 * lets the base class store the name and size, builds the picture, writes the lock text, picks
 * between jackpot label and featured ribbon, then passes a state to ChangeState, which switches
 * the badges. Later changes arrive through the jackpot subscription, the localization connector
 * and the base class's download events. The cached record supplies the level whenever the lock
 * text is rebuilt, and OnDestroy drops the subscriptions.
 */
using R3;
using SlotClient.Game.Net.Models;
using SlotClient.Game.Scenes.Lobby.Jackpots;

namespace SlotClient.Game.Scenes.Lobby.Cards;

/// <summary>A slot icon of the main lobby strip: decides its state from the slot record and shows it.</summary>
public sealed class LobbyLevelIcon : LobbyLevelIconBase
{
    /// <summary>The picture name template.</summary>
    public const string SlotIconTempl = "lobbyimage_{0}";

    /// <summary>
    /// Matched anywhere in a slot name, not only at its start, and case-sensitively.
    /// </summary>
    public const string UndefinedPrefix = "undefined";

    /// <summary>Slots announced but not out yet.</summary>
    public static readonly string[] ComingSoonSlots = ["undefined1"];

    /// <summary>
    /// One stored delegate serves both subscribing and unsubscribing, so no new one is allocated
    /// per fill.
    /// </summary>
    private readonly Action<string> _onLockTextUpdated;
    private LocalizationConnector? _lockConnector;
    private LocalizationConnector? _bottomPanelConnector;
    /// <summary>
    /// Last non-null record filled in; a fill with null leaves it in place. ApplyLockText takes the
    /// level from here.
    /// </summary>
    private SlotMapper? _cachedSlot;
    private IDisposable? _jackpotSubscription;
    private GameObject? _lobbyJackpot;
    private bool _lockTextSubscribed;

    public LobbyLevelIcon()
    {
        _onLockTextUpdated = OnLockTextUpdated;
    }

    /// <summary>The needed level on the lock ("LEVEL {0}" from the text table).</summary>
    public Text? NeededLevelTextField { get; set; }

    /// <summary>The hint bubble's text, formatted like the needed level.</summary>
    public Text? LevelHintText { get; set; }

    /// <summary>The mark ribbon.</summary>
    public GameObject? BottomPanel { get; set; }

    public Text? BottomLabel { get; set; }

    public GameObject? ComingSoonText { get; set; }

    /// <summary>The template of the icon's jackpot label, when jackpots are shown.</summary>
    public Template? LobbyJackpotLabel { get; set; }

    /// <summary>The jackpot label made from the template, or none.</summary>
    public GameObject? JackpotLabel => IsAlive(_lobbyJackpot) ? _lobbyJackpot : null;

    public SlotMapper? CachedSlot => _cachedSlot;

    /// <summary>
    /// Covers both coming-soon states; LobbyIconUtil.DisplayName also uses it to title such slots
    /// "???".
    /// </summary>
    public static bool IsComingSoonName(string slotName) =>
        Array.IndexOf(ComingSoonSlots, slotName) >= 0 || slotName.Contains(UndefinedPrefix, StringComparison.Ordinal);

    /// <summary>
    /// The order matters: the picture is loaded before any state is applied, because GetBundlePath
    /// reads the picture's lightning and VIP flags, and ChangeState may grey or tint that picture.
    /// </summary>
    public override void Fill(SlotMapper? slot, ScrollRect? rect, Transform? parent, bool feature, bool isDownloadRequired)
    {
        // Sets SlotName, which the jackpot match and the download lookup below depend on. It also
        // raises IconInited, so listeners run before this method has set the new picture and
        // state.
        base.Fill(slot, rect, parent, feature, isDownloadRequired);
        if (slot is null)
        {
            LoadImage(UnreleasedSlot, false);
            return;
        }

        // Must precede SetLockText, which formats the level from this field rather than from its
        // argument.
        _cachedSlot = slot;
        SetLockText(slot);
        LoadImage(slot.slotName, false);

        // Dropped on each fill with a record, so a re-fill never leaves two subscriptions, and a
        // featured slot gets no later jackpot answer that would bring the label back.
        _jackpotSubscription?.Dispose();
        _jackpotSubscription = null;
        var expire = slot.state?.expire ?? 0;
        string mark;
        // Featured needs at least one whole unit left: with expire 1000, time 999 leaves 1 and is
        // featured, while time 1000 leaves 0 and is not. A missing state counts as 0, long
        // expired.
        if (expire - TimeHelpers.GetTimeNow() < 1)
        {
            if (ModelContainer.Instance?.Jackpot is { } jackpot)
            {
                // The icon is passed as state so the static lambda captures nothing.
                _jackpotSubscription = jackpot.JackpotSlotList.Subscribe(this, static (list, icon) => icon.SetActiveJackpotLabel(list));
            }

            mark = slot.marker;
        }
        else
        {
            // A featured period shows its own ribbon in place of the jackpot; a label from before the re-fill goes.
            mark = LobbySlotMarks.Featured;
            if (IsAlive(_lobbyJackpot))
            {
                Destroy(_lobbyJackpot!);
                _lobbyJackpot = null;
            }
        }

        SetBottomPanelState(mark);
        if (slot.isAvailable)
        {
            // Slots that match the build list need no download; returning here also skips the
            // coming-soon checks below.
            if (Contains(VersionControlModel.SlotsInBuild, slot.slotName))
            {
                ChangeState(LobbySlotState.UnlockedAndDownloaded);
                return;
            }

            if (ModelContainer.Instance?.VersionControl.IsSlotDownloaded(slot.slotName) ?? false)
            {
                ChangeState(LobbySlotState.UnlockedAndDownloaded);
            }
            else
            {
                ChangeState(LobbySlotState.UnlockedAndNotdownloaded);
                if (VersionControlModel.SlotsInBuild.Contains(slot.slotName) || IsDownloadingRequired)
                {
                    // ChangeState has just bound any download already queued for this slot, and
                    // DownLoadSlot returns early while that operation is alive, so it is not
                    // queued twice.
                    DownLoadSlot();
                }
                else
                {
                    AssetBundlesController.Instance?.UnloadBundle(
                        string.Format(CultureInfo.InvariantCulture, GetBundlePath(), slot.slotName.ToLowerInvariant()));
                }
            }
        }
        else
        {
            ChangeState(LobbySlotState.Locked);
        }

        // Runs last so that a coming-soon name overrides the locked or download state just set.
        // "undefined1" is listed and becomes ComingSoonDefined; "undefined2" only contains the
        // prefix and becomes ComingSoon.
        if (Array.IndexOf(ComingSoonSlots, slot.slotName) >= 0)
        {
            ChangeState(LobbySlotState.ComingSoonDefined);
            return;
        }

        if (slot.slotName.Contains(UndefinedPrefix, StringComparison.Ordinal))
        {
            ChangeState(LobbySlotState.ComingSoon);
        }
    }

    /// <summary>Fills again from a changed record (live-ops events).</summary>
    public void ReFill(SlotMapper slot, bool feature) => Fill(slot, LobbyScrollRect, Parent, feature, false);

    /// <summary>
    /// Also reached from the base class when a scene finishes downloading. Neither coming-soon
    /// state has a case in OnPointerClick, so those icons ignore clicks.
    /// </summary>
    public override void ChangeState(LobbySlotState state)
    {
        switch (state)
        {
            case LobbySlotState.UnlockedAndDownloaded:
                Download?.SetActive(false);
                Locker?.SetActive(false);
                break;
            case LobbySlotState.UnlockedAndNotdownloaded:
                Download?.SetActive(true);
                Locker?.SetActive(false);
                ComingSoonText?.SetActive(false);
                // Set before binding, since the error and interrupt handlers read SlotState to
                // decide whether the badge returns. Binding comes last because it hides the badge
                // shown above and starts the progress view.
                SlotState = state;
                BindPendingDownload();
                return;
            case LobbySlotState.Locked:
                Download?.SetActive(false);
                Locker?.SetActive(true);
                ComingSoonText?.SetActive(false);
                break;
            case LobbySlotState.ComingSoonDefined:
                Download?.SetActive(false);
                Locker?.SetActive(false);
                ComingSoonText?.SetActive(true);
                LobbyIconImage?.Grayscale();
                break;
            case LobbySlotState.ComingSoon:
                Download?.SetActive(false);
                Locker?.SetActive(false);
                ComingSoonText?.SetActive(false);
                break;
        }

        SlotState = state;
    }

    /// <summary>
    /// A null or empty mark hides the ribbon and leaves its old text untouched.
    /// </summary>
    public void SetBottomPanelState(string mark)
    {
        var shown = !string.IsNullOrEmpty(mark);
        BottomPanel?.SetActive(shown);
        if (!shown)
        {
            return;
        }

        _bottomPanelConnector ??= BottomLabel?.GetComponent<LocalizationConnector>();
        var text = LobbySlotMarks.GetLabel(mark, _bottomPanelConnector);
        if (BottomLabel is not null)
        {
            BottomLabel.Value = text;
        }
    }

    public void HideBottomPanel() => BottomPanel?.SetActive(false);

    public bool IsComingSoonIcon() => IsComingSoonName(SlotName);

    public override void SetLockText(SlotMapper? slot)
    {
        if (slot is null)
        {
            return;
        }

        _lockConnector ??= NeededLevelTextField?.GetComponent<LocalizationConnector>();
        if (_lockConnector is null)
        {
            // Without a connector the text is written once per fill and does not follow later text
            // updates.
            ApplyLockText(LobbyTexts.Get(LobbyTexts.NeededLevelLabel, LobbyTexts.NeededLevelDefault));
            return;
        }

        // A second fill (only a live-ops re-fill does it) stops following the connector: the record it formats may have changed meaning.
        if (_lockTextSubscribed)
        {
            _lockConnector.OnTextUpdate -= _onLockTextUpdated;
            _lockTextSubscribed = false;
        }
        else
        {
            _lockConnector.OnTextUpdate += _onLockTextUpdated;
            _lockTextSubscribed = true;
        }

        ApplyLockText(LobbyTexts.Get(LobbyTexts.NeededLevelLabel, LobbyTexts.NeededLevelDefault));
    }

    public void OnLockTextUpdated(string newText) => ApplyLockText(newText);

    /// <summary>
    /// A null list means no answer and changes nothing, whereas a list without this slot, even an
    /// empty one, removes the label.
    /// </summary>
    public void SetActiveJackpotLabel(List<JackpotSlotMapper>? jackpots)
    {
        if (jackpots is null)
        {
            return;
        }

        for (var i = 0; i < jackpots.Count; i++)
        {
            if (jackpots[i].slot == SlotName)
            {
                // Made once: a new answer does not restart the label, whose pots restart at each flip.
                if (!IsAlive(_lobbyJackpot) && LobbyJackpotLabel is not null && JackpotZone is not null)
                {
                    _lobbyJackpot = LobbyJackpotLabel.Instantiate(JackpotZone.Transform);
                    _lobbyJackpot.Transform.LocalPosition = System.Numerics.Vector3.Zero;
                    _lobbyJackpot.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
                    _lobbyJackpot.Transform.LocalScale = System.Numerics.Vector3.One;
                    _lobbyJackpot.GetComponent<LobbyJackpot>()?.Init(SlotName);
                }

                return;
            }
        }

        // Reached only when no entry names this slot, as a match returns from inside the loop.
        if (IsAlive(_lobbyJackpot))
        {
            Destroy(_lobbyJackpot!);
            _lobbyJackpot = null;
        }
    }

    /// <summary>
    /// The base call unbinds the download events; the rest releases sources that could otherwise
    /// keep calling a destroyed icon.
    /// </summary>
    protected override void OnDestroy()
    {
        base.OnDestroy();
        _jackpotSubscription?.Dispose();
        _jackpotSubscription = null;
        if (_lockTextSubscribed && _lockConnector is not null)
        {
            _lockConnector.OnTextUpdate -= _onLockTextUpdated;
            _lockTextSubscribed = false;
        }
    }

    /// <summary>
    /// Formats the given template with the cached level, 0 before any record: "LEVEL {0}" at level
    /// 12 gives "LEVEL 12". The hint ignores this template and looks up its own each time, so both
    /// texts refresh together.
    /// </summary>
    private void ApplyLockText(string template)
    {
        var level = _cachedSlot?.level ?? 0;
        var text = LobbyTexts.Format(template, level);
        if (NeededLevelTextField is not null)
        {
            NeededLevelTextField.Value = text;
        }

        if (LevelHintText is not null)
        {
            LevelHintText.Value = LobbyTexts.Format(LobbyTexts.Get(LobbyTexts.LockHintLabel, LobbyTexts.LockHintDefault), level);
        }
    }

    /// <summary>
    /// Substring test, not equality: a listed "abc" also matches slot "abc2", but a listed "abc2"
    /// does not match slot "abc". Case counts.
    /// </summary>
    private static bool Contains(List<string> names, string slotName)
    {
        for (var i = 0; i < names.Count; i++)
        {
            if (slotName.Contains(names[i], StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
