namespace SlotClient.Game.Slots.Engine.BonusGames.Stages;

/// <summary>Blinks the outlines of a stage's pickable objects one after another, round after round, until the stage stops it.</summary>
public class ObjectsOutlineAnimation : Component
{
    private Routine? _routine;
    private int _objectsCount;

    /// <summary>The outline objects, blinked in this order.</summary>
    public List<GameObject> OutlineObjects { get; } = [];

    /// <summary>Seconds before the first round.</summary>
    public float Delay { get; set; } = 0.5f;

    /// <summary>Seconds each outline stays shown.</summary>
    public float TicDuration { get; set; } = 0.25f;

    /// <summary>Seconds between two rounds.</summary>
    public float IterationDuration { get; set; } = 0.6f;

    /// <summary>Outline objects counted when the blinking began.</summary>
    public int ObjectsCount => _objectsCount;

    /// <summary>The blinking runs.</summary>
    public bool IsBlinking => _routine is { IsFinished: false };

    /// <summary>Stops the blinking and hides every outline.</summary>
    public void StopHighlight()
    {
        _routine?.Stop();
        _routine = null;
        for (var i = 0; i < OutlineObjects.Count; i++)
        {
            if (IsAlive(OutlineObjects[i]))
            {
                OutlineObjects[i].SetActive(false);
            }
        }
    }

    /// <summary>Takes every occurrence of the object out of the round; the blinking goes on over the others.</summary>
    public void RemoveObjectFromList(GameObject outline)
    {
        OutlineObjects.RemoveAll(o => ReferenceEquals(o, outline));
    }

    protected override void Start() => Init();

    private void Init()
    {
        _objectsCount = OutlineObjects.Count;
        _routine = StartRoutine(Blink());
    }

    private IEnumerator Blink()
    {
        var tic = new WaitForSeconds(TicDuration);
        var iteration = new WaitForSeconds(IterationDuration);
        yield return new WaitForSeconds(Delay);
        while (true)
        {
            // Indexed each time round: an object taken out while its outline shows is hidden by the stage, not here.
            for (var i = 0; i < OutlineObjects.Count; i++)
            {
                var outline = OutlineObjects[i];
                if (!IsAlive(outline))
                {
                    continue;
                }

                outline.SetActive(true);
                yield return tic;
                outline.SetActive(false);
            }

            yield return iteration;
        }
    }
}
