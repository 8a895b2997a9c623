using HeroGuard.Engine.Rendering;

namespace HeroGuard.Engine.Animation;

/// <summary>
/// A sprite animation: frames shown at a frame rate, looping or not, with events at clip times. Clips are shared
/// by every animator that plays them, so an event added at run time stays on the clip for the rest of the run.
/// Its frames are fixed; a change of its loop flag, length or events counts as a change of the controllers' structure.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationEvent> _events = new();
    private float? _length;

    public AnimationClip(string name, Sprite[] frames, float frameRate = 12f, bool loop = true)
    {
        Name = name;
        Frames = frames;
        FrameRate = frameRate > 0f ? frameRate : 12f;
        Loop = loop;
    }

    public string Name { get; }
    public Sprite[] Frames { get; }
    public float FrameRate { get; }
    public bool Loop
    {
        get => _loop;
        set
        {
            _loop = value;
            AnimatorController.StructureChanged();
        }
    }

    private bool _loop;

    /// <summary>Seconds the clip lasts: the frames at the frame rate, unless set.</summary>
    public float Length
    {
        get => _length ?? Math.Max(1, Frames.Length) / FrameRate;
        set
        {
            _length = value > 0f ? value : null;
            AnimatorController.StructureChanged();
        }
    }

    /// <summary>The clip's events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => _events;

    public void AddEvent(AnimationEvent e)
    {
        int i = _events.Count;
        while (i > 0 && _events[i - 1].Time > e.Time) i--;
        _events.Insert(i, e);
        AnimatorController.StructureChanged();
    }

    public AnimationEvent AddEvent(string functionName, float time, string stringParameter = "")
    {
        var e = new AnimationEvent(functionName, time, stringParameter);
        AddEvent(e);
        return e;
    }

    public bool HasEvent(string functionName)
    {
        foreach (var e in _events) if (e.FunctionName == functionName) return true;
        return false;
    }

    /// <summary>The frame shown at a time of the clip (looping clips wrap, others hold the last frame).</summary>
    public Sprite? FrameAt(double time) => Frames.Length == 0 ? null : FrameOfCount(FrameCount(time));

    /// <summary>How many frames have begun by a time of the clip, unwrapped: the clip shows that count's frame.</summary>
    internal double FrameCount(double time) => Math.Floor(time * FrameRate + 1e-6);

    /// <summary>The frame of a count from <see cref="FrameCount"/>, for a clip with frames.</summary>
    internal Sprite FrameOfCount(double count)
    {
        int index = (int)count;
        int n = Frames.Length;
        if (Loop) index = index >= 0 ? index % n : ((index % n) + n) % n;
        else index = Math.Clamp(index, 0, n - 1);
        return Frames[index];
    }

    public override string ToString() => $"AnimationClip({Name})";
}
