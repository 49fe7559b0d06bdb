/*
 * Lists the dialogs, each a key with its phrases in the order they are shown, and the one view
 * template that DialogFactory builds them from.
 */
using Gildfen.Engine.Assets;
using Gildfen.Modules.Collections;

namespace Gildfen.Game.Tutorial.Dialogs;

public sealed class DialogsConfigSO : ConfigAsset
{
    public required Template ViewTemplate { get; init; }
    public required IReadOnlyList<DialogConfig> DialogConfigs { get; init; }
}

public sealed class DialogConfig : IKeyHolder
{
    public required string Key { get; init; }
    public required IReadOnlyList<string> Phrases { get; init; }

    public string GetKey() => Key;

    public IReadOnlyList<string> GetPhrases() => Phrases;
}
