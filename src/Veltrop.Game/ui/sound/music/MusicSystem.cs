namespace Veltrop.Sound;

/// <summary>Opens the music for play, and muffles it in the menu and under a revive.</summary>
public sealed class MusicSystem : InjectableFeature
{
    public MusicSystem(Contexts contexts)
    {
        Add(new ChangeMusicOnPreGameplaySystem(contexts));
        Add(new ChangeMusicOnGameplaySystem(contexts));
        Add(new ChangeMusicOnReviveSystem(contexts));
    }
}
