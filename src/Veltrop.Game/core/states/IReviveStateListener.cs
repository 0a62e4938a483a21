namespace Veltrop.Revive;

/// <summary>Told once in each pass in which the revive state was set.</summary>
public interface IReviveStateListener
{
    void OnReviveStateChanged(ReviveState reviveState);
}
