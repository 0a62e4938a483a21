namespace Veltrop.Effect.Pickup;

/// <summary>A kind of pickup.</summary>
public abstract class Pickup : BoardElement
{
    public float Duration;

    public bool IsTemporary => Duration > 0f;
}
