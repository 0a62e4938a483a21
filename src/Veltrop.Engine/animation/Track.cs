namespace Veltrop.Engine;

/// <summary>Ties a track to one object: what shows a value of the track, and what puts the rest pose back.</summary>
internal readonly record struct TrackBinding(Action<Vector3> Show, Action Rest);

/// <summary>The keyframes of one property of the object at a path below the animator.</summary>
internal sealed class Track(string path, Keyframe[] keys, Func<Transform, TrackBinding> bind)
{
    public TrackBinding Bind(Transform root) =>
        bind(root.Find(path)
            ?? throw new InvalidOperationException($"'{root.Owner.Name}' has no '{path}' to animate."));

    public Vector3 At(float time)
    {
        var previous = keys[0];
        foreach (var key in keys)
        {
            if (time < key.Time)
            {
                var progress = key.Ease.Evaluate(Maths.InverseLerp(previous.Time, key.Time, time));
                return previous.Value + (key.Value - previous.Value) * progress;
            }

            previous = key;
        }

        return previous.Value;
    }
}
