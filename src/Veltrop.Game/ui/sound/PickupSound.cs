namespace Veltrop.Sound;

/// <summary>Names the sound of picking up the pickup on whose view it stands.</summary>
public sealed class PickupSound : Component
{
    public SoundClip? pickedSound;
}
