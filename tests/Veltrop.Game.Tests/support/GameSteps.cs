using System.Text.Json.Nodes;

namespace Veltrop.Game.Tests;

/// <summary>Steps that drive the game as a whole: its states, its restart and its services.</summary>
internal static class GameSteps
{
    extension(HeadlessGame game)
    {
        /// <summary>Sets the state as a button would, and runs no frame.</summary>
        public void SetState(GameState state) => game.Resolve<GameStateService>().SetState(state);

        /// <summary>Sets each state in turn, and runs until every system has seen it.</summary>
        public void Enter(params GameState[] states)
        {
            foreach (var state in states)
            {
                game.SetState(state);
                game.RunFrames(3);
            }
        }

        public void GiveUpRound() => game.Enter(GameState.Gameplay, GameState.GameOver, GameState.PreGameplay);

        /// <summary>Restarts as the adoption of a cloud copy does, and runs to the new menu.</summary>
        public void RestartToMenu()
        {
            var oldDesign = game.Design;
            game.Contexts.meta.CreateEntity().flagCloudSaveSyncCompleted = true;
            game.RunUntil(() => game.Design != oldDesign && game.IsMenuReady);
        }

        /// <summary>Replaces the remote settings, and runs until the game has noticed.</summary>
        public void EditRemoteSettings(string json)
        {
            File.WriteAllText(game.Platform.DataFolder.PathOf(LocalRemoteSettings.FileName), json);
            game.Run(1.1f);
        }

        /// <summary>Builds a feature that is not in the root tree, and runs it after every frame.</summary>
        public Container RunBeside(InjectableFeature feature, params IInstaller[] installers)
        {
            var container = game.Host.Load(scene => scene.Install(installers)).Container;
            feature.IncjectSelfAndChildren(container);
            feature.Initialize();
            game.Stepped += feature.Execute;
            return container;
        }

        /// <summary>The lines of an analytics file, each as the event's name and its parameters.</summary>
        public List<string> EventsIn(string sink)
        {
            game.Platform.Analytics.Finish();
            var lines = File.ReadLines(game.Platform.DataFolder.PathOf($"analytics/{sink}.jsonl"));
            return [.. lines.Select(line => JsonNode.Parse(line)!)
                .Select(e => $"{e["event"]} {e["parameters"]!.ToJsonString()}")];
        }
    }
}
