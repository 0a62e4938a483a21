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

    /// <summary>A kill at the height of a streak is worth several lone ones.</summary>
    public ScoreConfig Score { get; } = new() { scoreForKillBoostMultiplier = 5f };

    public LevelsConfig Levels => field ??= new()
    {
        // About 45 tiles at level 1, 60 at level 10, 70 at level 20, 85 at level 50 and 110 in the end.
        baseDstToCurve = new((0f, 0.9f), (0.04f, 1.7f), (0.08f, 2.2f), (0.2f, 3f), (1f, 4.2f)),
        minEndingLineLength = 4,
        maxEndingLineLength = 7,

        // A row falls every second at level 1, every 0.74 s at level 10, 0.65 s at 20 and 0.52 s at 50.
        baseTileFallingSpeed = 2f,
        tileFallingSpeedPerLvlPow = 0.1f,
        tileFallingSpeedPerLvlDifference = 1f,
        minTileFallingSpeed = 0.33f,
        anySpawnChance = new()
        {
            baseWeight = 0.07f,
            lvlToWeightCurve = new((0f, 0f), (0.1f, 0.4f), (1f, 1f)),
            curveMultiplier = 0.03f,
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
