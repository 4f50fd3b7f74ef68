/*
 * Passes events from posters to listeners, keyed by EventID. Instance creates the dispatcher on
 * first use, and waking records it in s_instance until it is destroyed. PostEvent calls the
 * listeners in the order they registered and unregisters those that TryCall reports as failed or
 * orphaned. An event's entry is dropped with its last listener.
 */
namespace Rustfall.Game;

/// <summary>The scene's event bus. Its listeners vanish with the scene.</summary>
public sealed class EventDispatcher : Component
{
    private static EventDispatcher? s_instance;

    private readonly Dictionary<EventID, List<Action<Component, object?>>> _listenersDict = [];

    public static EventDispatcher Instance =>
        s_instance.Exists()
            ? s_instance
            : Scene.Add(new Node("Singleton - EventDispatcher")).Add(new EventDispatcher());

    public void RegisterListener(EventID eventID, Action<Component, object?> listener)
    {
        if (!_listenersDict.TryGetValue(eventID, out var listeners))
            _listenersDict[eventID] = listeners = [];
        // Duplicates are kept: a listener registered twice is called twice, and RemoveListener
        // takes off one at a time.
        listeners.Add(listener);
    }

    /// <summary>A listener that fails is dropped and the rest still hear. One added meanwhile waits for the next post.</summary>
    public void PostEvent(EventID eventID, Component sender, object? param = null)
    {
        if (!_listenersDict.TryGetValue(eventID, out var listeners))
            return;
        // The copy lets listeners register and unregister during the loop. One removed by an
        // earlier listener still hears this post.
        foreach (var listener in listeners.ToArray())
        {
            if (!TryCall(listener, sender, param))
                RemoveListener(eventID, listener);
        }
    }

    public void RemoveListener(EventID eventID, Action<Component, object?> listener)
    {
        if (
            _listenersDict.TryGetValue(eventID, out var listeners)
            && listeners.Remove(listener)
            && listeners.Count == 0
        )
            _listenersDict.Remove(eventID);
    }

    public void RemoveRedundancies()
    {
        foreach (var (eventID, listeners) in _listenersDict)
        {
            listeners.RemoveAll(IsOrphan);
            // Removing the current entry does not upset a Dictionary's enumeration in modern .NET;
            // adding one would.
            if (listeners.Count == 0)
                _listenersDict.Remove(eventID);
        }
    }

    public void ClearAllListener() => _listenersDict.Clear();

    protected override void OnWake()
    {
        // The first dispatcher stays, and a second takes its whole node with it.
        if (s_instance.Exists())
            Node.Destroy();
        else
            s_instance = this;
    }

    protected override void OnDestroy()
    {
        // A surplus dispatcher being destroyed must not clear the reference to the live one.
        if (s_instance == this)
            s_instance = null;
    }

    /// <summary>
    /// Recognises only methods bound directly to a component. A static method or a lambda with
    /// captured variables has another target and is kept.
    /// </summary>
    private static bool IsOrphan(Action<Component, object?> listener) =>
        listener.Target is Component { IsDestroyed: true };

    private static bool TryCall(Action<Component, object?> listener, Component sender, object? param)
    {
        if (IsOrphan(listener))
            return false;
        try
        {
            listener(sender, param);
            return true;
        }
        catch (Exception)
        {
            // The exception goes no further and is not logged, so a listener that throws simply
            // stops hearing the event.
            return false;
        }
    }
}
