namespace Velm.Popup;

internal enum SecondStep
{
    Between,
    Lowered,
    RanOut,
}

/// <summary>A count that goes down in whole seconds, and rests on 0 for one more before it runs out.</summary>
internal struct SecondSteps(float seconds)
{
    private float sinceStep;

    public float Left { get; private set; } = seconds;
    public readonly float Exact => Left - sinceStep;

    public SecondStep Advance()
    {
        sinceStep += Clock.Delta;
        if (sinceStep < 1)
            return SecondStep.Between;
        sinceStep = 0;
        if (Left <= 0)
            return SecondStep.RanOut;
        Left--;
        return SecondStep.Lowered;
    }
}
