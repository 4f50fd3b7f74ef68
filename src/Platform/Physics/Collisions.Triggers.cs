/*
 * Steps the bodies, then finds which colliders touch and tells their nodes' components of it as
 * enter, stay or exit. Step first swaps this tick's contacts and pairs with the last tick's, and
 * FindContacts refills the current ones: it sweeps each collider's bounds over its travel, sorts
 * them by left edge and hands overlapping ones to Test. Comparing the two pair sets gives the
 * phase. Exits are told before enters and stays, and all callbacks run after the search is
 * complete.
 */
using System.Runtime.InteropServices;

namespace Rustfall.Platform;

public static partial class Collisions
{
    /// <summary>A collider that went further than this in one tick was put there, and touched nothing on the way.</summary>
    private const float LongestSweep = 1.5f;

    private static readonly List<Mover> Movers = [];
    /// <summary>
    /// Sort keys for Movers: both lists are filled in step, entry for entry.
    /// </summary>
    private static readonly List<float> LeftEdges = [];
    private static List<Contact> contacts = [];
    private static List<Contact> lastContacts = [];
    private static HashSet<long> pairs = [];
    private static HashSet<long> lastPairs = [];
    private static int serials;

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    internal static int NextSerial() => ++serials;

    internal static void Reset()
    {
        Colliders.Clear();
        Bodies.Clear();
        // Clearing the current sets is enough: the next Step swaps them into the last tick's
        // place, and FindContacts empties the others.
        contacts.Clear();
        pairs.Clear();
        serials = 0;
    }

    internal static void Step()
    {
        for (int i = 0, count = Bodies.Count; i < count; i++)
        {
            if (Bodies[i].IsLive)
                Bodies[i].Step();
        }

        (contacts, lastContacts) = (lastContacts, contacts);
        (pairs, lastPairs) = (lastPairs, pairs);
        FindContacts();

        foreach (var contact in lastContacts)
        {
            // The first check leaves out contacts whose enter was never told, since Tell took
            // those out of the set.
            if (lastPairs.Contains(contact.Pair) && !pairs.Contains(contact.Pair))
                Tell(contact, Phase.Exit);
        }
        foreach (var contact in contacts)
            Tell(contact, lastPairs.Contains(contact.Pair) ? Phase.Stay : Phase.Enter);
    }

    private static void FindContacts()
    {
        Movers.Clear();
        LeftEdges.Clear();
        for (var i = 0; i < Colliders.Count; i++)
        {
            if (Colliders[i] is not { IsLive: true, Meets.Bits: not 0 } collider)
                continue;
            var travel = collider.Shape.Centre - collider.LastCentre;
            collider.LastCentre = collider.Shape.Centre;
            if (travel.LengthSquared() > LongestSweep * LongestSweep)
                travel = Vector2.Zero;
            // Covers both the place it left and the place it reached.
            var swept = collider.Bounds.Union(collider.Bounds.Moved(-travel));
            Movers.Add(new Mover(collider, swept, travel));
            LeftEdges.Add(swept.Min.X);
        }

        var movers = CollectionsMarshal.AsSpan(Movers);
        // Sorts the movers along with their left edges. The inner loop below can then stop at the
        // first one that starts beyond a's right edge: with a spanning 0..2, one starting at 2 is
        // looked at, one at 3 ends the search.
        CollectionsMarshal.AsSpan(LeftEdges).Sort(movers);
        contacts.Clear();
        pairs.Clear();
        for (var i = 0; i < movers.Length; i++)
        {
            ref var a = ref movers[i];
            for (var j = i + 1; j < movers.Length && movers[j].Swept.Min.X <= a.Swept.Max.X; j++)
            {
                if (a.Swept.Overlaps(movers[j].Swept))
                    Test(a, movers[j]);
            }
        }

        // What was touched first is told first, so a shield takes the shot before the body behind it.
        CollectionsMarshal
            .AsSpan(contacts)
            .Sort(static (a, b) => a.When != b.When ? a.When.CompareTo(b.When) : a.Pair.CompareTo(b.Pair));
    }

    private static void Test(in Mover first, in Mover second)
    {
        var (a, b) = (first.Collider, second.Collider);
        if (!a.Meets.Has(b.Layer) || !b.Meets.Has(a.Layer) || a.Node == b.Node)
            return;

        // Ordered by serial, so a pair has the same key in each tick, whichever collider the sort
        // put first.
        var contact =
            a.Serial < b.Serial ? new Contact(a, b, a.Serial, b.Serial) : new Contact(b, a, b.Serial, a.Serial);
        // Only relative motion matters: b stays at its end place while a is moved back along the
        // difference.
        var travel = first.Travel - second.Travel;
        var stride = Math.Clamp(a.Shape.Thickness + b.Shape.Thickness, 0.02f, 0.15f);
        // A travel of 1 with a stride of 0.15 gives 7 steps, the first with a at 6/7 of the travel
        // before its end, the last at the end itself. A pair that already touched needs only the
        // end place, which decides whether it still does.
        var steps = lastPairs.Contains(contact.Pair) ? 1 : 1 + (int)(travel.Length() / stride);
        for (var step = 1; step <= steps; step++)
        {
            var when = (float)step / steps;
            if (!a.Shape.Moved(travel * (when - 1)).Overlaps(b.Shape))
                continue;
            contacts.Add(contact with { When = when });
            pairs.Add(contact.Pair);
            return;
        }
    }

    private static void Tell(in Contact contact, Phase phase)
    {
        // An earlier callback may have ended the contact. Once it is told, both sides hear of it.
        if (phase != Phase.Exit && !(contact.HoldsA && contact.HoldsB))
        {
            // What never entered has no exit.
            if (phase == Phase.Enter)
                pairs.Remove(contact.Pair);
            return;
        }
        // Read before either side is told, since the first callback may switch a collider off.
        // Only an exit can come here with one side gone; the other still hears of it.
        var (holdsA, holdsB) = (contact.HoldsA, contact.HoldsB);
        if (holdsA)
            Tell(contact.A, contact.B, phase);
        if (holdsB)
            Tell(contact.B, contact.A, phase);
    }

    private static void Tell(Collider own, Collider other, Phase phase)
    {
        var components = own.Node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            // Checked for each component in turn, because a callback before it may have switched
            // it off.
            if (components[i] is not { IsLive: true } component)
                continue;
            if (phase == Phase.Enter)
                component.OnTriggerEnter(other);
            else if (phase == Phase.Stay)
                component.OnTriggerStay(other);
            else
                component.OnTriggerExit(other);
        }
    }

    private readonly record struct Mover(Collider Collider, Box Swept, Vector2 Travel);

    private readonly record struct Contact(Collider A, Collider B, int SerialA, int SerialB, float When = 0)
    {
        /// <summary>
        /// The first serial fills the upper 32 bits and the second the lower: 1 and 2 give
        /// 4294967298. The uint cast keeps a sign from spilling into the upper half.
        /// </summary>
        public long Pair => (long)SerialA << 32 | (uint)SerialB;
        /// <summary>
        /// A collider switched off and on again is live but has a new serial, so its old contact no
        /// longer holds.
        /// </summary>
        public bool HoldsA => A.IsLive && A.Serial == SerialA;
        public bool HoldsB => B.IsLive && B.Serial == SerialB;
    }
}
