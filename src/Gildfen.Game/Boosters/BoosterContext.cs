using Gildfen.Engine.Injection;
using Gildfen.Game.Boosters.Models;
using Gildfen.Game.Boosters.Views;

namespace Gildfen.Game.Boosters;

/// <summary>One booster's own container.</summary>
public sealed class BoosterContext(Container parent)
{
    private readonly Container _container = parent.CreateChild();

    public IBoosterModel Model => _container.Resolve<IBoosterModel>();
    public IBoosterController Controller => _container.Resolve<IBoosterController>();
    public BoosterConfig BoosterConfig => _container.Resolve<BoosterConfig>();

    public void Bind(Action<Container> action) => action(_container);

    /// <summary>Makes a view, and has it follow the booster's status from then on.</summary>
    public void BindView(Func<Container, IBoosterView> factory) => _container.Resolve<BoosterViewKernel>().AddView(factory(_container));
}
