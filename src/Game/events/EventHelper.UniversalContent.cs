using SlotClient.Game.Events.Universal;
using SlotClient.Game.Net.Models;

namespace SlotClient.Game.Events;

// The wait for a universal event's unpacked archive: the events are rebuilt once it is here, so they show its look.
public sealed partial class EventHelper
{
    /// <summary>Seconds between two looks for the awaited archive.</summary>
    public const float UniversalContentCheckSeconds = 30f;

    private Routine? _universalEventWait;

    /// <summary>The archive the registry waits for, while it waits.</summary>
    public string? AwaitedUniversalContent { get; private set; }

    /// <summary>
    /// A universal event's archive that is already unpacked has its sounds loaded; one that is not yet is asked for
    /// and waited for, replacing any earlier wait.
    /// </summary>
    private void PrepareUniversalContent(EventBase liveEvent, Theme theme)
    {
        if (liveEvent is not EventUniversalBase || HelperManager.Instance?.UniversalResourceHelper is not { } helper)
        {
            return;
        }

        if (helper.IsEventDownloaded(theme.Resource))
        {
            helper.SetAudioClips(theme.Resource);
            return;
        }

        EventUniversalBase.UpdateEventContent(theme);
        StopUniversalContentWait();
        AwaitedUniversalContent = theme.Resource;
        _universalEventWait = StartRoutine(WaitForUniversalContent(theme.Resource));
    }

    // Looks at once, then every half minute, for as long as the registry lives; the first look that finds the
    // archive rebuilds the events.
    private IEnumerator WaitForUniversalContent(string resourceName)
    {
        while (true)
        {
            if (HelperManager.Instance?.UniversalResourceHelper?.IsEventDownloaded(resourceName) ?? false)
            {
                _universalEventWait = null;
                AwaitedUniversalContent = null;
                Log.Info("[EventHelper] Universal content is here: " + resourceName);
                ReInit(true);
                yield break;
            }

            yield return new WaitForSeconds(UniversalContentCheckSeconds);
        }
    }

    private void StopUniversalContentWait()
    {
        StopRoutine(_universalEventWait);
        _universalEventWait = null;
        AwaitedUniversalContent = null;
    }
}
