/*
 * Spaces the panels out at start and notes how far each lies from the first. Every physics step
 * picks the nearest panel as selectedPanID, also during a drag, and once the drag is over and the
 * list has slowed, eases the scroll towards it. Drag events reach Scrolling, which holds the snap
 * back and turns inertia on again.
 */
namespace Rustfall.Game;

/// <summary>Lines up the panels of a horizontal list, and pulls the list to the nearest one once it has slowed.</summary>
public sealed class SnapScrolling : Component
{
    private const float SnapBelowSpeed = 600;

    public int panOffset;
    public float snapSpeed = 20;
    public required Widget panPrefab;
    public required ScrollView scrollRect;
    public required Node[] arrItemsContent;

    private float[] pansPos = [];
    private bool isScrolling;

    public int selectedPanID { get; private set; }

    private int panCount => arrItemsContent.Length;

    public void Scrolling(bool scroll)
    {
        isScrolling = scroll;
        if (scroll)
            scrollRect.Inertia = true;
    }

    protected override void OnStart()
    {
        scrollRect.Dragging += Scrolling;
        pansPos = new float[panCount];
        for (var i = 1; i < panCount; i++)
        {
            // With a width of 300 and a panOffset of 20, the stored offsets are 0, 320, 640 and so
            // on.
            arrItemsContent[i].LocalX = arrItemsContent[i - 1].LocalX + panPrefab.Size.X + panOffset;
            pansPos[i] = arrItemsContent[i].LocalX - arrItemsContent[0].LocalX;
        }
    }

    protected override void OnPhysicsStep()
    {
        var scroll = scrollRect.Scroll;
        selectedPanID = 0;
        for (var i = 1; i < panCount; i++)
        {
            if (MathF.Abs(pansPos[i] - scroll) < MathF.Abs(pansPos[selectedPanID] - scroll))
                selectedPanID = i;
        }
        if (isScrolling)
            return;

        var speed = MathF.Abs(scrollRect.Velocity);
        // Inertia goes off at either end even at high speed, but the snap still waits for the
        // speed to fall.
        if (speed < SnapBelowSpeed || scroll <= pansPos[0] || scroll >= pansPos[^1])
            scrollRect.Inertia = false;
        if (speed > SnapBelowSpeed)
            return;

        // At a snapSpeed of 20 and a step of 0.02 seconds, t is 0.4 and the list covers 0.352 of
        // the remaining distance.
        var t = Maths.Clamp01(snapSpeed * Time.Delta);
        scrollRect.Scroll = float.Lerp(scroll, pansPos[selectedPanID], t * t * (3 - 2 * t));
    }
}
