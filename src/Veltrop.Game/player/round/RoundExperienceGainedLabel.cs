namespace Veltrop.Round;

/// <summary>A line of the round screens that starts out empty.</summary>
public sealed class RoundExperienceGainedLabel : Component, IGameStateListener
{
    [Inject] private readonly Contexts _contexts = null!;

    public void StateChanged(GameState prev, GameState current)
    {
    }

    protected override void Wake()
    {
        _contexts.meta.CreateEntity().AddGameStateListener(this);
        Owner.GetInChildren<Label>()?.Text = "";
    }
}
