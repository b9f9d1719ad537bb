/*
 * Keeps delayed and repeating calls in one list and fires them from RunDue once scaled time
 * reaches their due time. Add takes an entry from a pool and appends it; cancelling, or a one-shot
 * call firing, only marks the entry. Compact, run at the end of RunDue, takes marked entries out
 * and returns them to the pool. Because nothing leaves the list before then, a callback may add or
 * cancel calls while RunDue is looping.
 */
using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Timing;

/// <summary>
/// Calls scheduled by method name on scaled time. Deactivating the owner does not cancel them;
/// destroying it does. A delay of 0 runs on the next frame.
/// </summary>
public sealed class TimedCalls
{
    private readonly World _world;
    private readonly List<Entry> _entries = new(256);
    private readonly Stack<Entry> _free = new(256);
    private bool _needsCompaction;

    internal TimedCalls(World world)
    {
        _world = world;
        for (var i = 0; i < 256; i++) _free.Push(new Entry());
    }

    /// <summary>Number of calls waiting.</summary>
    public int Count => _entries.Count;

    internal void Add(Component owner, Action method, float delay, float rate)
    {
        if (owner.IsDestroyed) return;
        // Entries are reused: components that call Invoke every few seconds allocate nothing.
        var entry = _free.Count > 0 ? _free.Pop() : new Entry();
        entry.Owner = owner;
        entry.Method = method;
        // NameOf caches its result, so a reused entry would otherwise still answer to its previous
        // method's name.
        entry.Name = null;
        entry.Due = _world.Time.Time + MathF.Max(0f, delay);
        entry.Rate = rate;
        entry.CreatedFrame = _world.Time.FrameCount;
        entry.Cancelled = false;
        _entries.Add(entry);
    }

    internal void Cancel(Component owner, string name)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (!e.Cancelled && e.Owner == owner && e.NameOf() == name) Remove(e);
        }
    }

    internal void CancelAll(Component owner)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (!e.Cancelled && e.Owner == owner) Remove(e);
        }
    }

    internal bool IsInvoking(Component owner, string name)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (!e.Cancelled && e.Owner == owner && e.NameOf() == name) return true;
        }
        return false;
    }

    internal bool IsInvoking(Component owner)
    {
        for (var i = 0; i < _entries.Count; i++)
        {
            if (!_entries[i].Cancelled && _entries[i].Owner == owner) return true;
        }
        return false;
    }

    /// <summary>
    /// Marks only, so indexes held by a running loop stay valid and the entry cannot be reused
    /// before Compact.
    /// </summary>
    private void Remove(Entry e)
    {
        e.Cancelled = true;
        _needsCompaction = true;
    }

    internal void RunDue()
    {
        var time = _world.Time;
        if (time.TimeScale > 0f)
        {
            // Taken before the loop, so calls added by a callback wait for a later frame.
            var count = _entries.Count;
            for (var i = 0; i < count; i++)
            {
                var e = _entries[i];
                if (e.Cancelled || e.CreatedFrame >= time.FrameCount || time.Time < e.Due) continue;
                // A negative rate means a single call. It is marked before the method runs, so the
                // method can schedule itself again and IsInvoking no longer counts this entry. For
                // a repeating call with rate 2, due at 10 and run at 17, the next due time is
                // max(12, 15) = 15: it runs again next frame, but the backlog is cut short.
                if (e.Rate < 0f) Remove(e);
                else
                {
                    // Catch up at most one call per frame; a rate of 0 means every frame.
                    e.Due = e.Rate > 0f ? MathF.Max(e.Due + e.Rate, time.Time - e.Rate) : time.Time;
                    // Stops the entry from running twice in one frame, even with a due time
                    // already past.
                    e.CreatedFrame = time.FrameCount;
                }
                try
                {
                    var scope = _world.Allocations.Enabled ? _world.Allocations.Begin() : default;
                    e.Method();
                    if (_world.Allocations.Enabled) _world.Allocations.End(scope, e.Owner.GetType(), AllocationProbe.TimedCall, "timed call");
                }
                catch (Exception ex)
                {
                    _world.ReportException(e.Owner, e.NameOf(), ex);
                }
            }
        }
        // Outside the time scale check, so cancelled entries are also released while paused.
        if (_needsCompaction) Compact();
    }

    private void Compact()
    {
        _needsCompaction = false;
        var kept = 0;
        for (var i = 0; i < _entries.Count; i++)
        {
            var e = _entries[i];
            if (e.Cancelled)
            {
                // A pooled entry must not keep its old owner or delegate alive.
                e.Owner = null!;
                e.Method = null!;
                _free.Push(e);
                continue;
            }
            // Sliding kept entries down preserves the order they were added in, which is the order
            // they fire in.
            _entries[kept++] = e;
        }
        _entries.RemoveRange(kept, _entries.Count - kept);
    }

    private sealed class Entry
    {
        public Component Owner = null!;
        public Action Method = null!;
        // Looked up only when a call is cancelled or asked for by name: reading a delegate's method
        // the first time allocates.
        public string? Name;
        public float Due;
        public float Rate;
        public int CreatedFrame;
        public bool Cancelled;

        public string NameOf() => Name ??= Method.Method.Name;
    }
}
