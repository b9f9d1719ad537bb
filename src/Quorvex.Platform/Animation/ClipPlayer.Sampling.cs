using Quorvex.Platform.Scene;

namespace Quorvex.Platform.Animation;

public sealed partial class ClipPlayer
{
    /// <summary>Advances every playing clip by <paramref name="dt"/> seconds of player time and poses the bones.</summary>
    public void Step(float dt)
    {
        if (!float.IsFinite(dt) || dt < 0f) dt = 0f;
        // Index loop: an event may play or stop clips while we walk.
        for (var i = 0; i < _states.Count; i++)
        {
            var s = _states[i];
            if (s.Enabled) Advance(s, dt);
        }
    }

    /// <summary>Poses the bones from the playing clips at their current times without advancing them.</summary>
    public void Sample()
    {
        for (var i = 0; i < _states.Count; i++)
        {
            var s = _states[i];
            if (s.Enabled) Pose(s, WrappedTime(s, s.Time));
        }
    }

    private void Advance(ClipState s, float dt)
    {
        // Pose first, then raise the events passed, so a callback that switches clips wins.
        var length = s.Length;
        var speed = s.Speed;
        var from = s.Time;
        var fresh = s.Fresh;
        s.Fresh = false;
        var to = from + dt * speed;

        switch (s.WrapMode)
        {
            case WrapMode.Once:
                if (length <= 0f || to >= length || to < 0f)
                {
                    var end = speed >= 0f ? length : 0f;
                    Pose(s, end);
                    // Stopped, holding this last pose; the next Play starts at 0.
                    if (FireEvents(s, from, end, fresh)) s.Rewind();
                    return;
                }
                s.Advance(to);
                Pose(s, to);
                FireEvents(s, from, to, fresh);
                return;

            case WrapMode.ClampForever:
                s.Advance(to);
                Pose(s, Math.Clamp(to, 0f, length));
                FireEvents(s, from, MathF.Min(to, length), fresh);
                return;

            case WrapMode.Loop:
                if (length <= 0f)
                {
                    Pose(s, 0f);
                    return;
                }
                if (to >= length)
                {
                    var wrapped = to % length;
                    s.Advance(wrapped);
                    Pose(s, wrapped);
                    if (FireEvents(s, from, length, fresh)) FireEvents(s, 0f, wrapped, inclusiveFrom: true);
                    return;
                }
                if (to < 0f) to = to % length + length;
                s.Advance(to);
                Pose(s, to);
                FireEvents(s, from, to, fresh);
                return;

            case WrapMode.PingPong:
                if (length <= 0f)
                {
                    Pose(s, 0f);
                    return;
                }
                var period = 2f * length;
                to %= period;
                if (to < 0f) to += period;
                s.Advance(to);
                Pose(s, WrappedTime(s, to));
                return;
        }
    }

    private static float WrappedTime(ClipState s, float time)
    {
        var length = s.Length;
        if (length <= 0f) return 0f;
        switch (s.WrapMode)
        {
            case WrapMode.Loop:
                time %= length;
                return time < 0f ? time + length : time;
            case WrapMode.PingPong:
                var period = 2f * length;
                time %= period;
                if (time < 0f) time += period;
                return time <= length ? time : period - time;
            default:
                return Math.Clamp(time, 0f, length);
        }
    }

    /// <summary>
    /// Raises the clip's events in (from, to] (or [from, to] after a start or jump). False when a
    /// callback stopped this clip or moved its time, so the caller leaves it as the callback set it.
    /// </summary>
    private bool FireEvents(ClipState s, float from, float to, bool inclusiveFrom)
    {
        var events = s.Clip.Events;
        if (events.Count == 0 || to < from) return true;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            var after = e.Time > from || (inclusiveFrom && e.Time == from);
            if (!after || e.Time > to) continue;
            try
            {
                e.Callback(this);
            }
            catch (Exception ex)
            {
                World.ReportException(this, "clip event", ex);
            }
            if (!s.Enabled || s.Fresh) return false;
        }
        return true;
    }

    private void Pose(ClipState s, float time)
    {
        var tracks = s.Clip.Tracks;
        var bones = s.Bones;
        if (bones is null || bones.Length != tracks.Count) s.Bones = bones = Bind(tracks);
        for (var i = 0; i < tracks.Count; i++)
        {
            var bone = bones[i];
            if (bone is null || bone.GameObject.IsDestroyed) continue;
            tracks[i].Apply(bone, time);
        }
    }

    /// <summary>Finds every clip's bones now; a model made ahead of time does it before it is first shown.</summary>
    public void BindBones() => BindAll();

    // Every clip finds its bones when the player starts, not the first time it plays in a run.
    private void BindAll()
    {
        for (var i = 0; i < _states.Count; i++)
        {
            var s = _states[i];
            var tracks = s.Clip.Tracks;
            if (s.Bones is null || s.Bones.Length != tracks.Count) s.Bones = Bind(tracks);
        }
    }

    private Transform?[] Bind(IReadOnlyList<BoneTrack> tracks)
    {
        var bones = new Transform?[tracks.Count];
        for (var i = 0; i < tracks.Count; i++) bones[i] = FindBone(tracks[i].Bone);
        return bones;
    }

    private Transform? FindBone(string name)
    {
        if (name.Contains('/')) return Transform.FindPath(name);
        return FindDeep(Transform, name) ?? (GameObject.Name == name ? Transform : null);
    }

    private static Transform? FindDeep(Transform parent, string name)
    {
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.Name == name) return child;
        }
        for (var i = 0; i < parent.ChildCount; i++)
        {
            var found = FindDeep(parent.GetChild(i), name);
            if (found is not null) return found;
        }
        return null;
    }
}
