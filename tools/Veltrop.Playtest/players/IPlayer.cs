namespace Veltrop.Playtest;

/// <summary>Somebody at the two hop buttons.</summary>
public interface IPlayer
{
    /// <summary>May press a button, which the next frame takes. It is called before each frame.</summary>
    void Think();
}
