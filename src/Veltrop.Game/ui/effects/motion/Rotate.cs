namespace Veltrop;

/// <summary>Turns its object steadily, in game time.</summary>
public sealed class Rotate : Behaviour
{
    /// <summary>The axis, times the degrees a second.</summary>
    public Vector3 amount;

    /// <summary>Turns the local rotation, about the axis as the parent's space gives it.</summary>
    public bool isLocal;

    /// <summary>Adds the amount to the local Euler angles instead.</summary>
    public bool eulerAngles;

    public float speedFactor = 1f;

    private Transform? _parentTransform;
    private Quaternion _rotationCached;
    private bool _isPaused;

    public void SetPause(bool isPaused) => _isPaused = isPaused;

    protected override void Wake() => (_parentTransform, _rotationCached) = (Transform.Parent, Transform.Rotation);

    protected override void Update()
    {
        if (_isPaused)
            return;

        var seconds = Time.Delta * speedFactor;
        var localAxis = _parentTransform?.Rotation.Turn(amount) ?? amount;
        if (eulerAngles)
            Transform.LocalEuler += amount * seconds;
        else if (isLocal)
            Transform.LocalRotation = Turned(Transform.LocalRotation, localAxis);
        else
            Transform.Rotation = _rotationCached = Turned(_rotationCached, amount);

        Quaternion Turned(Quaternion rotation, Vector3 axis) =>
            Quaternion.Normalize(rotation * Rotations.Around(axis, amount.Length() * seconds));
    }
}
