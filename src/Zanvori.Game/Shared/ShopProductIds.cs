using System.Collections.Frozen;

namespace Zanvori.Game.Shared;

/// <summary>Product ids of the coin shop and the items that every player owns.</summary>
public static class ShopProductIds
{
    /// <summary>A card sold in the shop has the product id of this prefix followed by the card id.</summary>
    public const string CardPrefix = "com.pellbrook.zanvori.box.";

    /// <summary>
    /// Product ids of the shop items tagged "buttonIAP", which every player owns. The shop's
    /// "buttonIAP" buttons carry these ids, and <see cref="PlayerData.getIfExistPurchase"/>
    /// reads this set in every scene, including those where the shop is not loaded.
    /// </summary>
    public static readonly FrozenSet<string> OwnedByEveryone = new[]
    {
        ForCard("ice_king"),
        ForCard("roman_empire"),
        ForCard("triassic_park"),
    }.ToFrozenSet(StringComparer.Ordinal);

    /// <summary>The shop's product id of a card; ownership of a card is tested on this id and on the plain card id.</summary>
    public static string ForCard(string cardId) => CardPrefix + cardId;
}
