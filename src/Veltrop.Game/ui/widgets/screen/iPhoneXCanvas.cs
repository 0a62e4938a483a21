namespace Veltrop.Ui;

/// <summary>Gives its canvas another reference size on a very tall screen.</summary>
public sealed class iPhoneXCanvas : Component
{
    private iPhoneXChecker _checker = null!;

    [Inject]
    public void Inject(iPhoneXChecker checker) => _checker = checker;

    protected override void Wake()
    {
        if (_checker.Check())
            Owner.Require<Scaler>().ReferenceSize = new(800f, 947f);
    }
}
