namespace Veltrop.Sound;

/// <summary>The sounds of the character, of pickups and of the biome.</summary>
public sealed class SfxSystem : InjectableFeature
{
    public SfxSystem(Contexts contexts)
    {
        Add(new InitSoundControllersSystem(contexts));
        Add(new InitControllerOnSkinChangeSystem(contexts));
        Add(new PickedPickupSoundSystem(contexts));
        Add(new BiomeSfxSystem(contexts));
    }
}
