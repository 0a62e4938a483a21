namespace Veltrop.Playtest;

/// <summary>The steps that the tours share.</summary>
internal static class TourSteps
{
    /// <summary>Long enough for a window to have sprung open and to take presses.</summary>
    private const float SettleSeconds = 0.8f;

    /// <summary>Long enough for the notes about the achievements of a stored level to have passed.</summary>
    private const float NotesSeconds = 9f;

    /// <summary>Nobody looks while the notes pass, so long frames will do.</summary>
    private const float WaitingFrame = 0.1f;

    private const int MostRounds = 60;
    private const int MostHops = 10;

    extension(HeadlessGame game)
    {
        public void Settle() => game.Run(SettleSeconds);

        /// <summary>Gets past the notes and the new skins that the stored values have earned.</summary>
        public void AwaitQuietMenu()
        {
            game.RunUntil(() => game.IsMenuReady);
            for (var waited = 0f; waited < NotesSeconds; waited += WaitingFrame)
                game.Step(WaitingFrame);
            for (var left = game.Design.Skins.Catalogue.skins.Count; left > 0 && game.IsOpen("Skin unlocked"); left--)
                game.GoBack();
        }

        public void AwaitWindow(string window)
        {
            game.RunUntil(() => game.IsOpen(window), what: window);
            game.Settle();
        }

        public void Open(string button, string window)
        {
            game.Press(button);
            game.AwaitWindow(window);
        }

        /// <summary>Waits until a text with this code can be seen, and then until it has come to rest.</summary>
        public void AwaitText(string code, float rest = SettleSeconds)
        {
            var text = game.Resolve<LocalizationService>().GetLocalizedText(code);
            game.RunUntil(() => game.ShowsAnyCase(text), what: code);
            game.Run(rest);
        }

        /// <summary>Whether a label that can be seen has this text, in capitals or not, after an icon or not.</summary>
        public bool ShowsAnyCase(string text) =>
            game.VisibleLabels.Any(label => label.Text.EndsWith(text, StringComparison.OrdinalIgnoreCase));

        /// <summary>Hops straight on until something ends the round, and waits for the result.</summary>
        public void LoseRound()
        {
            game.StartRoundFromAnywhere();
            for (var hop = 0; game.State == GameState.Gameplay && hop < MostHops; hop++)
                game.HopForward();
            game.RunUntil(() => game.State != GameState.Gameplay, seconds: 60f);
            game.AwaitWindow("Lost");
        }

        public void GoBack()
        {
            game.Tap(Key.Escape);
            game.Settle();
        }

        /// <summary>Lets the player play as many rounds as it takes, and stops in the middle of one.</summary>
        public void PlayOnUntil(CarefulPlayer player, Func<bool> condition, string what)
        {
            for (var round = 0; round < MostRounds; round++)
            {
                game.StartRoundFromAnywhere();
                if (player.PlayUntil(() => game.State == GameState.Gameplay && condition()))
                    return;

                game.FinishRound(player);
            }

            throw new TimeoutException($"Played {MostRounds} rounds in vain for {what}.");
        }

        /// <summary>Plays up to a row of the board, counted from the start.</summary>
        public void PlayToRow(CarefulPlayer player, int row) =>
            game.PlayOnUntil(player, () => game.Player.tileCoords is var at && at.x + at.y >= row, $"row {row}");
    }
}
