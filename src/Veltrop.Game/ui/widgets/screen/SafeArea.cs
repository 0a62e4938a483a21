namespace Veltrop.Ui;

/// <summary>Keeps its rectangle clear of the notch and the home bar of a very tall screen.</summary>
public sealed class SafeArea : Component
{
    private iPhoneXChecker _checker = null!;

    public static SafeArea? Current { get; private set; }

    public Transform TransformCached => Transform;

    [Inject]
    public void Inject(iPhoneXChecker checker) => _checker = checker;

    public void SetCurrentToThis() => Current = this;

    protected override void Wake()
    {
        if (!_checker.Check())
            return;

        Owner.Rect.Size = new(0f, -72.5f);
        Transform.LocalPosition += new Vector3(0f, -10f, 0f);
        Owner.Rect.Arrange();
    }

    protected override void OnDestroy()
    {
        if (Current == this)
            Current = null;
    }
}
