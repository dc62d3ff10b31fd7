namespace Headway.Platform.Tweens;

/// <summary>
/// A curve of value over time through keys, cubic Hermite between each pair by the keys' slopes, with a wrap
/// mode before the first key and after the last. Instantiating an object gives each copy its own curve.
/// </summary>
public sealed class AnimationCurve : ICopiedOnClone
{
    private readonly List<Keyframe> keys = [];

    public AnimationCurve(params Keyframe[] keys)
    {
        this.keys.AddRange(keys);
        this.keys.Sort(static (a, b) => a.Time.CompareTo(b.Time));
    }

    public WrapMode PreWrapMode { get; set; }

    public WrapMode PostWrapMode { get; set; }

    public IReadOnlyList<Keyframe> Keys => keys;

    public int Length => keys.Count;

    public float StartTime => keys.Count > 0 ? keys[0].Time : 0f;

    public float EndTime => keys.Count > 0 ? keys[^1].Time : 0f;

    /// <summary>A straight ramp between two points (slopes along the ramp).</summary>
    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        var slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>A smooth step between two points (flat at both ends).</summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    /// <summary>Adds a key in time order and returns its index.</summary>
    public int AddKey(Keyframe key)
    {
        var index = keys.FindIndex(k => k.Time > key.Time);
        index = index < 0 ? keys.Count : index;
        keys.Insert(index, key);
        return index;
    }

    public void RemoveKey(int index) => keys.RemoveAt(index);

    /// <summary>The value at a time; 0 with no keys, the single value with one.</summary>
    public float Evaluate(float time)
    {
        if (keys.Count == 0)
        {
            return 0f;
        }

        var first = keys[0];
        var last = keys[^1];
        if (keys.Count == 1 || last.Time <= first.Time || !float.IsFinite(time))
        {
            return first.Value;
        }

        if (time < first.Time)
        {
            time = Wrap(time, first.Time, last.Time, PreWrapMode);
        }
        else if (time > last.Time)
        {
            time = Wrap(time, first.Time, last.Time, PostWrapMode);
        }

        return Segment(time);
    }

    object ICopiedOnClone.CopyForClone(Func<PlatformObject, PlatformObject> remap) =>
        new AnimationCurve([.. keys]) { PreWrapMode = PreWrapMode, PostWrapMode = PostWrapMode };

    private static float Wrap(float time, float start, float end, WrapMode mode)
    {
        var length = end - start;
        switch (mode)
        {
            case WrapMode.Loop:
                return start + Modulo(time - start, length);
            case WrapMode.PingPong:
                var t = Modulo(time - start, 2f * length);
                return start + (t > length ? (2f * length) - t : t);
            default:
                return Math.Clamp(time, start, end);
        }
    }

    private static float Modulo(float x, float m)
    {
        var r = x % m;
        return r < 0f ? r + m : r;
    }

    private float Segment(float time)
    {
        var i = 0;
        while (i < keys.Count - 2 && time > keys[i + 1].Time)
        {
            i++;
        }

        var (k0, k1) = (keys[i], keys[i + 1]);
        var dt = k1.Time - k0.Time;
        if (dt <= 0f)
        {
            return k1.Value;
        }

        if (float.IsInfinity(k0.OutTangent) || float.IsInfinity(k1.InTangent))
        {
            return time >= k1.Time ? k1.Value : k0.Value;
        }

        var s = (time - k0.Time) / dt;
        var s2 = s * s;
        var s3 = s2 * s;
        return (((2f * s3) - (3f * s2) + 1f) * k0.Value)
            + ((s3 - (2f * s2) + s) * k0.OutTangent * dt)
            + (((-2f * s3) + (3f * s2)) * k1.Value)
            + ((s3 - s2) * k1.InTangent * dt);
    }
}
