namespace Veltrop.Playtest;

/// <summary>The named steps of a round, each through the control that a player would use.</summary>
public static class RoundSteps
{
    extension(HeadlessGame game)
    {
        public void StartRound()
        {
            game.RunUntil(() => game.IsMenuReady);
            game.DeclineNewSkins();
            game.Tap(Key.Space);
            game.RunUntil(GameState.Gameplay);
            game.Step();
        }

        /// <summary>Leaves the popup that presents new skins, if it is open.</summary>
        public void DeclineNewSkins() => game.RunUntil(() =>
        {
            if (game.Contexts.ui.isSkinUnlockedPopupOpen)
                game.Tap(Key.Escape);
            return !game.Contexts.ui.isSkinUnlockedPopupOpen;
        });

        /// <summary>Hops along +z and waits for the landing.</summary>
        public void HopForward() => game.Hop(Key.Left);

        /// <summary>Hops along +x and waits for the landing.</summary>
        public void HopRight() => game.Hop(Key.Right);

        private void Hop(Key key)
        {
            game.Tap(key);
            game.RunUntil(() => !game.Player.hasMovementDestination);
            game.Step();
        }
    }
}
