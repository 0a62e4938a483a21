/*
 * Sets the music's filter on entering a game state: each subclass only names a state and whether
 * it counts as play, and the sealed OnEnter passes that to MusicService. Pre-gameplay and revive
 * muffle the track, gameplay opens it.
 */
namespace Veltrop.Sound;

/// <summary>Opens or muffles the music when a state is entered.</summary>
public abstract class ChangeMusicSystem(Contexts contexts, GameState state, bool isInGame)
    : EnterGameStateSystem(contexts, state)
{
    [Inject] private readonly MusicService _music = null!;

    protected sealed override void OnEnter(GameState previous) => _music.SetInGameMusic(isInGame);
}

public sealed class ChangeMusicOnPreGameplaySystem(Contexts contexts)
    : ChangeMusicSystem(contexts, GameState.PreGameplay, isInGame: false);

public sealed class ChangeMusicOnGameplaySystem(Contexts contexts)
    : ChangeMusicSystem(contexts, GameState.Gameplay, isInGame: true);

public sealed class ChangeMusicOnReviveSystem(Contexts contexts)
    : ChangeMusicSystem(contexts, GameState.Revive, isInGame: false);
