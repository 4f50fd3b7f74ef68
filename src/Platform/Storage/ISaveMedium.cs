namespace Rustfall.Platform;

/// <summary>Where the save is kept between runs.</summary>
public interface ISaveMedium
{
    SaveState Read();

    /// <summary>Takes a state that nobody changes any more. It must not stall the frame.</summary>
    void Write(SaveState state);

    /// <summary>Returns when everything written so far is safe.</summary>
    void Flush();
}
