namespace Veltrop.Engine;

/// <summary>Makes a camera draw with one shader whatever has a shader with the tag.</summary>
public sealed record ShaderReplacement(Shader Shader, string Tag);

/// <summary>Films the world, or a stage, along its object's forward direction.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private const float Near = 0.5f;

    /// <summary>The running camera whose object has the <see cref="MainTag"/>.</summary>
    public static Camera? Main => Runtime.Current.Graphics.Cameras.Find(static camera => camera.Owner.Tag == MainTag);

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40f;

    public float Far { get; set; } = 120f;

    /// <summary>Cameras with a higher order draw later.</summary>
    public int Order { get; set; }

    /// <summary>None for the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>None for the world.</summary>
    public Stage? Stage { get; set; }

    public ShaderReplacement? Replacement { get; set; }

    /// <summary>What it saw when the draw list was last built.</summary>
    public CameraPass Pass => field ??= new();

    /// <summary>The size of its picture in pixels.</summary>
    public Vector2 PictureSize => Target is { } target
        ? new(target.Width, target.Height)
        : new(Math.Max(App.ScreenSize.X, 1), Math.Max(App.ScreenSize.Y, 1));

    internal Matrix4x4 ViewProjection
    {
        get
        {
            var (aspect, angle) = (PictureSize.X / PictureSize.Y, float.DegreesToRadians(FieldOfView));
            var view = Matrix4x4.CreateTranslation(-Transform.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));
            return view * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, aspect, Near, Far);
        }
    }

    /// <summary>Where a point appears, in pixels with y up. The bend is not applied.</summary>
    public Vector2 ToScreen(Vector3 worldPoint)
    {
        var clip = Vector4.Transform(worldPoint, ViewProjection);
        return (clip.AsVector2() / clip.W + Vector2.One) / 2f * PictureSize;
    }

    /// <summary>Takes one picture of things as they stand now, even while the camera is switched off.</summary>
    public void TakeSnapshot()
    {
        var graphics = Runtime.Current.Graphics;
        graphics.Snapshots.Add(graphics.Film(this, new()));
    }

    protected override void OnEnable() => Runtime.Current.Graphics.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Current.Graphics.Cameras.Remove(this);
}
