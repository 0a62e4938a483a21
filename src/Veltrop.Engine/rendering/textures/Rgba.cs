namespace Veltrop.Engine;

/// <summary>A colour in four bytes with straight alpha, as textures and vertices hold it.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A)
{
    public static Rgba White => new(255, 255, 255, 255);

    public static implicit operator Rgba(Color color) =>
        new(Pack(color.R), Pack(color.G), Pack(color.B), Pack(color.A));

    internal Color ToColor() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    private static byte Pack(float channel) => (byte)(Maths.Clamp01(channel) * 255f + 0.5f);
}
