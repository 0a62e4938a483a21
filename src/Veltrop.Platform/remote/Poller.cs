namespace Veltrop.Platform;

/// <summary>Calls back at an interval of the host's real time.</summary>
internal sealed class Poller(float seconds, Action poll) : Behaviour
{
    protected override void OnEnable() => StartSteps(Repeat());

    private IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            yield return Wait.RealSeconds(seconds);
            Log.Guard(poll);
        }
    }
}
