namespace Rustfall.Platform;

/// <summary>
/// A window onto pages that lie side by side, one window's width apart. It is swiped or sent to a page, and always
/// comes to rest on one. Add it to its node before any other widget.
/// </summary>
public sealed class PageView : Widget
{
    private const float SwipeShare = 0.12f;
    private const float OverpullShare = 0.08f;
    private const float Glide = 0.2f;

    private float? grabbed;

    public PageView() => TakesPointer = Clips = true;

    /// <summary>A child node whose origin is the centre of the first page.</summary>
    public required Node Content { get; init; }

    public required int PageCount { get; init; }

    /// <summary>The page it rests on or is gliding to, from 0.</summary>
    public int Page { get; private set; }

    public event Action<int>? PageChanged;

    private float RestX => -Page * Size.X;

    /// <summary>Glides there; a view that has not been seen yet starts there.</summary>
    public void GoTo(int page)
    {
        var before = Page;
        Page = Math.Clamp(page, 0, PageCount - 1);
        if (!Started || !IsLive)
            Content.LocalX = RestX;
        if (Page != before)
            PageChanged?.Invoke(Page);
    }

    protected internal override void OnPress(Vector2 point) => grabbed = Node.ToLocal(point).X - Content.LocalX;

    protected internal override void OnDrag(Vector2 point)
    {
        if (grabbed is not { } at)
            return;
        var overpull = Size.X * OverpullShare;
        Content.LocalX = Math.Clamp(Node.ToLocal(point).X - at, (1 - PageCount) * Size.X - overpull, overpull);
    }

    protected internal override void OnRelease(bool inside)
    {
        grabbed = null;
        var pulled = (RestX - Content.LocalX) / Size.X;
        if (MathF.Abs(pulled) > SwipeShare)
            GoTo(Page + MathF.Sign(pulled));
    }

    protected internal override void OnFrame()
    {
        if (grabbed == null && Content.LocalX != RestX)
            Content.LocalX =
                MathF.Abs(RestX - Content.LocalX) < 0.5f ? RestX : float.Lerp(Content.LocalX, RestX, Glide);
    }
}
