namespace HeroGuard.Engine.Timing;

/// <summary>
/// The routines waiting on counted time, by the frame their wait is over, then by their place in the routines'
/// order: a wait with nothing due costs nothing a frame. A wait counts the frame's time (scaled while the scale is
/// above 0, or real) once a frame, from the frame after it began, as a sum; the queue works that sum out ahead, to
/// the bit, for as long as the frame's time stays the same, and works it again from where it stands when it changes.
/// </summary>
internal sealed class RoutineTimers
{
    /// <summary>The furthest a plan looks ahead; a longer wait is planned again when it gets there.</summary>
    private const int PlanFrames = 1024;

    private const long Never = long.MaxValue;

    // The queue is a heap of plain entries (its order's keys and the routine's place in _routines), so that keeping
    // it in order reads no routine and moves no reference; the routines stay where they were put until taken.
    private struct Entry
    {
        public long DueFrame;
        public long Order;
        public int Place;
    }

    private Entry[] _heap = new Entry[64];
    private Routine?[] _routines = new Routine?[64];
    private int[] _freePlaces = new int[64];
    private int _freeCount, _placesUsed;

    public int Count { get; private set; }

    /// <summary>Routines in the queue that ended; dropped when they come up, or all at once when they are many.</summary>
    public int Ended;

    /// <summary>The time a frame adds to scaled and to real waits, as the plans were made.</summary>
    public double Scaled, Unscaled;

    /// <summary>The place in the routines' order of the first routine whose wait is over by <paramref name="frame"/>, if any.</summary>
    public long FirstDueBy(long frame) => Count > 0 && _heap[0].DueFrame <= frame ? _heap[0].Order : long.MaxValue;

    /// <summary>Plans a routine whose wait began at its CountedTo frame with its time so far, and queues it.</summary>
    public void Add(Routine r)
    {
        Plan(r);
        r.Queued = true;
        if (Count == _heap.Length) Array.Resize(ref _heap, Count * 2);
        _heap[Count] = new Entry { DueFrame = r.DueFrame, Order = r.Order, Place = Put(r) };
        Up(Count++);
    }

    public Routine Take()
    {
        var top = TakePlace(_heap[0].Place);
        top.Queued = false;
        _heap[0] = _heap[--Count];
        if (Count > 0) Down(0);
        if (top.IsDone) Ended--;
        return top;
    }

    private int Put(Routine r)
    {
        int place;
        if (_freeCount > 0) place = _freePlaces[--_freeCount];
        else
        {
            if (_placesUsed == _routines.Length) Array.Resize(ref _routines, _placesUsed * 2);
            place = _placesUsed++;
        }
        _routines[place] = r;
        return place;
    }

    private Routine TakePlace(int place)
    {
        var r = _routines[place]!;
        _routines[place] = null;
        if (_freeCount == _freePlaces.Length) Array.Resize(ref _freePlaces, _freeCount * 2);
        _freePlaces[_freeCount++] = place;
        return r;
    }

    /// <summary>Takes the routine out of the queue at its due frame with the time it has counted by then.</summary>
    public static void Arrive(Routine r)
    {
        r.Elapsed = r.DueElapsed;
        r.CountedTo = r.DueFrame;
    }

    private void Plan(Routine r)
    {
        double step = r.Timed!.Counts == WaitClock.Scaled ? Scaled : Unscaled;
        if (step <= 0)
        {
            r.DueFrame = Never;
            r.DueElapsed = r.Elapsed;
            return;
        }
        var wait = r.Timed;
        // A wait begun afresh counts the same frames to the same sum every time at the same step: worked out once
        // a wait and a step.
        bool fresh = r.Elapsed == 0;
        if (fresh && wait.PlannedStep == step)
        {
            r.DueFrame = r.CountedTo + wait.PlannedFrames;
            r.DueElapsed = wait.PlannedSum;
            return;
        }
        double sum = r.Elapsed;
        int frames = 0;
        do
        {
            sum += step;
            frames++;
        }
        while (!wait.IsOver(sum) && frames < PlanFrames);
        r.DueFrame = r.CountedTo + frames;
        r.DueElapsed = sum;
        if (fresh)
        {
            wait.PlannedStep = step;
            wait.PlannedFrames = frames;
            wait.PlannedSum = sum;
        }
    }

    /// <summary>
    /// The frame's time changed in frame <paramref name="frame"/>: counts every waiting routine's time up to there by
    /// the old steps and plans it again by the new ones. Routines up to <paramref name="passed"/> in the order have
    /// already been passed in this frame and counted it by the old step; the others count it by the new one.
    /// </summary>
    public void Replan(long frame, long passed, double scaled, double unscaled)
    {
        DropEnded();
        for (int i = 0; i < Count; i++)
        {
            var r = _routines[_heap[i].Place]!;
            double step = r.Timed!.Counts == WaitClock.Scaled ? Scaled : Unscaled;
            long upTo = r.Order <= passed ? frame : frame - 1;
            if (upTo > r.CountedTo)
            {
                // Added one frame at a time, as the wait itself would have counted them.
                double sum = r.Elapsed;
                if (step > 0)
                    for (long f = r.CountedTo; f < upTo; f++) sum += step;
                r.Elapsed = sum;
                r.CountedTo = upTo;
            }
        }
        Scaled = scaled;
        Unscaled = unscaled;
        for (int i = 0; i < Count; i++)
        {
            var r = _routines[_heap[i].Place]!;
            Plan(r);
            _heap[i].DueFrame = r.DueFrame;
        }
        for (int i = Count / 2 - 1; i >= 0; i--) Down(i);
    }

    /// <summary>Drops the routines that ended, keeping the plans of the others.</summary>
    public void Sweep()
    {
        DropEnded();
        for (int i = Count / 2 - 1; i >= 0; i--) Down(i);
    }

    // Takes the routines that ended out of the entries, keeping the others in their order (the heap is made again after).
    private void DropEnded()
    {
        int kept = 0;
        for (int i = 0; i < Count; i++)
        {
            var entry = _heap[i];
            var r = _routines[entry.Place]!;
            if (r.IsDone)
            {
                r.Queued = false;
                TakePlace(entry.Place);
            }
            else _heap[kept++] = entry;
        }
        Count = kept;
        Ended = 0;
    }

    public void Clear()
    {
        for (int i = 0; i < Count; i++) _routines[_heap[i].Place]!.Queued = false;
        Array.Clear(_routines);
        Array.Clear(_heap);
        Array.Clear(_freePlaces);
        Count = 0;
        _placesUsed = 0;
        _freeCount = 0;
        Ended = 0;
        Scaled = Unscaled = 0;
    }

    // Worked out whole, not by parts: which of two children comes first is as good as a coin toss, a guess the
    // processor loses half the time.
    private static bool Before(in Entry a, in Entry b) =>
        (a.DueFrame < b.DueFrame) | ((a.DueFrame == b.DueFrame) & (a.Order < b.Order));

    private void Up(int i)
    {
        var heap = _heap;
        var e = heap[i];
        while (i > 0)
        {
            int parent = (i - 1) >> 1;
            if (!Before(e, heap[parent])) break;
            heap[i] = heap[parent];
            i = parent;
        }
        heap[i] = e;
    }

    private void Down(int i)
    {
        var heap = _heap;
        int count = Count;
        var e = heap[i];
        while (true)
        {
            int child = 2 * i + 1;
            if (child >= count) break;
            if (child + 1 < count) child += Before(heap[child + 1], heap[child]) ? 1 : 0;
            if (!Before(heap[child], e)) break;
            heap[i] = heap[child];
            i = child;
        }
        heap[i] = e;
    }
}
