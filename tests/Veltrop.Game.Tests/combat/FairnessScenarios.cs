/*
 * Lets a player who taps at random play many rounds at level 21 and judges every blow that lands
 * on the living player. A listener on the damage group notes the name of the source's view and
 * asks LooksHarmful whether the player could have seen the danger. Names are collected and
 * asserted after the last round, so one run reports all unfair killers together.
 */
namespace Veltrop.Game.Tests;

public sealed class FairnessScenarios
{
    [Fact]
    public void WhateverKillsARecklessPlayerIsCloseByAndLooksHarmful()
    {
        using var game = HeadlessGame.Boot(new() { Level = 21 });
        game.Design.Revive.maxRevivesInRound = 0;
        var damages = game.Contexts.core.GetGroup(CoreMatcher.Damage);
        HashSet<string> killers = [];
        List<string> unfair = [];
        damages.Added += (entity, _) =>
        {
            if (entity.damage.target is not CoreEntity { isPlayer: true, IsAlive: true })
                return;

            var view = ((IActorEntity)entity.damage.source!).actor.instance.Owner;
            killers.Add(view.Name);
            if (!LooksHarmful(view, game.Player.position.value))
                unfair.Add(view.Name);
        };

        var rng = new Rng(1);
        // At least 20 rounds are played. More follow, up to 60, only while fewer than four kinds
        // of killer were met: three after round 20 means going on, and the fourth ends it.
        for (var round = 0; round < 20 || (killers.Count < 4 && round < 60); round++)
        {
            // An unlocked skin or an advertisement may have to be dismissed first.
            game.Run(1f);
            game.RunUntil(() =>
            {
                game.Tap(Key.Space);
                return game.State == GameState.Gameplay;
            });
            while (game.State == GameState.Gameplay)
            {
                game.Tap(rng.Value() < 0.5f ? Key.Left : Key.Right);
                game.RunFrames(rng.Range(8, 24));
            }

            game.Run(1f);
            game.Resolve<GameStateService>().SetState(GameState.PreGameplay);
        }

        Assert.Empty(unfair);
        Assert.True(killers.Count >= 4, $"Only met {string.Join(", ", killers)}.");
    }

    /// <summary>
    /// Height is left out of the distance. Traps and enemies must also show their dangerous state,
    /// such as raised spikes or the hostile mesh; anything else need only be near.
    /// </summary>
    private static bool LooksHarmful(SceneObject view, Vector3 player)
    {
        var distance = ((view.Transform.Position - player) with { Y = 0f }).Length();
        if (view.Get<RemoteFireTotemBehaviour>() is { } totem)
            return distance < TrapViews.FireReach + 0.5f
                && totem.colliderCache.GetInChildren<MeshRenderer>()!.IsActiveAndEnabled;
        if (view.Get<SpikeTrapBehaviour>() is { } trap)
            return distance < 0.5f && trap.spikes.LocalPosition.Y > trap.alertYPos + 0.1f;
        if (view.GetInChildren<EnemyBodyBehaviour>() is { } body)
        {
            return distance < 0.7f && body.Transform.LocalScale.Y > 0.7f
                && body.Owner.Require<MeshRenderer>().Mesh == body.hostileMesh;
        }

        return distance < 0.75f;
    }
}
