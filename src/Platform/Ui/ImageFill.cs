namespace Rustfall.Platform;

/// <summary>How an image shows less than all of itself.</summary>
public enum ImageFill
{
    /// <summary>Cut off at the right.</summary>
    Horizontal,

    /// <summary>Cut off at the top.</summary>
    Vertical,

    /// <summary>A slice of pie that ends at twelve o'clock.</summary>
    Radial,

    /// <summary>Squeezed towards the left, keeping its nine-slice ends.</summary>
    Squeezed,
}
