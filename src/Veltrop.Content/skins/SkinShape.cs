namespace Veltrop.Content;

/// <summary>
/// The two meshes of a skin. The body takes the player's colour and should be most of what is seen, since that colour
/// tells whom the player can defeat. The trim takes the dark colour wherever it is not painted.
/// </summary>
public sealed class SkinShape(MeshBuilder body, MeshBuilder trim)
{
    public static Color Cream { get; } = Color.Hex(0xFFF3DC);
    public static Color Blush { get; } = Color.Hex(0xFFB3C2);
    public static Color Amber { get; } = Color.Hex(0xFF8126);
    public static Color Butter { get; } = Color.Hex(0xFFE27A);
    public static Color Glass { get; } = Color.Hex(0xD5F4FF);

    public Mesh Body { get; } = body.Build("Skin body");

    public Mesh Trim { get; } = trim.Build("Skin trim");
}
