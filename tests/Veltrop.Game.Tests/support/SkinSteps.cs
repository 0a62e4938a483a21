namespace Veltrop.Game.Tests;

/// <summary>Names and short ways for the skins' scenarios.</summary>
internal static class SkinSteps
{
    public const string Cube = "skin99_cube";
    public const string Bunny = "skin95_bunny";
    public const string Frog = "skin90_frog";
    public const string Robot = "skin85_robot";

    public const string Carousel = "Skin carousel";
    public const string Grid = "Skin grid";
    public const string Popup = "Skin unlocked";

    extension(HeadlessGame game)
    {
        public SkinsService Skins => game.Resolve<SkinsService>();

        public string? WornSkin => game.Skins.GetEquiped()?.Name;

        public PlayerSkin Skin(string name) => game.Design.Skins.Catalogue.GetSkin(name)!;

        public MetaEntity SkinEntity(string name) => game.Skins.Skin2Entity(game.Skin(name))!;

        /// <summary>Starts a round, and stands still until the board has fallen away.</summary>
        public void IdleRoundAway()
        {
            game.StartRound();
            game.HopForward();
            game.RunUntil(GameState.GameOver, seconds: 60f);
        }

        /// <summary>Taps keys, and lets what each of them starts come to rest.</summary>
        public void TapSlowly(params Key[] keys)
        {
            foreach (var key in keys)
            {
                game.Tap(key);
                game.Run(0.7f);
            }
        }

        public void OpenCarousel()
        {
            game.Run(1f);
            game.Press("Menu/Skins");
            game.RunFrames(3);
        }
    }

    /// <summary>A player who has these skins, and has seen them.</summary>
    public static GameSetup Owning(params string[] skins) => new()
    {
        Store = store =>
        {
            foreach (var skin in skins)
            {
                store.SetBool($"vlt.skins.{skin}_unlocked", true);
                store.SetBool($"vlt.skins.{skin}_seen", false);
            }
        },
    };
}
