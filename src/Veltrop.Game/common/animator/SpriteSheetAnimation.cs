namespace Veltrop;

/// <summary>Steps through a grid of frames, row by row from its top left.</summary>
public abstract class SpriteSheetAnimation : Behaviour
{
    public int uvTieX = 1;
    public int uvTieY = 1;
    public int fps = 10;

    /// <summary>Added after the frames have wrapped around.</summary>
    public int startingFrame;

    private int _lastIndex = -1;

    protected override void Update() => ShowFrameAt(Time.SinceSceneLoad, uvTieX * uvTieY);

    /// <summary>Returns whether the frame changed.</summary>
    protected bool ShowFrameAt(float time, int frames)
    {
        var index = (int)(time * fps) % frames + startingFrame;
        if (index == _lastIndex)
            return false;

        _lastIndex = index;
        var size = new Vector2(1f / uvTieX, 1f / uvTieY);
        var (row, column) = Math.DivRem(index, uvTieX);
        Show(new(new(column * size.X, 1f - (row + 1) * size.Y), size));
        return true;
    }

    protected void ForgetFrame() => _lastIndex = -1;

    protected abstract void Show(Rect region);
}

/// <summary>Loops a sheet on the mesh of its own object.</summary>
public sealed class MaterialSpriteSheetAnimation : SpriteSheetAnimation
{
    protected override void Show(Rect region) => Owner.Require<MeshRenderer>().OwnMaterial.TextureRegion = region;
}

/// <summary>Loops a sheet on everything that shares a material.</summary>
public sealed class SpriteAnimation : SpriteSheetAnimation
{
    public required Material material;

    protected override void Show(Rect region) => material.TextureRegion = region;
}
