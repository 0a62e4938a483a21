namespace Veltrop;

/// <summary>Gives the first coloured element of its view a board material, at once and before every round.</summary>
public abstract class ColoredBoardPart<TElement> : Component, IGameStateListener
    where TElement : ColoredElementBehaviour
{
    [Inject] private readonly MaterialsSet _materials = null!;

    private TElement? _element;

    [Inject]
    public void Init(Contexts contexts)
    {
        _element = Owner.RequireInChildren<TElement>(includeInactive: true);
        contexts.meta.CreateEntity().AddGameStateListener(this);
        _element.SetColor(Pick(_materials));
    }

    public void StateChanged(GameState prev, GameState current)
    {
        if (current == GameState.PreGameplay)
            _element?.SetColor(Pick(_materials));
    }

    // A pooled view may have been the end tile, in the finish colour, when it was last used.
    protected override void OnEnable() => _element?.SetColor(Pick(_materials));

    protected abstract Material Pick(MaterialsSet materials);
}

/// <summary>Colours a plain tile.</summary>
public sealed class ColoredTileBehaviour : ColoredBoardPart<ColoredElementBehaviour>
{
    protected override Material Pick(MaterialsSet materials) => materials.board;
}

/// <summary>Colours an obstacle.</summary>
public sealed class ColoredHighlitedBehaviour : ColoredBoardPart<ColoredElementBehaviour>
{
    protected override Material Pick(MaterialsSet materials) => materials.boardHighlited;
}

/// <summary>Colours the particles of a tile or of an obstacle.</summary>
public sealed class ColoredTileParticleBehaviour : ColoredBoardPart<ColoredParticleBehaviour>
{
    public bool isHighlited;

    /// <summary>Whether the particles take the tile's own material, rather than the one for particles.</summary>
    public bool usesSolidTexture;

    protected override Material Pick(MaterialsSet materials) => (usesSolidTexture, isHighlited) switch
    {
        (true, true) => materials.boardHighlited,
        (true, false) => materials.board,
        (false, true) => materials.boardHighlitedParticle,
        (false, false) => materials.boardParticle,
    };
}
