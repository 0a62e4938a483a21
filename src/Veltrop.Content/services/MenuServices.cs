namespace Veltrop.Content;

/// <summary>The menu's ways to the device's services: achievements, leaderboards and the maker's other games.</summary>
public static class MenuServices
{
    public static void AddTo(Scene scene, MenuScreen menu)
    {
        menu.AchievementsButton.With(new ShowAchievementsButtonBehaviour());
        menu.LeaderboardsButton.With(new ShowLeaderboardsButtonBehaviour());

        var picture = Shape("Picture", null).Inset(7f, 7f);
        var icon = Element("Promoted game", new CanvasGroup { Alpha = 0f, BlocksRaycasts = false }).Holding(
            Shape("Lip", SpriteShapes.RoundedRect(18f), UiStyle.Shade).Shifted(0f, -UiStyle.Lip),
            picture,
            Shape("Frame", SpriteShapes.RoundedFrame(18f, 8f)));

        // The client has an object of its own, so that it keeps downloading while the menu is closed.
        var client = new SceneObject("Cross-promotion");
        var promo = new Crosspromo
        {
            CrosspromoConfig = PromotionConfig(scene.Container.Resolve<PlatformOptions>().CrossPromoAddress),
            ParentObj = client,
            ViewObj = icon,
            Background = picture,
        };
        scene.Add(client.With(promo, new CrosspromoRefreshBehaviour()));
        menu.PromotionSlot.Holding(icon.Pressable().OnClick(promo.OnClick));
    }

    private static CrosspromoConfig PromotionConfig(Uri? server) =>
        server is null ? new() : new() { ApiBaseUrl = server.AbsoluteUri };
}
