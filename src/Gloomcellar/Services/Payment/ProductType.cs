namespace Tamrel.Modules.Payment;

/// <summary>How the store treats a product.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
