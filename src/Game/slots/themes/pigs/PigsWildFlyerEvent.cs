using SlotClient.Game.Net.Models;
using SlotClient.Game.Slots.Engine.Machine;

namespace SlotClient.Game.Slots.Themes.Pigs;

/// <summary>
/// Flies every pig symbol of a spin step from its cell to its pig's bar, all at once: each arrival adds one to the
/// bar and plays the bar's "Active" (now full) or "Progress" cue. A spin or stop tap ends the flights at once; the
/// action queued after the event then sets every bar from the server's counts.
/// </summary>
public sealed class PigsWildFlyerEvent : GameEvent
{
    /// <summary>Name of the slot sound of a flight.</summary>
    public const string FlightSound = "particles_flying";

    /// <summary>Seconds of one flight.</summary>
    public const float FlightSeconds = 1f;

    private const int Reels = 5;
    private const int Rows = 3;

    private readonly PigsSlot _pigsSlot;
    private readonly SpinSteps.SpinStep _finishState;
    private readonly Func<int, Transform?, GameObject>? _flyParticleTemplate;
    private readonly List<GameObject> _flyParticles = [];
    private PigsGraphicsDrawer? _pigsDrawer;
    private Sequence? _sequence;
    private int _flyCount;

    public PigsWildFlyerEvent(PigsSlot pigsSlot, SpinSteps.SpinStep finishState, Func<int, Transform?, GameObject>? flyParticleTemplate)
    {
        _pigsSlot = pigsSlot ?? throw new ArgumentNullException(nameof(pigsSlot));
        _finishState = finishState ?? throw new ArgumentNullException(nameof(finishState));
        _flyParticleTemplate = flyParticleTemplate;
    }

    /// <summary>Flights started.</summary>
    public int Flights { get; private set; }

    /// <summary>Flights still in the air.</summary>
    public int FlyCount => _flyCount;

    public override void StartEvent()
    {
        OnStart();
        _pigsDrawer = _pigsSlot.Drawer as PigsGraphicsDrawer ?? _pigsSlot.GetComponent<PigsGraphicsDrawer>();
        _sequence = Tween.Sequence();
        for (var r = 0; r < Reels; r++)
        {
            for (var i = 0; i < Rows; i++)
            {
                var id = r < _finishState.Reels.Count && _finishState.Reels[r] is { } column && i < column.Count ? column[i] : -1;
                if (id is >= 1 and <= 3 && _pigsSlot.GetWildBarByIndex(id) is { } bar && _flyParticleTemplate is not null)
                {
                    Fly(id, r, i, bar);
                }
            }
        }

        _sequence.Play();
    }

    public override IEnumerator NextFrame()
    {
        while (_flyCount > 0 && !IsInterrupted)
        {
            yield return null;
        }

        if (IsInterrupted)
        {
            _sequence?.Kill(complete: true);
            for (var i = 0; i < _flyParticles.Count; i++)
            {
                if (EngineObject.IsAlive(_flyParticles[i]))
                {
                    EngineObject.Destroy(_flyParticles[i]);
                }
            }
        }

        _flyParticles.Clear();
        OnFinish();
    }

    private void Fly(int id, int reel, int row, PigsRichIconWildProgressBar bar)
    {
        var from = _pigsDrawer?.CellPicture(reel, row)?.Position ?? Vector3.Zero;
        var particle = _flyParticleTemplate!(id, _pigsSlot.Transform);
        particle.Transform.Position = from;
        particle.SetActive(false);
        _flyParticles.Add(particle);
        _flyCount++;
        Flights++;
        var target = bar.GetPigPosition();
        var flight = Tween.Sequence()
            .AppendInterval(0.01f)
            .AppendCallback(() =>
            {
                if (EngineObject.IsAlive(particle))
                {
                    particle.SetActive(true);
                }

                SlotSoundController.Instance?.PlayAdditionalSound(FlightSound, 0f, 0.5f, 0.6f);
            })
            .Append(particle.Transform.TweenMove(new Vector3(target.X, target.Y, 0f), FlightSeconds))
            .AppendInterval(0.1f)
            .AppendCallback(() =>
            {
                bar.AddCollectCount();
                _pigsSlot.GetWildAnimator().SetTrigger(bar, bar.GetPigColor() + (bar.IsFull() ? "Active" : "Progress"));
                if (EngineObject.IsAlive(particle))
                {
                    EngineObject.Destroy(particle);
                }

                _flyCount--;
            });
        _sequence!.Join(flight);
    }
}
