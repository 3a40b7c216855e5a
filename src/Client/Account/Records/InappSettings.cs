namespace Poker.Client.Account;

/// <summary>The shop catalogue.</summary>
public sealed class InappSettings
{
    public bool success;
    public List<Store>? store;
    public Basic? basic;
    public List<Vip>? vip;
    public string? status;

    /// <summary>Limits of the shop.</summary>
    public sealed class Basic
    {
        public string? giftsLimit;
    }

    /// <summary>What chip and VIP packages share; the code is the product id in the store.</summary>
    public class Package
    {
        public string? id;
        public string? amount;
        public string? xp;
        public string? price;
        public string? price_disc;
        public string? price_ios;
        public string? name;
        public string? active;
        public string? pic;
        public string? icon;
        public string? vip;
        public string? vip_store_id;
        public string? code;
        public string? model_id;
    }

    /// <summary>A chip package.</summary>
    public sealed class Store : Package;

    /// <summary>A VIP package; its model id says which of the three tiles shows it.</summary>
    public sealed class Vip : Package
    {
        public string? days;
        public string? description;
    }
}
