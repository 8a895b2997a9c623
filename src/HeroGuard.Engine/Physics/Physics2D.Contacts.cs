using System.Runtime.InteropServices;
using HeroGuard.Engine.Core;

namespace HeroGuard.Engine.Physics;

// Enter, stay and exit: what the step found, matched with the last step, and told to the listeners.
public static partial class Physics2D
{
    // This step's pairs become the overlaps: each is an enter, or a stay (marked when neither side's listeners hear
    // it, as of the refresh); the last step's pairs, kept until they are delivered, end where this step lacks them.
    private static void CollectContacts()
    {
        PairTable.Match(_nextKeys, _overlapKeys);
        int n = _next.Count;
        if (_stayUnheard.Length < n) _stayUnheard = new byte[n * 2];
        var pairs = CollectionsMarshal.AsSpan(_next);
        var slots = Slots.Data;
        for (int i = 0; i < n; i++)
            _stayUnheard[i] = (byte)(_nextKeys.Matched(i) && !slots[pairs[i].SlotA].HearsStay && !slots[pairs[i].SlotB].HearsStay ? 1 : 0);
        (_overlaps, _next) = (_next, _overlaps);
        (_overlapOrder, _nextOrder) = (_nextOrder, _overlapOrder);
        (_overlapKeys, _nextKeys) = (_nextKeys, _overlapKeys);
    }

    // Enters and stays in this step's order, then exits in the last step's. Handlers may disable, destroy, move or
    // re-enable colliders; each contact is re-checked just before it goes out.
    private static void Deliver()
    {
        var now = _overlaps;
        for (int k = 0; k < now.Count; k++)
        {
            int i = _overlapOrder[k];
            if (_stayUnheard[i] != 0 && GameObject.ComponentSetChanges == _componentSetsAtRefresh) continue;
            Deliver(now[i], _overlapKeys.Matched(i) ? ContactKind.Stay : ContactKind.Enter);
        }
        var ended = _next;
        for (int k = 0; k < ended.Count; k++)
        {
            int i = _nextOrder[k];
            if (!_nextKeys.Matched(i)) Deliver(ended[i], ContactKind.Exit);
        }
        ended.Clear();
        _nextKeys.Clear();
    }

    private static void Deliver(in TriggerPair pair, ContactKind kind)
    {
        if (!pair.Current) return;
        Notify(pair.A, pair.B, kind);
        if (Live(pair.A) && Live(pair.B)) Notify(pair.B, pair.A, kind);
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
