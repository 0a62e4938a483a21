/*
 * Blends two schema colours into a gradient according to the share of the level's distance
 * covered. Wake provides the material, StateChanged takes the current schema, and both
 * DistanceChanged and the completion animation write through SetColors. Init registers the object
 * for the distance and state events that drive it.
 */
namespace Veltrop;

/// <summary>The sky: its gradient turns upside down over a level's distance, and back when the level is done.</summary>
public sealed class BackgroundAnimation : Behaviour, IDistanceListener, IGameStateListener
{
    public float levelCompleteAnimationDuration = 1f;

    /// <summary>Whether the gradient is on an image, rather than on a mesh renderer.</summary>
    public bool isUI;

    private Contexts _contexts = null!;
    private Material _material = null!;
    private ColorSchema? _schema;

    [Inject]
    public void Init(Contexts contexts)
    {
        _contexts = contexts;
        contexts.meta.CreateEntity().AddDistanceListener(this);
        contexts.meta.CreateEntity().AddGameStateListener(this);
    }

    public void StateChanged(GameState prev, GameState current)
    {
        // The schema is not refreshed here, so the animation keeps the colours taken at an earlier
        // state change.
        if (current == GameState.StageCompleted)
            StartSteps(LevelCompleteAnimation());
        else
            _schema = _contexts.CurrentColors;
    }

    public void DistanceChanged(float currentDistance, float levelDistance) =>
        SetColors(currentDistance / levelDistance);

    protected override void Wake()
    {
        if (isUI && Owner.Require<Image>() is var image)
            image.Material = _material = image.Material?.Copy() ?? new(Shader.Gradient);
        else
            _material = Owner.Require<MeshRenderer>().OwnMaterial;
    }

    private void SetColors(float progress)
    {
        // There is nothing to blend until a state change has supplied a schema.
        if (_schema is null)
            return;

        // The two ends move in opposite directions: at 0 the start is BGStartBottom and the end
        // BGStartTop, at 0.5 they are equal, and at 1 they have swapped.
        _material.Set(ShaderProperty.StartColor, Color.Lerp(_schema.BGStartBottom, _schema.BGStartTop, progress));
        _material.Set(ShaderProperty.EndColor, Color.Lerp(_schema.BGStartBottom, _schema.BGStartTop, 1f - progress));
    }

    private IEnumerator<Wait> LevelCompleteAnimation()
    {
        for (var elapsed = 0f; elapsed < levelCompleteAnimationDuration;)
        {
            // Progress runs backwards from 1: with a duration of 1, it is 0.75 after 0.25 seconds.
            SetColors(1f - elapsed / levelCompleteAnimationDuration);
            elapsed += Time.Delta;
            yield return Wait.NextFrame;
        }
    }
}
