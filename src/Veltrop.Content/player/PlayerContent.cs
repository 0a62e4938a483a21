namespace Veltrop.Content;

/// <summary>The player, its cameras, and the settings of levels and score.</summary>
public sealed class PlayerContent(Design design)
{
    /// <summary>From 7 hops a second to 10 after half a minute.</summary>
    public PlayerConfig Config { get; } = new()
    {
        parameters = new()
        {
            speed = 7f,
            minSpeedThreshold = 7f,
            maxSpeedThreshold = 10f,
            speedMultiplierFlatness = 2.5f,
            estimatedSpeedMultiplierXValue = 30f,
            estimatedSpeedMultiplierYValue = 10f / 7f,
            movementEase = Ease.OutSine,
            rotationSpeed = 12f,
            fallDistance = -6f,
            fallDuration = 0.6f,
            fallEase = Ease.InQuad,
            scaleEase = Ease.InCubic,
        },
    };

    public ScoreConfig Score { get; } = new();

    public LevelsConfig Levels => field ??= new()
    {
        // About 45 tiles at level 1, 57 at level 10, 80 at level 50 and 105 in the end.
        baseDstToCurve = new((0f, 1f), (0.04f, 1.6f), (0.2f, 2.8f), (1f, 4f)),
        minEndingLineLength = 4,
        maxEndingLineLength = 7,
        tileFallingSpeedPerLvlDifference = 0.04f,
        anySpawnChance = new()
        {
            baseWeight = 0.07f,
            lvlToWeightCurve = new((0f, 0f), (0.1f, 0.6f), (1f, 1f)),
            curveMultiplier = 0.07f,
        },
        deadlySpawnChance = new()
        {
            minLevel = 2,
            baseWeight = 0.4f,
            lvlToWeightCurve = Curve.Linear(0f, 1f),
            curveMultiplier = 0.3f,
            boostValue = 0.1f,
            boostTime = 1,
        },
        colorSchemas = [.. Themes.All],
        rampBaseTexture = ThemeContent.RampBase,
        rampTextureRemapMaterial = design.Theme.RampRemap,
        playerRampRT = design.Theme.PlayerRamp,
        enemyRampRT = design.Theme.EnemyRamp,
        boardRampRT = design.Theme.BoardRamp,
    };

    public void AddTo(Scene scene)
    {
        scene.Install(
            new PlayerInstaller { playerConfig = Config },
            new RoundInstaller { scoreConfig = Score },
            new LevelsInstaller { levelsConfig = Levels, materialsSet = design.Theme.Materials });
        scene.Add(PlayerObject.Build());
        Cameras.AddTo(scene);
    }
}
