namespace SlotClient.Game.State.Verifiers;

/// <summary>
/// A verifier that fires at most once per <see cref="CountToShowOffer"/> spin starts; a new one passes its spin test at
/// once. The type argument names the verifier's kind.
/// </summary>
public abstract class ShowVerifier<T> : ShowVerifierBase
    where T : ShowVerifierBase
{
    protected ShowVerifier(int countToShowOffer, int minTriggerLevel)
        : base(countToShowOffer, minTriggerLevel)
    {
    }

    public int CountToShowOffer => SpinNumber;

    public int GetCountOfSpin() => SpinCount;
}
