using Gildfen.Modules.Collections;
using Gildfen.Modules.Reactive;

namespace Gildfen.Game.Economy;

/// <summary>Something the player can own: a machine, a workshop, the plantation.</summary>
public interface IModel
{
    ActionValue<bool> IsPurchased { get; }
}

public interface IContext
{
    IModel GetIModel();
}

/// <summary>The contexts of the workshops and the plantation, by the key of their configuration.</summary>
public sealed class ContextDictionary : DictionaryContainer<IContext>;
