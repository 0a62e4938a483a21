namespace Veltrop.Effect.VelocityModifier;

/// <summary>Takes the speed modifier back when the round is lost.</summary>
public sealed class RemoveVelocityModifierSystem(Contexts contexts) : EnterGameStateSystem(contexts, GameState.GameOver)
{
    protected override void OnEnter(GameState previous) => contexts.core.RequirePlayer().ReplaceSpeedModifier(0f);
}
