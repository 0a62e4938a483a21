namespace Veltrop.Engine;

/// <summary>
/// A keyframed animation. Its tracks name objects by their path below the animator, and their values are relative to
/// the pose that those objects were built in, so one clip fits many trees.
/// </summary>
/// <param name="length">In seconds.</param>
/// <param name="loops">Whether it starts over at its end.</param>
public sealed class Clip(float length, bool loops = false) : Asset
{
    public float Length => length;

    public bool Loops => loops;

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action<SceneObject> Raise)> Events { get; } = [];

    /// <summary>Adds the keyframes to the local position.</summary>
    public Clip Move(string path, params Keyframe[] keys) => Displace(path, keys, Vector3.One);

    /// <summary>Adds the keyframes to the local height.</summary>
    public Clip Lift(string path, params Keyframe[] keys) => Displace(path, keys, Vector3.UnitY);

    /// <summary>Turns the object about its own axes by the keyframes, in degrees.</summary>
    public Clip Turn(string path, params Keyframe[] keys) => Add(path, keys, target =>
    {
        var rest = target.LocalRotation;
        return new(value => target.LocalRotation = rest * Rotations.Euler(value), () => target.LocalRotation = rest);
    });

    /// <summary>Multiplies the local scale by the keyframes.</summary>
    public Clip Scale(string path, params Keyframe[] keys) => Add(path, keys, target =>
    {
        var rest = target.LocalScale;
        return new(value => target.LocalScale = rest * value, () => target.LocalScale = rest);
    });

    /// <summary>Sets any number of a component, such as an alpha, to the keyframes.</summary>
    public Clip Drive<T>(string path, Func<T, float> read, Action<T, float> write, params Keyframe[] keys)
        where T : class => Add(path, keys, target =>
    {
        var component = target.Owner.Require<T>();
        var rest = read(component);
        return new(value => write(component, value.X), () => write(component, rest));
    });

    /// <summary>
    /// An event: at its time it calls the nearest such component on, below or above the animator, if any.
    /// </summary>
    public Clip Call<T>(float time, Action<T> call) where T : class
    {
        Events.Add((time, Raise));
        return this;

        void Raise(SceneObject owner)
        {
            if ((owner.GetInChildren<T>() ?? owner.GetInParents<T>()) is { } receiver)
                call(receiver);
        }
    }

    private Clip Displace(string path, Keyframe[] keys, Vector3 axes) => Add(path, keys, target =>
    {
        var rest = target.LocalPosition;
        return new(value => target.LocalPosition = rest + value * axes, () => target.LocalPosition = rest);
    });

    private Clip Add(string path, Keyframe[] keys, Func<Transform, TrackBinding> bind)
    {
        Tracks.Add(new(path, keys, bind));
        return this;
    }
}
