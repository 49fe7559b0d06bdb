using System.Text.Json.Serialization;
using Gildfen.Modules.Storage;

namespace Gildfen.Modules.Quests;

/// <summary>
/// Keeps the state as a name, so stored quests survive a renumbering of QuestState but not a
/// renaming.
/// </summary>
public sealed class QuestModelMemento : Data
{
    [JsonPropertyName("stringState")]
    private string _stateName = nameof(QuestState.Pending);

    public QuestState State
    {
        get => Enum.Parse<QuestState>(_stateName);
        set => _stateName = value.ToString();
    }

    /// <summary>
    /// Matches exact names only, so "2" is refused although Parse would accept it.
    /// </summary>
    public override bool IsSound() => Enum.IsDefined(typeof(QuestState), _stateName);
}
