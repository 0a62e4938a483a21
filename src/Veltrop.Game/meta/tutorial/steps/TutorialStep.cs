namespace Veltrop.Tutorial;

/// <summary>
/// One thing shown to the player, which ends with their tap. A step that cannot be shown ends with false.
/// </summary>
public abstract class TutorialStep : Asset
{
    private Action<bool>? _callback;

    public bool IsFinished { get; internal set; }

    public virtual void Play(Action<bool> callback) => _callback = callback;

    public void Finish(bool isSuccess)
    {
        if (_callback is null)
            throw new InvalidOperationException("Trying to end a tutorial step without callback!");

        IsFinished = isSuccess;
        _callback(isSuccess);
    }

    protected void UserTapCallback() => Finish(true);
}
