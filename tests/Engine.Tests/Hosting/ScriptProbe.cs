using SlotClient.Engine.Core;
using SlotClient.Engine.Input;
using SlotClient.Engine.Rendering;

namespace SlotClient.Engine.Tests.Hosting;

/// <summary>Counts Space presses, and pointer presses that land on its object as the main camera shows it.</summary>
public sealed class ScriptProbe : Component
{
    public int SpacePresses { get; private set; }

    public int Clicks { get; private set; }

    /// <summary>Switches its object off when clicked, as a closing window does.</summary>
    public bool HidesWhenClicked { get; set; }

    protected internal override void Update()
    {
        if (Input.Input.GetKeyDown(KeyCode.Space))
        {
            SpacePresses++;
        }

        if (Input.Input.GetPointerButtonDown(0) && Camera.Main is { } camera)
        {
            var screen = camera.WorldToScreenPoint(Transform.Position);
            var pointer = Input.Input.PointerPosition;
            if (MathF.Abs(pointer.X - screen.X) < 1f && MathF.Abs(pointer.Y - screen.Y) < 1f)
            {
                Clicks++;
                if (HidesWhenClicked)
                {
                    GameObject.SetActive(false);
                }
            }
        }
    }
}
