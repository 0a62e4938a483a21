/*
 * Keeps a static reference per derived type: Wake claims it or destroys the newcomer's object, and
 * OnDestroy and OnAppQuit release it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Veltrop.Common;

/// <summary>A behaviour of which the loaded scenes hold one; a second destroys its own object when it wakes.</summary>
[SuppressMessage("Design", "CA1000", Justification = "Reached through the derived class, as in Timer.Instance.")]
public abstract class Manager<T> : Behaviour where T : Manager<T>
{
    private static T? s_instance;

    public static T? Instance
    {
        // Without a live instance this searches the scenes, so it can return an object whose Wake
        // has not run yet.
        get => HasInstance ? s_instance : s_instance = Scenes.FindAll<T>().Find(found => !found.IsDestroyed);
        set => s_instance = value;
    }

    public static bool HasInstance => s_instance is { IsDestroyed: false };

    protected virtual void Initialize()
    {
    }

    protected override void Wake()
    {
        // The getter may have just found this very object, hence the comparison.
        if (Instance is { } other && other != this)
            Owner.Destroy();
        else
            BecomeInstance();
    }

    protected override void OnDestroy()
    {
        // A rejected duplicate must not clear the reference to the survivor.
        if (s_instance == this)
            Instance = null;
    }

    protected override void OnAppQuit() => Instance = null;

    private protected virtual void BecomeInstance()
    {
        // Assigned first, so Initialize can already use Instance.
        Instance = (T)this;
        Initialize();
    }
}
