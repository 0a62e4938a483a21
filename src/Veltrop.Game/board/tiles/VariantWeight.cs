namespace Veltrop.Board;

/// <summary>How likely a <see cref="PickOne"/> is to show this child. One without it weighs 1.</summary>
public sealed class VariantWeight : Behaviour
{
    public float weight = 1f;
}
