namespace Rustfall.Platform;

/// <summary>
/// Makes and runs tweens. One without an id plays at once and is gone when it ends. One with an id waits to be
/// played by that id, as often as wanted, together with all that share it; an id that nothing has is an error.
/// </summary>
public static class Tweens
{
    private static readonly List<Tween> All = [];

    public static void Play(string id) => ForEach(id, static tween => tween.Play());

    public static void Restart(string id) => ForEach(id, static tween => tween.Restart());

    public static void PlayBackwards(string id) => ForEach(id, static tween => tween.PlayBackwards());

    public static void Pause(string id) => ForEach(id, static tween => tween.Pause());

    /// <summary>Calls <paramref name="apply"/> with the eased share, which some eases take beyond 0 and 1.</summary>
    public static Tween Animate(this Node node, float seconds, Action<float> apply) =>
        Add(new Tween(node, null, seconds, apply));

    /// <summary>Declares a tween that is played by id. Add <see cref="Tween.Rewind"/> to show its start meanwhile.</summary>
    public static Tween Animate(this Node node, string id, float seconds, Action<float> apply) =>
        Add(new Tween(node, id, seconds, apply));

    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        node.Between(node.Position, position, seconds, value => node.Position = value);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float seconds) =>
        node.Between(node.LocalPosition, position, seconds, value => node.LocalPosition = value);

    public static Tween MoveXTo(this Node node, float x, float seconds) =>
        node.Between(node.X, x, seconds, value => node.X = value);

    public static Tween MoveYTo(this Node node, float y, float seconds) =>
        node.Between(node.Y, y, seconds, value => node.Y = value);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        node.Between(node.LocalScale, scale, seconds, value => node.LocalScale = value);

    public static Tween TurnTo(this Node node, float angle, float seconds) =>
        node.Between(node.LocalAngle, angle, seconds, value => node.LocalAngle = value);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        node.Between(node.Alpha, alpha, seconds, value => node.Alpha = value);

    public static Tween Between(this Node node, float from, float to, float seconds, Action<float> set) =>
        node.Animate(seconds, share => set(float.Lerp(from, to, share)));

    public static Tween Between(this Node node, Vector2 from, Vector2 to, float seconds, Action<Vector2> set) =>
        node.Animate(seconds, share => set(Vector2.Lerp(from, to, share)));

    /// <summary>Stops the node's tweens that have no id.</summary>
    public static void StopTweens(this Node node)
    {
        foreach (var tween in All)
        {
            if (tween.Node == node && tween.Id == null)
                tween.Stop();
        }
    }

    internal static void Reset() => All.Clear();

    internal static void Step()
    {
        for (int i = 0, count = All.Count; i < count; i++)
            All[i].Step();
        All.RemoveAll(static tween => tween.IsOver);
    }

    private static Tween Add(Tween tween)
    {
        All.Add(tween);
        return tween;
    }

    private static void ForEach(string id, Action<Tween> action)
    {
        var found = false;
        for (var i = 0; i < All.Count; i++)
        {
            if (All[i].Id != id || All[i].IsOver || All[i].IsBackstage)
                continue;
            found = true;
            action(All[i]);
        }
        if (!found)
            throw new DataException($"the scene has no tween \"{id}\"");
    }
}
