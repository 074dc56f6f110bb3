namespace Tamrel.Modules.Payment;

/// <summary>What the platform store shows of a product: its title and price in the player's currency.</summary>
public sealed record StoreProductMetadata(string LocalizedTitle, decimal LocalizedPrice, string LocalizedPriceString, string IsoCurrencyCode);

/// <summary>A product as the platform store knows it, and the transaction of its last purchase.</summary>
public sealed class StoreProduct(string definitionId, StoreProductMetadata metadata, bool availableToPurchase = true)
{
    /// <summary>The id under which the store sells it: the payment item's package id.</summary>
    public string DefinitionId { get; } = definitionId;

    public StoreProductMetadata Metadata { get; } = metadata;

    public bool AvailableToPurchase { get; } = availableToPurchase;

    /// <summary>The store's id of the purchase under way or last completed; none before one.</summary>
    public string? TransactionId { get; set; }

    /// <summary>The store's proof of the purchase; none while there is none.</summary>
    public string? Receipt { get; set; }
}
