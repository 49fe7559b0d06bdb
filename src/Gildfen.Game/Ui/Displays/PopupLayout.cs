using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Ui.Displays;

/// <summary>The class under which the styles of popups are found.</summary>
public class PopupLayout : Layout;
