namespace Veltrop;

/// <summary>The designer's settings for the player.</summary>
public sealed class PlayerConfig : Asset
{
    public required PlayerParameters parameters;
}
