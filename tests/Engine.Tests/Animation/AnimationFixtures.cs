using System.Numerics;
using SlotClient.Engine.Animation;
using SlotClient.Engine.Core;
using SlotClient.Engine.Mathematics;
using SlotClient.Engine.Timing;

namespace SlotClient.Engine.Tests.Animation;

/// <summary>Answers animation events by recording "Name@frame" (and the parameter when there is one).</summary>
internal sealed class EventRecorder : Component
{
    public List<string> Calls { get; } = [];

    public void OnAnimEnd() => Calls.Add($"OnAnimEnd@{Time.FrameCount}");

    public void OffAnimEnd() => Calls.Add($"OffAnimEnd@{Time.FrameCount}");

    public void Ping() => Calls.Add($"Ping@{Time.FrameCount}");

    private void Hidden() => Calls.Add($"Hidden@{Time.FrameCount}");

    private void WithString(string? text) => Calls.Add($"WithString:{text}");

    private void WithInt(int value) => Calls.Add($"WithInt:{value}");

    private void WithFloat(float value) => Calls.Add($"WithFloat:{value}");

    private void WithObject(object? value) => Calls.Add($"WithObject:{value}");

    private void WithEvent(AnimationEvent e) => Calls.Add($"WithEvent:{e.FunctionName}@{e.Time}");
}

/// <summary>A second receiver type: every component that has the method is called.</summary>
internal sealed class SecondRecorder : Component
{
    public int Pings { get; private set; }

    public void Ping() => Pings++;
}

/// <summary>Counts calls without allocating.</summary>
internal sealed class CountingReceiver : Component
{
    public int Count;

    public void Tick() => Count++;
}

/// <summary>Members of every animatable kind, public and not.</summary>
internal sealed class ValueHolder : Component
{
#pragma warning disable IDE0044, CS0649 // written by animation through reflection
    private float _secret;

    public float Amount;

    public bool Flag;
#pragma warning restore IDE0044, CS0649

    public int Count { get; set; }

    public Color Tint { get; set; } = Color.White;

    public Vector2 Offset { get; set; }

    public float Secret => _secret;
}

/// <summary>Writes every hook it gets into a shared log as "name:Hook".</summary>
internal sealed class RecordingBehaviour(string name, List<string> log) : StateMachineBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => log.Add($"{name}:Enter");

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => log.Add($"{name}:Update");

    public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => log.Add($"{name}:Exit");

    public override void OnStateMachineEnter(Animator animator, int stateMachinePathHash) => log.Add($"{name}:MachineEnter");

    public override void OnStateMachineExit(Animator animator, int stateMachinePathHash) => log.Add($"{name}:MachineExit");
}

internal static class AnimationFixtures
{
    /// <summary>A clip that holds ValueHolder.Amount at a constant value.</summary>
    public static AnimationClip Hold(string name, float length, float amount, bool loop = false) =>
        new AnimationClip(name, length, loop).SetCurve<ValueHolder>(string.Empty, nameof(ValueHolder.Amount), ClipCurve.Constant(amount));

    /// <summary>An object with a value holder and an animator playing the controller.</summary>
    public static Animator CreateAnimated(AnimatorController controller, string name = "animated")
    {
        var go = new GameObject(name);
        go.AddComponent<ValueHolder>();
        go.AddComponent<EventRecorder>();
        var animator = go.AddComponent<Animator>();
        animator.Controller = controller;
        return animator;
    }

    public static string StateName(this Animator animator, int layer = 0) => animator.GetCurrentStateInfo(layer).Name;
}
