/*
 * Holds a cop's world button and presents it to the pointer navigation under the Cop type.
 */
using Gildfen.Game.Pointers;
using Gildfen.Game.Ui.Buttons;
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Cops;

public sealed class WorldCopUiLayout : Layout, IReferenceNavigation
{
    public required ButtonLayout WorldButton { get; init; }

    public ReferenceNavigationType ReferenceNavigationType => ReferenceNavigationType.Cop;
}
