namespace Velmora.Platform.Store;

/// <summary>Whether a product is used up, owned for good, or paid for by the period.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
