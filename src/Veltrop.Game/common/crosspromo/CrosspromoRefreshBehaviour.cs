namespace Veltrop;

/// <summary>Moves on to the next promoted game whenever the menu is entered.</summary>
public sealed class CrosspromoRefreshBehaviour : Component, IGameStateListener
{
    [Inject] private readonly Contexts _contexts = null!;
    private Crosspromo _crosspromo = null!;

    public void StateChanged(GameState prev, GameState current)
    {
        if (current == GameState.PreGameplay)
            _crosspromo.Refresh();
    }

    protected override void Wake()
    {
        _crosspromo = Owner.Require<Crosspromo>();
        _contexts.meta.CreateEntity().AddGameStateListener(this);
    }
}
