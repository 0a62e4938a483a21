namespace Veltrop.Tutorial;

/// <summary>Holds during one game state.</summary>
public sealed class GameStateCondition : Condition
{
    public GameState GameStateRequired;

    [Inject] private readonly GameStateService? _gameStateService = null;

    public override bool IsFulfilled() => _gameStateService?.CurrentState == GameStateRequired;
}

/// <summary>Holds while the player stands at exactly the height of the tile beneath; never over a gap.</summary>
public sealed class PlayerGroundedCondition : Condition
{
    [Inject] private readonly TilePositionIndex _tiles = null!;

    public override bool IsFulfilled()
    {
        var player = Contexts.core.RequirePlayer();
        return _tiles.Get(player.tileCoords)?.position.value.Y == player.position.value.Y;
    }
}

/// <summary>Holds at every level: the tutorial is not held back for any.</summary>
public sealed class PlayerLevelCondition : Condition
{
    public int LevelRequired;

    public override bool IsFulfilled() => true;
}

/// <summary>Holds once another milestone is finished for good.</summary>
public sealed class PreviousStepCondition : Condition
{
    public int RequiredMilestoneId;

    [Inject] private readonly TutorialService _tutorialService = null!;

    public override bool IsFulfilled() => _tutorialService.IsMilestoneFinished(RequiredMilestoneId);
}

/// <summary>A base for a question of the tutorial's own that needs no contexts.</summary>
public abstract class TutorialCondition : Asset
{
    public abstract bool IsFulfilled();
}
