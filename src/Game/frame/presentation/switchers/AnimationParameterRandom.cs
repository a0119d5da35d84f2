using SlotClient.Engine.Randomness;

namespace SlotClient.Game.Frame.Presentation.Switchers;

/// <summary>A weighted random value source: the first value wins one extra draw; a later value of weight 0 never wins.</summary>
public abstract class AnimationParameterRandom<T> : AnimationParameterBase<T>
{
    private int _totalWeight;

    public List<ValueWithWeight<T>> ValuesList { get; set; } = [];

    /// <summary>The value a draw b (0 to the sum of the weights) gives: the first whose weight is at least what is left of b.</summary>
    public static T Pick(IReadOnlyList<ValueWithWeight<T>> values, int b)
    {
        for (var i = 0; i < values.Count; i++)
        {
            if (values[i].Weight >= b)
            {
                return values[i].Value;
            }

            b -= values[i].Weight;
        }

        return values[0].Value;
    }

    /// <summary>A weighted random value; the default when there are no values.</summary>
    public virtual T GetRandomValue()
    {
        if (ValuesList is not { Count: > 0 })
        {
            return default!;
        }

        if (_totalWeight == 0)
        {
            var sum = 0;
            foreach (var value in ValuesList)
            {
                sum += value.Weight;
            }

            _totalWeight = sum + 1;
        }

        return Pick(ValuesList, GameRandom.Range(0, _totalWeight));
    }
}
