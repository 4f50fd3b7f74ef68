namespace Rustfall.Platform;

/// <summary>How a movement spends its time.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    OutElastic,
    Step,
}
