namespace Veltrop.Combat;

/// <summary>What appears where a damage was cancelled.</summary>
public interface IDamageNeutralizer
{
    /// <param name="callback">Called when the view has gone again.</param>
    void Show(Action callback);
}
