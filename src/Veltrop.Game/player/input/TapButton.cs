namespace Veltrop.GameInput;

/// <summary>One of the two hop buttons. It acts on the press, not on the release.</summary>
public sealed class TapButton : Component, IPressTarget
{
    [Inject] private readonly Contexts _contexts = null!;

    /// <summary>The left button hops forward (+z), the other one to the right (+x).</summary>
    public bool isLeftButton;

    public void OnPress(PointerEvent touch)
    {
        if (!IsInputBlocked())
            _contexts.requests.CreateEntity().AddTapInput(isLeftButton ? Vector3.UnitZ : Vector3.UnitX);
    }

    public bool IsInputBlocked() => _contexts.IsInputBlocked;
}
