namespace Veltrop.Round;

/// <summary>The player's death loses the round.</summary>
public sealed class CheckIfPlayerKilledSystem(Contexts contexts) : PlayerChangeSystem(contexts, CoreMatcher.Killed)
{
    protected override void Execute(CoreEntity player) => contexts.meta.CreateEntity().AddRoundResult(false);
}
