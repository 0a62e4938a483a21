namespace Veltrop;

/// <summary>Where the game stands. The numbers are stored, so they stay as they are.</summary>
public enum GameState
{
    None = 0,
    Gameplay = 2,
    GameOver = 3,
    Revive = 4,
    PreGameplay = 5,
    StageCompleted = 6,
}
