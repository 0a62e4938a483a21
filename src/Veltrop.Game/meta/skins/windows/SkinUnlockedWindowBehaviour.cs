/*
 * Waits for two things, an unlock and the PreGameplay state, which may come in either order. Both
 * listeners lead to OpenIfDue, which opens the window when the two hold together. The window's
 * Opened and Closed events then switch the shared swiper between this window and the carousel, and
 * keep the popup flag in the ui context in step.
 */
namespace Veltrop.Inventory.Skins;

/// <summary>Opens its window in the menu after an unlock, and borrows the carousel's swiper while it is open.</summary>
public sealed class SkinUnlockedWindowBehaviour : Component, IUnlockedListener, IGameStateListener
{
    public required HorizontalSwiper swiper;

    /// <summary>The carousel's window.</summary>
    public required Window skinsWindow;

    public SoundClip? fanfare;

    [Inject] private readonly Contexts _contexts = null!;
    [Inject] private readonly SfxService _sfxService = null!;
    private Window _window = null!;
    /// <summary>
    /// An unlock that still waits for its window. Three unlocks during a round set it three times,
    /// yet the window opens once on the return to PreGameplay.
    /// </summary>
    private bool _isUnlocked;

    public void OnUnlocked(MetaEntity entity)
    {
        _isUnlocked = true;
        OpenIfDue(_contexts.meta.gameState.current);
    }

    public void StateChanged(GameState prev, GameState current) => OpenIfDue(current);

    protected override void Wake()
    {
        _window = Owner.Require<Window>();
        _window.Opened.Add(OnWindowOpened);
        _window.Closed.Add(OnWindowClosed);
        _contexts.meta.CreateEntity().AddUnlockedListener(this);
        _contexts.meta.CreateEntity().AddGameStateListener(this);
    }

    private void OpenIfDue(GameState state)
    {
        if (!_isUnlocked || state != GameState.PreGameplay)
            return;

        // Cleared before the window opens, so a state change that opening might cause cannot open
        // it again.
        _isUnlocked = false;
        _window.Open();
    }

    private void OnWindowOpened()
    {
        EnableSwiper(true);
        _contexts.ui.isSkinUnlockedPopupOpen = true;
        _sfxService.PlayClip(fanfare);
    }

    private void OnWindowClosed()
    {
        EnableSwiper(false);
        _contexts.ui.isSkinUnlockedPopupOpen = false;
    }

    private void EnableSwiper(bool isEnabled)
    {
        // The swiper stays on if either window needs it. When this one closes over an active
        // carousel, isShown is true and the world bend stays off; with the carousel inactive, the
        // swiper goes off and the bend comes back.
        var isShown = isEnabled || skinsWindow.IsActive;
        WorldBend.Current?.IsOn = !isShown;
        swiper.Owner.SetActive(isShown);
        // The cameras take turns: the render texture's serves this window, the other the carousel.
        // The swiper takes no input while this window has it.
        swiper.renderTextureCamera?.Owner.SetActive(isEnabled);
        swiper.assosiatedCamera?.Owner.SetActive(!isEnabled);
        swiper.interactable = !isEnabled;
    }
}
