using System.Text.Json.Nodes;

namespace Gildfen.Playtest.Players;

/// <summary>Follows some design events on their way to the analytics.</summary>
/// <param name="expected">The events, in the order in which they must be sent.</param>
public sealed class EventWatch(Player player, params string[] expected)
{
    private readonly List<string> _sent = [];
    private IReadOnlyList<string> _read = [];

    /// <summary>Takes in what has been sent since the last look. The journal keeps only its latest entries, so look now and then.</summary>
    public void Look()
    {
        var lines = player.Outside.Analytics.Read("game");
        var events = lines.Where(line => !_read.Contains(line)).Select(line => (string?)JsonNode.Parse(line)!["data"]?["eventId"]);
        _sent.AddRange(events.OfType<string>().Where(expected.Contains));
        _read = lines;
    }

    public void ExpectEachOnceInOrder()
    {
        Look();
        player.ExpectEqual(string.Join(' ', expected), string.Join(' ', _sent), "the analytics events");
    }
}
