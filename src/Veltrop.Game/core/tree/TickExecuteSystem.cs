namespace Veltrop;

/// <summary>A system that works in every n-th pass; the period is at least 1.</summary>
public abstract class TickExecuteSystem(int period) : IExecuteSystem
{
    private int _currentTick;

    public void Execute()
    {
        _currentTick = (_currentTick + 1) % period;
        if (_currentTick == 0)
            Tick();
    }

    protected abstract void Tick();
}
