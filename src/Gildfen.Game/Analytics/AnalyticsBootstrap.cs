/*
 * Starts the currency reports and raises OnComplete within Run, so a listener must subscribe
 * beforehand.
 */
using Gildfen.Game.Startup;

namespace Gildfen.Game.Analytics;

public sealed class AnalyticsBootstrap(VirtualCurrencyAnalytics currencyAnalytics) : IBootstraper
{
    public event Action? OnComplete;

    public void Run()
    {
        currencyAnalytics.Run();
        OnComplete?.Invoke();
    }
}
