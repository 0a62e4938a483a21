namespace Veltrop.Revive;

/// <summary>The steps of the revive flow.</summary>
public enum ReviveState
{
    None,
    ModalDisplayed,
    Confirmed,
    WaitingForInput,
    Consumed,
    Rejected,
    CountdownPaused,
}
