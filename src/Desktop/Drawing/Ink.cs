namespace Rustfall.Desktop;

/// <summary>What a patch of texels holds.</summary>
[Flags]
public enum Ink : byte
{
    /// <summary>Some texel draws something.</summary>
    Paint = 1,

    /// <summary>Some texel lets what is behind it show.</summary>
    Gaps = 2,
}
