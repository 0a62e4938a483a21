using System.Text.Json.Nodes;

namespace Veltrop.Game.Tests;

/// <summary>Steps that the tests of the services share.</summary>
internal static class ServiceSteps
{
    extension(HeadlessGame game)
    {
        /// <summary>Sets each state in turn, and runs until every system has seen it.</summary>
        public void Enter(params GameState[] states)
        {
            foreach (var state in states)
            {
                game.Resolve<GameStateService>().SetState(state);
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
