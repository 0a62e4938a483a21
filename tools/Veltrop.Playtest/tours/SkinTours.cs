/*
 * Shows the windows about skins in one tour, and wears the skins one after another in a second.
 * Both prepare the store beforehand: the first with a count of games just below an unlock, the
 * second with the whole catalogue unlocked. The second relies on the carousel opening at the skin
 * worn last, so it must go through the catalogue in the carousel's order.
 */
namespace Veltrop.Playtest;

/// <summary>The skins' windows, and every skin both in the carousel and on the board.</summary>
public static class SkinTours
{
    /// <summary>Starts one round short of the first unlock.</summary>
    public static Tour Windows { get; } =
        new("skin windows", new() { Store = store => store.SetInt("vlt.gamesPlayed", 2) }, ShowWindows);

    public static Tour Wardrobe { get; } = new("wardrobe", new() { Store = UnlockAll }, WearEach);

    private static IEnumerable<string> ShowWindows(HeadlessGame game)
    {
        game.AwaitQuietMenu();
        game.LoseRound();
        game.Open("Dismiss", "Skin unlocked");
        game.Run(3f);
        yield return "skin-unlocked";
        game.GoBack();
        yield return "menu-new-skin";

        game.Open("Menu/Skins", "Skin carousel");
        yield return "skins-carousel";
        game.Open("All skins", "Skin grid");
        yield return "skins-grid";
        game.GoBack();
        // The carousel is already open, so each call amounts to one press and a pause for the
        // slide to settle.
        game.Open("Next", "Skin carousel");
        game.Open("Next", "Skin carousel");
        yield return "skins-carousel-locked";
    }

    private static IEnumerable<string> WearEach(HeadlessGame game)
    {
        game.AwaitQuietMenu();
        foreach (var skin in game.Design.Skins.Catalogue.skins)
        {
            // Keeps what follows the last underscore, so "a_b_c" gives "c".
            var name = skin.Name.Split('_')[^1];
            game.Open("Menu/Skins", "Skin carousel");
            // The first skin may be on show already and needs no press. Each later one is a single
            // press away from the skin put on in the round of the loop before.
            var title = game.Resolve<LocalizationService>().GetLocalizedText(skin.Name);
            if (!game.ShowsAnyCase(title))
                game.Press("Next");
            game.AwaitText(skin.Name);
            yield return $"{name}-carousel";
            game.Tap(Key.Space);
            game.GoBack();
            game.Settle();
            yield return $"{name}-board";
        }
    }

    private static void UnlockAll(IStorageService store)
    {
        // The store is filled without a game at hand, so the catalogue is built here rather than
        // taken from the game's design.
        foreach (var skin in new SkinContent().Catalogue.skins)
        {
            store.SetBool(skin.UnlockedKey, true);
            store.SetBool(skin.NotSeenKey, false);
        }
    }
}
