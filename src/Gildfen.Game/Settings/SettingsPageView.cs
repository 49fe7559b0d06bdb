/*
 * Holds the four slider lines of the camera page, which SettingsPagePresenter fills in and listens
 * to.
 */
using Gildfen.Modules.Layouts;

namespace Gildfen.Game.Settings;

public sealed class SettingsPageView : Layout
{
    public required SettingsLine LineFollowSmooth { get; init; }
    public required SettingsLine LineDamping { get; init; }
    public required SettingsLine LineAccelerationMultiply { get; init; }
    public required SettingsLine LineTimeAccelerationMultiply { get; init; }
}
