using Gildfen.Engine.Injection;

namespace Gildfen.Game.Transport.Generation;

/// <summary>Turns a system's routes into orders, from its initialization on.</summary>
public interface ITransportService : IInitializable;
