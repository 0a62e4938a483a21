namespace Veltrop.Ui;

/// <summary>An element of a list that shows one item.</summary>
public abstract class ScrolledListElement<T> : Behaviour
{
    public T? DataCache { get; private set; }

    public virtual void SetData(T data, Transform parentTransform)
    {
        Transform.SetParent(parentTransform);
        DataCache = data;
    }

    public virtual void UpdateData(T data) => DataCache = data;

    public virtual void Click()
    {
    }
}
