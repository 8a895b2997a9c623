using System.Runtime.InteropServices;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Physics;

// Enter, stay and exit: what the step found, matched with the last step, and told to the listeners.
public static partial class Physics2D
{
    // This step's pairs become the overlaps: each is an enter, or a stay (marked when neither side's listeners hear
    // it, as of the refresh); the last step's pairs, kept until they are delivered, end where this step lacks them.
    // The contacts that go out are put in delivery order: enters and heard stays, and the ended pairs (by the last
    // step's places), which are few; the stays nobody hears are sorted only if some handler makes them heard.
    private static void CollectContacts()
    {
        PairTable.Match(_nextKeys, _overlapKeys);
        int n = _next.Count;
        if (_stayUnheard.Length < n) _stayUnheard = new byte[n * 2];
        if (_heardOrder.Length < n) _heardOrder = new int[n * 2];
        var pairs = CollectionsMarshal.AsSpan(_next);
        var slots = Slots.Data;
        int heard = 0;
        for (int i = 0; i < n; i++)
        {
            bool unheard = _nextKeys.Matched(i) && !slots[pairs[i].SlotA].HearsStay && !slots[pairs[i].SlotB].HearsStay;
            _stayUnheard[i] = (byte)(unheard ? 1 : 0);
            if (!unheard) _heardOrder[heard++] = i;
        }
        _heardCount = heard;
        int last = _overlaps.Count;
        if (_exitOrder.Length < last) _exitOrder = new int[last * 2];
        int ended = 0;
        for (int i = 0; i < last; i++)
            if (!_overlapKeys.Matched(i)) _exitOrder[ended++] = i;
        _exitCount = ended;
        SortByOrder(_next, _heardOrder.AsSpan(0, heard), _ranks);
        SortByOrder(_overlaps, _exitOrder.AsSpan(0, ended), _lastRanks);
        _lastRanks = _ranks;
        (_overlaps, _next) = (_next, _overlaps);
        (_overlapKeys, _nextKeys) = (_nextKeys, _overlapKeys);
    }

    // Enters and stays in this step's order, then exits in the last step's. Handlers may disable, destroy, move or
    // re-enable colliders; each contact is re-checked just before it goes out. Once some object's components change,
    // the stays nobody heard may be heard: from that contact on, every pair goes out in the order of all of them.
    private static void Deliver()
    {
        var now = _overlaps;
        long atRefresh = _componentSetsAtRefresh;
        int k = 0;
        for (; k < _heardCount && GameObject.ComponentSetChanges == atRefresh; k++)
        {
            int i = _heardOrder[k];
            Deliver(now[i], _overlapKeys.Matched(i) ? ContactKind.Stay : ContactKind.Enter);
        }
        if (GameObject.ComponentSetChanges != atRefresh) DeliverAllFrom(k > 0 ? _heardOrder[k - 1] : -1);
        var ended = _next;
        for (k = 0; k < _exitCount; k++) Deliver(ended[_exitOrder[k]], ContactKind.Exit);
        ended.Clear();
        _nextKeys.Clear();
    }

    // Every enter and stay after the pair at this place in the delivery order of all of them (-1: from the first).
    private static void DeliverAllFrom(int after)
    {
        var now = _overlaps;
        int n = now.Count;
        if (_allOrder.Length < n) _allOrder = new int[n * 2];
        var order = _allOrder.AsSpan(0, n);
        for (int i = 0; i < n; i++) order[i] = i;
        SortByOrder(now, order, _ranks);
        int k = after < 0 ? 0 : order.IndexOf(after) + 1;
        for (; k < n; k++)
        {
            int i = _allOrder[k];
            if (_stayUnheard[i] != 0 && GameObject.ComponentSetChanges == _componentSetsAtRefresh) continue;
            Deliver(now[i], _overlapKeys.Matched(i) ? ContactKind.Stay : ContactKind.Enter);
        }
    }

    private static void Deliver(in TriggerPair pair, ContactKind kind)
    {
        if (!pair.Current(Slots, out var a, out var b)) return;
        Notify(a, b, kind);
        if (Live(a) && Live(b)) Notify(b, a, kind);
    }

    private static void Notify(Collider2D self, Collider2D other, ContactKind kind)
    {
        var listeners = self.Listeners = TriggerListeners.Of(self.GameObject, self.Listeners);
        var wanted = kind switch
        {
            ContactKind.Enter => TriggerListeners.Kinds.Enter,
            ContactKind.Stay => TriggerListeners.Kinds.Stay,
            _ => TriggerListeners.Kinds.Exit,
        };
        if ((listeners.Handled & wanted) == 0) return;
        // The listeners enabled now all hear this contact, whatever the first of them changes.
        var all = listeners.Components;
        if (_callees.Length < all.Length) _callees = new Component[all.Length * 2];
        int n = 0;
        for (int i = 0; i < all.Length; i++)
            if ((listeners.KindsOfEach[i] & wanted) != 0 && all[i].IsActiveAndEnabled) _callees[n++] = all[i];
        for (int i = 0; i < n; i++)
        {
            var callee = (ITriggerListener)_callees[i];
            _callees[i] = null!;
            Call(callee, other, kind);
        }
    }

    private static void Call(ITriggerListener l, Collider2D other, ContactKind kind)
    {
        try
        {
            switch (kind)
            {
                case ContactKind.Enter: l.OnTriggerEnter2D(other); break;
                case ContactKind.Stay: l.OnTriggerStay2D(other); break;
                default: l.OnTriggerExit2D(other); break;
            }
        }
        catch (Exception e)
        {
            Log.Error($"Trigger {kind} on {l} failed: {e}");
        }
    }
}
