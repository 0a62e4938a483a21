namespace Veltrop.Traps;

/// <summary>The view of a trap that looks the same in every state.</summary>
public sealed class EmptyTrapBehaviour : Component, ITrapBehaviour
{
    public void Enable()
    {
    }

    public void Disable()
    {
    }

    public void Alert()
    {
    }
}
