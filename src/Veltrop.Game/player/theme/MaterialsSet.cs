/*
 * Gives the views one set of materials whose colours follow the theme. Init registers for colour
 * requests and swaps the assigned materials for copies, so it has to run before views take any of
 * them. ChangeColors then writes the schema's colours into those copies and has the generator bake
 * the matching ramps.
 */
namespace Veltrop;

/// <summary>
/// The world's shared materials. They are replaced by copies at injection and recoloured in place with every theme,
/// so hold the set and read a material only when you apply it.
/// </summary>
public sealed class MaterialsSet : Component, IChangeColorsRequestListener
{
    public required Material killableEnemy;
    public required Material nonkillableEnemy;
    public required Material playerLight;
    public required Material playerDark;
    public required Material friendlyParticle;
    public required Material hostileParticle;
    public required Material board;
    public required Material boardParticle;
    public required Material boardEndLine;
    public required Material boardHighlited;
    public required Material boardHighlitedParticle;
    public required Material lockedSkin;
    public required Material unlockedSkin;
    public required Material unlockedSkinDark;

    private RampTextureGenerator _rampGenerator = null!;

    [Inject]
    public void Init(Contexts contexts, RampTextureGenerator rampGenerator)
    {
        contexts.meta.CreateEntity().AddChangeColorsRequestListener(this);
        DuplicateMaterials();
        _rampGenerator = rampGenerator;
    }

    public void ChangeColors(int newLevel, CurrentLevelConfig config)
    {
        SetMaterialsColor(config.CurrentColors);
        // The generator takes its colours from the contexts, not from the config passed here.
        _rampGenerator.BakeRampTextures();
    }

    /// <summary>
    /// Recolouring would otherwise change the assigned materials themselves. A material that
    /// SetMaterialsColor writes to must therefore be copied here as well; lockedSkin is not copied
    /// and gets no theme colour, while the two unlocked skins are copied but not coloured in this
    /// class.
    /// </summary>
    private void DuplicateMaterials()
    {
        killableEnemy = killableEnemy.Copy();
        nonkillableEnemy = nonkillableEnemy.Copy();
        playerLight = playerLight.Copy();
        playerDark = playerDark.Copy();
        board = board.Copy();
        boardEndLine = boardEndLine.Copy();
        boardHighlited = boardHighlited.Copy();
        unlockedSkin = unlockedSkin.Copy();
        unlockedSkinDark = unlockedSkinDark.Copy();
        friendlyParticle = friendlyParticle.Copy();
        hostileParticle = hostileParticle.Copy();
        boardParticle = boardParticle.Copy();
        boardHighlitedParticle = boardHighlitedParticle.Copy();
    }

    private void SetMaterialsColor(ColorSchema colorSchema)
    {
        // Enemies that can be killed share the Player colour. The Enemy colour goes to the
        // nonkillable and hostile materials, the first of which ColoredTrapBehaviour also puts on
        // traps.
        killableEnemy.Color = playerLight.Color = boardEndLine.Color = colorSchema.Player;
        playerDark.Color = colorSchema.PlayerDark;
        friendlyParticle.Color = colorSchema.PlayerParticles;
        nonkillableEnemy.Color = hostileParticle.Color = colorSchema.Enemy;
        board.Color = boardParticle.Color = colorSchema.Board;
        boardHighlited.Color = boardHighlitedParticle.Color = colorSchema.Obstacle;
    }
}
