namespace Veltrop;

/// <summary>Blocks input for a moment on the way back to the menu, so that a late tap starts no new round.</summary>
public sealed class AddInputBlockSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.PreGameplay)
{
    private const float BlockSeconds = 0.7f;

    protected override void OnEnter(GameState previous)
    {
        if (contexts.IsInputBlocked)
            return;

        var block = contexts.core.CreateEntity();
        block.AddTimer(BlockSeconds);
        block.isInputBlocked = true;
    }
}
