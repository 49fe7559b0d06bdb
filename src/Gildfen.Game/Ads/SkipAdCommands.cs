using Gildfen.Game.Parameters;

namespace Gildfen.Game.Ads;

/// <summary>A way to have an ad's reward without the ad.</summary>
public interface ISkipAdCommand
{
    bool CanExecute { get; }

    void Execute();
}

/// <summary>Uses the first of its commands that can execute.</summary>
public sealed class CompositeSkipAdCommand : ISkipAdCommand
{
    private readonly List<ISkipAdCommand> _commands = [];

    public bool CanExecute => _commands.Exists(static command => command.CanExecute);

    public void Add(ISkipAdCommand command) => _commands.Add(command);

    public void Execute() => _commands.Find(static command => command.CanExecute)?.Execute();
}

public sealed class SkipForAdsTickets(GlobalParameters globalParameters) : ISkipAdCommand
{
    private readonly AdsTicketsGlobalParameter _tickets = globalParameters.GetParameter<AdsTicketsGlobalParameter>();

    public bool CanExecute => _tickets.GetValue() > 0;

    public void Execute()
    {
        if (CanExecute)
            _tickets.SetValue(_tickets.GetValue() - 1);
    }
}
