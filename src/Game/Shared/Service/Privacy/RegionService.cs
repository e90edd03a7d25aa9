/*
 * Looks the device's place up over HTTP and tests places against the region lists in the master
 * data. Init stores the answer in CountryCode and RegionCode, which a failed look-up leaves empty.
 * IsMatchRegion does not read those properties: the caller passes the codes in, and they are
 * compared with each pair parsed from the keyword's list.
 */
using System.Text.Json;
using Shared.Database;
using Shared.MVVM;
using Velmora.Platform;

namespace Shared.Service.Privacy;

/// <summary>Where the device is, and whether the region lists of the master data cover that place.</summary>
public sealed class RegionService : Singleton<RegionService>
{
    private readonly string _regionFrontUrl = Settings.Current.RegionUrl;

    /// <summary>Empty until a look-up has succeeded.</summary>
    public string CountryCode { get; private set; } = "";

    public string RegionCode { get; private set; } = "";

    internal TimeSpan TimeOut { get; init; } = TimeSpan.FromSeconds(5);

    public async Task Init(CancellationToken token) => (CountryCode, RegionCode) = await GetCurrentRegion(token);

    /// <summary>Asks the region endpoint. Without a usable answer in time, the place is unknown.</summary>
    public async Task<RegionPair> GetCurrentRegion(CancellationToken token)
    {
        if (!Uri.TryCreate(_regionFrontUrl, UriKind.Absolute, out var address))
        {
            return RegionPair.Unknown;
        }

        // The linked source cancels the request on the caller's token or after TimeOut, whichever
        // comes first.
        using var request = CancellationTokenSource.CreateLinkedTokenSource(token);
        request.CancelAfter(TimeOut);
        var place = RegionPair.Unknown;
        try
        {
            var client = Runtime.Current.Get<HttpClient>();
            place = Parse(JsonElement.Parse(await Wait.Outside(client.GetByteArrayAsync(address, request.Token))));
        }
        catch (Exception error) when (
            error is HttpRequestException or JsonException or InvalidOperationException or OperationCanceledException)
        {
            Log.Warning($"The region look-up failed: {error.Message}");
        }

        // The catch above takes both kinds of cancellation. A timeout leaves the caller's token
        // untouched and returns the unknown place, while the caller's own cancellation is thrown
        // here, so Init then assigns nothing.
        token.ThrowIfCancellationRequested();
        return place;
    }

    /// <summary>
    /// One matching pair is enough. A keyword without a row gives an empty list and so matches no
    /// place.
    /// </summary>
    public bool IsMatchRegion(string regionKeyword, string? countryCode, string? regionCode) =>
        GetRegionPairs(regionKeyword).Any(pair => pair.Matches(countryCode, regionCode));

    public List<RegionPair> GetRegionPairs(string keyword) =>
        DBModel.I.Game.Region.Find(keyword) is { } list
            ? [.. GetRegionStrings(list.Params).Select(GetRegionPair)]
            : [];

    /// <summary>
    /// Entries are not trimmed: a space after a comma becomes part of the country pattern.
    /// </summary>
    public string[] GetRegionStrings(string text) => text.Split(',');

    /// <summary>Reads an entry such as "US_CA". One of another shape matches nothing, unless it is "*".</summary>
    public RegionPair GetRegionPair(string text) => text.Split('_') switch
    {
        [var country, var region, ..] => new RegionPair(country, region),
        [RegionPair.Any] => new RegionPair(RegionPair.Any, RegionPair.Any),
        _ => RegionPair.Unknown,
    };

    /// <summary>
    /// Both properties must be present, or the whole place is unknown.
    /// </summary>
    private static RegionPair Parse(JsonElement answer) =>
        answer.ValueKind == JsonValueKind.Object
        && answer.TryGetProperty("c", out var country)
        && answer.TryGetProperty("r", out var region)
            ? new RegionPair(Code(country), Code(region))
            : RegionPair.Unknown;

    /// <summary>
    /// A number keeps its JSON text, so a region of 6 becomes "6"; null or another kind becomes
    /// empty, which only "*" covers.
    /// </summary>
    private static string Code(JsonElement value) =>
        value.ValueKind is JsonValueKind.String or JsonValueKind.Number ? value.ToString() : "";
}
