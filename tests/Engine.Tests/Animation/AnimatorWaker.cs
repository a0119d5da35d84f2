using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Engine.Timing;

namespace SlotClient.Engine.Tests.Animation;

/// <summary>Receives an animation event and wakes another animator by a parameter, noting the frame.</summary>
internal sealed class AnimatorWaker : Component
{
    public Animator? Other { get; set; }

    public int WokeAtFrame { get; private set; } = -1;

    public void Wake()
    {
        Other!.SetBool("Active", true);
        WokeAtFrame = Time.FrameCount;
    }
}
