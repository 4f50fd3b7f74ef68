namespace Rustfall.Platform;

/// <summary>
/// A small state machine over a skeleton: each state is the animation of that name, and triggers, flags and an
/// animation's end lead from one to the next. It goes back to its first state whenever it is enabled.
/// </summary>
public sealed class StateAnimator(Skeleton skeleton, string first, bool firstLoops = true) : Component
{
    private readonly List<Transition> transitions = [];
    private readonly HashSet<string> raised = [];

    public Skeleton Skeleton => skeleton;
    public string State => skeleton.Base;

    /// <summary>A trigger leads to a state, from the given one or from any.</summary>
    public StateAnimator OnTrigger(string trigger, string to, bool loop = false, string? from = null) =>
        Add(new Transition(from, trigger, null, to, loop));

    public StateAnimator OnFlag(string flag, bool value, string to, bool loop = true, string? from = null) =>
        Add(new Transition(from, flag, value, to, loop));

    public StateAnimator OnEnd(string from, string to, bool loop = true) =>
        Add(new Transition(from, null, null, to, loop));

    /// <summary>Goes to a state at once, from the start of its animation.</summary>
    public void Play(string state, bool loop = true) => skeleton.Play(0, skeleton.Rig[state].Name, loop);

    /// <summary>A trigger that the present state has no use for is lost.</summary>
    public void Trigger(string trigger)
    {
        Check(trigger);
        Follow(trigger, null);
    }

    public void SetFlag(string flag, bool value)
    {
        Check(flag);
        if (value ? raised.Add(flag) : raised.Remove(flag))
            Follow(flag, value);
    }

    protected internal override void OnWake() => skeleton.AnimationCompleted += FollowEnd;

    protected internal override void OnEnable()
    {
        raised.Clear();
        skeleton.Play(0, first, firstLoops);
    }

    private StateAnimator Add(Transition transition)
    {
        transitions.Add(transition with { To = skeleton.Rig[transition.To].Name });
        return this;
    }

    private void Check(string name)
    {
        foreach (var transition in transitions)
        {
            if (transition.Cause == name)
                return;
        }
        throw new DataException($"\"{Node.Name}\" has no trigger or flag \"{name}\"");
    }

    private void FollowEnd(Track track)
    {
        if (track != skeleton[0])
            return;
        var ended = State;
        Follow(null, null);
        if (State == ended)
            return;
        // A flag may have changed while the state that ended had no use for it.
        foreach (var transition in transitions)
        {
            if (
                transition is not { Cause: { } flag, Value: { } value }
                || transition.From != State
                || raised.Contains(flag) != value
            )
                continue;
            skeleton.Play(0, transition.To, transition.Loop);
            return;
        }
    }

    private void Follow(string? cause, bool? value)
    {
        foreach (var transition in transitions)
        {
            if (transition.Cause != cause || transition.Value != value || (transition.From ?? State) != State)
                continue;
            skeleton.Play(0, transition.To, transition.Loop);
            return;
        }
    }

    private readonly record struct Transition(string? From, string? Cause, bool? Value, string To, bool Loop);
}
