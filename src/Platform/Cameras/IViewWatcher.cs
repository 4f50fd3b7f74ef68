namespace Rustfall.Platform;

/// <summary>
/// A component that wants to know when what is drawn on and under its node meets the camera's view. A node that draws
/// nothing counts as a point. Deactivating a visible node makes it invisible, and it is already inactive then.
/// The component's own switch plays no part.
/// </summary>
public interface IViewWatcher
{
    void OnBecameVisible() { }

    void OnBecameInvisible() { }
}
