using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Shared.Database;
using Shared.Database.Player;
using Shared.MVVM;
using Velmora.Platform.Reporting;

namespace Shared.Service.Analytics;

/// <summary>
/// Keeps the events that a grant sends in the save, in the grant's own transaction, and sends them from there once
/// it is stored: at once, or at the next start. So a grant's events go out once, wherever the process dies or a write
/// fails. Each is marked as sent on disk just before it goes: a kill after an event leaves the next one to the next
/// start, and only one that lands between an event's mark and its going out could lose that one.
/// </summary>
public sealed class EventOutboxService : Singleton<EventOutboxService>
{
    private const string AnalyticsService = "analytics";
    private const string AdsService = "ads";
    private const string AttributionService = "attribution";
    private const string TransactionEvent = "transaction";

    private bool _isKeeping;

    private static PlayerEventOutboxDAO Table => DBModel.I.Player.PlayerEventOutbox;

    /// <summary>Runs a grant in one transaction with the events that it sends; they go out once it is stored.</summary>
    /// <returns>False when the grant could not be stored: its events then wait with it, unsent.</returns>
    public bool Transaction(Action grant)
    {
        if (_isKeeping)
        {
            grant();
            return true;
        }

        _isKeeping = true;
        bool isStored;
        try
        {
            isStored = DBModel.I.Transaction(grant);
        }
        finally
        {
            _isKeeping = false;
        }

        Drain();
        return isStored;
    }

    /// <summary>Sends the kept events that are on disk and have not gone out yet.</summary>
    public void Drain()
    {
        // Rows that are only in memory belong to a grant that is not stored, and may never be.
        if (_isKeeping || !DBModel.I.IsStored(Table))
        {
            return;
        }

        foreach (var row in Table.Values.Where(row => !row.IsSent).ToArray())
        {
            row.IsSent = true;
            if (!DBModel.I.Transaction(() => Table.Save(row)))
            {
                // It goes out once the save holds it as sent, at the latest at the next start.
                row.IsSent = false;
                return;
            }

            Deliver(row);
        }
    }

    /// <summary>Keeps an analytics event while a grant runs; false when none runs, and the caller sends it.</summary>
    public bool TryKeepAnalytics(string name, IEnumerable<EventParameter> parameters) =>
        _isKeeping && Keep(AnalyticsService, name, new JsonArray([.. parameters.Select(Encode)]));

    /// <summary>Keeps an event of the ad service while a grant runs; false when none runs.</summary>
    public bool TryKeepAds(string name, IReadOnlyDictionary<string, string> parameters) =>
        _isKeeping && Keep(AdsService, name, new JsonObject(
            parameters.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))));

    /// <summary>Keeps a purchase for the attribution service while a grant runs; false when none runs.</summary>
    public bool TryKeepAttribution(AttributedPurchase purchase) =>
        _isKeeping && Keep(AttributionService, TransactionEvent, JsonSerializer.SerializeToNode(purchase)!);

    private static bool Keep(string service, string name, JsonNode parameters)
    {
        var row = new PlayerEventOutboxDTO
        {
            Id = Table.CreateIndex(),
            Service = service,
            EventName = name,
            Params = parameters.ToJsonString(),
        };
        Table.Add(row);
        Table.Save(row);
        return true;
    }

    private static void Deliver(PlayerEventOutboxDTO row)
    {
        try
        {
            var parameters = JsonNode.Parse(row.Params) ?? throw new JsonException("It holds no parameters.");
            switch (row.Service)
            {
                case AnalyticsService:
                    Runtime.Current.Get<IAnalytics>().LogEvent(
                        row.EventName, [.. parameters.AsArray().Select(Decode)]);
                    break;
                case AdsService:
                    AxonService.I.TrackEvent(row.EventName, parameters.AsObject()
                        .ToDictionary(pair => pair.Key, pair => Text(pair.Value)));
                    break;
                case AttributionService:
                    Runtime.Current.Get<IAttribution>().SendTransaction(
                        parameters.Deserialize<AttributedPurchase>() ?? throw new JsonException("It is empty."));
                    break;
                default:
                    Log.Error($"Event {row.Id} names no service that takes it: {row.Service}.");
                    break;
            }
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            Log.Error($"Event {row.Id} of the save could not be read, and was not sent: {error.Message}");
        }
    }

    private static JsonNode Encode(EventParameter parameter) => parameter.Value switch
    {
        long integer => new JsonObject { ["name"] = parameter.Name, ["integer"] = integer },
        double real => new JsonObject
        {
            ["name"] = parameter.Name,
            ["real"] = real.ToString("R", CultureInfo.InvariantCulture),
        },
        _ => new JsonObject { ["name"] = parameter.Name, ["text"] = parameter.Value as string },
    };

    private static EventParameter Decode(JsonNode? node)
    {
        var parameter = node?.AsObject() ?? throw new JsonException("A parameter is missing.");
        var name = Text(parameter["name"]);
        return parameter["integer"] is { } integer ? new(name, integer.GetValue<long>())
            : parameter["real"] is { } real ? new(name, double.Parse(Text(real), CultureInfo.InvariantCulture))
            : new(name, Text(parameter["text"]));
    }

    private static string Text(JsonNode? node) => node?.GetValue<string>() ?? "";
}
