/*
 * Holds the clip that UISoundService plays on a UI click.
 */
using Gildfen.Engine.Assets;
using Gildfen.Engine.Audio;

namespace Gildfen.Game.Sound;

public sealed class SoundConfig : ConfigAsset
{
    public required AudioClip UIClick { get; init; }
}
