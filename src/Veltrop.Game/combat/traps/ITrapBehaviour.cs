namespace Veltrop.Traps;

/// <summary>The view of a trap, which turns deadly, turns safe, and warns.</summary>
public interface ITrapBehaviour
{
    void Enable();

    void Disable();

    void Alert();
}
