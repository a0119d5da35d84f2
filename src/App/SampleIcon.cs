using System.Numerics;
using SlotClient.Engine.Core;
using SlotClient.Engine.Logging;
using SlotClient.Engine.Rendering;
using SlotClient.Engine.Timing;
using EngineInput = SlotClient.Engine.Input.Input;

namespace SlotClient.App;

/// <summary>A reel icon of the sample scene: a click on it spins it once around.</summary>
internal sealed class SampleIcon : Component
{
    private const float SpinSeconds = 0.6f;
    private float _spinLeft;

    /// <summary>Half the icon's side in world units (its click area).</summary>
    public float HalfSize { get; set; } = 0.55f;

    /// <summary>Times it was clicked.</summary>
    public int Spins { get; private set; }

    protected override void Update()
    {
        if (EngineInput.GetPointerButtonDown(0) && Camera.Main is { } camera)
        {
            var pointer = EngineInput.PointerPosition;
            var world = camera.ScreenToWorldPoint(new Vector3(pointer.X, pointer.Y, 0f));
            var centre = Transform.Position;
            if (MathF.Abs(world.X - centre.X) <= HalfSize && MathF.Abs(world.Y - centre.Y) <= HalfSize)
            {
                _spinLeft = SpinSeconds;
                Spins++;
                Log.Info($"[Sample] {Name} clicked");
            }
        }

        if (_spinLeft > 0f)
        {
            _spinLeft = MathF.Max(0f, _spinLeft - Time.DeltaTime);
            var t = 1f - (_spinLeft / SpinSeconds);
            var eased = 1f - ((1f - t) * (1f - t) * (1f - t));
            Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, eased * MathF.Tau);
        }
    }
}
