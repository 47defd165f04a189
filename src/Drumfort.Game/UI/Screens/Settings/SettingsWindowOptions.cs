namespace Drumfort.Game.UI;

/// <summary>How a <see cref="SettingsWindowCtrl"/> is shown.</summary>
public sealed class SettingsWindowOptions : ClosableWindowOptions;
