namespace Veltrop.Engine;

/// <summary>
/// Makes keys press the control on its object as the pointer would, so a covered or closed control gets no key.
/// </summary>
public sealed class KeyBinding : Component
{
    public Key[] Keys { get; set; } = [];

    protected override void OnEnable() => Runtime.Current.Router.Bindings.Add(this);

    protected override void OnDisable() => Runtime.Current.Router.Bindings.Remove(this);
}
