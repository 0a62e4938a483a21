namespace Veltrop.Engine;

/// <summary>
/// While it runs, all keys and the pointer belong to the elements below it, and <see cref="Input"/> shows none.
/// Of several, the one on the highest canvas holds them.
/// </summary>
public sealed class InputCapture : Component
{
    /// <summary>Raised for every captured event, before it is routed to the elements.</summary>
    public event Action<InputEvent>? Received;

    internal int SortOrder => Owner.GetInParents<Canvas>()?.SortOrder ?? 0;

    internal void Receive(InputEvent input) => Received?.Invoke(input);

    protected override void OnEnable() => Runtime.Current.Router.AddCapture(this);

    protected override void OnDisable() => Runtime.Current.Router.RemoveCapture(this);
}
