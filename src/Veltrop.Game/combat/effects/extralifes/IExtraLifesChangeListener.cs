namespace Veltrop.Effect.ExtraLifes;

/// <summary>Told the number of extra lives when it changes.</summary>
public interface IExtraLifesChangeListener
{
    void OnExtraLifesChanged(int newCount);
}
