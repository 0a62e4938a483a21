namespace Veltrop.Engine;

/// <summary>A component that hears of the contacts of the trigger volume on its own object.</summary>
public interface IContactListener
{
    void OnContactEnter(Collider other);

    /// <summary>Not called when the contact ends because either side was switched off.</summary>
    void OnContactExit(Collider other);
}
