/*
 * Turns the clips of the plan into flat arrays and, on each sampling pass, mixes their curves into
 * one pose that is written to the members. Bind resolves the curves to indexes into a target list
 * shared by the clips, so curves from different clips on the same member meet in the same slots.
 * SampleState adds weighted curve values into the layer buffers, MergeLayer folds those into the
 * pose and empties them for the next layer, and WritePose sends the pose to the members and
 * empties it in turn. These steps share the buffers, so they must run in that order. Until Bind
 * has filled the targets, sampling returns at once.
 */
namespace SlotClient.Engine.Animation;

/// <summary>Resolving clips against the object, and writing the sampled pose.</summary>
public sealed partial class Animator
{
    /// <summary>
    /// Slots reserved per target, whatever its type, so a slot is target * 4 + channel: channel 2
    /// of target 3 sits at 14. A single value uses just the first of its four.
    /// </summary>
    private const int Channels = 4;

    private bool _bound;
    private int _boundComponentCount;
    private BoundClip[] _clips = [];
    private MemberBinding[] _targets = [];

    // Per target (channels side by side): blended values of the layer being sampled, their weights, and the pose
    // built over all layers; which channels the pose sets; which targets the layer touched.
    private float[] _layerValues = [];
    /// <summary>
    /// Sum of the state weights that reached a channel. It stays below 1 when only one side of a
    /// transition animates the channel.
    /// </summary>
    private float[] _layerWeights = [];
    private float[] _pose = [];
    /// <summary>
    /// One bit per channel: 5 (bits 0 and 2) means x and z are set and y is not. Zero also tells
    /// MergeLayer that the target is not yet listed in _posed.
    /// </summary>
    private int[] _poseMask = [];
    /// <summary>
    /// A target belongs to the layer being sampled when its entry equals _stamp + 1, so raising
    /// _stamp forgets the whole layer without clearing this array.
    /// </summary>
    private int[] _touchStamp = [];
    private int[] _touched = [];
    private int[] _posed = [];
    private int _touchedCount;
    private int _posedCount;
    private int _stamp;

    /// <summary>
    /// Leaves _stamp as it is: new stamp arrays start at 0, which does not match a counter that
    /// goes on from where it was.
    /// </summary>
    private void ClearBindings()
    {
        _bound = false;
        _clips = [];
        _targets = [];
        _layerValues = [];
        _layerWeights = [];
        _pose = [];
        _poseMask = [];
        _touchStamp = [];
        _touched = [];
        _posed = [];
        _touchedCount = 0;
        _posedCount = 0;
    }

    private void Bind()
    {
        var plan = _plan!;
        _bound = true;
        var targets = new List<MemberBinding>();
        // Keyed by the owner instance and member, so that a member animated by several clips or
        // channels gets one target and is written once per pose.
        var targetIndex = new Dictionary<(EngineObject Owner, string Member), int>();
        _clips = new BoundClip[plan.Clips.Length];
        for (var c = 0; c < _clips.Length; c++)
        {
            _clips[c] = BindClip(plan.Clips[c], targets, targetIndex);
        }

        _targets = [.. targets];
        var n = _targets.Length;
        _layerValues = new float[n * Channels];
        _layerWeights = new float[n * Channels];
        _pose = new float[n * Channels];
        _poseMask = new int[n];
        _touchStamp = new int[n];
        _touched = new int[n];
        _posed = new int[n];
        _touchedCount = 0;
        _posedCount = 0;
        // Comes last because it walks _clips and fills in their receivers.
        BindEventReceivers(warn: true);
    }

    /// <summary>
    /// Copies the clip into parallel arrays in which index i is the same curve throughout. Curves
    /// or events added to the clip later are not seen until the next Bind.
    /// </summary>
    private BoundClip BindClip(AnimationClip clip, List<MemberBinding> targets, Dictionary<(EngineObject Owner, string Member), int> targetIndex)
    {
        var curves = clip.Curves;
        var trackCurves = new ClipCurve[curves.Count];
        var trackTargets = new int[curves.Count];
        var trackChannels = new int[curves.Count];
        for (var i = 0; i < curves.Count; i++)
        {
            var curve = curves[i];
            trackCurves[i] = curve.Curve;
            trackTargets[i] = ResolveTrack(clip, curve, targets, targetIndex, out trackChannels[i]);
        }

        var events = new AnimationEvent[clip.Events.Count];
        for (var i = 0; i < events.Length; i++)
        {
            events[i] = clip.Events[i];
        }

        return new BoundClip { Clip = clip, Curves = trackCurves, Targets = trackTargets, Channels = trackChannels, Events = events };
    }

    /// <summary>
    /// Returns the target index and channel for a curve, or -1 after a warning. For "Color.a" the
    /// member is "Color" and the channel is 3; for a plain float such as "Alpha" there is no dot
    /// and the channel is 0.
    /// </summary>
    private int ResolveTrack(AnimationClip clip, ClipCurveBinding curve, List<MemberBinding> targets, Dictionary<(EngineObject Owner, string Member), int> targetIndex, out int channel)
    {
        channel = 0;
        var description = $"{(curve.Path.Length == 0 ? "." : curve.Path)}:{curve.ComponentType.Name}.{curve.PropertyName}";
        var node = curve.Path.Length == 0 ? Transform : Transform.Find(curve.Path);
        if (node is null)
        {
            return Miss(clip, description, "no object at that path");
        }

        var dot = curve.PropertyName.IndexOf('.', StringComparison.Ordinal);
        var member = dot < 0 ? curve.PropertyName : curve.PropertyName[..dot];
        var channelName = dot < 0 ? null : curve.PropertyName[(dot + 1)..];

        EngineObject owner;
        MemberBinding? binding = null;
        if (curve.ComponentType == typeof(GameObject))
        {
            if (member is not ("ActiveSelf" or "Active" or "IsActive"))
            {
                return Miss(clip, description, "an object animates only ActiveSelf");
            }

            owner = node.GameObject;
            // The accepted spellings collapse into one key, so curves using different ones share a
            // target.
            member = "ActiveSelf";
            if (!targetIndex.ContainsKey((owner, member)))
            {
                binding = new ActiveBinding(node.GameObject, description);
            }
        }
        else
        {
            var component = node.GameObject.GetComponent(curve.ComponentType);
            if (component is null)
            {
                return Miss(clip, description, "no such component there");
            }

            // The key is the component found, not the type the curve names, so a curve on a base
            // type and one on the derived type reach the same target.
            owner = component;
            if (!targetIndex.ContainsKey((owner, member)))
            {
                // Looks the member up on the runtime type, so members declared by a subclass of
                // the curve's component type are found too.
                var accessor = MemberAccessors.Find(component.GetType(), member);
                binding = accessor is null ? null : MemberBinding.Create(accessor, component, description);
                if (binding is null)
                {
                    return Miss(clip, description, "no writable float, int, bool, Vector2, Vector3 or Color member of that name");
                }
            }
        }

        if (!targetIndex.TryGetValue((owner, member), out var index))
        {
            index = targets.Count;
            // The binding is not null here: a key missing from the index had its binding created
            // above, or the method has already returned.
            targets.Add(binding!);
            targetIndex[(owner, member)] = index;
        }

        var channels = targets[index].ChannelCount;
        channel = ParseChannel(channelName);
        // Rejects unknown names, channels the member lacks (z on a Vector2), a channel on a single
        // value, and a missing channel on a vector or color.
        if (channel < 0 || channel >= channels || (channels == 1 && channelName is not null) || (channels > 1 && channelName is null))
        {
            channel = 0;
            return Miss(clip, description, channels == 1 ? "a single value takes no channel" : "name a channel (.x .y .z .w or .r .g .b .a)");
        }

        return index;
    }

    private static int ParseChannel(string? name) => name switch
    {
        null => 0,
        "x" or "X" or "r" or "R" => 0,
        "y" or "Y" or "g" or "G" => 1,
        "z" or "Z" or "b" or "B" => 2,
        "w" or "W" or "a" or "A" => 3,
        _ => -1,
    };

    /// <summary>
    /// The -1 goes into the clip's target array, where SampleState passes over it, so one bad curve
    /// does not stop the others.
    /// </summary>
    private int Miss(AnimationClip clip, string description, string reason)
    {
        Log.Warning($"[Animator] '{GameObject.Name}': clip '{clip.Name}' animates {description}: {reason}; that curve is skipped.");
        return -1;
    }

    /// <summary>Finds, for every event, the components of the object that answer it (again when components come or go).</summary>
    private void BindEventReceivers(bool warn)
    {
        var go = GameObject;
        _boundComponentCount = go.ComponentCount;
        var found = new List<EventReceiver>();
        for (var c = 0; c < _clips.Length; c++)
        {
            var clip = _clips[c];
            var receivers = new EventReceiver[clip.Events.Length][];
            for (var e = 0; e < receivers.Length; e++)
            {
                found.Clear();
                var name = clip.Events[e].FunctionName;
                for (var i = 0; i < go.ComponentCount; i++)
                {
                    // Destroyed components still counted by the object are left out as receivers.
                    var component = go.GetComponentAt(i);
                    if (component.IsDestroyed)
                    {
                        continue;
                    }

                    var invoke = EventInvokers.Find(component.GetType(), name);
                    if (invoke is not null)
                    {
                        found.Add(new EventReceiver(component, invoke));
                    }
                }

                receivers[e] = [.. found];
                if (warn && found.Count == 0)
                {
                    Log.Warning($"[Animator] '{go.Name}': event '{name}' of clip '{clip.Clip.Name}' has no receiver on the object.");
                }
            }

            // Receivers line up with clip.Events by index; an event nobody answers has an empty
            // array, not null.
            clip.Receivers = receivers;
        }
    }

    private void SampleAndApply()
    {
        if (_targets.Length == 0)
        {
            return;
        }

        for (var li = 0; li < _layers.Length; li++)
        {
            var layer = _layers[li];
            // The first layer counts as full weight whatever its Weight says.
            var weight = li == 0 ? 1f : layer.Weight;
            if (layer.Current < 0 || weight <= 0f)
            {
                continue;
            }

            if (layer.InTransition)
            {
                // The weights of the two states add up to 1. A transition without duration counts
                // as finished, so the current state gets 0 and SampleState skips it.
                var w = layer.Duration > 0f ? Math.Clamp(layer.Elapsed / layer.Duration, 0f, 1f) : 1f;
                SampleState(li, layer.Current, layer.Time, 1f - w);
                SampleState(li, layer.Next, layer.NextTime, w);
            }
            else
            {
                SampleState(li, layer.Current, layer.Time, 1f);
            }

            MergeLayer(weight);
        }

        // Written once after the layers are merged, so a member receives the final value and not
        // the steps in between.
        WritePose();
    }

    /// <summary>Writes one state's pose at once (a state left in the middle of a frame ends on its exit pose).</summary>
    private void FlushPose(int li, int state, double time)
    {
        var weight = li == 0 ? 1f : _layers[li].Weight;
        if (_targets.Length == 0 || weight <= 0f || _plan!.Layers[li].States[state].Clip < 0)
        {
            return;
        }

        // The state is sampled at full weight, even if it was part of a transition, while the
        // layer weight still applies.
        SampleState(li, state, time, 1f);
        MergeLayer(weight);
        WritePose();
    }

    private void SampleState(int li, int stateIndex, double time, float weight)
    {
        var state = _plan!.Layers[li].States[stateIndex];
        if (state.Clip < 0 || weight <= 0f)
        {
            return;
        }

        var clip = _clips[state.Clip];
        // With a length of 2 and a time of 5.5, a looping state samples at 1.5 and another at 2,
        // the clip's end.
        var clipTime = state.Loop ? (float)(time % state.Length) : (float)Math.Min(time, clip.Clip.Length);
        var curves = clip.Curves;
        var targets = clip.Targets;
        var channels = clip.Channels;
        for (var i = 0; i < curves.Length; i++)
        {
            var target = targets[i];
            if (target < 0)
            {
                continue;
            }

            // The first touch in a layer clears the target's slots, which may still hold sums from
            // an earlier layer. Later curves and the second state of a transition then add to
            // them.
            if (_touchStamp[target] != _stamp + 1)
            {
                _touchStamp[target] = _stamp + 1;
                _touched[_touchedCount++] = target;
                var start = target * Channels;
                Array.Clear(_layerValues, start, Channels);
                Array.Clear(_layerWeights, start, Channels);
            }

            var index = (target * Channels) + channels[i];
            _layerValues[index] += curves[i].Evaluate(clipTime) * weight;
            _layerWeights[index] += weight;
        }
    }

    /// <summary>Lays the sampled layer over the pose: where the layer's states cover a channel only partly (a fade in), or the layer weighs less than 1, the rest comes from below.</summary>
    private void MergeLayer(float layerWeight)
    {
        for (var j = 0; j < _touchedCount; j++)
        {
            var target = _touched[j];
            var binding = _targets[target];
            var start = target * Channels;
            for (var c = 0; c < binding.ChannelCount; c++)
            {
                var index = start + c;
                var w = _layerWeights[index];
                if (w <= 0f)
                {
                    continue;
                }

                var value = _layerValues[index];
                // Weights pass 1 when two curves of a state land on one channel, as "Color.r" and
                // "Color.x" do; dividing gives their average instead of their sum.
                if (w > 1f)
                {
                    value /= w;
                    w = 1f;
                }

                if (w < 0.9999f || layerWeight < 0.9999f)
                {
                    // Below is what lower layers have posed or, failing that, the member's present
                    // value. With a curve value of 10 at w 0.25 and 2 below, the sum is 2.5 + 0.75
                    // * 2 = 4; a layer weight of 0.5 then gives 3.
                    var below = (_poseMask[target] & (1 << c)) != 0 ? _pose[index] : binding.Read(c);
                    if (float.IsNaN(below))
                    {
                        // NaN below would spread into the result, so the curve's own value, undone
                        // from its weight, takes its place.
                        below = value / w;
                    }

                    value += (1f - w) * below;
                    value = below + ((value - below) * layerWeight);
                }

                _pose[index] = value;
                // Must be tested before the bit is set below, so a target enters _posed once and
                // the array, sized to the target count, cannot overflow.
                if (_poseMask[target] == 0)
                {
                    _posed[_posedCount++] = target;
                }

                _poseMask[target] |= 1 << c;
            }
        }

        _touchedCount = 0;
        // Ends the layer: the touched stamps no longer match, so the next sample starts from
        // cleared slots.
        _stamp++;
    }

    private void WritePose()
    {
        for (var j = 0; j < _posedCount; j++)
        {
            var target = _posed[j];
            var binding = _targets[target];
            var mask = _poseMask[target];
            // Cleared before the checks and the write, so a skipped or failing target does not
            // carry its bits into the next pose.
            _poseMask[target] = 0;
            if (binding.Broken || binding.Owner.IsDestroyed)
            {
                continue;
            }

            try
            {
                binding.Write(_pose, target * Channels, mask);
            }
            catch (Exception ex)
            {
                // A member whose write threw is left out from then on, so the failure is reported
                // once and the other targets are still written. A new Bind creates fresh bindings
                // and tries again.
                binding.Broken = true;
                ReportHookFailure(ex, "Writing " + binding.Description);
            }
        }

        _posedCount = 0;
    }
}
