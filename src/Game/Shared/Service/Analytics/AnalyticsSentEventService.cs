using Shared.Database;
using Shared.Database.Player;
using Shared.MVVM;

namespace Shared.Service.Analytics;

/// <summary>The ledger of the events that are sent once in a player's life.</summary>
public sealed class AnalyticsSentEventService : Singleton<AnalyticsSentEventService>
{
    private HashSet<string> _sentEventsCache = [];

    private static PlayerAnalyticsSentEventDAO Table => DBModel.I.Player.PlayerAnalyticsSentEvent;

    public void Init() => _sentEventsCache = [.. Table.Values.Select(row => row.EventName)];

    public bool HasSent(string name) => _sentEventsCache.Contains(name);

    public void Add(string name) => Add([name]);

    /// <summary>Records the names that are new, each once and in the order given.</summary>
    public void Add(IEnumerable<string> names)
    {
        List<PlayerAnalyticsSentEventDTO> added = [];
        foreach (var name in names)
        {
            if (_sentEventsCache.Add(name))
            {
                var row = new PlayerAnalyticsSentEventDTO { Id = Table.CreateIndex(), EventName = name };
                Table.Add(row);
                added.Add(row);
            }
        }

        if (added.Count > 0)
        {
            Table.Save(added);
        }
    }
}
