/*
 * Opens the main menu, settings and loading windows by passing each template, with its options, to
 * the shared Show helper. The loading window receives its callback in the options; nothing here
 * invokes it.
 */
namespace Drumfort.Game.UI;

// The title screen, its settings and the loading curtain.
public sealed partial class UIController
{
    public required Template<MainMenuWindowCtrl> MainMenuWindow { get; init; }
    public required Template<SettingsWindowCtrl> SettingsWindow { get; init; }
    public required Template<LoadingWindowCtrl> LoadingWindow { get; init; }

    public void ShowMainMenuWindow() => Show(MainMenuWindow, new() { singleton = "main_menu_window" });

    public void ShowSettingsWindow() => Show(SettingsWindow, new SettingsWindowOptions { title = "SETTINGS" });

    public void ShowLoadingWindow(Action? callback) =>
        Show(LoadingWindow, new LoadingWindowOptions { callback = callback, popupOverlay = true });
}
