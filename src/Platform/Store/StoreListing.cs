using System.Text.Json;

namespace Velmora.Platform.Store;

/// <summary>What a publisher tells the store about one product.</summary>
public sealed record StoreListing(string Title, decimal Price, string Currency = "USD", bool Available = true)
{
    private const decimal UnlistedPrice = 0.99m;

    /// <summary>The listing of a product that nobody has described.</summary>
    internal static StoreListing Unlisted(string productId) => new(productId, UnlistedPrice);

    /// <summary>The listings that ship with the game, by product id.</summary>
    internal static Dictionary<string, StoreListing> ReadShipped()
    {
        var json = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "content", "store.json"));
        return JsonSerializer.Deserialize<Dictionary<string, StoreListing>>(json, JsonSerializerOptions.Web) ?? [];
    }
}
