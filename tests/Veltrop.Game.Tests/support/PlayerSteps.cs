namespace Veltrop.Game.Tests;

/// <summary>Begins and ends rounds, and looks at the player.</summary>
internal static class PlayerSteps
{
    extension(HeadlessGame game)
    {
        public Vector2 PlayerOnGround => new(game.Player.position.value.X, game.Player.position.value.Z);

        public Animator PlayerAnimator => game.Player.actor.instance.Owner.Require<Animator>();

        /// <summary>Runs the frame in which the player is hurt.</summary>
        public void HurtPlayer(DamageType cause)
        {
            var damage = game.Contexts.core.CreateEntity();
            damage.AddDamage(damage, game.Player);
            damage.AddDamageType(cause);
            game.Step();
        }

        public void QuitRound()
        {
            game.Press("Round/Pause");
            game.RunUntil(() => game.Shows("QUIT"));
            game.Run(0.5f);
            game.Press("QUIT");
            game.RunUntil(() => game.State != GameState.Gameplay);
        }

        public void ReturnToMenu()
        {
            game.Run(1f);
            game.Tap(Key.Space);
            game.RunUntil(() => game.IsMenuReady);
        }
    }

    extension(HeadlessGame)
    {
        /// <summary>A round that has just started, on a board that has risen.</summary>
        public static HeadlessGame InRound(GameSetup? setup = null)
        {
            var game = HeadlessGame.Boot(setup);
            game.Run(1f);
            game.StartRound();
            return game;
        }
    }
}
