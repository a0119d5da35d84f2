/*
 * Compiles an animator controller into arrays addressed by index, and throws
 * InvalidOperationException when a name, destination or condition does not fit. Compile numbers
 * the parameters first, since states and transitions refer to them by index, then hands the layers
 * one by one to CompileLayer. There CollectMachine flattens the nested state machines into lists,
 * every state gets its index, and only then are transitions resolved against those indices. The
 * clip and behaviour factory lists run through all layers, so their indices count across the whole
 * controller, while state and group indices start again at 0 in each layer.
 */
namespace SlotClient.Engine.Animation;

/// <summary>
/// A controller flattened into arrays with every name resolved to an index, so that evaluating an animator
/// touches no dictionary and no string. Shared by every animator of the controller.
/// </summary>
internal sealed class ControllerPlan
{
    /// <summary>Nominal length of a state without a clip, so its normalised time still advances.</summary>
    public const float EmptyStateLength = 1f;

    /// <summary>Shortest length a clip counts with, so a pose clip still passes its end.</summary>
    public const float MinimumClipLength = 1f / 120f;

    /// <summary>
    /// Keeps the arrays without copying them; Compile builds them fresh for each plan.
    /// </summary>
    private ControllerPlan(
        AnimatorController source,
        AnimatorControllerParameter[] parameters,
        Dictionary<int, int> parameterByHash,
        LayerPlan[] layers,
        AnimationClip[] clips,
        Func<StateMachineBehaviour>[] behaviourFactories)
    {
        Source = source;
        Parameters = parameters;
        ParameterByHash = parameterByHash;
        Layers = layers;
        Clips = clips;
        BehaviourFactories = behaviourFactories;
    }

    public AnimatorController Source { get; }

    public AnimatorControllerParameter[] Parameters { get; }

    /// <summary>
    /// Index into Parameters by name hash. A hit proves only that the hashes match, so a lookup by
    /// name has to compare the name as well, as ResolveParameter does.
    /// </summary>
    public Dictionary<int, int> ParameterByHash { get; }

    /// <summary>
    /// Same order as the controller's layers, so a layer index means the same in both.
    /// </summary>
    public LayerPlan[] Layers { get; }

    /// <summary>Distinct clips of all states; states refer to them by index.</summary>
    public AnimationClip[] Clips { get; }

    /// <summary>One factory per behaviour slot (state and group behaviours); each animator makes one instance per slot.</summary>
    public Func<StateMachineBehaviour>[] BehaviourFactories { get; }

    public static ControllerPlan Compile(AnimatorController controller)
    {
        var parameters = new AnimatorControllerParameter[controller.Parameters.Count];
        var parameterByHash = new Dictionary<int, int>(parameters.Length);
        // Array position becomes the parameter's index, which conditions and speed parameters
        // store in place of the name. If two hashes were equal, the later index would replace the
        // earlier one in the map.
        for (var i = 0; i < parameters.Length; i++)
        {
            parameters[i] = controller.Parameters[i];
            parameterByHash[parameters[i].NameHash] = i;
        }

        var clips = new List<AnimationClip>();
        // Compares clips by reference: one clip object used by several states, even in different
        // layers, gets one entry, while two separate objects with equal content get two.
        var clipIndex = new Dictionary<AnimationClip, int>(ReferenceEqualityComparer.Instance);
        var factories = new List<Func<StateMachineBehaviour>>();
        var layers = new LayerPlan[controller.Layers.Count];
        for (var li = 0; li < layers.Length; li++)
        {
            layers[li] = CompileLayer(controller, controller.Layers[li], parameterByHash, parameters, clips, clipIndex, factories);
        }

        return new ControllerPlan(controller, parameters, parameterByHash, layers, [.. clips], [.. factories]);
    }

    /// <summary>
    /// Builds one layer's plan. It appends to clips, clipIndex and factories, which already hold
    /// the entries of earlier layers, so their counts give the next free controller-wide index.
    /// </summary>
    private static LayerPlan CompileLayer(
        AnimatorController controller,
        AnimatorControllerLayer layer,
        Dictionary<int, int> parameterByHash,
        AnimatorControllerParameter[] parameters,
        List<AnimationClip> clips,
        Dictionary<AnimationClip, int> clipIndex,
        List<Func<StateMachineBehaviour>> factories)
    {
        var states = new List<AnimatorState>();
        var stateGroups = new List<int[]>();
        var groups = new List<GroupPlan>();
        var groupBehaviours = new List<int[]>();
        var anyState = new List<AnimatorStateTransition>();
        // Starts with an empty group chain. Afterwards states and stateGroups match index by
        // index, as do groups and groupBehaviours.
        CollectMachine(layer.StateMachine, [], states, stateGroups, groups, groupBehaviours, anyState, factories);

        var indexOf = new Dictionary<AnimatorState, int>(ReferenceEqualityComparer.Instance);
        var stateByHash = new Dictionary<int, int>();
        for (var i = 0; i < states.Count; i++)
        {
            // Each state is reachable by its short name and by its full path. If both give the
            // same hash, the second AddHash sees the same index and accepts it.
            indexOf[states[i]] = i;
            AddHash(stateByHash, states[i].NameHash, i, layer, states[i].Name);
            AddHash(stateByHash, Animator.StringToHash(states[i].FullPath), i, layer, states[i].FullPath);
        }

        var plans = new StatePlan[states.Count];
        for (var i = 0; i < states.Count; i++)
        {
            var state = states[i];
            // Values of a state without a motion: clip -1, the nominal length of one second and no
            // looping.
            var clip = -1;
            var length = EmptyStateLength;
            var loop = false;
            if (state.Motion is { } motion)
            {
                // A miss leaves 0 in clip through the out argument, so the new index has to be
                // assigned from the list count before the clip is added.
                if (!clipIndex.TryGetValue(motion, out clip))
                {
                    clip = clips.Count;
                    clips.Add(motion);
                    clipIndex[motion] = clip;
                }

                // Raises very short clips to 1/120 s, about 0.0083 s; a clip of length 0 therefore
                // still has a positive length.
                length = Math.Max(motion.Length, MinimumClipLength);
                loop = motion.Loop;
            }

            // Stays -1 when the state names no speed parameter, null and empty names alike. An
            // unknown name throws in ResolveParameter.
            var speedParameter = -1;
            if (state.SpeedParameter is { Length: > 0 } speedName)
            {
                speedParameter = ResolveParameter(parameterByHash, parameters, speedName, controller, state.Name);
                if (parameters[speedParameter].Type != AnimatorControllerParameterType.Float)
                {
                    throw new InvalidOperationException($"Controller '{controller.Name}': state '{state.Name}' takes its speed from '{speedName}', which is not a float.");
                }
            }

            // Group behaviours (outermost first), then the state's own.
            var behaviourSlots = new List<int>();
            // Group slots were numbered in CollectMachine and are reused here, so all states
            // inside a group share its slots, while a state's own factories get new ones. With
            // outer group slots [0, 1], inner group slot [2] and one own factory added when the
            // list holds 5, the result is [0, 1, 2, 5].
            var chain = stateGroups[i];
            for (var g = 0; g < chain.Length; g++)
            {
                behaviourSlots.AddRange(groupBehaviours[chain[g]]);
            }

            for (var b = 0; b < state.BehaviourFactories.Count; b++)
            {
                behaviourSlots.Add(factories.Count);
                factories.Add(state.BehaviourFactories[b]);
            }

            plans[i] = new StatePlan
            {
                Name = state.Name,
                FullPath = state.FullPath,
                ShortHash = state.NameHash,
                FullHash = Animator.StringToHash(state.FullPath),
                Tag = state.Tag,
                TagHash = Animator.StringToHash(state.Tag),
                Speed = state.Speed,
                SpeedParameter = speedParameter,
                Clip = clip,
                Length = length,
                Loop = loop,
                Behaviours = [.. behaviourSlots],
                Groups = chain,
            };
        }

        for (var i = 0; i < states.Count; i++)
        {
            plans[i].Transitions = CompileTransitions(states[i].Transitions, indexOf, parameterByHash, parameters, controller, states[i].Name);
        }

        // A chosen default must be among this layer's states, or the dictionary lookup throws.
        // Without a choice, index 0 is the first state collected: a machine's own states come
        // before those of its nested machines. A layer without states gets -1.
        var defaultState = layer.StateMachine.DefaultState is { } chosen ? indexOf[chosen] : states.Count > 0 ? 0 : -1;
        return new LayerPlan
        {
            Name = layer.Name,
            DefaultWeight = layer.DefaultWeight,
            States = plans,
            DefaultState = defaultState,
            AnyState = CompileTransitions(anyState, indexOf, parameterByHash, parameters, controller, "Any State"),
            Groups = [.. groups],
            StateByHash = stateByHash,
        };
    }

    /// <summary>
    /// Walks a machine and its nested machines depth first, appending to the shared lists. The
    /// chain holds the indices of the enclosing groups, outermost first.
    /// </summary>
    private static void CollectMachine(
        AnimatorStateMachine machine,
        int[] chain,
        List<AnimatorState> states,
        List<int[]> stateGroups,
        List<GroupPlan> groups,
        List<int[]> groupBehaviours,
        List<AnimatorStateTransition> anyState,
        List<Func<StateMachineBehaviour>> factories)
    {
        anyState.AddRange(machine.AnyStateTransitions);
        // The layer's root machine has no parent and forms no group, so states directly in it keep
        // an empty chain.
        if (machine.Parent is not null)
        {
            var slots = new int[machine.BehaviourFactories.Count];
            for (var b = 0; b < slots.Length; b++)
            {
                slots[b] = factories.Count;
                factories.Add(machine.BehaviourFactories[b]);
            }

            // The index is read before the group is added, so it is the position the group is
            // about to take.
            var groupIndex = groups.Count;
            groups.Add(new GroupPlan { FullPathHash = machine.FullPathHash, Behaviours = slots });
            groupBehaviours.Add(slots);
            // Builds a new array instead of changing the one passed in, which the caller still
            // uses for sibling machines. Chain [0] with group index 2 becomes [0, 2].
            chain = [.. chain, groupIndex];
        }

        for (var i = 0; i < machine.States.Count; i++)
        {
            states.Add(machine.States[i]);
            stateGroups.Add(chain);
        }

        for (var i = 0; i < machine.StateMachines.Count; i++)
        {
            CollectMachine(machine.StateMachines[i], chain, states, stateGroups, groups, groupBehaviours, anyState, factories);
        }
    }

    /// <summary>
    /// Resolves destinations and parameters to indices and keeps the transitions in their given
    /// order. The from text appears only in error messages.
    /// </summary>
    private static TransitionPlan[] CompileTransitions(
        IReadOnlyList<AnimatorStateTransition> transitions,
        Dictionary<AnimatorState, int> indexOf,
        Dictionary<int, int> parameterByHash,
        AnimatorControllerParameter[] parameters,
        AnimatorController controller,
        string from)
    {
        var result = new TransitionPlan[transitions.Count];
        for (var t = 0; t < result.Length; t++)
        {
            var transition = transitions[t];
            // Looks the destination up by reference among this layer's states, so a state of the
            // same name in another layer is not mistaken for it.
            if (!indexOf.TryGetValue(transition.Destination, out var destination))
            {
                throw new InvalidOperationException($"Controller '{controller.Name}': transition from '{from}' leads to '{transition.Destination.Name}' of another layer.");
            }

            if (!transition.HasExitTime && transition.Conditions.Count == 0)
            {
                // It would be taken again in every frame.
                throw new InvalidOperationException($"Controller '{controller.Name}': transition '{from}' -> '{transition.Destination.Name}' has neither a condition nor an exit time.");
            }

            var conditions = new ConditionPlan[transition.Conditions.Count];
            for (var c = 0; c < conditions.Length; c++)
            {
                var condition = transition.Conditions[c];
                var index = ResolveParameter(parameterByHash, parameters, condition.Parameter, controller, from);
                var type = parameters[index].Type;
                // Checked here so that a compiled condition always pairs a parameter type with a
                // mode that Fits allows for it.
                if (!Fits(type, condition.Mode))
                {
                    throw new InvalidOperationException(
                        $"Controller '{controller.Name}': transition '{from}' -> '{transition.Destination.Name}' tests {type} '{condition.Parameter}' with {condition.Mode}.");
                }

                conditions[c] = new ConditionPlan(condition.Mode, index, condition.Threshold, type);
            }

            // CanTransitionToSelf comes out true for ordinary transitions whatever their flag
            // says; only an any-state transition can be barred from re-entering its own
            // destination.
            result[t] = new TransitionPlan
            {
                Destination = destination,
                HasExitTime = transition.HasExitTime,
                ExitTime = transition.ExitTime,
                Duration = transition.Duration,
                FixedDuration = transition.HasFixedDuration,
                Offset = transition.Offset,
                CanTransitionToSelf = !transition.IsAnyStateTransition || transition.CanTransitionToSelf,
                Conditions = conditions,
            };
        }

        return result;
    }

    /// <summary>
    /// Bools can be tested both ways, triggers only for being set. Every other type, floats
    /// included, takes the four numeric comparisons.
    /// </summary>
    private static bool Fits(AnimatorControllerParameterType type, AnimatorConditionMode mode) => type switch
    {
        AnimatorControllerParameterType.Bool => mode is AnimatorConditionMode.If or AnimatorConditionMode.IfNot,
        AnimatorControllerParameterType.Trigger => mode is AnimatorConditionMode.If,
        _ => mode is AnimatorConditionMode.Greater or AnimatorConditionMode.Less or AnimatorConditionMode.Equals or AnimatorConditionMode.NotEqual,
    };

    /// <summary>
    /// Finds the index by hash, then compares the exact name, so an unknown name that happens to
    /// share a hash is reported instead of bound to the wrong parameter.
    /// </summary>
    private static int ResolveParameter(Dictionary<int, int> parameterByHash, AnimatorControllerParameter[] parameters, string name, AnimatorController controller, string from)
    {
        if (parameterByHash.TryGetValue(Animator.StringToHash(name), out var index) && parameters[index].Name == name)
        {
            return index;
        }

        throw new InvalidOperationException($"Controller '{controller.Name}': '{from}' uses parameter '{name}', which the controller does not have.");
    }

    /// <summary>
    /// Allows the same state to register a hash twice but refuses a second state, because a hash
    /// can lead to only one index. Short names go through here too, so two states called "Idle" in
    /// different groups of one layer throw even though their full paths differ.
    /// </summary>
    private static void AddHash(Dictionary<int, int> map, int hash, int index, AnimatorControllerLayer layer, string name)
    {
        if (map.TryGetValue(hash, out var existing) && existing != index)
        {
            throw new InvalidOperationException($"Layer '{layer.Name}': state name '{name}' shares a hash with another state; rename one.");
        }

        map[hash] = index;
    }
}
