using R3;
using SlotClient.Game.Scenes.Lobby.Cards;

namespace SlotClient.Game.Scenes.Lobby.Featured;

/// <summary>
/// One featured slot: its record, the timer to its end, its strip icon and its big copy in front of the strip. When
/// the time is up the copy shrinks away and the strip icon locks again.
/// </summary>
public sealed class FeatureSlotData
{
    public const float DestroyTime = 0.5f;

    public FeatureSlotData(SlotMapper slotMapper)
    {
        SlotMapper = slotMapper;
    }

    public SlotMapper SlotMapper { get; }

    public SimpleTimer? FeatureSlotTimer { get; private set; }

    public GameObject? OriginalFeatureIcon { get; set; }

    public GameObject? DuplicateFeatureIcon { get; set; }

    public FeatureSlot? FeatureSlot { get; set; }

    /// <summary>The countdown's subscription to the timer.</summary>
    public IDisposable? CountdownSubscription { get; set; }

    /// <summary>Raised at the end of <see cref="Deactivate"/>.</summary>
    public Action<FeatureSlotData>? DeactivateAction { get; set; }

    public string SlotName => SlotMapper.slotName;

    /// <summary>The timer to the featured period's end, under the long-lived parent given.</summary>
    public void Initialize(Transform? parent) => FeatureSlotTimer = SimpleTimer.SpawnTimer(parent, SlotMapper.state?.expire ?? 0, Deactivate);

    /// <summary>Ends the featured period; parts that no longer exist are skipped.</summary>
    public void Deactivate()
    {
        if (EngineObject.IsAlive(FeatureSlotTimer))
        {
            EngineObject.Destroy(FeatureSlotTimer!.GameObject);
        }

        FeatureSlotTimer = null;
        var original = EngineObject.IsAlive(OriginalFeatureIcon) ? OriginalFeatureIcon : null;
        if (original is not null)
        {
            SlotMapper.isAvailable = false;
            var icon = original.GetComponent<LobbyLevelIcon>() ?? original.GetComponentInChildren<LobbyLevelIcon>(includeInactive: true);
            icon?.ChangeState(LobbySlotState.Locked);
            icon?.SetBottomPanelState(SlotMapper.marker);
        }

        var copy = EngineObject.IsAlive(DuplicateFeatureIcon) ? DuplicateFeatureIcon : null;
        if (copy is not null)
        {
            var copyIcon = copy.GetComponentInChildren<LobbyLevelIcon>(includeInactive: true);
            if (copyIcon is not null && FeatureSlot is not null)
            {
                copyIcon.SlotDownloaded -= FeatureSlot.DownloadStateHandler;
            }

            CountdownSubscription?.Dispose();
            var target = copy;
            copy.Transform.TweenScale(Vector3.Zero, DestroyTime).SetLink(copy).OnComplete(() =>
            {
                // The strip closes the gap the copy leaves.
                if (LobbyContent.Instance is { } content && target.RectTransform is { } rect)
                {
                    content.RemoveLeadingColumn(rect);
                }

                EngineObject.Destroy(target);
            });
        }

        DeactivateAction?.Invoke(this);
    }
}
