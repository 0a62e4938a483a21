namespace Veltrop.Player;

/// <summary>Speeds the player up with the logarithm of the round's time.</summary>
public sealed class UpdatePlayerSpeedSystem(Contexts contexts)
    : EachEntitySystem<MetaEntity>(contexts.meta.CreateCollector(MetaMatcher.Time))
{
    private PlayerParameters _parameters = null!;
    private float _logOffsetY;
    private float _logOffsetX;
    private float _logMultiply;

    /// <summary>
    /// Fits the curve, so that its factor is 1 at the start and the estimated one at the estimated time.
    /// </summary>
    [Inject]
    public void Init(PlayerConfig playerConfig)
    {
        _parameters = playerConfig.parameters;
        _logOffsetY = _parameters.speedMultiplierFlatness;
        _logOffsetX = MathF.Pow(MathF.E, _logOffsetY);
        _logMultiply =
            (_parameters.estimatedSpeedMultiplierYValue - 1f) / Growth(_parameters.estimatedSpeedMultiplierXValue);
    }

    protected override bool Filter(MetaEntity entity) => entity is { hasRound: true, hasTime: true, time.value: > 0f };

    protected override void Execute(MetaEntity round)
    {
        if (contexts.core.RequirePlayer() is not { hasKilled: false, hasSpeed: true } player)
            return;

        var baseSpeed = _parameters.speed + (player.hasSpeedModifier ? player.speedModifier.value : 0f);
        var speed = (Growth(round.time.value) * _logMultiply + 1f) * baseSpeed;
        player.ReplaceSpeed(Math.Clamp(speed, _parameters.minSpeedThreshold, _parameters.maxSpeedThreshold));
    }

    private float Growth(float time) => MathF.Log(time + _logOffsetX) - _logOffsetY;
}
