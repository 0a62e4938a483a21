namespace Veltrop.Common;

/// <summary>A manager whose object outlasts every scene load.</summary>
public abstract class PersistentManager<T> : Manager<T> where T : PersistentManager<T>
{
    private protected sealed override void BecomeInstance()
    {
        Scenes.Persistent.Add(Owner);
        base.BecomeInstance();
    }
}
